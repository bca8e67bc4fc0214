using System;
using System.Numerics;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>One rung of the weapon or the shield ladder: its table row, its stored level and its prices.</summary>
/// <param name="Type">One of <see cref="EquipTypes"/>.</param>
/// <param name="Number">Counts from 1.</param>
public readonly record struct EquipTier(string Type, int Number)
{
    public const int MaxLevel = 5;

    public TableRow Row => Type == EquipTypes.Shield
        ? GameTables.Shields[ItemKeys.ShieldRow(Number)]
        : GameTables.Weapons[ItemKeys.WeaponRow(Number)];

    public string LevelKey => StoreKeys.EquipLevel(Type, Number);

    /// <summary>A level stored above the top, as an odd backup may hold, reads as the top.</summary>
    public int Level => Math.Min(Counts.Int(LevelKey), MaxLevel);

    public bool IsMaxed => Level >= MaxLevel;

    /// <summary>A tier opens when the one before it is complete.</summary>
    public bool IsOpen => Number == 1 || (this with { Number = Number - 1 }).IsMaxed;

    /// <summary>The gold for all the levels from the present one up to this.</summary>
    public BigInteger PriceTo(int _level)
    {
        BigInteger total = 0;
        for (int level = Level + 1; level <= _level; level++)
            total += Row.Big(Columns.EquipPrice(level));
        return total;
    }

    public bool CanBuyUpTo(int _level) => IsOpen && !IsMaxed && Counts.CanAfford(StoreKeys.Gold, PriceTo(_level));

    public bool TryBuyUpTo(int _level)
    {
        if (!CanBuyUpTo(_level))
            return false;

        string levelKey = LevelKey;
        return Exchange.TryBuy(ExchangeKinds.EquipmentLevel, StoreKeys.Gold, PriceTo(_level), () => Counts.Set(levelKey, _level));
    }
}
