using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Crashes;

namespace Zelvorn.Game.Tests.Playtest;

/// <summary>
/// The store's entries of a purchase that pays 10 Zem for a costume, a hired soldier and a day of double speed, and keeps
/// the gold and the pet as they were, judged as a start after a kill finds them.
/// </summary>
public sealed class StoreEntriesTests
{
    private static readonly Dictionary<string, string> Before = new()
    {
        [StoreKeys.Zem] = "Cash_30",
        [StoreKeys.Costume] = "Knight",
        ["HIRED"] = "N",
        [StoreKeys.DoubleSpeedTime] = "Cash_0",
        [StoreKeys.Gold] = "Cash_500",
        [StoreKeys.SelectedPet] = "Cat",
        [StoreKeys.GameTime] = "100",
    };

    private static readonly Dictionary<string, string> After = new(Before)
    {
        [StoreKeys.Zem] = "Cash_20",
        [StoreKeys.Costume] = "Ninja",
        ["HIRED"] = "Y",
        [StoreKeys.DoubleSpeedTime] = "Cash_86400",
        [StoreKeys.GameTime] = "160",
    };

    /// <summary>Each start: the entries before the purchase or after it, and what a start made of some of them.</summary>
    public static TheoryData<string, string, Verdicts> Starts => new()
    {
        { "nothing done", "before", Verdicts.Kept },
        { "all done", "after", Verdicts.Kept },
        { "all done, and the boost a minute run down", $"after {StoreKeys.DoubleSpeedTime}=Cash_86340", Verdicts.Kept },
        { "all done, and the clock on", $"after {StoreKeys.GameTime}=9000", Verdicts.Kept },
        { "paid, and the costume not had", $"after {StoreKeys.Costume}=Knight", Verdicts.Loss },
        { "paid, and the soldier not hired", "after HIRED=N", Verdicts.Loss },
        { "a costume that was never bought", $"after {StoreKeys.Costume}=Wizard", Verdicts.Loss },
        { "had, and not paid", $"after {StoreKeys.Zem}=Cash_30", Verdicts.Double },
        { "the boost given twice", $"after {StoreKeys.DoubleSpeedTime}=Cash_172800", Verdicts.Double },
        { "the gold that the purchase keeps, raised", $"before {StoreKeys.Gold}=Cash_900", Verdicts.Double },
        { "the gold that the purchase keeps, lowered", $"after {StoreKeys.Gold}=Cash_400", Verdicts.Loss },
        { "the pet that the purchase keeps, changed", $"after {StoreKeys.SelectedPet}=Dog", Verdicts.Loss },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Every_entry_but_the_clocks_stands_all_before_the_purchase_or_all_after_it(
        string start, string seen, Verdicts verdict) => Assert.Equal((start, verdict), (start, Judge(Entries(seen))));

    [Fact]
    public void Only_the_entries_that_differ_are_changed_and_the_clocks_are_not_among_them()
    {
        string[] changed = [StoreKeys.Zem, StoreKeys.Costume, StoreKeys.DoubleSpeedTime, "HIRED"];
        Assert.Equal(changed.Order(StringComparer.Ordinal),
            StoreEntries.Changed(Before, After, _ => "").Select(entry => entry.Measure.Name).Order(StringComparer.Ordinal));
    }

    /// <summary>Reads each figure from the entries after the purchase, and then from those of the start.</summary>
    private static Verdicts Judge(Dictionary<string, string> seen)
    {
        Dictionary<string, string> reading = After;
        var watched = StoreEntries.Watched(Before, After, key => reading.GetValueOrDefault(key, "")).ToList();
        Measure[] measures = [.. watched.Select(entry => entry.Measure)];
        BigInteger[] after = Read();
        reading = seen;
        return Judgement.Judge(measures, [.. watched.Select(entry => entry.Before)], after, Read());

        BigInteger[] Read() => [.. measures.Select(measure => measure.Read(new Probe(null!, WasUnderWay: false)))];
    }

    /// <summary>"before" or "after", followed by entries as KEY=value that stand otherwise.</summary>
    private static Dictionary<string, string> Entries(string seen)
    {
        string[] words = seen.Split(' ');
        var entries = new Dictionary<string, string>(words[0] == "before" ? Before : After);
        foreach (string change in words.Skip(1))
            entries[change.Split('=')[0]] = change.Split('=')[1];
        return entries;
    }
}
