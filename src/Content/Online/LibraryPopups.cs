/*
 * Registers two popup templates that share one builder, where a flag decides whether a second
 * button exists. The names given to the objects are a contract, because the library finds the
 * parts by path, so renaming or regrouping them breaks the lookup.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Library.Popups;
using Zorp;

namespace Zelvorn.Content.Online;

/// <summary>The two popups of the service library, which finds their parts by path.</summary>
internal static class LibraryPopups
{
    private static readonly Vec2 Size = (620, 440);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(NotiPopup.Template, () => Build<NotiPopup>(hasNo: false));
        catalog.AddTemplate(TwoButtonPopup.Template, () => Build<TwoButtonPopup>(hasNo: true));
    }

    private static SceneObject Build<T>(bool hasNo) where T : LibraryPopup, new() => Kit.Template<T>((_, root) =>
    {
        root.AboveTheScene().Shade();
        SceneObject panel = root.Panel(Skin.Popup, Vec2.Zero, Size).Named("Panel").Owner;
        // With a height of 440 the icon's centre is at 206, 14 below the panel's top edge, so half
        // of it stands out above.
        panel.Icon(hasNo ? "icon_question" : "icon_bell", (0, Size.Y / 2 - 14), 110).Owner.Floating(height: 5);
        panel.Panel(Skin.Inset, (0, 28), (Size.X - 72, 236));
        panel.Label(TextStyle.Body.Sized(30), (0, 28), Size.X - 100, lines: 5).Named("ContentsText");

        SceneObject buttons = panel.Group("Buttons", (0, 76 - Size.Y / 2));
        if (hasNo)
            buttons.Button("BtnNo", Texts.Cancel, onClick: null, (-125, 0), skin: Skin.Red);
        // Alone the button stands at 0; beside BtnNo at -125 it moves to 125.
        buttons.Button("BtnYes", Texts.Ok, onClick: null, (hasNo ? 125 : 0, 0));
    });
}
