/*
 * Labels an announced change with the stat it concerns. The numbers are explicit and have holes,
 * with 10 to 14 and 20 unassigned, so code must not count through them as one range. A new member
 * needs a number that is still free, because C# accepts a repeated one and the two names would
 * then be equal.
 */
namespace Zelvorn.Game.Battle.Stats;

public sealed partial class csGameInfoController
{
    /// <summary>The kinds of stat change that can be announced.</summary>
    public enum RefreshInfoType
    {
        RefreshInfoType_DefaultNothing = 0,
        RefreshInfoType_TapDamage = 1,
        RefreshInfoType_DotDamage = 2,
        RefreshInfoType_PlayerHP = 3,
        RefreshInfoType_PlayerDeffence = 4,
        RefreshInfoType_CastingSpeed = 5,
        RefreshInfoType_DamageTapDot = 6,
        RefreshInfoType_AutoAttackSpeed = 7,
        RefreshInfoType_CriticalDamage = 8,
        RefreshInfoType_CriticalPercent = 9,
        RefreshInfoType_CoinReward_State = 15,
        RefreshInfoType_PosionCoolTime = 16,
        RefreshInfoType_UnBeatableRefresh = 17,
        RefreshInfoType_AutoModeRefresh = 18,
        RefreshInfoType_ZemBoxVisible = 19,
        RefreshInfoType_GoHomeState = 21,
        RefreshInfoType_AvataLevelUP = 22,
        RefreshInfoType_WeaponType = 23,
        RefreshInfoType_ShieldType = 24,
        RefreshInfoType_AgilityPercent = 25,
        RefreshInfoType_TeamDamage = 26,
        RefreshInfoType_TeamCriPercent = 27,
        RefreshInfoType_AutoAttackDamage = 28,
        RefreshInfoType_PlayerHP_Rezen = 29,
        RefreshInfoType_QuestRewardADDPercent = 30,
        RefreshInfoType_FriendsAmuletAddPercent = 31,
        RefreshInfoType_ReduceBossPercent = 32,
        RefreshInfoType_ReduceStrongADDPercent = 33,
        /// <summary>
        /// The number in the name is neither the value nor at a fixed distance from it: 27 has the
        /// value 34, 33 has 38, 39 has 43 and 42 has 44. Casting an item's number to this enum
        /// would pick another member.
        /// </summary>
        RefreshInfoType_RefreshLegacyItem_27 = 34,
        RefreshInfoType_RefreshLegacyItem_28 = 35,
        RefreshInfoType_RefreshLegacyItem_29 = 36,
        RefreshInfoType_RefreshLegacyItem_30 = 37,
        RefreshInfoType_RefreshLegacyItem_33 = 38,
        RefreshInfoType_RefreshLegacyItem_34 = 39,
        RefreshInfoType_RefreshLegacyItem_35 = 40,
        RefreshInfoType_RefreshLegacyItem_36 = 41,
        RefreshInfoType_RefreshLegacyItem_37 = 42,
        RefreshInfoType_RefreshLegacyItem_39 = 43,
        RefreshInfoType_RefreshLegacyItem_42 = 44,
    }
}
