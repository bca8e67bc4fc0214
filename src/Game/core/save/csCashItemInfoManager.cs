using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// Keeps every count of the game, from gold to tickets, as a big integer. Adding and subtracting stop at zero; whoever
/// spends checks first that there is enough. A stored count that is no number reads as none, as an odd save from the server
/// may hold one; adding to it or subtracting from it throws, and nothing is stored, since it may be a record of another kind.
/// </summary>
public sealed class csCashItemInfoManager : Component
{
    private const int NeverBought = -1;

    private static readonly PerRun<csCashItemInfoManager> _instance = new();

    public static csCashItemInfoManager GetInstance() => _instance.GetOrCreate("CashItemInfoManager");

    /// <summary>Keys whose text is no count, each told to the log once.</summary>
    private readonly HashSet<string> mUnreadable = [];

    public BigInteger GetItemCount(string _key)
    {
        string digits = Saved.Unmarked(_key, Markers.Count);
        if (digits == "")
            return 0;
        if (digits.TryToBig(out BigInteger count))
            return count;
        if (mUnreadable.Add(_key))
            Debug.LogWarning($"\"{_key}\" holds \"{digits}\", not a count: it reads as none.");
        return 0;
    }

    /// <summary>True when the key holds a count or nothing, so that adding to it cannot throw or spoil another record.</summary>
    public bool HoldsCount(string _key) => Saved.Unmarked(_key, Markers.Count) is var digits && (digits == "" || digits.TryToBig(out _));

    /// <summary>Stores a count. Goods change only inside an exchange that names them: see <see cref="Exchange"/>.</summary>
    public void SetItemCount(string _key, BigInteger _count) => Store(_key, GetItemCount(_key), _count);

    /// <returns>The new count.</returns>
    public BigInteger AddItemCount(string _key, BigInteger _count)
    {
        BigInteger held = Read(_key) ?? 0;
        return StoreClamped(_key, held, held + _count);
    }

    /// <returns>The new count; null, with nothing stored, when the key holds none.</returns>
    public BigInteger? SubItemCount(string _key, BigInteger _count) =>
        Read(_key) is { } held ? StoreClamped(_key, held, held - _count) : null;

    /// <summary>The day count at the last purchase in the day shop, or -1.</summary>
    public int Get_LastDay_BuyTodayItem() => Saved.Int(StoreKeys.DayShopLastPurchaseDay, NeverBought);

    public void TodayBuyItemDone() =>
        Saved.Set(StoreKeys.DayShopLastPurchaseDay, GetItemCount(StoreKeys.DayShopDayCount).ToText());

    /// <summary>Does nothing: the counts need no set-up.</summary>
    public void CustomInit() { }

    /// <summary>Does nothing: whoever changes a count redraws it.</summary>
    public void CheckRefreshEvent(string _type) { }

    private static BigInteger? Read(string _key)
    {
        string digits = Saved.Unmarked(_key, Markers.Count);
        if (digits == "")
            return null;
        return digits.TryToBig(out var count) ? count : throw new FormatException($"\"{_key}\" holds \"{digits}\", not a count.");
    }

    /// <param name="_before">What the key holds now, as the caller has just read it: reading it again deciphers it again.</param>
    private static BigInteger StoreClamped(string _key, BigInteger _before, BigInteger _count)
    {
        var clamped = BigInteger.Max(_count, 0);
        Store(_key, _before, clamped);
        return clamped;
    }

    private static void Store(string _key, BigInteger _before, BigInteger _count)
    {
        csExchangeBook.GetInstance().Witness(_key, _before, _count);
        Saved.Set(_key, Markers.Count + _count.ToText());
    }
}
