using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>
/// The real program in its window, played from outside with xdotool's clicks and keys, as a player would. Its sound goes
/// to a WAV file in the data folder's parent, through OpenAL's file writer.
/// </summary>
public sealed class WindowPlayer : IDisposable
{
    private const string BattleLine = "Scene ScenePlayGame";
    private const int AttackX = 480;
    private const int AttackY = 440;
    private const int TabsY = 1220;
    private const int FirstTabX = 60;
    private const int TabStep = 120;
    private const int Tabs = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process game;
    private readonly string window;
    private readonly Letterbox screen;
    private readonly ManualResetEventSlim inBattle = new();
    private int round;

    public WindowPlayer(string folder, int width, int height)
    {
        SoundFile = Path.Combine(folder, "sound.wav");
        string openAlSettings = Path.Combine(folder, "openal.conf");
        File.WriteAllText(openAlSettings, $"[general]\ndrivers=wave\n[wave]\nfile={SoundFile}\n");
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Zelvorn"), ["--data-dir", Path.Combine(folder, "data"), "--developer"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["ALSOFT_CONF"] = openAlSettings, ["ALSOFT_DRIVERS"] = "wave" },
        };
        game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data == BattleLine)
                inBattle.Set();
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Zelvorn$").Split('\n')[0];
        Xdotool("windowmove", window, "0", "0", "windowsize", "--sync", window, width.ToText(), height.ToText());
        screen = Letterbox.In(width, height);
    }

    public string SoundFile { get; }

    /// <summary>The kilobytes of main memory that the game holds now, and the most it has held, as the system counts them.</summary>
    public (long Resident, long Peak) Kilobytes()
    {
        string[] status = File.ReadAllLines($"/proc/{game.Id}/status");
        return (Field("VmRSS:"), Field("VmHWM:"));

        long Field(string name) => long.Parse(status.First(line => line.StartsWith(name, StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
    }

    /// <summary>Clicks through the splash, the title and the story.</summary>
    public void EnterBattle()
    {
        var waited = Stopwatch.StartNew();
        while (!inBattle.Wait(TimeSpan.FromSeconds(0.3)))
        {
            if (waited.Elapsed > Patience || game.HasExited)
                throw new PlaytestException("The battle never began.");
            Click(AttackX, AttackY);
        }
    }

    /// <summary>Attacks, and looks at each tab of the menu in turn; Escape closes what a tab or the battle opened.</summary>
    public void Play(TimeSpan until, Stopwatch since)
    {
        while (since.Elapsed < until && !game.HasExited)
        {
            if (round++ % 4 == 0)
                Click(FirstTabX + round / 4 % Tabs * TabStep, TabsY);
            Xdotool("key", "--window", window, "Escape");
            for (int i = 0; i < 3; i++)
                Click(AttackX, AttackY);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }
        if (game.HasExited)
            throw new PlaytestException($"The game ended by itself, with status {game.ExitCode}.");
    }

    /// <summary>Asks the game to end as a system shutdown does, and waits for it.</summary>
    /// <returns>Its exit status.</returns>
    public int Quit()
    {
        Process.Start("kill", ["-TERM", game.Id.ToText()])!.WaitForExit();
        game.WaitForExit();
        return game.ExitCode;
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.Dispose();
        inBattle.Dispose();
    }

    private void Click(int x, int y)
    {
        float scale = screen.Width / Screen.Width;
        (int left, int top) = (screen.X + (int)(x * scale), screen.Y + (int)(y * scale));
        Xdotool("mousemove", "--window", window, left.ToText(), top.ToText(), "click", "1");
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using Process xdotool = Process.Start(start) ?? throw new PlaytestException("xdotool cannot be started.");
        string said = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? said.Trim() : throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
