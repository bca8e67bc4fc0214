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

    /// <summary>Pays the price if the count covers it, and keeps it until <see cref="Deliver"/>.</summary>
    public static bool TrySpend(string _purchase, string _countKey, BigInteger _price)
    {
        if (!Counts.TrySpend(_countKey, _price))
            return false;
        Write([.. Read().Where(entry => entry.Purchase != _purchase), new Entry(_purchase, _countKey, _price)]);
        return true;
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
            Debug.LogWarning($"{entry.Purchase} was paid and never handed over: {entry.Price.ToText()} back to {entry.CountKey}.");
            Counts.Add(entry.CountKey, entry.Price);
        }
        Write([]);
    }

    private static List<Entry> Read()
    {
        var entries = new List<Entry>();
        foreach (string text in Saved.Text(StoreKeys.PendingPayments).Split(EntrySeparator, System.StringSplitOptions.RemoveEmptyEntries))
        {
            if (text.Split(FieldSeparator) is [string purchase, string countKey, string digits] && digits.TryToBig(out var price))
                entries.Add(new Entry(purchase, countKey, price));
            else
                Debug.LogWarning($"A pending payment reads \"{text}\", and is dropped.");
        }
        return entries;
    }

    private static void Write(List<Entry> _entries) => Saved.Set(StoreKeys.PendingPayments,
        string.Join(EntrySeparator, _entries.Select(entry => $"{entry.Purchase}{FieldSeparator}{entry.CountKey}{FieldSeparator}{entry.Price.ToText()}")));

    private sealed record Entry(string Purchase, string CountKey, BigInteger Price);
}
