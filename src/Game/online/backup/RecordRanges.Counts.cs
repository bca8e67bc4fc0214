/*
 * Lists the records whose rule is a number of 0 or more without an upper bound, and adds those of
 * quests and missions. ByKey turns each key of the two arrays into a Count() rule first and calls
 * AddQuests last, all on one shared dictionary. A key added to either array is from then on
 * checked in a server's save even where the local save lacks it.
 */
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Online.Backup.RecordRule;

namespace Zelvorn.Game.Online.Backup;

// The counts without a bound of the tables': what they must be is counts.
public static partial class RecordRanges
{
    private static readonly string[] Currencies =
    [
        StoreKeys.Zem, StoreKeys.Gold, StoreKeys.Food, StoreKeys.Essence, StoreKeys.PiecesOfMemory, StoreKeys.StatPoints,
        StoreKeys.Experience, StoreKeys.WaitingGold, StoreKeys.DragonEggs, StoreKeys.SoldierSlots,
    ];

    private static readonly string[] OtherCounts =
    [
        StoreKeys.DungeonTicket, StoreKeys.PrisonTicket, StoreKeys.LegacyDungeonTicket, StoreKeys.DragonTicket,
        StoreKeys.DoubleSpeedTime, StoreKeys.DoubleSpeedWaitTime, StoreKeys.AutoModeTime, StoreKeys.AutoModeLevel,
        StoreKeys.UnbeatableTime, StoreKeys.SoldierOffersRefreshTime, StoreKeys.TimeMissionWait, StoreKeys.TimeMissionChains,
        StoreKeys.DayShopDayCount, StoreKeys.LegacyDungeonResetsToday, StoreKeys.DieExp, StoreKeys.DieExpAccrued,
        StoreKeys.AbyssFood, StoreKeys.LegaciesPurchased, StoreKeys.DungeonWaitingZem, StoreKeys.DungeonWaitingFood,
        StoreKeys.PrisonWaitingFood, StoreKeys.PrisonWaitingMemory, StoreKeys.TrainingGold, StoreKeys.LegacyDungeonFood,
        StoreKeys.CostumeCount, StoreKeys.SavedPlayerLevel, StoreKeys.PurchaseCount, StoreKeys.DragonTryCount,
        StoreKeys.ClearedBossCount,
    ];

    private static void AddQuests(Dictionary<string, RecordRule> _rules)
    {
        int quests = GameTables.Quests.Count;
        // Quests count from 0: with 40 in the table, 0 to 39 pass and 40 is refused. An empty
        // table gives the range 0 to -1, which no number meets.
        _rules[StoreKeys.HighestUpgradedQuest] = Number(Markers.QuestIndex, 0, quests - 1);
        for (int quest = 0; quest < quests; quest++)
        {
            foreach (string key in (string[])[StoreKeys.QuestLevel(quest), StoreKeys.QuestValue(quest), StoreKeys.QuestAuto(quest)])
                _rules[key] = Count();
        }
        // Mission types count from 1, unlike quests, so the last type is included.
        for (int type = 1; type <= GameServiceSettings.MissionTypes; type++)
            _rules[StoreKeys.MissionCount(type)] = Count();
    }
}
