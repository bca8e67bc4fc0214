/*
 * Drives the runtime on the calling thread until it reports that it has quit. A turn waits for the
 * pacer, delivers events, steps the runtime, draws into one reused list, shows it and updates the
 * speakers. A signal handler only cancels the default action and sets a flag, which the loop turns
 * into a quit between the events and the step.
 */
using System;
using System.Runtime.InteropServices;
using System.Threading;
using Zelvorn.Desktop.Platform;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Desktop;

/// <summary>Plays a game in the window: events, a step and a picture, sixty times a second.</summary>
internal sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(100);

    private readonly Runtime runtime;
    private readonly PortraitWindow window;
    private readonly Speakers speakers;
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Set by signal handlers on another thread and read by the loop, hence volatile.
    /// </summary>
    private volatile bool isToldToEnd;

    public GameLoop(Runtime runtime, PortraitWindow window, Speakers speakers)
    {
        (this.runtime, this.window, this.speakers) = (runtime, window, speakers);
        // Ctrl+C and a system shutdown end the game as closing the window does, so that it saves.
        signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = isToldToEnd = true));
    }

    /// <summary>Raised after every picture.</summary>
    public event Action? Shown;

    public void Run()
    {
        var events = new EventPump(runtime, window);
        var pacer = FramePacer.Following(runtime);
        var frame = new DrawList();
        while (!runtime.HasQuit)
        {
            // A paused turn still delivers events and steps, at most ten times a second, so a quit
            // is still noticed.
            if (runtime.IsPaused)
            {
                Thread.Sleep(PausedNap);
                pacer.Restart();
            }
            double seconds = pacer.WaitForFrame();
            events.Deliver();
            if (isToldToEnd)
                runtime.Quit();
            runtime.ViewportPixels = window.Letterbox.Size;
            runtime.Step(seconds);
            // Asked again, because the events or the step may have paused the game during this
            // turn.
            if (runtime.IsPaused)
                continue;
            runtime.Draw(frame);
            window.Show(frame, runtime.TextLanguage);
            speakers.Update();
            Shown?.Invoke();
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());
}
