using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Internals;

/// <summary>One scheduled call; an interval of 0 means once.</summary>
internal sealed class TimedCall(Component owner, Action method, float interval)
{
    public Action Method => method;
    public float Interval => interval;
    public bool HasEnded { get; private set; }

    public void End()
    {
        HasEnded = true;
        owner.PendingCalls!.Remove(this);
    }
}

/// <summary>All pending calls, fired in the order of their due time and then of their scheduling.</summary>
internal sealed class TimedCalls
{
    private readonly PriorityQueue<TimedCall, (double Due, long Sequence)> queue = new();

    // A call scheduled by another one joins the next round, so that a delay of 0 cannot spin.
    private readonly List<(TimedCall Call, double Due)> incoming = [];
    private long sequence;
    private int purgeAt = 256;

    public void Add(TimedCall call, double due) => incoming.Add((call, due));

    public void RunDue(double now)
    {
        foreach ((TimedCall call, double due) in incoming)
            queue.Enqueue(call, (due, sequence++));
        incoming.Clear();
        if (queue.Count >= purgeAt)
            Purge();

        while (queue.TryPeek(out TimedCall? call, out var when) && FrameClock.HasReached(now, when.Due))
        {
            queue.Dequeue();
            if (call.HasEnded)
                continue;
            if (call.Interval > 0)
                queue.Enqueue(call, (when.Due + call.Interval, sequence++));
            else
                call.End();
            EngineLog.Guard(call.Method);
        }
    }

    /// <summary>Drops cancelled calls, which would otherwise keep an unloaded scene in memory until they fall due.</summary>
    public void Purge()
    {
        var live = new List<(TimedCall Call, (double, long) When)>(queue.UnorderedItems);
        live.RemoveAll(entry => entry.Call.HasEnded);
        queue.Clear();
        queue.EnqueueRange(live);
        purgeAt = Math.Max(256, queue.Count * 2);
    }
}
