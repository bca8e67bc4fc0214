using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    // A soldier's own key holds the count of copies owned, and Level(soldierKey) its level.
    public const string SoldierSlots = "Current_Soldier_Slot";

    /// <summary>The four soldier keys on offer, joined with ":".</summary>
    public const string SoldierOffers = "RandomSelectedSoldier";

    /// <summary>Count: seconds until the offers change.</summary>
    public const string SoldierOffersRefreshTime = "CURRENT_PLAYER_REFRESH_SOLDIER_COUNT";

    public const string RecentWantedDefault = "RECENT_SHOWED_BOSS_MONSTER_DEFAULT";
    public const string RecentWantedWarning = "RECENT_SHOWED_BOSS_MONSTER_WARNING";
    public const string WantedTestReset = "TESTRESET_BOSS";

    /// <summary>Count: legacies bought with honour.</summary>
    public const string LegaciesPurchased = "CURRENT_LEGACY_ITEM_PURCHASED_COUNT";

    /// <summary>The key of the soldier in formation slot 1, 2 or 3.</summary>
    public static string TeamPosition(int _slot) => Invariant($"CURRENT_TEAM_POS_TYPE_{_slot}");

    /// <summary>A count.</summary>
    public static string Reinforce(string _soldierKey) => _soldierKey + "_Reinforce";

    /// <summary>Count: the grade that battles use.</summary>
    public static string Grade(string _soldierKey) => _soldierKey + "_Grade_Level";

    /// <summary>A grade kept as plain digits, which battles ignore.</summary>
    public static string GradeText(string _soldierKey) => _soldierKey + "_GRADE_LEVEL";

    /// <summary>Flag: bought from the offers now shown.</summary>
    public static string Bought(string _soldierKey) => _soldierKey + "IsBuyed";

    /// <summary>Count: victories over this soldier as a wanted boss.</summary>
    public static string BossKills(string _soldierKey) => "COUNT_BossKill_Type_" + _soldierKey;

    public static string WantedDefault(string _day) => "CurrentSelectedBossSoldier_" + _day;

    public static string WantedWarning(string _day) => "CurrentSelectedBossSoldier_Warning_" + _day;

    /// <summary>Flag: the day's free fight has been used.</summary>
    public static string WantedFought(string _day) => "CurrentSelectedBossSoldier_Battle_" + _day;

    /// <summary>Count: levels added to the legacy's maximum.</summary>
    public static string ExtendedMaxLevel(string _legacyKey) => _legacyKey + "_extendMaxLevel";

    /// <summary>Count: levels won in the legacy dungeon that its result has yet to show.</summary>
    public static string LegacyWaiting(string _legacyKey) => _legacyKey + "_Wait";
}
