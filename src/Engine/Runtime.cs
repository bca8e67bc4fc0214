using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Globalization;
using System.Threading;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Internals;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine;

/// <summary>
/// One launch of the game, as its host drives it: feed <see cref="Input"/>, call <see cref="Step"/>, then
/// <see cref="Draw"/> if anyone is looking. The engine's static classes all speak to the current runtime.
/// </summary>
public sealed class Runtime
{
    // Flows into worker threads and continuations, and keeps games on different threads apart.
    private static readonly AsyncLocal<Runtime?> current = new();

    private readonly Queue<Action> atFrameEnd = new();
    private readonly PointerRouter pointer = new();
    private bool isQuitRequested;

    public Runtime(Services services)
    {
        Services = services;
        World = new World(this);
        SceneLoader = new SceneLoader(this);
        MakeCurrent();
    }

    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No game is running.");
    public static bool IsRunning => current.Value is not null;

    public Services Services { get; }
    public InputQueue Input { get; } = new();
    public Vec2 ViewportPixels { get; set; } = Screen.Size;

    /// <summary>The frames a second that the window aims at: see <see cref="App.TargetFrameRate"/>.</summary>
    public int TargetFrameRate { get; set; } = App.DefaultFrameRate;
    public string TextLanguage { get; internal set; } = "en";
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>
    /// Asked when the player closes the window: true keeps the game running, as when it asks the player something first.
    /// Without one, closing quits.
    /// </summary>
    public Func<bool>? ClosingGuard { get; set; }

    /// <summary>Raised when a scene has been built and started, before it is first drawn.</summary>
    public event Action<string>? SceneLoaded;

    internal event Action<LogEntry>? Logged;

    internal World World { get; }
    internal SceneLoader SceneLoader { get; }
    internal FrameClock Frames { get; } = new();
    internal TimedCalls TimedCalls { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal ConcurrentDictionary<object, object?> Statics { get; } = [];

    /// <summary>Makes the engine's static classes speak to this runtime on the calling thread.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Loads the first scene at once.</summary>
    public void Launch(string sceneName)
    {
        MakeCurrent();
        if (SceneLoader.CurrentName.Length == 0 && Services.Get<Catalog>().AtLaunch is { } prepare)
            EngineLog.Guard(prepare);
        Scenes.Load(sceneName);
        EndFrame();
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>. A paused game stands still.</summary>
    public void Step(double realSeconds)
    {
        if (IsPaused || HasQuit)
            return;
        MakeCurrent();
        Frames.Advance(realSeconds);
        Input.BeginFrame();
        if (Input.Key == Key.Escape)
            World.OfferBackKey();
        pointer.Route(Input);

        World.StartPending();
        while (Frames.TakeFixedStep())
        {
            World.Run(Callback.FixedUpdate);
            Routines.Resume(Frames, RoutinePhase.FixedStep);
        }
        World.Run(Callback.Update);
        TimedCalls.RunDue(Frames.Time);
        Routines.Resume(Frames, RoutinePhase.Update);
        World.StartPending();
        World.Run(Callback.LateUpdate);
        Routines.Resume(Frames, RoutinePhase.FrameEnd);
        EndFrame();
    }

    /// <summary>Replaces the list's contents with what is on screen now, back to front.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        if (!IsPaused)
            Painter.Paint(World.Root, list);
    }

    public void SetPaused(bool isPaused)
    {
        if (HasQuit || isPaused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = isPaused;
        Services.Get<IAudioOutput>().SetPaused(isPaused);
        World.Broadcast(isPaused ? Callback.Pause : Callback.Resume);
        RunFrameEndActions();
    }

    public void SetFocused(bool hasFocus)
    {
        MakeCurrent();
        World.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>Pauses, tells every component, then disables and destroys them all.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        SetPaused(true);
        MakeCurrent();
        HasQuit = true;
        World.Broadcast(Callback.Quit);
        World.DisableAll();
        RunFrameEndActions();
        World.Unload(keepPersistent: false);
        RunFrameEndActions();
    }

    /// <summary>
    /// What closing the window does: it quits, unless <see cref="ClosingGuard"/> keeps the game running. A minimised game
    /// quits at once, as it could show nobody a question.
    /// </summary>
    public void Close()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        bool isKept = false;
        if (!IsPaused && ClosingGuard is { } guard)
            EngineLog.Guard(() => isKept = guard());
        if (!isKept)
            Quit();
    }

    internal void RequestQuit() => isQuitRequested = true;

    internal void AtFrameEnd(Action action) => atFrameEnd.Enqueue(action);

    internal void Log(LogEntry entry)
    {
        Services.Get<ILogSink>().Write(entry);
        Logged?.Invoke(entry);
    }

    private void EndFrame()
    {
        World.DestroyMarked();
        RunFrameEndActions();
        if (isQuitRequested)
        {
            Quit();
        }
        else if (SceneLoader.SwitchIfReady())
        {
            RunFrameEndActions();
            SceneLoaded?.Invoke(SceneLoader.CurrentName);
        }
    }

    private void RunFrameEndActions()
    {
        while (atFrameEnd.TryDequeue(out Action? action))
            EngineLog.Guard(action);
    }
}
