/*
 * Draws the time-mission row and starts the video that claims a step. RefreshRepeater chooses the
 * look from the seconds left, the chains counted in the save and, during the wait, whether a video
 * is ready. OnStart calls it once, so any later redraw needs a call from outside the class. A
 * press goes through ButtonActionShowTessikAD, which checks the wait and the video before
 * ShowTessikAd plays it.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Modes.Missions;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>The shop's time-mission row, where a video claims the current step of the chain.</summary>
public sealed class csItemListInAppQuest : csEventListener
{
    public const string AbleSprite = "Ui_Button_List_Popup_able";
    public const string UnableSprite = "Ui_Button_List_Popup_Unable";

    /// <summary>Only the row's look keeps to it: a ready video still claims a step.</summary>
    private const int ChainsPerDay = 3;

    public Label mTitleLabel = null!;
    public Button mButtonGet = null!;
    public Label mButtonCenterLabel = null!;
    public Label mCurrentTimeLabel = null!;
    public Label mQuestStatusLabel = null!;
    public Sprite mMovieSprite = null!;

    private static csPlayGameController Hub => csPlayGameController.Current;

    private static csMovieAdController Ads => csMovieAdController.GetInstance();

    public void RefreshRepeater()
    {
        int wait = TimeMission.SecondsLeft;
        // Both conditions must hold: with no wait left, 2 chains still give the claimable look,
        // while 3 give the unable one.
        bool isClaimable = wait <= 0 && Counts.Get(StoreKeys.TimeMissionChains) < ChainsPerDay;
        mMovieSprite.Owner.SetActive(isClaimable);
        // The film picture and the caption take turns on the button, so just one of them is
        // visible.
        mButtonCenterLabel.Owner.SetActive(!isClaimable);
        if (isClaimable)
        {
            (mButtonGet.NormalSprite, mCurrentTimeLabel.Text) = (AbleSprite, LO.String(Texts.TimeMissionReady));
            // The tab's badge is asked for on every refresh that finds the step claimable, not
            // just on the first.
            Hub.mFooterViewController.NewBadgeInTab(Tags.TabAction6);
        }
        else if (wait <= 0)
        {
            ShowButton(UnableSprite, Texts.TimeMissionWait);
        }
        else
        {
            mCurrentTimeLabel.Text = csStringUtill.GetChangeToTimeStringWithHour(wait);
            if (Ads.IsReady())
                ShowButton(AbleSprite, Texts.TimeMissionWait);
            else
                ShowButton(UnableSprite, Texts.TimeMissionNoVideo);
        }

        string step = TimeMission.Current.Step.ToText();
        mTitleLabel.Text = step + LO.String(Texts.TimeMissionTitleSuffix);
        mQuestStatusLabel.Text = step + LO.String(Texts.TimeMissionStatusSuffix);
    }

    public void ButtonActionShowTessikAD()
    {
        if (TimeMission.SecondsLeft > 0)
            return;
        if (Ads.IsReady())
            ShowTessikAd();
        else
            Hub.mPopupController.ShowNotice(Texts.NoVideoReady);
    }

    public void ShowTessikAd()
    {
        // Asked again because this method is public and can be reached without the check in the
        // button's action.
        if (Ads.IsReady())
            Ads.ShowAD(MovieAdType.DirectReward, false);
    }

    protected override void OnStart()
    {
        RefreshRepeater();
        mButtonCenterLabel.Text = LO.String(Texts.TimeMissionClaim);
    }

    /// <summary>
    /// Serves the states in which the caption is visible, and changes picture and caption together
    /// so that they agree.
    /// </summary>
    private void ShowButton(string _sprite, string _captionKey) =>
        (mButtonGet.NormalSprite, mButtonCenterLabel.Text) = (_sprite, LO.String(_captionKey));
}
