using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Ui.Menus;

/// <summary>Offers the fallen hero a continue, for Zem or a video, or a replay, which is also what waiting chooses.</summary>
public sealed partial class csPopupPlayerDieMenu : StackedPopup
{
    private const int ContinuePrice = 3;
    private const int AbyssPricePerTry = 50;

    /// <summary>
    /// The hero falls whatever the player is doing, and the menu opens under a finger on its way to another popup: a
    /// press as it opens would buy a continue or give up the waiting gold.
    /// </summary>
    private const float GuardSeconds = 0.5f;

    private ReplyTo mReplyTo;
    private int mCountDown = 15;

    private static csPlayGameController Hub => csPlayGameController.Current;

    private static int AbyssTryCount => Saved.Int(StoreKeys.AbyssTryCount, 1);

    private static int Price =>
        Hub.mCurrentGameMode == GameModeType_AbyssReborn ? AbyssTryCount * AbyssPricePerTry : ContinuePrice;

    public void ShowPopup(csPopupController _popupController, csEventListener _listener, string _tag)
    {
        mPopupController = _popupController;
        mReplyTo = new ReplyTo(_listener, _tag);
        FillLabels();
        if (!csMovieAdController.GetInstance().IsReady() || Saved.Flag(StoreKeys.ContinuedByVideo))
            HideShowAD_Button();
        FitToMode(Hub.mCurrentGameMode);
        if (!IsCallPending(InvokeRepeaterCount))
            CallEvery(1, InvokeRepeaterCount);
        Hub.mTeamPosController.Owner.SetActive(false);
        mPressGuard.SetActive(true);
        Reschedule(GuardSeconds, LiftPressGuard);
    }

    public void ButtonActionContinue()
    {
        Audio.Play(Sounds.Button);
        int price = Price;
        // In the abyss every press counts as a try, also one that cannot be paid for.
        if (Hub.mCurrentGameMode == GameModeType_AbyssReborn)
            Saved.SetInt(StoreKeys.AbyssTryCount, AbyssTryCount + 1);
        if (!Counts.TrySpend(StoreKeys.Zem, price))
        {
            RefreshPrice();
            return;
        }
        Saved.SetFlag(StoreKeys.ContinuedByVideo, false);
        Hub.mHeaderController.RefreshLabel(RefreshLabelType_Zem, false);
        Answer(PopupResult.Continue);
    }

    public void ButtonActionShowAD()
    {
        Audio.Play(Sounds.Button);
        Debug.Log(nameof(ButtonActionShowAD));
        csMovieAdController ads = csMovieAdController.GetInstance();
        if (!ads.IsReady())
            return;
        ads.ShowAD(MovieAdType.PlayerDie, true);
        Saved.SetFlag(StoreKeys.ContinuedByVideo);
    }

    public void ButtonActionReplay()
    {
        Saved.SetFlag(StoreKeys.ContinuedByVideo, false);
        Audio.Play(Sounds.Button);
        Answer(PopupResult.Replay);
    }

    public override void ButtonActionClose()
    {
        if (!mPressGuard.IsActive)
            ButtonActionReplay();
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.VideoWatched)
            ShowAdDone();
    }

    public void ShowAdDone() => Answer(PopupResult.Continue);

    private void LiftPressGuard() => mPressGuard.SetActive(false);

    private void InvokeRepeaterCount()
    {
        mCountDown--;
        mCountLabel.Text = mCountDown.ToText();
        if (mCountDown <= 0)
            ButtonActionReplay();
    }

    private void Answer(string _answer)
    {
        // The menu lives until the frame ends, and its countdown must not answer a second time.
        CancelCall(InvokeRepeaterCount);
        mReplyTo.Send(PopupResult.Of(_answer));
        ActionClose();
    }

    private void ActionClose()
    {
        Hub.mTeamPosController.Owner.SetActive(true);
        Close();
    }
}
