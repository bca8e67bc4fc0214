using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Ui.Settings;

/// <summary>The settings: options, the cloud backup, coupons, the language, the tutorial and outside pages.</summary>
public sealed partial class csSettingPopupController : ReportingPopup
{
    private const int MessengerBonus = 20;

    /// <summary>Opens the cheat popup; only developers see it.</summary>
    public SceneObject mTestButton = null!;

    /// <summary>Opens the fan forum, which is Korean.</summary>
    public SceneObject mCafeButtonObject = null!;

    public Label mLabelSound = null!;
    public Label mLabelOptimize = null!;
    public Label mLabelCoupon = null!;
    public Label mLabelSend = null!;
    public Label mLabelFacebook = null!;
    public Label mLabelNaverCafe = null!;
    public Label mLabelSave = null!;
    public Label mLabelLoad = null!;

    private static csPlayGameController Hub => csPlayGameController.Current;

    private static GameSettings Build => App.Service<GameSettings>();

    public void ShowMessage(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        SendCurrentScore();
        Keep(_popupController, _listener, _tag);
        RefreshState();
        ShowUserId();
        mLabelSound.Text = LO.String(Texts.SoundOption);
        mLabelOptimize.Text = LO.String(Texts.PowerSavingOption);
        mLabelCoupon.Text = LO.String(Texts.Coupon);
        mLabelSend.Text = LO.String(Texts.CouponSend);
        mLabelFacebook.Text = LO.String(Texts.SocialPage);
        mLabelNaverCafe.Text = LO.String(Texts.FanForum);
        mLabelSave.Text = LO.String(Texts.CloudSave);
        mLabelLoad.Text = LO.String(Texts.CloudLoad);
        mCouponBase.SetActive(true);
        mCafeButtonObject.SetActive(Language.OfDevice == Language.Korean);
        mCafeButtonObject.Parent?.TryGet<Grid>()?.Reposition();
    }

    public void ButtonActionLanguage() => mPopupController.ShowLanguagePopup(null, "");

    public void ButtonActionTutorial() => mPopupController.ShowTutorialPopup();

    public void ButtonActionTest()
    {
        ButtonActionClose();
        mPopupController.ShowPopupTest();
    }

    public void ButtonActionRank() => csGlimboGoogleManager.GetInstance().ShowLeaderBoard();

    public void ButtonActionAchiveMent() => csGlimboGoogleManager.GetInstance().ShowAchievementsUI();

    public void ButtonActionNaver()
    {
        Debug.Log(nameof(ButtonActionNaver));
        OpenPage(Build.Pages.FanForum);
    }

    public void ButtonActionFacebook()
    {
        Debug.Log(nameof(ButtonActionFacebook));
        OpenPage(Build.Pages.SocialPage);
    }

    /// <summary>Opens the messenger channel. The first visit pays a little Zem.</summary>
    public void MoveKakaoTalk() => OpenPage(Build.Pages.MessengerChannel, PayFirstVisit);

    /// <summary>There is nothing to flush: the preferences reach storage at the end of the frame that changes them.</summary>
    public void ButtonActionExit() => Audio.Play(Sounds.Button);

    /// <summary>Does nothing: the story cannot be replayed.</summary>
    public void ShowPrologue() { }

    /// <summary>Does nothing: notices arrive as mail.</summary>
    public void ShowNotice() { }

    private void OpenPage(string _url, Action? _onOpened = null) => mPopupController.OpenPage(_url, _onOpened);

    // Paid only once the page has opened: a press that opened nothing was no visit, and leaves the bonus for one that is.
    private static void PayFirstVisit()
    {
        if (!Saved.FirstTime(StoreKeys.MessengerBonusPaid))
            return;
        Exchange.Make(ExchangeKinds.ChannelVisit, () => Counts.Add(StoreKeys.Zem, MessengerBonus));
        Hub.mHeaderController.RefreshLabel(RefreshLabelType_Zem, false);
    }

    private static void SendCurrentScore()
    {
        csGlimboGoogleManager services = csGlimboGoogleManager.GetInstance();
        if (!services.IsSignedIn)
            return;
        foreach (var (index, leaderboard) in Build.GameServices.Leaderboards.Index())
            services.SummitLeaderBoardScore(leaderboard, int.CreateSaturating(Counts.Get(StoreKeys.MissionCount(index + 1))));
    }
}
