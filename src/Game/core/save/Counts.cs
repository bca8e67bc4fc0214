using System.Numerics;

namespace Zelvorn.Game.Core.Save;

/// <summary>Shorthand for <see cref="csCashItemInfoManager"/>.</summary>
public static class Counts
{
    private static csCashItemInfoManager Manager => csCashItemInfoManager.GetInstance();

    public static BigInteger Get(string _key) => Manager.GetItemCount(_key);

    /// <summary>
    /// A count that stays small, such as a level, a number of tickets or of seconds. One that a server made larger than a
    /// whole number holds reads as the largest.
    /// </summary>
    public static int Int(string _key) => Small(Get(_key));

    /// <summary>A count as a whole number, at most <see cref="int.MaxValue"/>.</summary>
    public static int Small(BigInteger _count) => (int)BigInteger.Clamp(_count, int.MinValue, int.MaxValue);

    /// <inheritdoc cref="csCashItemInfoManager.HoldsCount"/>
    public static bool Holds(string _key) => Manager.HoldsCount(_key);

    public static void Set(string _key, BigInteger _count) => Manager.SetItemCount(_key, _count);

    /// <summary>Raises the count to <paramref name="_count"/>; a count that is already as large stays as it is.</summary>
    public static void AtLeast(string _key, BigInteger _count)
    {
        if (Get(_key) < _count)
            Set(_key, _count);
    }

    /// <returns>The new count, never below zero.</returns>
    public static BigInteger Add(string _key, BigInteger _amount) => Manager.AddItemCount(_key, _amount);

    /// <returns>The new count, never below zero.</returns>
    public static BigInteger Subtract(string _key, BigInteger _amount) => Manager.SubItemCount(_key, _amount) ?? 0;

    public static bool CanAfford(string _key, BigInteger _price) => Get(_key) >= _price;

    /// <summary>Pays the price if the count covers it.</summary>
    public static bool TrySpend(string _key, BigInteger _price)
    {
        if (!CanAfford(_key, _price))
            return false;
        Subtract(_key, _price);
        return true;
    }

    /// <summary>Sets the count to zero and gives what it was.</summary>
    public static BigInteger TakeAll(string _key)
    {
        var held = Get(_key);
        Set(_key, 0);
        return held;
    }
}
