/*
 * Builds the language popup, with a tab for each language in one toggle group. Choosing a tab only
 * tells the popup its code; the change itself waits for the Apply button.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Settings;

namespace Zelvorn.Content.Popups;

/// <summary>The nine languages, each under the name it gives itself.</summary>
public static class LanguagePopup
{
    private static readonly Vec2 ChoiceSize = (280, 76);

    /// <summary>In the order of <see cref="Language.All"/>.</summary>
    private static readonly string[] OwnNames =
        ["한국어", "English", "日本語", "繁體中文", "简体中文", "ไทย", "Tiếng Việt", "Español", "Indonesia"];

    public static SceneObject Build() => Kit.Popup<csPopupLanguage>(Texts.LanguageTitle, (650, 640), (popup, frame) =>
    {
        frame.CloseButton(popup.ButtonActionClose);
        SceneObject choices = frame.Body.Grid((0, 40), ChoiceSize + (12, 8), columns: 2).Owner;
        var group = new ToggleGroup();
        // Zip pairs by position and stops at the shorter list. A language added to one list alone
        // gets no tab, and a different order puts names on the wrong codes.
        foreach ((string code, string ownName) in Language.All.Zip(OwnNames))
        {
            Toggle toggle = choices.Tab(code, "", group, Vec2.Zero, ChoiceSize);
            toggle.Owner.FindAll<Label>().Single().Showing(ownName).FontSize = 28;
            toggle.Changed += isOn =>
            {
                // The tab being left also reports a change, with false, and must not pass on its
                // code.
                if (isOn)
                    popup.ChangeToggleValue(code);
            };
            popup.mToggleContainer.Add(toggle);
        }
        frame.Body.Button("Apply", Texts.ApplyLanguage, popup.ChangeLanguage, (0, frame.ButtonLine), ChoiceSize);
    });
}
