using System;
using System.Diagnostics;
using System.Linq;
using Microsoft.Data.Sqlite;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Monkeying;

namespace Zelvorn.Playtest.Playing;

/// <summary>Lets a sensible player play a new game, and measures its pace, its speed and what it leaves in memory.</summary>
public static class PlayVerb
{
    private const double Minute = 60, Hour = 3600, ReportInterval = Hour / 2;

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--hours", "--seed", "--fps");
        double seconds = arguments.Number("--hours", 1) * Hour;
        // The database library starts a timer at its first use, which would keep the first launch's whole game in memory.
        SqliteConnection.ClearAllPools();
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = (int)arguments.Number("--seed", 1),
            FrameSeconds = 1 / Math.Max(arguments.Number("--fps", 60), 10.0),
        });
        var player = new Player(game);
        Diary diary = player.Diary;
        var watch = Stopwatch.StartNew();
        int errors = 0, stalls = 0;
        Footprint? first = null, last = null;
        try
        {
            while (game.SecondsPlayed < seconds)
            {
                player.PlayUntil(Math.Min(seconds, (Math.Floor(game.SecondsPlayed / ReportInterval) + 1) * ReportInterval));
                last = Footprint.Measure();
                if (game.SecondsPlayed >= Hour)
                    first ??= last;
                Console.WriteLine($"{game.SecondsPlayed / Hour,5:0.0} h  stage {game.Stage,3}  best {diary.BestStage,3}  "
                    + $"rebirths {diary.Rebirths,2}  objects {last.SceneObjects}  heap {last.HeapBytes / 1e6:0.0} MB");
            }
        }
        catch (Exception fault)
        {
            _ = fault is StallException ? stalls++ : errors++;
            Console.WriteLine($"After {game.SecondsPlayed:0} s: {fault}");
        }

        return new Verdict(errors + stalls == 0, new
        {
            diary.BestStage,
            FirstPurchaseSeconds = Rounded(diary.FirstPurchase),
            LongestWaitSeconds = Rounded(diary.LongestWait),
            diary.FirstWall,
            FirstRebirthMinutes = Rounded(diary.FirstRebirth / Minute),
            BackAtWallShare = Rounded(diary.BackAtWall),
            Stage100Hours = Rounded(diary.ArrivalAt(100) / Hour),
            Stage300Hours = Rounded(diary.ArrivalAt(300) / Hour),
            Stage600Hours = Rounded(diary.ArrivalAt(600) / Hour),
            EveryModeHours = Rounded(diary.EveryMode / Hour),
            diary.Rebirths,
            AutoPlayMinutes = Rounded(diary.AutoPlaySeconds / Minute),
            Owned = Belongings.Count(),
            diary.Modes,
            Errors = errors,
            Stalls = stalls,
            TimesRealTime = Math.Round(game.SecondsPlayed / watch.Elapsed.TotalSeconds),
            HeapGrowthPercent = Rounded(100.0 * (last?.HeapBytes - first?.HeapBytes) / first?.HeapBytes),
            SceneObjectsAfterAnHour = first?.SceneObjects,
            last?.SceneObjects,
        });
    }

    private static double? Rounded(double? figure) => figure is { } known ? Math.Round(known, 2) : null;

    private sealed record Footprint(long HeapBytes, int SceneObjects)
    {
        public static Footprint Measure() =>
            new(GC.GetTotalMemory(forceFullCollection: true), SceneObject.Roots.Sum(root => root.Descendants().Count()));
    }
}
