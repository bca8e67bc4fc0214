using System;
using System.Collections.Generic;
using Zelvorn.Engine.Internals;

namespace Zelvorn.Engine;

// Timed calls run in game time, keep firing while the component is inactive and die with it.
// Step routines end when the component's object is deactivated.
public abstract partial class Component
{
    internal List<TimedCall>? PendingCalls { get; set; }
    internal List<Routine>? RunningRoutines { get; set; }

    /// <summary>Calls a method once. A delay of 0 means after the current step. Several calls may be pending.</summary>
    public void CallAfter(float delay, Action method) => Schedule(method, delay, interval: 0);

    /// <summary>Cancels what is pending for a method and calls it once after the new delay.</summary>
    public void Reschedule(float delay, Action method)
    {
        CancelCall(method);
        CallAfter(delay, method);
    }

    /// <summary>Calls a method after <paramref name="firstAfter"/> and from then on every <paramref name="interval"/>.</summary>
    public void CallEvery(float interval, Action method, float firstAfter = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        Schedule(method, firstAfter, interval);
    }

    /// <summary>True while a call of the method is waiting. A one-shot call that is running is no longer pending.</summary>
    public bool IsCallPending(Action method)
    {
        for (int i = 0; i < PendingCalls?.Count; i++)
        {
            if (PendingCalls[i].Method == method)
                return true;
        }
        return false;
    }

    public void CancelCall(Action method)
    {
        for (int i = (PendingCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (PendingCalls![i].Method == method)
                PendingCalls[i].End();
        }
    }

    public void CancelAllCalls()
    {
        while (PendingCalls is [.., TimedCall last])
            last.End();
    }

    /// <summary>Runs a routine's first step at once and the others as it asks. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Owner.IsActiveInScene && !isRetired)
            Owner.World.Runtime.Routines.Start(routine, Owner.World.Runtime.Frames);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (RunningRoutines is [.., Routine last])
            last.Stop();
    }

    private void Schedule(Action method, float delay, float interval)
    {
        if (IsDestroyed)
            return;
        Runtime runtime = Owner.World.Runtime;
        var call = new TimedCall(this, method, interval);
        (PendingCalls ??= []).Add(call);
        runtime.TimedCalls.Add(call, runtime.Frames.Time + Math.Max(0, delay));
    }
}
