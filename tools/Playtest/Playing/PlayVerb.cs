/*
 * Plays a new headless game for a given number of hours and turns it into a verdict. Run lets
 * Player play from one report boundary to the next, and at each one takes a Footprint, notes the
 * best stage and prints a line. A fault ends the play but not the report: the save, the journal
 * and the targets of PlayedRun are still worked out from the samples taken so far. The figures
 * come from the diary that the player filled while playing.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Microsoft.Data.Sqlite;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Playtest.Playing;

/// <summary>Lets a sensible player play a new game, and measures its pace, its speed and what it leaves in memory.</summary>
public static class PlayVerb
{
    private const double Minute = 60, Hour = 3600, ReportInterval = Hour * Journal.SampleHours;

    /// <summary>
    /// Returns a verdict that succeeds when no target is missed. Exceptions thrown during play are
    /// counted in it instead of reaching the caller; those from reading the arguments or building
    /// the game are not caught here.
    /// </summary>
    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--hours", "--seed", "--fps", "--journal", "--save-to", "--start-time");
        double seconds = arguments.Number("--hours", 1) * Hour;
        // The database library starts a timer at its first use, which would keep the first launch's whole game in memory.
        SqliteConnection.ClearAllPools();
        // The frame rate is held to at least 10, so a frame lasts at most 0.1 s, and a zero or
        // negative --fps cannot give an endless or backward frame.
        var options = new HeadlessOptions
        {
            Seed = (int)arguments.Number("--seed", 1),
            FrameSeconds = 1 / Math.Max(arguments.Number("--fps", 60), 10.0),
        };
        // A save for the window ends now, so that the window sees the time since as time away. The same start and seed
        // play the same game, for as long as is wanted.
        string? saveTo = arguments.Text("--save-to");
        // An explicit start time wins over the one worked back from --save-to. With neither, the
        // default of HeadlessOptions stands.
        if (arguments.Text("--start-time") is { } start)
            options = options with { StartTime = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture) };
        else if (saveTo is not null)
            options = options with { StartTime = DateTimeOffset.UtcNow - TimeSpan.FromSeconds(seconds) };
        using var game = new HeadlessGame(options);
        var player = new Player(game);
        Diary diary = player.Diary;
        // Runs until the verdict reads it, so TimesRealTime also bears the cost of the samples and
        // the forced collections.
        var watch = Stopwatch.StartNew();
        int errors = 0, stalls = 0, returnsShown = 0;
        // Starts with a 0 for the moment before play, so bestStages[i + 1] belongs to samples[i].
        // PlayedRun looks stages up by that offset, so both lists must grow together.
        List<int> bestStages = [0];
        List<Footprint> samples = [];
        try
        {
            while (game.SecondsPlayed < seconds)
            {
                // Aims at the next whole multiple of the interval, not at now plus the interval,
                // so that overshoot does not add up: with half-hour reports, stopping at 1803 s
                // still gives 3600 s next. The run's end caps it, so the last stretch may be
                // shorter.
                player.PlayUntil(Math.Min(seconds, (Math.Floor(game.SecondsPlayed / ReportInterval) + 1) * ReportInterval));
                game.CheckCounts();
                Footprint last = Footprint.Measure(game);
                samples.Add(last);
                bestStages.Add(diary.BestStage);
                Console.WriteLine($"{game.SecondsPlayed / Hour,5:0.0} h  stage {game.Stage,3}  best {diary.BestStage,3}  "
                    + $"rebirths {diary.Rebirths,2}  honour {game.Honour}  zem {game.Zem}  gold/s {diary.Ledger.PlayedPerSecond:0.00e0}  {Ledger.Party.Now()}  "
                    + $"objects {last.SceneObjects}  heap {last.HeapBytes / 1e6:0.00} MB  save {last.SaveBytes / 1e3:0.0} KB{Fight(game)}");
                // Skips the returns already printed, so a return appears once, under the first
                // report after it.
                foreach (Ledger.Return back in diary.Ledger.Returns.Skip(returnsShown))
                    Console.WriteLine($"      back after {back.SecondsAway / Hour:0.0} h at stage {back.Stage} (best {back.BestStage}): paid "
                        + $"{back.PaidPerSecond:0.00e0}/s against {back.PlayedPerSecond:0.00e0}/s played, share {back.Share:0.000}, "
                        + $"{back.Soldiers}");
                returnsShown = diary.Ledger.Returns.Count;
            }
        }
        catch (Exception fault)
        {
            // The catch stands outside the loop, so a run ends with at most one stall or one
            // error. A StallException means that the player kept being interrupted; anything else
            // counts as an error.
            _ = fault is StallException ? stalls++ : errors++;
            Console.WriteLine($"After {game.SecondsPlayed:0} s: {fault}");
        }

        // Done after a fault as well, so a stalled game can be opened in the window and looked at.
        if (saveTo is not null)
            KeepTheSave(game, saveTo);
        var away = new TimeAway(diary.Ledger);
        if (arguments.Text("--journal") is { } journal)
        {
            // Hours, megabytes and kilobytes go in, not seconds and bytes, and the heap keeps
            // three decimals where the save keeps one.
            new Journal((int)arguments.Number("--seed", 1), bestStages,
                [.. away.Returns.Select(back => (back.SecondsPlayed / Hour, back.BestStage, back.Share))],
                [.. samples.Select(sample => Math.Round(sample.HeapBytes / 1e6, 3))],
                [.. samples.Select(sample => Math.Round(sample.SaveBytes / 1e3, 1))]).Save(journal);
        }
        var run = new PlayedRun(diary, away, errors, stalls, bestStages, samples);
        List<Target> targets = run.Targets;
        // Prints what is not met, except a target that has both a reason for not being judged and
        // no figure. A one-hour run thus stays silent on the median heap growth, which is NaN and
        // needs 100 h, but still prints an unmet target that has a number.
        foreach (Target target in targets.Where(target => !target.IsMet && !(target.Judged is not null && double.IsNaN(target.Figure))))
            Console.WriteLine(target.Line);
        // Success goes by IsMissed, while the lines above go by IsMet. Figures for events that
        // never happened stay null through the divisions and Rounded.
        return new Verdict(!targets.Any(target => target.IsMissed), new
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
            HeapGrowthPercent = Rounded(run.HeapGrowthPercent(PlayedRun.HeapFromHour)),
            HeapGrowthFromHour50Percent = Rounded(run.HeapGrowthPercent(PlayedRun.LongHeapFromHour)),
            MedianHeapGrowthFromHour50Percent = Rounded(run.MedianHeapGrowthPercent),
            HeapMegabytes = run.Figures(sample => sample.HeapBytes / 1e6),
            SaveKilobytes = run.Figures(sample => sample.SaveBytes / 1e3),
            BestStageRiseEvery50Hours = run.Rises.Select(window => new { window.From, window.Rise }),
            ClimbsThatSetANewBest = $"{diary.Climbs.Count(climb => climb.Top > climb.BestBefore)} of {diary.Climbs.Count}",
            LastClimbs = diary.Climbs.TakeLast(5).Select(climb => $"{climb.At / Hour:0.0} h: {climb.Top}, best before {climb.BestBefore}"),
            SceneObjectsAfterAnHour = run.At(1)?.SceneObjects,
            samples.LastOrDefault()?.SceneObjects,
        });
    }

    /// <summary>Quits the game as a player would and copies its data folder, for the window to open.</summary>
    private static void KeepTheSave(HeadlessGame game, string folder)
    {
        // The game has to quit before the copy, so that whatever it writes on the way out is in
        // the files.
        game.Quit();
        Directory.CreateDirectory(folder);
        // Takes the files directly in the data folder. Files of the same name in the target are
        // replaced, and others there are left alone.
        foreach (string file in Directory.GetFiles(game.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Both sides of the ladder's fight, for the log: what sets how far a climb gets.</summary>
    private static string Fight(HeadlessGame game) =>
        game.IsInBattle && game.Hub.mCurrentGameMode == GameModeType.GameModeType_Normal && game.Monster is { } monster
            ? $"  hero attack {game.Hero.mAttackDamage:E2} health {game.Hero.mMaxHP:E2}  monster health {monster.mMonsterHP:E2} blow {monster.mAttackDamage:E2}"
            : "";

    private static double? Rounded(double? figure) => figure is { } known ? Math.Round(known, 2) : null;

    /// <summary>What the game holds after a half hour: its live heap, its scene and its save.</summary>
    public sealed record Footprint(double Hours, long HeapBytes, int SceneObjects, long SaveBytes)
    {
        /// <summary>
        /// Forces a full collection first, so the heap figure leaves out garbage that merely awaits
        /// collection. It covers the whole process, the player and the diary included. The save's
        /// size is that of the files in the data folder and its subfolders.
        /// </summary>
        public static Footprint Measure(HeadlessGame game) => new(
            game.SecondsPlayed / Hour,
            GC.GetTotalMemory(forceFullCollection: true),
            SceneObject.Roots.Sum(root => root.Descendants().Count()),
            new DirectoryInfo(game.DataFolder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length));
    }
}
