using System;
using System.Collections.Generic;
using System.Linq;
using static Zelvorn.Playtest.Playing.PlayVerb;

namespace Zelvorn.Playtest.Playing;

/// <summary>
/// The targets that a played run is held to. A target is judged only over a run long enough to mean it: the share of
/// all gold that absences paid only once the climb is past the stages up to which absences have to pay their share, and
/// the heap and the pace only over the months that a player who stays would give the game.
/// </summary>
public sealed class PlayedRun(Diary diary, TimeAway away, int errors, int stalls, List<int> bestStages, List<Footprint> samples)
{
    public const double HeapFromHour = 1, LongHeapFromHour = 50;

    /// <summary>A window of play in which the best stage has to rise, and the shortest run that judges the long targets.</summary>
    public const double WindowHours = 50, LongRunHours = 100;

    /// <summary>A new player who buys as the quest list invites is not knocked out before this stage.</summary>
    private const int KindUpTo = 10;

    /// <summary>Time away is a help, not the way to get on.</summary>
    private const double MostAwayShareOfAllGold = 1.0 / 3;

    /// <summary>Past its caches' filling, a heap that keeps growing is holding what it should let go.</summary>
    private const double MostHeapGrowthPercent = 5;

    /// <summary>
    /// A half-hourly sample of the heap catches whatever is open at the moment, a popup or a dungeon's scene, and varies by a
    /// tenth from one to the next: the heap is judged by the median of the samples of ten hours.
    /// </summary>
    private const double HeapWindowHours = 10;

    private double Hours => samples.Count > 0 ? samples[^1].Hours : 0;

    private string? LongRun => Hours >= LongRunHours ? null : $"needs {LongRunHours} h of play";

    public List<Target> Targets
    {
        get
        {
            List<Target> targets =
            [
                new("errors", errors, "none", errors == 0),
                new("stalls", stalls, "none", stalls == 0),
                new("stage of the first knock-out", diary.FirstKnockOut ?? double.NaN, $"not before {KindUpTo}",
                    diary.FirstKnockOut is null or >= KindUpTo),
            ];
            targets.AddRange(away.Unfair.Select(back => new Target(
                $"pay for time away at {back.SecondsPlayed / 3600:0.0} h, best stage {back.BestStage}", back.Share,
                $"{TimeAway.Floor} to {TimeAway.Ceiling}", IsMet: false)));
            targets.Add(new("absences' share of all the gold ever had", Ledger.AwayShareOfAllGold, "at most 0.3333",
                Ledger.AwayShareOfAllGold <= MostAwayShareOfAllGold,
                diary.BestStage > TimeAway.PromisedUpTo ? null : $"needs a best stage past {TimeAway.PromisedUpTo}"));
            double growth = MedianHeapGrowthPercent ?? double.NaN;
            targets.Add(new($"live heap's growth from the ten hours around hour {LongHeapFromHour} to the last ten, in percent",
                growth, $"at most {MostHeapGrowthPercent}", growth <= MostHeapGrowthPercent, LongRun));
            if (Rises.Count > 0)
            {
                (double from, int rise) = Rises.MinBy(window => window.Rise);
                targets.Add(new($"rise of the best stage in the {WindowHours} hours from hour {from}", rise, "at least 1",
                    rise >= 1, LongRun));
            }
            int stale = StaleClimbs.Count;
            targets.Add(new($"climbs after hour {LongRunHours} that ended below the best stage before them", stale, "none",
                stale == 0, LongRun));
            return targets;
        }
    }

    /// <summary>The climbs between rebirths, once the first months are played, that a rebirth did not carry past the best.</summary>
    public List<(double At, int Top, int BestBefore)> StaleClimbs =>
        [.. diary.Climbs.Where(climb => climb.At > LongRunHours * 3600 && climb.Top <= climb.BestBefore)];

    private Ledger Ledger => diary.Ledger;

    /// <summary>The best stage's rise in every whole window of play.</summary>
    public List<(double From, int Rise)> Rises =>
        [.. Enumerable.Range(0, (int)(Hours / WindowHours)).Select(window => window * WindowHours)
            .Select(from => (from, BestAt(from + WindowHours) - BestAt(from)))];

    /// <summary>The best stage at the last sample taken by this hour played.</summary>
    private int BestAt(double hour) => samples.Select((sample, index) => (sample, index))
        .LastOrDefault(taken => taken.sample.Hours <= hour + 1e-6) is ({ } _, int index) ? bestStages[index + 1] : 0;

    /// <summary>The last sample taken by this hour played, if the run got there.</summary>
    public Footprint? At(double hour) =>
        Hours + 1e-6 >= hour ? samples.LastOrDefault(sample => sample.Hours <= hour + 1e-6) : null;

    public double? HeapGrowthPercent(double fromHour) =>
        At(fromHour) is { } first && samples.Count > 0 && !ReferenceEquals(first, samples[^1])
            ? 100.0 * (samples[^1].HeapBytes - first.HeapBytes) / first.HeapBytes
            : null;

    /// <summary>From the median heap of the ten hours around hour 50 to that of the last ten hours.</summary>
    public double? MedianHeapGrowthPercent =>
        MedianHeap(LongHeapFromHour - HeapWindowHours / 2, LongHeapFromHour + HeapWindowHours / 2) is { } first
        && Hours >= LongHeapFromHour + 2 * HeapWindowHours && MedianHeap(Hours - HeapWindowHours, Hours) is { } last
            ? 100 * (last - first) / first
            : null;

    private double? MedianHeap(double fromHour, double toHour)
    {
        long[] heaps = [.. samples.Where(sample => sample.Hours > fromHour && sample.Hours <= toHour)
            .Select(sample => sample.HeapBytes).Order()];
        return heaps.Length == 0 ? null : (heaps[(heaps.Length - 1) / 2] + heaps[heaps.Length / 2]) / 2.0;
    }

    /// <summary>A figure of the samples at hour 1 and hour 50, at its most and at the end.</summary>
    public object? Figures(Func<Footprint, double> figure) => samples.Count == 0 ? null : new
    {
        HourOne = At(HeapFromHour) is { } one ? Math.Round(figure(one), 2) : (double?)null,
        Hour50 = At(LongHeapFromHour) is { } fifty ? Math.Round(figure(fifty), 2) : (double?)null,
        Most = Math.Round(samples.Max(figure), 2),
        Last = Math.Round(figure(samples[^1]), 2),
    };
}
