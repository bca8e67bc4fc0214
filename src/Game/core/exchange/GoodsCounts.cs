using System.Collections.Generic;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// The counts that are worth something to the player: what is spent, and what is won and waits to be credited. Each change
/// to one comes inside an exchange whose kind names it. Timers, tallies shown at a run's end and the counts of missions are
/// not among them.
/// </summary>
public static class GoodsCounts
{
    public static readonly IReadOnlySet<string> All = new HashSet<string>
    {
        StoreKeys.Gold, StoreKeys.Zem, StoreKeys.Food, StoreKeys.Essence, StoreKeys.StatPoints, StoreKeys.PiecesOfMemory,
        StoreKeys.DungeonTicket, StoreKeys.PrisonTicket, StoreKeys.LegacyDungeonTicket, StoreKeys.DragonTicket,
        StoreKeys.DragonEggs, StoreKeys.SoldierSlots,
        StoreKeys.WaitingGold, StoreKeys.DungeonWaitingFood, StoreKeys.DungeonWaitingZem, StoreKeys.PrisonWaitingFood,
        StoreKeys.PrisonWaitingMemory, StoreKeys.AbyssFood,
    };

    /// <summary>
    /// What goods from the service or the store may add to: any count that is goods, since a mail or a code may name any,
    /// waiting winnings too, besides the records that a product grants.
    /// </summary>
    public static IReadOnlyList<string> Gifts => [.. All];
}
