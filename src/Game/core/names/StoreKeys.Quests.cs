using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    /// <summary>The seconds left of every running quest, as XML.</summary>
    public const string RunningQuests = "CURRENT_PLAYER_QEUST_ING_LIST";

    /// <summary>"Index_" and the highest quest ever levelled.</summary>
    public const string HighestUpgradedQuest = "CurrentUpgraded_Index";

    public const string QuestZemPurchased = "CURRENT_QUEST_PURCHASED_ZEM_INFO";

    // Time missions: the current step (text), the seconds until it can be claimed and the chains claimed today (counts).
    public const string TimeMissionStep = "CURRENT_AD_REWARD_MISSION_TYPE";
    public const string TimeMissionWait = "CURRENT_AD_REWARD_MISSION_TYPE_TIME";
    public const string TimeMissionChains = "PLAYER_MISSION_REWARD_COUNT";

    public static string QuestLevel(int _quest) => Invariant($"CURRENT_QUEST_LEVEL_TYPE_{_quest}");

    public static string QuestValue(int _quest) => Invariant($"CURRENT_QUEST_VALUE_TYPE_{_quest}");

    public static string QuestAuto(int _quest) => Invariant($"CURRENT_QUEST_ITEM_AUTO_{_quest}");

    public static string QuestPercent(int _quest) => Invariant($"CURRENT_QUEST_PERCENT_TYPE_{_quest}");

    /// <summary>Count: progress of mission type 1, 2 (the avatar level) or 3.</summary>
    public static string MissionCount(int _type) => Invariant($"CURRENT_MISSION_COUNT_TYPE_{_type}");

    public static string MissionClaimed(int _type, int _level) => Invariant($"Current_Mission_Type_{_type}_Lev_{_level}");

    public static string MissionToastShown(int _type, int _level) => Invariant($"Current_Popup_Showed_{_level}_{_type}");
}
