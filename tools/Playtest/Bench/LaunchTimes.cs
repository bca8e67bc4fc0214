using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using Zelvorn.Desktop.Launch;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>The median milliseconds from starting a process to its first picture: the game as it ships, and a bare window.</summary>
public sealed record LaunchTimes(double GameMs, double BareMs)
{
    private const int Rounds = 7;

    /// <summary>Starts the game and a bare window of that size in turns, so that both meet the same load.</summary>
    public static LaunchTimes Measure(Letterbox size)
    {
        (List<double> game, List<double> bare) = ([], []);
        string shipped = ShippedGame.Build();
        string bareWindow = Path.Combine(AppContext.BaseDirectory, "Zelvorn.Playtest");
        string folder = ScratchFolder.OnDisk();
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                game.Add(UntilFirstLine(shipped, "--data-dir", folder, "--first-picture"));
                bare.Add(UntilFirstLine(
                    bareWindow, BareWindow.Verb, "--width", size.Width.ToText(), "--height", size.Height.ToText()));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return new LaunchTimes(game.Median(), bare.Median());
    }

    private static double UntilFirstLine(string program, params string[] arguments)
    {
        var launch = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
        };
        long start = Stopwatch.GetTimestamp();
        using Process process = Process.Start(launch)!;
        // Only its own line counts: whatever else the program says is passed over.
        string? line;
        do
            line = process.StandardOutput.ReadLine();
        while (line is not null && line != CommandLine.FirstPictureLine);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return line is not null ? milliseconds : throw new LaunchException($"{program} showed no picture.");
    }
}
