using System;
using System.Diagnostics;
using System.Threading;
using Zelvorn.Engine;

namespace Zelvorn.Desktop.Windowing;

/// <summary>Keeps the frames a second that the game aims at by sleeping, never by spinning.</summary>
/// <param name="framesPerSecond">Asked at every frame, so that a change of the target takes effect at once.</param>
/// <param name="now">The time since some moment; the window's is a stopwatch.</param>
/// <param name="sleep">Sleeps for at least that long.</param>
public sealed class FramePacer(Func<int> framesPerSecond, Func<TimeSpan> now, Action<TimeSpan> sleep)
{
    public FramePacer(Func<int> framesPerSecond)
        : this(framesPerSecond, Elapsed(Stopwatch.StartNew()), Thread.Sleep)
    {
    }

    /// <summary>Paces a game's window by the target that the game sets through <see cref="App.TargetFrameRate"/>.</summary>
    public static FramePacer Following(Runtime runtime) => new(() => runtime.TargetFrameRate);

    /// <summary>The time between two frames.</summary>
    public TimeSpan Period => TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond(), 1));

    private TimeSpan due = now();
    private TimeSpan lastFrame = now();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public double WaitForFrame()
    {
        TimeSpan start = now(), period = Period;
        if (due > start)
            sleep(due - start);
        // An overslept frame is made up by the next, but a slow one is not followed by a burst.
        due = (due > start - period ? due : start) + period;

        TimeSpan previous = lastFrame;
        lastFrame = now();
        return (lastFrame - previous).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => due = lastFrame = now();

    private static Func<TimeSpan> Elapsed(Stopwatch clock) => () => clock.Elapsed;
}
