using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// The calling thread's clock: the wall's time, with the time that the thread was kept from running against its will so
/// far, in <see cref="Stopwatch"/> ticks.
/// </summary>
/// <param name="Wall">Stopwatch ticks.</param>
/// <param name="Queued">Ready to run but waiting for a core, as Linux counts it for the thread; 0 elsewhere.</param>
/// <param name="Collecting">The whole process stopped for the collector.</param>
public readonly record struct ThreadTime(long Wall, long Queued, long Collecting)
{
    // The scheduler's own figures for this thread: nanoseconds run, nanoseconds waited for a core, and slices run.
    private const string SchedulerFigures = "/proc/thread-self/schedstat";

    private static readonly bool IsCounted = File.Exists(SchedulerFigures);

    public static ThreadTime Now() => new(
        Stopwatch.GetTimestamp(), IsCounted ? QueuedTicks() : 0,
        (long)(GC.GetTotalPauseDuration().Ticks * ((double)Stopwatch.Frequency / TimeSpan.TicksPerSecond)));

    /// <summary>The ticks since that time that the thread ran or waited of its own accord, on the network or a lock.</summary>
    public long OwnSince(ThreadTime start) =>
        Math.Max(0, Wall - start.Wall - (Queued - start.Queued) - (Collecting - start.Collecting));

    private static long QueuedTicks()
    {
        string[] figures = File.ReadAllText(SchedulerFigures).Split(' ');
        long nanoseconds = long.Parse(figures[1], CultureInfo.InvariantCulture);
        return (long)(nanoseconds * (Stopwatch.Frequency / 1e9));
    }
}
