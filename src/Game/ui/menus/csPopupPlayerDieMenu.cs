using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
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
    /// Real seconds in view before the choices show. The hero falls whatever the player is doing, and the menu opens
    /// under a finger on its way to something else.
    /// </summary>
    private const double ReadSeconds = 1;

    /// <summary>Real seconds that the finger must have rested before a press counts: a burst of them was aimed elsewhere.</summary>
    private const double RestSeconds = 0.5;

    private ReplyTo mReplyTo;
    private int mCountDown = 15;
    private double mShownAt;
    private double mLastPressAt = double.NegativeInfinity;
    private bool mIsPressAimed;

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
    }

    public void ButtonActionContinue()
    {
        if (!TakeAimedPress())
            return;
        Audio.Play(Sounds.Button);
        int price = Price;
        // In the abyss every press counts as a try, also one that cannot be paid for.
        if (Hub.mCurrentGameMode == GameModeType_AbyssReborn)
            Saved.SetInt(StoreKeys.AbyssTryCount, AbyssTryCount + 1);
        bool isPaid = Exchange.TryBuy(
            ExchangeKinds.DeathContinue, StoreKeys.Zem, price, () => Saved.SetFlag(StoreKeys.ContinuedByVideo, false));
        if (!isPaid)
        {
            RefreshPrice();
            return;
        }
        Hub.mHeaderController.RefreshLabel(RefreshLabelType_Zem, false);
        Answer(PopupResult.Continue);
    }

    public void ButtonActionShowAD()
    {
        if (!TakeAimedPress())
            return;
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
        if (TakeAimedPress())
            Replay();
    }

    /// <summary>The back key, which counts as a press.</summary>
    public override void ButtonActionClose()
    {
        if (NotePress())
            Replay();
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.VideoWatched)
            ShowAdDone();
    }

    public void ShowAdDone() => Answer(PopupResult.Continue);

    protected override void OnEnable()
    {
        mShownAt = Clock.RealTime;
        mChoices.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // An ad covers the menu, which comes into view again when the ad ends.
        if (csMovieAdController.GetInstance().IsShowingAd)
            mShownAt = Clock.RealTime;
        if (mChoices.IsActive != IsReadable)
            mChoices.SetActive(IsReadable);
        switch (Input.Touch?.Phase)
        {
            case TouchPhase.Began:
                mIsPressAimed = NotePress();
                break;
            case TouchPhase.Ended:
                mIsPressAimed = false;
                break;
        }
        ShowReadiness(mIsPressAimed || IsRested);
    }

    private bool IsReadable => Clock.RealTime - mShownAt >= ReadSeconds;

    private bool IsRested => Clock.RealTime - mLastPressAt >= RestSeconds;

    /// <summary>Whether a press now was meant for the menu: it has been in view a while, and the finger rested.</summary>
    private bool NotePress()
    {
        bool isAimed = IsReadable && IsRested;
        mLastPressAt = Clock.RealTime;
        return isAimed;
    }

    /// <summary>Whether the press that clicked a choice went down meant for it. A press buys one thing at most.</summary>
    private bool TakeAimedPress()
    {
        bool isAimed = mIsPressAimed;
        mIsPressAimed = false;
        return isAimed;
    }

    private void Replay()
    {
        Saved.SetFlag(StoreKeys.ContinuedByVideo, false);
        Audio.Play(Sounds.Button);
        Answer(PopupResult.Replay);
    }

    private void InvokeRepeaterCount()
    {
        mCountDown--;
        mCountLabel.Text = mCountDown.ToText();
        if (mCountDown <= 0)
            Replay();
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
