/*
 * Covers the screen while a stage or floor is exchanged and reports back by event tag.
 * ShowAnimation and HideAnimation each store one listener with its tag, trigger the animation and
 * schedule a timed call, which hands the tag over through Deliver. There is room for a single
 * request, so a later one replaces a listener that has not been answered yet. The hub's playing
 * flag ties the two halves together: closing needs it set and clears it, and the end of opening
 * sets it again.
 */
using System;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Dungeons;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;

namespace Zelvorn.Game.Battle.Stages;

/// <summary>
/// The curtain behind which stages and floors change. It stops play as it closes, resumes it once it has opened, and tells
/// whoever asked last when it has done either.
/// </summary>
public sealed class csStageCoverController : csEventListener
{
    public enum CoverAnimType
    {
        CoverAnimType_Enable_Left,
        CoverAnimType_Enable_Right,
        CoverAnimType_Disable_Left,
        CoverAnimType_Disable_Right,
        /// <summary>
        /// Plays the same animation as CoverAnimType_Enable_Right but reports after 1.15 seconds
        /// instead of 1.65.
        /// </summary>
        CoverAnimType_Enable_Right_Delay,
    }

    public enum ShowState
    {
        ShowState_Default,
        ShowState_Next,
        ShowState_Prev,
    }

    public const string EnableLeft = "enable_left";
    public const string EnableRight = "enable_right";
    public const string DisableLeft = "disable_left";
    public const string DisableRight = "disable_right";

    private const float HideSeconds = 0.95f;
    private const float BannerDelay = 0.33f;

    private csEventListener? mListener;
    private string mEventTag = "";
    public Animator mCoverAnimator = null!;

    private static csPlayGameController Hub => csPlayGameController.Current;

    /// <summary>Closes the cover; false, and nothing happens, while play is stopped.</summary>
    public bool ShowAnimation(CoverAnimType _type, csEventListener? _listener, string _tag, ShowState _showState)
    {
        (string trigger, float seconds) = _type switch
        {
            CoverAnimType_Enable_Left => (EnableLeft, 0.95f),
            CoverAnimType_Enable_Right => (EnableRight, 1.65f),
            CoverAnimType_Enable_Right_Delay => (EnableRight, 1.15f),
            _ => throw new ArgumentOutOfRangeException(nameof(_type), _type, "This kind opens the cover."),
        };
        // The refusal comes before anything is stored, so a closing under way keeps its listener
        // and tag. The caller may simply ask again, as CloseCoverInPlay does frame by frame.
        if (!Hub.GetIsPlayingGame())
            return false;
        Hub.SetIsPlayingGame(false);
        (mListener, mEventTag) = (_listener, _tag);
        mCoverAnimator.Trigger(trigger);
        Reschedule(seconds, ShotAnimationDone);
        // Both kinds that close from the right bring a banner. It comes after 0.33 seconds, ahead
        // of the report at 1.15 or 1.65, while mEventTag still holds the tag that
        // NextStageShowPopup examines.
        if (trigger == EnableRight)
            Reschedule(BannerDelay, NextStageShowPopup);
        return true;
    }

    public void HideAnimation(CoverAnimType _type, csEventListener? _listener, string _tag)
    {
        (mListener, mEventTag) = (_listener, _tag);
        if (_type is not (CoverAnimType_Disable_Left or CoverAnimType_Disable_Right))
            return;
        mCoverAnimator.Trigger(_type == CoverAnimType_Disable_Left ? DisableLeft : DisableRight);
        Reschedule(HideSeconds, HideAnimationDone);
    }

    public void ShotAnimationDone() => Deliver();

    public void HideAnimationDone()
    {
        // The listener runs before play resumes, so whatever it sets up at once is in place when
        // the fight goes on. If the hero is dying, play stays stopped.
        Deliver();
        if (!Hub.mCharController.IsDying)
            Hub.SetIsPlayingGame(true);
    }

    /// <summary>Shows what belongs in front of the closing cover.</summary>
    public void NextStageShowPopup()
    {
        // The stage is read when the banner is due, and MoveNextStage has stored the new one by
        // then: a win on stage 1 with an offset of 1 reads 2 and gets its banner, while stage 1
        // itself gets none.
        bool hasBanner = Hub.mCurrentGameMode is GameModeType_Normal or GameModeType_DefaultDungeon or GameModeType_PrisonDungen;
        if (mEventTag is Tags.ShowGetBossMode or Tags.MoveCurrentStage1Normal)
            Hub.mPopupController.ShowMoveDungeonEffect(csPopupStartDungeonEffect.PopupState.PopupState_SoldierIn);
        else if (hasBanner && mEventTag != Tags.ResetStageAnim1 && StoredRung.Stage.Value > 1)
            Hub.mPopupController.ShowNextStageEffect();
    }

    private void Deliver()
    {
        if (mListener is not { } listener)
            return;
        // The request is cleared before the call because the listener may make a new one from
        // inside it, as the stage controller does when it opens the cover on a "Move" tag.
        // Clearing afterwards would wipe that new request.
        string tag = mEventTag;
        (mListener, mEventTag) = (null, "");
        listener.Listener(tag, null);
    }
}
