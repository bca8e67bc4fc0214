using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Online.Time;

namespace Zelvorn.Game.Modes.Dragon;

/// <summary>The one egg that can be in hatching: its clock, its price and the draw of its prize.</summary>
public static class DragonEgg
{
    public const int HatchSeconds = 12 * 60 * 60;

    public static readonly string EyeLegacy = ItemKeys.Legacy(38);
    public static readonly SoldierRecord Soldier = SoldierRecord.Numbered(43);

    private const int FullPrice = 100, SecondsPerZem = 450;
    private const int MaxPrizeLevel = 100;

    public static bool IsStarted => Saved.Has(StoreKeys.DragonEggHatchStart);

    /// <summary>By the server clock; the whole wait while the hatch has not been started.</summary>
    public static int SecondsLeft => IsStarted
        ? (int)Math.Clamp((Saved.Long(StoreKeys.DragonEggHatchStart) ?? Now) + HatchSeconds - Now, 0, HatchSeconds)
        : HatchSeconds;

    /// <summary>The legacies whose highest level an egg can still raise.</summary>
    public static List<string> ExtendableLegacies =>
    [
        .. GameTables.DragonEggRewards.Rows
            .Where(reward => reward[Columns.RewardType] == EggPrizes.Legacy)
            .Where(reward => Counts.Get(StoreKeys.ExtendedMaxLevel(reward.Key)) < reward.Int(Columns.RewardMaxLevel))
            .Select(reward => reward.Key),
    ];

    internal static long Now => csGlimboTimeSyncManager.GetInstance().GetSyncTime();

    /// <summary>The Zem that skip the rest of the wait.</summary>
    public static int PriceAt(int _secondsLeft) => FullPrice - (HatchSeconds - _secondsLeft) / SecondsPerZem;

    /// <summary>Draws from the prizes that can still grow and stores the lot, so that a restart cannot draw again.</summary>
    public static void DrawPrize()
    {
        (string Name, int Weight, bool IsOpen)[] prizes =
        [
            (EggPrizes.Armor, 3, Saved.Level(ItemKeys.DragonArmor) < MaxPrizeLevel),
            (EggPrizes.Eye, 3, Saved.Level(EyeLegacy) < MaxPrizeLevel),
            (EggPrizes.Soldier, 2, !Soldier.IsComplete),
            (EggPrizes.Legacy, 2, ExtendableLegacies.Count > 0),
        ];
        List<string> lots =
            [.. prizes.Where(prize => prize.IsOpen).SelectMany(prize => Enumerable.Repeat(prize.Name, prize.Weight))];
        Saved.Set(StoreKeys.DragonEggNextResult, lots.Count > 0 ? Dice.Pick(lots) : "");
    }
}
