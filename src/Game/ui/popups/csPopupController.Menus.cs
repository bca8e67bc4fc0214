using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Devtools.Cheats;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Ui.Menus;
using Zelvorn.Game.Ui.Settings;

namespace Zelvorn.Game.Ui.Popups;

// Messages, questions, the settings and the menus of the battle screen.
public sealed partial class csPopupController
{
    private const int InterstitialsInTenDeaths = 3;
    private const float InterstitialDelay = 1;

    /// <summary>A message, given by its language key, under the title "Notice", over whatever is open.</summary>
    public void ShowNotice(string _messageKey) => ShowMessagePopup(LO.String(Texts.Notice), LO.String(_messageKey));

    /// <summary>A yes/no question, given by language keys.</summary>
    public void Ask(string _titleKey, string _questionKey, csEventListener _listener, string _tag) =>
        ShowSelectActionPopup(LO.String(_titleKey), LO.String(_questionKey), _listener, _tag, false);

    public void ShowMessagePopup(
        string _title, string _message, csEventListener? _listener = null, string _tag = "",
        Dictionary<string, string>? _info = null) =>
        Push<csPopupObjectBase>(Prefabs.PopupDefaultMessage).ShowMessage(this, _title, _message, _listener, _tag, _info);

    public void ShowSelectActionPopup(
        string _title, string _message, csEventListener? _listener, string _tag, bool _isHaveColorFont = false) =>
        Push<csPopupSelectAction>(Prefabs.PopupSelectAction)
            .ShowSelectActionPopup(this, _title, _message, _listener, _tag, _isHaveColorFont);

    public void ShowPopupLoadingIndicator(float _time) =>
        Push<csPopupLoadingIndicator>(Prefabs.PopupLoadingIndicator).ShowPopup(this, _time);

    public void ShowTutorialPopup() => Push<csPopupTutorial>(Prefabs.PopupTutorial).ShowPopup(this, null, "");

    public void ShowSettingPopup(csEventListener? _listener, string _tag) =>
        Push<csSettingPopupController>(Prefabs.PopupSetting).ShowMessage(this, _listener, _tag);

    public void ShowLanguagePopup(csEventListener? _listener, string _tag) =>
        Push<csPopupLanguage>(Prefabs.PopupLanguage).ShowPopup(this, _listener, _tag);

    public void ShowPopupTest() => Push<csPopupTest>(Prefabs.PopupTest).ShowPopup(this);

    public void ShowMenuPopup() => Push<csPopupMenu>(Prefabs.PopupMenu).ShowPopup(this);

    public void ShowLevelMenuPopup() => Push<csPopupLevelMenu>(Prefabs.PopupLevelMenu).ShowPopup(this);

    public void ShowPopupDieLevelInfo() => Push<csPopupDieLevelInfo>(Prefabs.PopupDieLevelInfo).ShowPopup(this);

    /// <summary>
    /// Opens the death menu. Now and then a player who is present and never bought anything sees an ad first, which
    /// stands the game still from its loading on, so that the menu's countdown waits for it.
    /// </summary>
    public void ShowPopupPlayerDieMenu(csEventListener _listener, string _tag)
    {
        Push<csPopupPlayerDieMenu>(Prefabs.PopupPlayerDieMenu).ShowPopup(this, _listener, _tag);
        if (!IsInterstitialDue())
            return;
        ShowPopupLoadingIndicator(InterstitialDelay);
        ShowAdADMOB_Full();
    }

    private static bool IsInterstitialDue() =>
        csTouchDetectController.GetTouchDetectController()?.IsUsingPlayGame() == true
        && !Saved.Has(StoreKeys.FirstPurchaseDone)
        && Dice.Int(0, 10) < InterstitialsInTenDeaths;

    private static void ShowAdADMOB_Full() => csMovieAdController.GetInstance().TryToShowCPM(InterstitialDelay);
}
