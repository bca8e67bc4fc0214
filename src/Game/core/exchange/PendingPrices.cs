using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// The prices of <see cref="Settlement.Later"/> exchanges whose goods have not come yet, in one entry of the save: each the
/// kind's name, the count or flag it took, and the amount, or nothing for a flag.
/// </summary>
internal static class PendingPrices
{
    private const char EntrySeparator = ';';
    private const char FieldSeparator = '|';

    /// <summary>Stands where a price would for a flag that was set.</summary>
    private const string FlagPrice = "";

    public static void Keep(ExchangeKind _kind, string _key, BigInteger? _price) =>
        Write([.. Read().Where(entry => entry.Kind != _kind.Name), new Entry(_kind.Name, _key, _price)]);

    public static bool Holds(ExchangeKind _kind) => Read().Any(entry => entry.Kind == _kind.Name);

    /// <returns>False when none was kept.</returns>
    public static bool Drop(ExchangeKind _kind)
    {
        List<Entry> pending = Read();
        if (pending.RemoveAll(entry => entry.Kind == _kind.Name) == 0)
            return false;
        Write(pending);
        return true;
    }

    public static void RefundAll(IExchangeBook _book)
    {
        List<Entry> pending = Read();
        if (pending.Count == 0)
            return;
        foreach (Entry entry in pending)
        {
            string taken = entry.Price?.ToText() ?? "its flag";
            Debug.LogWarning($"{entry.Kind} was paid and never handed over: {taken} back to {entry.Key}.");
            if (entry.Price is not { } price)
            {
                Saved.Clear(entry.Key);
                continue;
            }
            if (ExchangeKinds.Named(entry.Kind) is not { } kind)
            {
                EngineLog.Defect($"A price is on record for \"{entry.Kind}\", which no exchange is called.");
                continue;
            }
            using (_book.Open(kind, _isRefund: true))
                Counts.Add(entry.Key, price);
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
        if (_text.Split(FieldSeparator) is not [string kind, string key, string digits])
            return null;
        if (digits == FlagPrice)
            return new Entry(kind, key, null);
        return digits.TryToBig(out BigInteger price) ? new Entry(kind, key, price) : null;
    }

    private static void Write(List<Entry> _entries) =>
        Saved.Set(StoreKeys.PendingPayments, string.Join(EntrySeparator, _entries.Select(entry => entry.ToText())));

    /// <param name="Key">A count, or a flag when there is no price.</param>
    private sealed record Entry(string Kind, string Key, BigInteger? Price)
    {
        public string ToText() => string.Join(FieldSeparator, Kind, Key, Price?.ToText() ?? FlagPrice);
    }
}
