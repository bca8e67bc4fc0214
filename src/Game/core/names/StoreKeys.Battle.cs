using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    // "Stage_" and a number.
    public const string Stage = "CURRENT_PLAYER_STAGE";
    public const string BestStage = "CURRENT_BEST_STAGE";

    /// <summary>One of <see cref="Difficulties"/>.</summary>
    public const string Difficulty = "CURRENT_PLAYER_STAGE_LEVEL_TYPE";

    public const string GameMode = "CURRENT_PLAYER_GAME_MODE";
    public const string ClearedBossCount = "Current_Player_Clear_Boss_Count";
    public const string ContinuedByVideo = "PlayerDieAD_Switcher";

    // Auto play, double speed and invulnerability. Times are counts of seconds left.
    public const string AutoState = "CURRENT_PLAYER_AUTO_STATE";
    public const string AutoModeLevel = "CURRENT_AUTO_MODE_LEVEL";
    public const string AutoModeTime = "CURRENT_AUTO_MODE_TIME";
    public const string DoubleSpeedTime = "CURRENT_SPEED_X2_TIME";
    public const string DoubleSpeedWaitTime = "CURRENT_SPEED_X2_TIME_WAIT";
    public const string UnbeatableState = "CURRENT_PLAYER_UNBEATABLE_STATE";
    public const string UnbeatableTime = "IsUnBeatableMode_Count";

    // Story.
    public const string IntroShown = "IntroAnimationShow";
    public const string AbyssStory = "STORY_ABYSS";
    public const string AbyssStoryViewed = "ALREADY_VIEW_ABYSS_STORY";
    public const string AbyssTeamLineIndex = "CurrentAbyssTeamMentIdx";

    /// <summary>Flag: the conversation of this stage has been played.</summary>
    public static string StoryShown(int _stage) => Invariant($"CURRENT_PLAYER_AVATA_MENT_SHOWED_{_stage}");

    // Flags that guard a question, grant or repair which happens once in a save.
    public const string ReviewAnswered = "CURRENT_PLAYER_MOVE_REVIEW";
    public const string BeginnerSoldierReceived = "BEGINNER_SOLDIER_REWARD_RECEIVED";
    public const string FirstLegacyTicketReceived = "PLAYER_RECEIVED_FIRST_LEGACY_TICKET";
    public const string FirstDragonDungeonTicket = "FIRST_DRAGON_DUNGEON_TICKET";
    public const string DragonSorryReward = "DRAGON_SORRY_REWARD";
    public const string DragonTicketNew = "DRAGON_TICKET_NEW";
    public const string CostumePatchChecked = "FirstCheck_After_CostumePatch";
    public const string AbyssOverLevelChecked = "ABYSS_OVER_LEVEL_CHECK";
}
