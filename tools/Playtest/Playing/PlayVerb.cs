using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Microsoft.Data.Sqlite;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Lets a sensible player play a new game, and measures its pace, its speed and what it leaves in memory.</summary>
public static class PlayVerb
{
    private const double Minute = 60, Hour = 3600, ReportInterval = Hour / 2;

    /// <summary>A new player who buys as the quest list invites is not knocked out before this stage.</summary>
    private const int KindUpTo = 10;

    /// <summary>Time away is a help, not the way to get on.</summary>
    private const double MostAwayShareOfAllGold = 1.0 / 3;

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--hours", "--seed", "--fps", "--journal", "--save-to", "--start-time");
        double seconds = arguments.Number("--hours", 1) * Hour;
        // The database library starts a timer at its first use, which would keep the first launch's whole game in memory.
        SqliteConnection.ClearAllPools();
        var options = new HeadlessOptions
        {
            Seed = (int)arguments.Number("--seed", 1),
            FrameSeconds = 1 / Math.Max(arguments.Number("--fps", 60), 10.0),
        };
        // A save for the window ends now, so that the window sees the time since as time away. The same start and seed
        // play the same game, for as long as is wanted.
        string? saveTo = arguments.Text("--save-to");
        if (arguments.Text("--start-time") is { } start)
            options = options with { StartTime = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture) };
        else if (saveTo is not null)
            options = options with { StartTime = DateTimeOffset.UtcNow - TimeSpan.FromSeconds(seconds) };
        using var game = new HeadlessGame(options);
        var player = new Player(game);
        Diary diary = player.Diary;
        var watch = Stopwatch.StartNew();
        int errors = 0, stalls = 0, returnsShown = 0;
        List<int> bestStages = [0];
        Footprint? first = null, last = null;
        try
        {
            while (game.SecondsPlayed < seconds)
            {
                player.PlayUntil(Math.Min(seconds, (Math.Floor(game.SecondsPlayed / ReportInterval) + 1) * ReportInterval));
                game.CheckCounts();
                last = Footprint.Measure();
                if (game.SecondsPlayed >= Hour)
                    first ??= last;
                bestStages.Add(diary.BestStage);
                Console.WriteLine($"{game.SecondsPlayed / Hour,5:0.0} h  stage {game.Stage,3}  best {diary.BestStage,3}  "
                    + $"rebirths {diary.Rebirths,2}  honour {game.Honour}  zem {game.Zem}  gold/s {diary.Ledger.PlayedPerSecond:0.00e0}  {Ledger.Party.Now()}  "
                    + $"objects {last.SceneObjects}  heap {last.HeapBytes / 1e6:0.0} MB");
                foreach (Ledger.Return back in diary.Ledger.Returns.Skip(returnsShown))
                    Console.WriteLine($"      back after {back.SecondsAway / Hour:0.0} h at stage {back.Stage} (best {back.BestStage}): paid "
                        + $"{back.PaidPerSecond:0.00e0}/s against {back.PlayedPerSecond:0.00e0}/s played, share {back.Share:0.000}, "
                        + $"{back.Soldiers}");
                returnsShown = diary.Ledger.Returns.Count;
            }
        }
        catch (Exception fault)
        {
            _ = fault is StallException ? stalls++ : errors++;
            Console.WriteLine($"After {game.SecondsPlayed:0} s: {fault}");
        }

        if (saveTo is not null)
            KeepTheSave(game, saveTo);
        var away = new TimeAway(diary.Ledger);
        if (arguments.Text("--journal") is { } journal)
        {
            new Journal((int)arguments.Number("--seed", 1), bestStages,
                [.. away.Returns.Select(back => (back.SecondsPlayed / Hour, back.BestStage, back.Share))]).Save(journal);
        }
        bool isKind = diary.FirstKnockOut is null or >= KindUpTo;
        if (!isKind)
            Console.WriteLine($"The hero was first knocked out at stage {diary.FirstKnockOut}, before stage {KindUpTo}.");
        foreach (Ledger.Return back in away.Unfair)
            Console.WriteLine($"Unfair return at {back.SecondsPlayed / Hour:0.0} h, best stage {back.BestStage}: share {back.Share:0.000}.");
        bool isFair = !away.Unfair.Any() && diary.Ledger.AwayShareOfAllGold <= MostAwayShareOfAllGold;
        return new Verdict(errors + stalls == 0 && isKind && isFair, new
        {
            StartTime = options.StartTime.ToString("O", CultureInfo.InvariantCulture),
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
            diary.FirstKnockOut,
            TimeAway = away.Figures,
            Errors = errors,
            Stalls = stalls,
            TimesRealTime = Math.Round(game.SecondsPlayed / watch.Elapsed.TotalSeconds),
            HeapGrowthPercent = Rounded(100.0 * (last?.HeapBytes - first?.HeapBytes) / first?.HeapBytes),
            SceneObjectsAfterAnHour = first?.SceneObjects,
            last?.SceneObjects,
        });
    }

    /// <summary>Quits the game as a player would and copies its data folder, for the window to open.</summary>
    private static void KeepTheSave(HeadlessGame game, string folder)
    {
        game.Quit();
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(game.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    private static double? Rounded(double? figure) => figure is { } known ? Math.Round(known, 2) : null;

    private sealed record Footprint(long HeapBytes, int SceneObjects)
    {
        public static Footprint Measure() =>
            new(GC.GetTotalMemory(forceFullCollection: true), SceneObject.Roots.Sum(root => root.Descendants().Count()));
    }
}
