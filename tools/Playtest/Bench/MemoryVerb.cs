using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>
/// Plays a new game in the real window, from the splash into the fight and on for some minutes, and reads from the system
/// how much main memory it holds 25 s into the fight and at the end. Fails if either is over the bar, or nothing was heard.
/// </summary>
public static class MemoryVerb
{
    private const float DefaultMinutes = 5;
    private const float DefaultMostMb = 260;
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 1400;
    private const double KilobytesPerMegabyte = 1024;

    /// <summary>What is looked at of the recording: the last seconds of the music, whatever the writer's format.</summary>
    private const int HeardBytes = 1 << 20;

    private static readonly TimeSpan IntoTheFight = TimeSpan.FromSeconds(25);

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--minutes", "--most-mb", "--width", "--height");
        TimeSpan end = IntoTheFight + TimeSpan.FromMinutes(arguments.Number("--minutes", DefaultMinutes));
        float mostMb = arguments.Number("--most-mb", DefaultMostMb);
        string folder = ScratchFolder.OnDisk();
        try
        {
            using var player = new WindowPlayer(
                folder, (int)arguments.Number("--width", DefaultWidth), (int)arguments.Number("--height", DefaultHeight));
            player.EnterBattle();
            var fighting = Stopwatch.StartNew();
            player.Play(IntoTheFight, fighting);
            (long early, _) = player.Kilobytes();
            player.Play(end, fighting);
            (long late, long peak) = player.Kilobytes();
            int status = player.Quit();
            bool isHeard = WasHeard(player.SoundFile);
            (double earlyMb, double lateMb) = (early / KilobytesPerMegabyte, late / KilobytesPerMegabyte);
            return new Verdict(earlyMb <= mostMb && lateMb <= mostMb && isHeard && status == 0, new
            {
                ResidentMbIntoTheFight = Math.Round(earlyMb, 1),
                ResidentMbAtTheEnd = Math.Round(lateMb, 1),
                PeakMb = Math.Round(peak / KilobytesPerMegabyte, 1),
                MostMb = mostMb,
                MinutesPlayed = Math.Round(fighting.Elapsed.TotalMinutes, 2),
                IsHeard = isHeard,
                ExitStatus = status,
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The writer's samples are signed, so silence is all zeros.</summary>
    private static bool WasHeard(string recording)
    {
        if (!File.Exists(recording))
            return false;
        using FileStream file = File.OpenRead(recording);
        var tail = new byte[Math.Min(HeardBytes, file.Length)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail.Any(sample => sample != 0);
    }
}
