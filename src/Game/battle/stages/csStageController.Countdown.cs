using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Battle.Stages;

// The castle and the prison give one countdown for the whole run. It stands still between floors.
public sealed partial class csStageController
{
    private const float RunSeconds = 90;

    /// <summary>Seconds left in the run.</summary>
    public float mDungeonCountTime;

    /// <summary>Seconds spent on this floor.</summary>
    private float mCurrentStageCount;

    private Label? mDungeonCountTimeLabel;
    private Routine? mTimeFlow;
    private int mShownSeconds;

    /// <summary>An exit sets the reloading flag before it changes the mode.</summary>
    private bool IsTimedFloorRunning => !mReloading && (Mode == FloorLadder.Castle.Mode || Mode == FloorLadder.Prison.Mode);

    public void ContinueTimeFlow()
    {
        mTimeFlow?.Stop();
        mTimeFlow = StartRoutine(FlowTimeLoop());
    }

    /// <summary>A floor cleared in under a second costs the rest of that second.</summary>
    public void StopTimeFlow()
    {
        if (mCurrentStageCount < 1)
            mDungeonCountTime = MathF.Floor(mDungeonCountTime);
        mTimeFlow?.Stop();
    }

    public void EndDungeonListener()
    {
        mTimeFlow?.Stop();
        mDungeonCountTimeLabel?.Owner.SetActive(false);
    }

    public IEnumerator<Wait> FlowTimeLoop()
    {
        mCurrentStageCount = 0;
        while (IsTimedFloorRunning)
        {
            mCurrentStageCount += Clock.DeltaTime;
            if (!SpendTime(Clock.DeltaTime))
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The countdown as a call to repeat once a second.</summary>
    public void SecondRepeater()
    {
        if (!SpendTime(1))
            CancelCall(SecondRepeater);
    }

    public void ShowReadyGoEffect()
    {
        Audio.Play(Sounds.ReadyGo);
        Prefabs.Create(Prefabs.FxReadyGoEffect, PrefabFolders.Etc).AttachTo(mReadyGoEffectBase);
    }

    private void StartTimedRun(Action _setUpFloor)
    {
        _setUpFloor();
        mDungeonCountTimeLabel = mPlayGameController.mUITopViewController.mTimerLabel;
        mDungeonCountTimeLabel.Owner.SetActive(true);
        (mDungeonCountTime, mShownSeconds) = (RunSeconds, -1);
        ContinueTimeFlow();
    }

    /// <returns>False when the time has run out, which is the hero's death.</returns>
    private bool SpendTime(float _seconds)
    {
        mDungeonCountTime -= _seconds;
        int wholeSeconds = (int)MathF.Ceiling(mDungeonCountTime);
        if (wholeSeconds != mShownSeconds)
            mDungeonCountTimeLabel?.Text = csStringUtill.GetChangeToTimeString(mShownSeconds = wholeSeconds);
        if (mDungeonCountTime > 0)
            return true;
        mPlayGameController.mCharController.PlayerIsDie();
        mDungeonCountTimeLabel?.Owner.SetActive(false);
        return false;
    }
}
