/*
 * Drives an iterator of waits one step at a time. Begin enters the routine in its owner's list,
 * Step runs the iterator to its next yield and turns the yielded wait into deadlines, and Resume
 * calls Step once the phase and both deadlines match. Stop, the iterator's end or an exception
 * takes it off the list.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine.Internals;

namespace Zelvorn.Engine;

/// <summary>A step routine, as <see cref="Component.StartRoutine"/> hands it back.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long lastFrame;
    private double gameDeadline;
    private double realDeadline;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        owner.RunningRoutines?.Remove(this);
    }

    internal void Begin()
    {
        IsRunning = true;
        (owner.RunningRoutines ??= []).Add(this);
    }

    /// <summary>Takes the next step if the routine is waiting for this moment.</summary>
    internal void Resume(FrameClock clock, RoutinePhase phase)
    {
        // In the update phase a routine steps at most once a frame through here, while fixed steps
        // may resume it several times in one frame.
        if (wait.Phase != phase || (phase == RoutinePhase.Update && lastFrame == clock.Number))
            return;
        if (FrameClock.HasReached(clock.Time, gameDeadline) && FrameClock.HasReached(clock.RealTime, realDeadline))
            Step(clock);
    }

    internal void Step(FrameClock clock)
    {
        try
        {
            // A false condition leaves the wait and its deadlines as they are, so it is asked
            // again at the next matching Resume.
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            // Delays count from the clock at this step, not from the previous deadline.
            wait = steps.Current;
            (lastFrame, gameDeadline, realDeadline) =
                (clock.Number, clock.Time + wait.GameDelay, clock.RealTime + wait.RealDelay);
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }
}
