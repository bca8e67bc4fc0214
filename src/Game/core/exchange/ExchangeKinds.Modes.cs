using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

// What the dungeons' results credit, what their gates and the nest sell, and what quests and missions pay.
public static partial class ExchangeKinds
{
    // Winnings that waited in the save, credited by the castle's result as it closes and by the prison's as it opens.
    public static readonly ExchangeKind CastleWinnings = AtOnce("CASTLE_WINNINGS",
        [StoreKeys.DungeonWaitingFood, StoreKeys.DungeonWaitingZem], [StoreKeys.Food, StoreKeys.Zem]);
    public static readonly ExchangeKind PrisonWinnings = AtOnce("PRISON_WINNINGS",
        [StoreKeys.PrisonWaitingFood, StoreKeys.PrisonWaitingMemory], [StoreKeys.Food, StoreKeys.PiecesOfMemory]);

    /// <summary>A new abyss run clears the last run's honour, which its rebirth has credited and kept only to be shown.</summary>
    public static readonly ExchangeKind AbyssRunBegun = AtOnce("ABYSS_RUN_BEGUN", [StoreKeys.AbyssFood], []);

    /// <summary>The legacy dungeon back at its first floor, with a ticket.</summary>
    public static readonly ExchangeKind LegacyDungeonReset =
        AtOnce("LEGACY_DUNGEON_RESET", [StoreKeys.Zem], [StoreKeys.LegacyDungeonTicket, StoreKeys.LegacyDungeonResetsToday]);

    /// <summary>The dragon back at level 1, with the day's tickets.</summary>
    public static readonly ExchangeKind DragonReset = AtOnce("DRAGON_RESET", [StoreKeys.Zem], [StoreKeys.DragonTicket]);

    /// <summary>
    /// An egg, and Zem for one whose wait is cut short, for its prize; a nest with nothing left to give pays Zem instead.
    /// </summary>
    public static readonly ExchangeKind EggHatch = AtOnce("EGG_HATCH", [StoreKeys.DragonEggs, StoreKeys.Zem],
        [StoreKeys.Zem, Family(ItemKeys.Soldier), Family(ItemKeys.Legacy), .. Levels(ItemKeys.DragonArmor)]);

    /// <summary>Levels of a quest: gold for most, Zem for the few that Zem buys.</summary>
    public static readonly ExchangeKind QuestLevel = AtOnce("QUEST_LEVEL", [StoreKeys.Gold, StoreKeys.Zem],
        [Family(StoreKeys.QuestLevel), Family(StoreKeys.QuestValue), Family(StoreKeys.QuestPercent)]);

    /// <summary>A quest that runs again by itself once it ends.</summary>
    public static readonly ExchangeKind QuestAutomation =
        AtOnce("QUEST_AUTOMATION", [StoreKeys.Gold, StoreKeys.Zem], [Family(StoreKeys.QuestAuto)]);

    /// <summary>The gold of a quest that has ended.</summary>
    public static readonly ExchangeKind QuestGold = AtOnce("QUEST_GOLD", [], [StoreKeys.Gold]);

    /// <summary>A mission's goal reached: Zem, honour or experience.</summary>
    public static readonly ExchangeKind MissionReward = AtOnce("MISSION_REWARD", [], [StoreKeys.Zem, StoreKeys.Food]);

    /// <summary>A step of the chain of time missions, whose wait is over or was cut short by a video.</summary>
    public static readonly ExchangeKind TimeMission = AtOnce("TIME_MISSION", [], [StoreKeys.Zem, StoreKeys.Food]);

    /// <summary>What the soldiers earned while the player was away.</summary>
    public static readonly ExchangeKind TimeAway = AtOnce("TIME_AWAY", [], [StoreKeys.Gold, StoreKeys.Food, StoreKeys.Zem]);

    private static readonly ExchangeKind[] ModeKinds =
    [
        CastleWinnings, PrisonWinnings, AbyssRunBegun, LegacyDungeonReset, DragonReset, EggHatch,
        QuestLevel, QuestAutomation, QuestGold, MissionReward, TimeMission, TimeAway,
    ];
}
