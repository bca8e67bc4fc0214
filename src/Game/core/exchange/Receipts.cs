using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// What the service or the store gave, one entry of the save for each order, code or mail: "N" until the other side has been
/// told that its goods are kept, and "Y" from then on. The receipts still untold are also listed in one entry, by kind and id,
/// so that a start finds them.
/// </summary>
internal static class Receipts
{
    private const char EntrySeparator = ';';
    private const char FieldSeparator = '|';

    public static bool Holds(ExchangeKind _kind, string _id) => Saved.Has(KeyOf(_kind, _id));

    public static void Hold(ExchangeKind _kind, string _id)
    {
        Saved.SetFlag(KeyOf(_kind, _id), false);
        WriteUntold([.. Untold().Where(entry => entry != (_kind.Name, _id)), (_kind.Name, _id)]);
    }

    public static void MarkTold(ExchangeKind _kind, string _id)
    {
        if (Holds(_kind, _id))
            Saved.SetFlag(KeyOf(_kind, _id));
        List<(string Kind, string Id)> untold = Untold();
        if (untold.Remove((_kind.Name, _id)))
            WriteUntold(untold);
    }

    /// <summary>The receipts of which the other side has not been told, in the order they were made.</summary>
    public static List<(string Kind, string Id)> Untold()
    {
        var entries = new List<(string, string)>();
        foreach (string text in Saved.Text(StoreKeys.UntoldReceipts).Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (text.Split(FieldSeparator) is [string kind, string id])
                entries.Add((kind, Uri.UnescapeDataString(id)));
        }
        return entries;
    }

    private static void WriteUntold(List<(string Kind, string Id)> _entries) => Saved.Set(StoreKeys.UntoldReceipts,
        string.Join(EntrySeparator, _entries.Select(entry => entry.Kind + FieldSeparator + Uri.EscapeDataString(entry.Id))));

    private static string KeyOf(ExchangeKind _kind, string _id) => _kind.ReceiptStem.Length > 0
        ? _kind.ReceiptStem + _id
        : throw new InvalidOperationException($"{_kind} keeps no receipts.");
}
