/*
 * Names the tags that tell components which stat or setting has changed, so that they can read it
 * again. They are grouped by receiver: hero and controllers, formation and pets, then coins,
 * quests and monsters. A tag is only a text without a value, so the new figure has to come from
 * elsewhere.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Tags
{
    // To the hero, the weapon controller and the touch controller.
    public const string RefreshGameInfo = "REFRESH_GAME_INFO";
    /// <summary>
    /// Like many tags below, this extends the text of RefreshGameInfo, so receivers must match the
    /// full text or a narrow tag would pass for the general one.
    /// </summary>
    public const string RefreshDamage = "REFRESH_GAME_INFO_DAMAGE";
    /// <summary>
    /// Spelt with a double F in the text.
    /// </summary>
    public const string RefreshDefence = "REFRESH_GAME_INFO_DEFFENCE";
    public const string RefreshHp = "REFRESH_GAME_INFO_HP";
    public const string RefreshHpRecovery = "REFRESH_GAME_INFO_HP_RECOVERY";
    public const string RefreshAgility = "REFRESH_GAME_INFO_AGILITY";
    public const string RefreshCasting = "REFRESH_GAME_INFO_CASTING";
    public const string RefreshAttackDelay = "REFRESH_GAME_INFO_DELAY";
    public const string RefreshAutoAttackSpeed = "REFRESH_AUTO_ATTACKSPEED";
    public const string RefreshCriticalDamage = "REFRESH_GAME_INFO_CRI_DAMAGE";
    public const string RefreshCriticalPercent = "REFRESH_GAME_INFO_CRI_PERCENT";
    public const string RefreshSkillCriticalPercent = "REFRESH_GAME_INFO_CRI_PERCENT_SKILL";
    /// <summary>
    /// Ends in "_ATT" where its neighbour for the chance ends in "_SKILL"; the texts can't be
    /// derived from one another by a pattern.
    /// </summary>
    public const string RefreshSkillCriticalDamage = "REFRESH_GAME_INFO_CRI_DAMAGE_ATT";
    public const string RefreshSkillCriticalHealing = "REFRESH_GAME_INFO_CRI_DAMAGE_HEALING";
    public const string RefreshGuardPercent = "REFRESH_GAME_INFO_GUARD_PERCENT";
    public const string RefreshDeadlyDamage = "REFRESH_GAME_INFO_DEADLY_DAMAGE_PERCENT";
    public const string RefreshUnbeatableMode = "RefreshUnBeatableMode";
    public const string RefreshAutoMode = "RefreshAutoMode";
    public const string RefreshTouchMode = "REFRESH_TOUCH_MODE";
    public const string RefreshWeapon = "RefreshWeapon";
    public const string RefreshShield = "RefreshShield";
    public const string RefreshPlayerAllData = "RefreshPlayerAllData";
    /// <summary>
    /// A different tag from RefreshPlayerAllData: neither text contains the other.
    /// </summary>
    public const string RefreshAllData = "RefreshAllData";

    // To the formation and the pet panel.
    public const string RefreshTeamDamage = "RefreshTeamDamage";
    public const string RefreshTeamCriticalPercent = "RefreshTeamCriPercent";
    public const string RebirthRefresh = "RebirthRefreshJOJO";

    // To the coins, the quests and the monster factory.
    public const string RefreshCoinReward = "REFRESH_GAME_INFO_ADDCOIN_REWARD";
    public const string RefreshPetGold = "REFRESH_ADD_GOLD_STATE_TO_PET";
    public const string RefreshGoldPercent = "RefreshGoldPercent";
    public const string RefreshZemBoxPercent = "RefreshZemBoxPercent";
    /// <summary>
    /// The 42 is part of the text, which makes this a tag for a single legacy type rather than a
    /// pattern for others.
    /// </summary>
    public const string RefreshLegacy42 = "Refresh_Item_Tresure_Type_42";
}
