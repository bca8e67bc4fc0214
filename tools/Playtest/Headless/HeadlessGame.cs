using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using Zelvorn.Desktop;
using Zelvorn.Desktop.Platform;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Library.Rest;

namespace Zelvorn.Playtest.Headless;

/// <summary>
/// The real game on a hand-turned clock, in a data folder of its own. An exception or missing content that the game logs
/// is thrown from the call that ran the frame. While it lives, game and engine statics can be called directly.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan ExchangeTimeout = TimeSpan.FromSeconds(30);

    private readonly Random dice;
    private bool isExpectingFaults;
    private IWriteBehind writes = new WriteAtOnce();

    /// <summary>A running engine without a scene; <see cref="Launch"/> or <see cref="Open"/> starts the game.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        DataFolder = Options.DataFolder ?? (Options.SavesToDisk ? ScratchFolder.OnDisk() : ScratchFolder.InMemory());
        foreach ((string name, byte[] content) in Options.Files ?? new Dictionary<string, byte[]>())
            File.WriteAllBytes(Path.Combine(DataFolder, name), content);
        dice = new Random(Options.Seed);
        WallClock = new HandClock(Options.StartTime);
        Device = new RecordingDevice(Options.Culture);
        Boot();
    }

    public HeadlessOptions Options { get; }
    public string DataFolder { get; }
    public HandClock WallClock { get; }
    public RecordingDevice Device { get; }
    public RecordingBrowser Pages { get; } = new();
    public RecordingLog Log { get; } = new();
    public RecordingAudio Audio { get; private set; } = null!;
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>Runs one frame of so many seconds. Replace it to draw or time every frame.</summary>
    public Action<Runtime, double> RunFrame { get; set; } = (runtime, seconds) => runtime.Step(seconds);

    /// <summary>The real seconds of all frames so far, over all launches.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Starts as a player does, at the first scene.</summary>
    public static HeadlessGame Launch(HeadlessOptions? options = null) => new HeadlessGame(options).Open(SceneNames.Intro);

    /// <summary>Loads a scene at once.</summary>
    public HeadlessGame Open(string sceneName)
    {
        Runtime.Launch(sceneName);
        ThrowIfFaulted();
        return this;
    }

    /// <summary>Closes the window, stays away, and starts a new process on the same data folder; null opens no scene.</summary>
    public void Relaunch(TimeSpan away = default, string? scene = SceneNames.Intro)
    {
        Quit();
        Restart(away, scene);
    }

    /// <summary>Starts a new process without quitting the old one, as after a power cut.</summary>
    public void Restart(TimeSpan away = default, string? scene = SceneNames.Intro)
    {
        CheckKindsMet();
        WallClock.Turn(away);
        Boot(scene);
        if (scene is not null)
            Open(scene);
    }

    /// <summary>Quits as the program does, which waits for what is still being written.</summary>
    public void Quit()
    {
        TakeKindsMet();
        Runtime.Quit();
        AwaitExchanges();
        writes.Drain();
        ThrowIfFaulted();
    }

    /// <summary>Closes the window as a player does, which quits unless the game keeps it to ask something first.</summary>
    public void CloseWindow()
    {
        Runtime.Close();
        if (!Runtime.HasQuit)
        {
            Step();
            return;
        }
        AwaitExchanges();
        writes.Drain();
        ThrowIfFaulted();
    }

    /// <summary>Minimises the window for a while.</summary>
    public void PauseFor(TimeSpan away)
    {
        Runtime.SetPaused(true);
        WallClock.Turn(away);
        Runtime.SetPaused(false);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Options.AwaitsReplies)
                AwaitExchanges();
            WallClock.Turn(TimeSpan.FromSeconds(Options.FrameSeconds));
            SecondsPlayed += Options.FrameSeconds;
            RunFrame(Runtime, Options.FrameSeconds);
            ThrowIfFaulted();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / Options.FrameSeconds));

    /// <summary>Runs frames until the condition holds, and returns the real seconds that took.</summary>
    public double WaitUntil(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; frame * Options.FrameSeconds <= seconds; frame++)
        {
            if (condition())
                return frame * Options.FrameSeconds;
            Step();
        }
        throw new PlaytestException($"Still not so after {seconds} s in {Scenes.CurrentName}: {what}");
    }

    /// <summary>Runs something that is expected to log faults, and returns them instead of throwing.</summary>
    public List<LogEntry> CollectFaults(Action action)
    {
        isExpectingFaults = true;
        try
        {
            action();
            return Log.TakeFaults();
        }
        finally
        {
            isExpectingFaults = false;
        }
    }

    public void Dispose()
    {
        TakeKindsMet();
        Runtime.Quit();
        AwaitExchanges();
        // A write behind the frame would otherwise put a file back into the folder as it is being deleted.
        writes.Drain();
        Directory.Delete(DataFolder, recursive: true);
        CheckKindsMet();
    }

    private void Boot(string? scene = null)
    {
        Audio = new RecordingAudio();
        writes = Options.Writes ?? (Options.WritesBehind ? new WriterThread() : new WriteAtOnce());
        Services services = new Host(Log, Audio, Device, Clipboard: Device, Pages, WallClock, dice, writes)
            .CreateServices(Host.OptionsFor(scene, DataFolder, Options.IsDeveloper), Options.Settings);
        Options.Configure?.Invoke(services);
        Runtime = new Runtime(services);
    }

    /// <summary>Waits, for as long as the service's client would, until the exchanges asked for so far have ended.</summary>
    private void AwaitExchanges()
    {
        Runtime.MakeCurrent();
        Task.WhenAny(RestClient.Exchanges).Wait(ExchangeTimeout);
    }

    private void ThrowIfFaulted()
    {
        if (isExpectingFaults || !Log.HasFaults)
            return;
        List<LogEntry> faults = Log.TakeFaults();
        throw new PlaytestException(string.Join('\n', faults.Select(fault => fault.Message).Distinct()), faults[0].Exception);
    }
}
