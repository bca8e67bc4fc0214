using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Battle.Control;

// Double speed runs down in real seconds. When it is spent, a wait follows before the next video.
public sealed partial class csAutoController
{

    private const float DoubleScale = 2;
    private const int WaitSeconds = 120;

    /// <summary>Real seconds gathered towards the next one that is counted.</summary>
    private float mTime;

    public Label mSpeedX2Label = null!;
    private Routine? mSpeedLoop;

    private static int SpeedSecondsLeft => Counts.Int(StoreKeys.DoubleSpeedTime);

    public bool IsSpeed2x() => Clock.Scale == DoubleScale;

    /// <summary>Pauses or resumes double speed; without any left it offers a video.</summary>
    public void ButtonActionSpeedX2()
    {
        csPopupController popups = csPlayGameController.Current.mPopupController;
        if (SpeedSecondsLeft > 0)
            TogglePause();
        else if (!csMovieAdController.GetInstance().IsReady())
            popups.ShowNotice(Texts.NoVideoReady);
        else if (IsCallPending(InvokeRepeatingSpeed2x_Wait))
            popups.ShowNotice(Texts.DoubleSpeedResting);
        else
            popups.Ask(Texts.DoubleSpeedTitle, Texts.DoubleSpeedQuestion, this, Tags.DoubleSpeedResult);
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.DoubleSpeedResult)
            return;
        bool isAccepted = _info.IsYes();
        Debug.Log($"{Owner.Name}   Listener {(isAccepted ? "true" : "false")}  {_tag}   {_info.Answer()}");
        if (isAccepted)
            csMovieAdController.GetInstance().ShowAD(MovieAdType.Speed2x, true);
    }

    /// <summary>Adds seconds of double speed and starts it.</summary>
    public void StartSpeed_2x(int _time)
    {
        Counts.Add(StoreKeys.DoubleSpeedTime, _time);
        // A purchase may come during the wait, whose red countdown would go on writing over the new time.
        CancelCall(InvokeRepeatingSpeed2x_Wait);
        RestartSpeedLoop();
    }

    public IEnumerator<Wait> Speed2xLoop()
    {
        SetScale(DoubleScale);
        ShowTime(mSpeedX2Label, Texts.SpeedTimeLeft, SpeedSecondsLeft, Color.White);
        do
        {
            for (; mTime <= 1; mTime += Clock.RealDeltaTime)
                yield return Wait.NextFrame;
            mTime = 0;
            SpendSpeedSecond();
        }
        while (SpeedSecondsLeft > 0);
        EndDoubleSpeed();
    }

    /// <summary>Double speed as a call to repeat once a second.</summary>
    public void InvokeRepeatingSpeed2x()
    {
        if (SpeedSecondsLeft > 0)
        {
            SetScale(DoubleScale);
            SpendSpeedSecond();
            return;
        }
        CancelCall(InvokeRepeatingSpeed2x);
        EndDoubleSpeed();
    }

    public void WaitSpeed_2x()
    {
        Counts.Set(StoreKeys.DoubleSpeedWaitTime, WaitSeconds);
        if (!IsCallPending(InvokeRepeatingSpeed2x_Wait))
            CallEvery(1, InvokeRepeatingSpeed2x_Wait);
    }

    public void InvokeRepeatingSpeed2x_Wait()
    {
        int secondsLeft = Counts.Int(StoreKeys.DoubleSpeedWaitTime);
        if (secondsLeft > 0)
        {
            Counts.Subtract(StoreKeys.DoubleSpeedWaitTime, 1);
            ShowTime(mSpeedX2Label, Texts.SpeedWaitLeft, secondsLeft, WaitingColor);
            return;
        }
        CancelCall(InvokeRepeatingSpeed2x_Wait);
        (mSpeedX2Label.Text, mSpeedX2Label.Color) = (LO.String(Texts.SpeedCaption), Color.White);
    }

    /// <summary>A game that stands still under an advertisement stays so; the advertisement's end picks the speed.</summary>
    private static void SetScale(float _scale)
    {
        if (Clock.Scale != 0)
            Clock.Scale = _scale;
    }

    private void TogglePause()
    {
        if (Clock.Scale == 1)
        {
            RestartSpeedLoop();
            return;
        }
        SetScale(1);
        mSpeedLoop?.Stop();
    }

    private void RestartSpeedLoop()
    {
        mSpeedLoop?.Stop();
        mSpeedLoop = StartRoutine(Speed2xLoop());
    }

    private void SpendSpeedSecond()
    {
        Counts.Subtract(StoreKeys.DoubleSpeedTime, 1);
        ShowTime(mSpeedX2Label, Texts.SpeedTimeLeft, SpeedSecondsLeft, Color.White);
    }

    private void EndDoubleSpeed()
    {
        SetScale(1);
        WaitSpeed_2x();
    }
}
