using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Playtest.Crashes;

/// <summary>
/// The store's own entries as figures, watched besides the flow's own measures: each that the flow changes, and each that it
/// keeps as it was.
/// </summary>
public static class StoreEntries
{
    private static readonly string[] AllMarkers =
        [Markers.Count, Markers.Level, Markers.Value, Markers.Stage, Markers.EquipIndex, Markers.QuestIndex, Markers.Time];

    /// <summary>
    /// Entries that hold no value: clocks, the quests' running timers, the hero's moments of invincibility, the records of
    /// payments and receipts that the flows' own figures judge, the tabs' "new" marks, the language and country that the
    /// device gave, and the markers and tallies of a run's result, which only show a popup and which a start drops with the
    /// run, whose goods were granted as it went.
    /// </summary>
    private static readonly HashSet<string> Ignored =
    [
        StoreKeys.GameTime, StoreKeys.ServerTimeSync, StoreKeys.RealSyncTime, StoreKeys.LastLoadTime, StoreKeys.PlayerDate,
        StoreKeys.ServerDate, StoreKeys.RunningQuests, StoreKeys.UnbeatableTime, StoreKeys.UnbeatableState,
        StoreKeys.PendingPayments, StoreKeys.UntoldReceipts,
        StoreKeys.HeroTabIsNew, StoreKeys.SoldierTabIsNew, StoreKeys.LegacyTabIsNew,
        StoreKeys.Language, StoreKeys.CountryCode,
        StoreKeys.PoseidonPopupWait, StoreKeys.LegacyDungeonPopupWait, StoreKeys.DragonPopupWait,
        .. csPlayGameController.RunTallies,
    ];

    /// <summary>Seconds that run down while the game plays; a start may find them a little further on.</summary>
    private static readonly HashSet<string> Timers =
    [
        StoreKeys.TimeMissionWait, StoreKeys.DoubleSpeedTime, StoreKeys.DoubleSpeedWaitTime, StoreKeys.AutoModeTime,
        StoreKeys.SoldierOffersRefreshTime,
    ];

    private const int TimerSlack = 60;

    /// <summary>
    /// The stems of the keys of receipts, of goods from the service or the store. A receipt counts as held whether or not the
    /// other side has been told yet, which the service's figures judge.
    /// </summary>
    private static readonly string[] ReceiptStems =
        [.. ExchangeKinds.All.Select(kind => kind.ReceiptStem).Where(stem => stem != "").Distinct()];

    /// <summary>
    /// The store names its orders by ids that it makes up at each purchase, so that two plays of a flow name them apart: their
    /// receipts are counted together, under their stem.
    /// </summary>
    private static readonly string[] CountedReceipts = [ExchangeKinds.StoreOrder.ReceiptStem];

    public static Dictionary<string, string> Read() => AsReceipts(csDataReadWriteManager.GetInstance().ReadAllEntries());

    /// <summary>An entry of the running game's save, as <see cref="Read"/> gives it.</summary>
    private static string ReadSaved(string key)
    {
        if (key.EndsWith(ExchangeKind.AnyEnding, StringComparison.Ordinal))
            return Read().GetValueOrDefault(key, "");
        return IsReceipt(key) ? Held(Saved.Text(key)) : Saved.Text(key);
    }

    private static Dictionary<string, string> AsReceipts(Dictionary<string, string> entries)
    {
        foreach (string key in entries.Keys.Where(IsReceipt).ToList())
            entries[key] = Held(entries[key]);
        foreach (string stem in CountedReceipts)
        {
            List<string> receipts = [.. entries.Keys.Where(key => key.StartsWith(stem, StringComparison.Ordinal))];
            if (receipts.Count == 0)
                continue;
            entries[stem + ExchangeKind.AnyEnding] = receipts.Count(key => entries[key] != "").ToText();
            receipts.ForEach(key => entries.Remove(key));
        }
        return entries;
    }

    private static bool IsReceipt(string key) => ReceiptStems.Any(stem => key.StartsWith(stem, StringComparison.Ordinal));

    private static string Held(string receipt) => receipt == "" ? "" : Saved.Yes;

    /// <summary>A figure for each entry that differs, and where it stood before: numbers as numbers, other texts as places.</summary>
    /// <param name="read">Reads an entry of the game that a figure is taken from; the save of the game that runs.</param>
    public static IEnumerable<(Measure Measure, BigInteger Before)> Changed(
        Dictionary<string, string> before, Dictionary<string, string> after, Func<string, string>? read = null) =>
        Watched(before, after, read).Where(entry =>
            before.GetValueOrDefault(entry.Measure.Name, "") != after.GetValueOrDefault(entry.Measure.Name, ""));

    /// <summary>
    /// A figure for each entry that is not ignored: one that the flow changed must stand where it stood before or where the
    /// flow took it, and one that the flow kept must stand as it was.
    /// </summary>
    /// <inheritdoc cref="Changed"/>
    public static IEnumerable<(Measure Measure, BigInteger Before)> Watched(
        Dictionary<string, string> before, Dictionary<string, string> after, Func<string, string>? read = null)
    {
        read ??= ReadSaved;
        foreach (string key in before.Keys.Union(after.Keys).Order(StringComparer.Ordinal))
        {
            if (Ignored.Contains(key))
                continue;
            string from = before.GetValueOrDefault(key, ""), to = after.GetValueOrDefault(key, "");
            if (Number(from) is { } start && Number(to) is { } end)
                yield return (new Measure(key, end < start ? Role.Price : Role.Goods, _ => Number(read(key)) ?? -1)
                {
                    Tolerance = Timers.Contains(key) ? TimerSlack : 0,
                }, start);
            else
                yield return (new Measure(key, Role.Goods, _ => Where(read(key), from, to)), 0);
        }
    }

    private static BigInteger Where(string text, string from, string to) => text == from ? 0 : text == to ? 1 : -1;

    private static BigInteger? Number(string text)
    {
        if (text is "" or Saved.No)
            return 0;
        if (text == Saved.Yes)
            return 1;
        foreach (string marker in AllMarkers)
            text = text.Replace(marker, "");
        text = text.Replace(Markers.AvatarLevel, "");
        return text.TryToBig(out BigInteger number) ? number : null;
    }
}
