using System;
using System.Diagnostics;
using System.Threading;

namespace Zelvorn.Desktop.Windowing;

/// <summary>Keeps sixty frames a second by sleeping, never by spinning.</summary>
public sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public double WaitForFrame()
    {
        TimeSpan now = clock.Elapsed;
        if (due > now)
            Thread.Sleep(due - now);
        // An overslept frame is made up by the next, but a slow one is not followed by a burst.
        due = (due > now - Period ? due : now) + Period;

        TimeSpan previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (lastFrame - previous).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => due = lastFrame = clock.Elapsed;
}
