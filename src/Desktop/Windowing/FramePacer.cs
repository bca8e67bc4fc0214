using System;
using System.Diagnostics;
using System.Threading;
using Zelvorn.Engine;

namespace Zelvorn.Desktop.Windowing;

/// <summary>Keeps the frames a second that the game aims at by sleeping, never by spinning.</summary>
/// <param name="framesPerSecond">Asked at every frame, so that a change of the target takes effect at once.</param>
public sealed class FramePacer(Func<int> framesPerSecond)
{
    /// <summary>Paces a game's window by the target that the game sets through <see cref="App.TargetFrameRate"/>.</summary>
    public static FramePacer Following(Runtime runtime) => new(() => runtime.TargetFrameRate);

    /// <summary>The time between two frames.</summary>
    public TimeSpan Period => TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond(), 1));

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public double WaitForFrame()
    {
        TimeSpan now = clock.Elapsed, period = Period;
        if (due > now)
            Thread.Sleep(due - now);
        // An overslept frame is made up by the next, but a slow one is not followed by a burst.
        due = (due > now - period ? due : now) + period;

        TimeSpan previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (lastFrame - previous).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => due = lastFrame = clock.Elapsed;
}
