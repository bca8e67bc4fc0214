using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// A price taken in one frame for what is handed over in a later one, such as an awakening after its light or a run after
/// its transition. The price and a record of it change the store together, so any write holds both or neither; the handing
/// over clears the record in the frame in which it grants. A battle that starts and finds a record gives the price back:
/// what it paid for died with the game or the scene before it came.
/// </summary>
public static class Payment
{
    private const char EntrySeparator = ';';
    private const char FieldSeparator = '|';

    /// <summary>Stands where a price would for a flag that was set.</summary>
    private const string FlagPrice = "";

    /// <summary>Pays the price if the count covers it, and keeps it until <see cref="Deliver"/>.</summary>
    public static bool TrySpend(string _purchase, string _countKey, BigInteger _price)
    {
        if (!Counts.TrySpend(_countKey, _price))
            return false;
        Keep(new Entry(_purchase, _countKey, _price));
        return true;
    }

    /// <summary>Sets a flag that stands for a price, such as the day's free fight, and keeps it until <see cref="Deliver"/>.</summary>
    public static void Use(string _purchase, string _flagKey)
    {
        Saved.SetFlag(_flagKey);
        Keep(new Entry(_purchase, _flagKey, null));
    }

    /// <summary>
    /// What was bought has been handed over, in this frame. The file is written at its end: until then a start would give the
    /// price back for what the player has had.
    /// </summary>
    public static void Deliver(string _purchase)
    {
        List<Entry> pending = Read();
        if (pending.RemoveAll(entry => entry.Purchase == _purchase) == 0)
            return;
        Write(pending);
        Saved.WriteFile();
    }

    /// <summary>Gives back every price whose purchase was never handed over.</summary>
    public static void RefundUndelivered()
    {
        List<Entry> pending = Read();
        if (pending.Count == 0)
            return;
        foreach (Entry entry in pending)
        {
            string taken = entry.Price?.ToText() ?? "its flag";
            Debug.LogWarning($"{entry.Purchase} was paid and never handed over: {taken} back to {entry.Key}.");
            if (entry.Price is { } price)
                Counts.Add(entry.Key, price);
            else
                Saved.Clear(entry.Key);
        }
        Write([]);
    }

    private static List<Entry> Read()
    {
        var entries = new List<Entry>();
        foreach (string text in Saved.Text(StoreKeys.PendingPayments).Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (Parse(text) is { } entry)
                entries.Add(entry);
            else
                Debug.LogWarning($"A pending payment reads \"{text}\", and is dropped.");
        }
        return entries;
    }

    private static Entry? Parse(string _text)
    {
        if (_text.Split(FieldSeparator) is not [string purchase, string key, string digits])
            return null;
        if (digits == FlagPrice)
            return new Entry(purchase, key, null);
        return digits.TryToBig(out BigInteger price) ? new Entry(purchase, key, price) : null;
    }

    private static void Keep(Entry _entry) => Write([.. Read().Where(entry => entry.Purchase != _entry.Purchase), _entry]);

    private static void Write(List<Entry> _entries) =>
        Saved.Set(StoreKeys.PendingPayments, string.Join(EntrySeparator, _entries.Select(entry => entry.ToText())));

    /// <param name="Key">A count, or a flag when there is no price.</param>
    private sealed record Entry(string Purchase, string Key, BigInteger? Price)
    {
        public string ToText() => string.Join(FieldSeparator, Purchase, Key, Price?.ToText() ?? FlagPrice);
    }
}
