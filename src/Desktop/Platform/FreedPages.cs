using System;
using System.Diagnostics;
using System.Threading;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Hands the pages that the C library has freed back to the system every few seconds, on a worker. The threads that
/// rasterise with Skia and the software renderer free some 10 MB of native memory every 5 s of a fight, which the library
/// would otherwise keep in the arenas of those threads.
/// </summary>
internal sealed class FreedPages : IThreadPoolWorkItem
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private long givenAt = Stopwatch.GetTimestamp();
    private int isQueued;

    /// <summary>Call it between frames.</summary>
    public void Check()
    {
        if (Stopwatch.GetElapsedTime(givenAt) < Interval)
            return;
        givenAt = Stopwatch.GetTimestamp();
        if (Interlocked.Exchange(ref isQueued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Execute()
    {
        MainMemory.GiveFreedPagesBack();
        Volatile.Write(ref isQueued, 0);
    }
}
