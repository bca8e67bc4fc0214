/*
 * Keeps the language picked in a group of toggles and stores it only once the change goes ahead.
 * ShowPopup lights the toggle of the stored language, and ChangeToggleValue records each later
 * pick in mLocal. ChangeLanguage applies the pick at once during the intro; elsewhere it asks
 * first, and the answer comes back through Listener.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Ui.Settings;

/// <summary>Chooses the display language. The scene is loaded again, so that every text is drawn anew.</summary>
public sealed class csPopupLanguage : ReportingPopup
{
    /// <summary>One group of toggles, in the order of <see cref="Language.All"/>.</summary>
    public readonly List<Toggle> mToggleContainer = [];

    private string mLocal = "";

    public void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        Keep(_popupController, _listener, _tag);
        string stored = Language.KnownOrEnglish(Saved.Text(StoreKeys.Language));
        // The position in Language.All picks the toggle, so a container filled in another order
        // would light the wrong language.
        mToggleContainer[Language.All.ToList().IndexOf(stored)].IsOn = true;
    }

    public void ChangeToggleValue(string _local) => mLocal = _local;

    public void ChangeLanguage()
    {
        if (SceneObject.Find(ObjectNames.IntroController) is not null)
        {
            Apply();
            csIntroController.MoveScene();
        }
        else
        {
            mPopupController.Ask(Texts.Notice, Texts.ChangeLanguageQuestion, this, Tags.IsChange);
        }
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // Another tag or any answer but yes leaves the stored language as it was.
        if (_tag != Tags.IsChange || !_info.IsYes())
            return;
        Apply();
        Scenes.Load(SceneNames.Battle);
    }

    private void Apply()
    {
        Saved.Set(StoreKeys.Language, mLocal);
        LO.GetInstance().CustomInit();
    }
}
