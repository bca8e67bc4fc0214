/*
 * Collects log entries in two stores under one lock: a bounded queue of recent lines and a list of
 * faults that TakeFaults empties.
 */
using System.Collections.Generic;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Headless;

/// <summary>Keeps the latest lines of the engine log, and every fault until it is taken.</summary>
public sealed class RecordingLog : ILogSink
{
    private const int Kept = 500;

    private readonly Queue<LogEntry> latest = new();
    private readonly List<LogEntry> faults = [];

    public bool HasFaults => faults.Count > 0;

    public IReadOnlyList<LogEntry> Latest
    {
        get
        {
            // Copies under the lock, so that a reader can walk the result while other threads
            // write.
            lock (latest)
                return [.. latest];
        }
    }

    public void Write(LogEntry entry)
    {
        lock (latest)
        {
            // The 501st entry pushes out the first, but a fault among those dropped stays in its
            // own list.
            if (latest.Count == Kept)
                latest.Dequeue();
            latest.Enqueue(entry);
            if (entry.IsFault)
                faults.Add(entry);
        }
    }

    public List<LogEntry> TakeFaults()
    {
        lock (latest)
        {
            // Copying and clearing share one lock, so a fault written in between cannot be lost.
            List<LogEntry> taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }
}
