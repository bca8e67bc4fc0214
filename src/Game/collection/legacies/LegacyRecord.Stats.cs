using Zelvorn.Game.Battle.Stats;

using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;

namespace Zelvorn.Game.Collection.Legacies;

public readonly partial record struct LegacyRecord
{
    /// <summary>The stat that has to be worked out again when its level changes.</summary>
    public csGameInfoController.RefreshInfoType Stat => Number switch
    {
        3 or 17 or 21 or 22 or 31 or 43 => RefreshInfoType_TapDamage,
        11 or 14 => RefreshInfoType_PlayerHP,
        1 or 15 => RefreshInfoType_TeamDamage,
        4 => RefreshInfoType_PlayerDeffence,
        6 => RefreshInfoType_CriticalPercent,
        7 => RefreshInfoType_CriticalDamage,
        8 => RefreshInfoType_AutoAttackSpeed,
        13 => RefreshInfoType_ZemBoxVisible,
        20 => RefreshInfoType_PlayerHP_Rezen,
        23 => RefreshInfoType_QuestRewardADDPercent,
        24 => RefreshInfoType_FriendsAmuletAddPercent,
        25 => RefreshInfoType_ReduceBossPercent,
        26 => RefreshInfoType_ReduceStrongADDPercent,
        27 => RefreshInfoType_RefreshLegacyItem_27,
        28 => RefreshInfoType_RefreshLegacyItem_28,
        29 => RefreshInfoType_RefreshLegacyItem_29,
        30 => RefreshInfoType_RefreshLegacyItem_30,
        32 => RefreshInfoType_DamageTapDot,
        33 => RefreshInfoType_RefreshLegacyItem_33,
        34 => RefreshInfoType_RefreshLegacyItem_34,
        35 => RefreshInfoType_RefreshLegacyItem_35,
        36 => RefreshInfoType_RefreshLegacyItem_36,
        37 => RefreshInfoType_RefreshLegacyItem_37,
        39 => RefreshInfoType_RefreshLegacyItem_39,
        42 => RefreshInfoType_RefreshLegacyItem_42,
        _ => RefreshInfoType_DefaultNothing,
    };

    /// <summary>Has the battle, if there is one, catch up with its level.</summary>
    public void Announce() => csGameInfoController.GetGameInfoController()?.RefreshGameInfo(Stat);
}
