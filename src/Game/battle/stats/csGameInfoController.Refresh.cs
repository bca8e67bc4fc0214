/*
 * Tells the parts of the game concerned that a stat has changed. RefreshGameInfo takes the kind of
 * change, renews the cached legacy tied to it, looks up the receivers and tags in NoticesOf and
 * calls each receiver in turn. AnnounceLevelUp and AnnounceDieLevel build on it after experience
 * or deaths have raised a level, and add notices of their own. The new level must be in the save
 * before any of this runs, because the notices carry a tag and no figure.
 */
using System;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Quests;
using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;

namespace Zelvorn.Game.Battle.Stats;

// Stats are never pushed: whoever changes a level announces it here, and those concerned are told to read theirs again.
public sealed partial class csGameInfoController
{
    /// <summary>Announces a change: first the cached legacy effect is renewed, if there is one, then the tags go out.</summary>
    public void RefreshGameInfo(RefreshInfoType _type)
    {
        // Renewal comes first, because a receiver that reads its attack at once would otherwise be
        // given the old text of legacy 31 or 29.
        RenewCachedLegacy(_type);
        // Receivers are called directly and in array order, so an exception in one keeps the later
        // ones from being told.
        foreach (var (receiver, tag) in NoticesOf(_type))
            receiver.Listener(tag);
        // For these two kinds the content view is told as well, after the receivers and through
        // RefreshUIInfo instead of a listener call.
        if (_type is RefreshInfoType_UnBeatableRefresh or RefreshInfoType_AutoModeRefresh)
            mContentViewController.RefreshUIInfo(Tags.Refresh);
    }

    /// <summary>
    /// The array is built anew at each use, so it holds the receivers that the fields name at that
    /// moment.
    /// </summary>
    private (csEventListener, string)[] AttackNotices =>
    [
        (mWeaponListener, Tags.RefreshGameInfo), (mTouchController, Tags.RefreshGameInfo), (mPlayerCharacter, Tags.RefreshDamage),
    ];

    /// <summary>
    /// Attack and defence go together here because legacy 29 and the gold armour raise both, in
    /// DamageUnder and DefenceUnder.
    /// </summary>
    private (csEventListener, string)[] DamageNotices => [.. AttackNotices, (mPlayerCharacter, Tags.RefreshDefence)];

    /// <summary>
    /// Order within a list is the order of the calls: WeaponType sends five notices, the weapon tag
    /// first and then the four of DamageNotices. GoHomeState joins two other lists, two notices and
    /// three. A kind without an arm gets an empty list; legacies 27, 28, 30 and 36 are such kinds,
    /// so their cached text is renewed and no receiver is told.
    /// </summary>
    private (csEventListener Receiver, string Tag)[] NoticesOf(RefreshInfoType _type) => _type switch
    {
        RefreshInfoType_TapDamage or RefreshInfoType_PlayerDeffence or RefreshInfoType_RefreshLegacyItem_29 => DamageNotices,
        RefreshInfoType_DotDamage => AttackNotices,
        RefreshInfoType_DamageTapDot => [(mWeaponListener, Tags.RefreshGameInfo), (mPlayerCharacter, Tags.RefreshDamage)],
        RefreshInfoType_GoHomeState => [.. NoticesOf(RefreshInfoType_DamageTapDot), .. NoticesOf(RefreshInfoType_DotDamage)],
        RefreshInfoType_WeaponType => [(mPlayerCharacter, Tags.RefreshWeapon), .. DamageNotices],
        RefreshInfoType_ShieldType => [(mPlayerCharacter, Tags.RefreshShield), .. DamageNotices],

        RefreshInfoType_PlayerHP => [(mPlayerCharacter, Tags.RefreshHp)],
        RefreshInfoType_PlayerHP_Rezen => [(mPlayerCharacter, Tags.RefreshHpRecovery)],
        RefreshInfoType_AgilityPercent => [(mPlayerCharacter, Tags.RefreshAgility)],
        RefreshInfoType_AutoAttackSpeed =>
            [(mPlayerCharacter, Tags.RefreshAttackDelay), (mTouchController, Tags.RefreshAutoAttackSpeed)],
        RefreshInfoType_CriticalDamage =>
            [(mPlayerCharacter, Tags.RefreshCriticalDamage), (mWeaponListener, Tags.RefreshCriticalDamage)],
        RefreshInfoType_CriticalPercent =>
            [(mPlayerCharacter, Tags.RefreshCriticalPercent), (mWeaponListener, Tags.RefreshCriticalPercent)],
        RefreshInfoType_UnBeatableRefresh =>
            [(mPlayerCharacter, Tags.RefreshUnbeatableMode), (mTopRightController, Tags.RefreshDataInfo)],
        RefreshInfoType_AutoModeRefresh => [(mPlayerCharacter, Tags.RefreshAutoMode), (mTouchController, Tags.RefreshTouchMode)],

        RefreshInfoType_CastingSpeed => [(mWeaponListener, Tags.RefreshCasting)],
        RefreshInfoType_RefreshLegacyItem_33 => [(mWeaponListener, Tags.RefreshSkillCriticalPercent)],
        RefreshInfoType_RefreshLegacyItem_34 => [(mWeaponListener, Tags.RefreshSkillCriticalDamage)],
        RefreshInfoType_RefreshLegacyItem_35 => [(mWeaponListener, Tags.RefreshSkillCriticalHealing)],
        RefreshInfoType_RefreshLegacyItem_37 => [(mWeaponListener, Tags.RefreshGuardPercent)],
        RefreshInfoType_RefreshLegacyItem_39 => [(mWeaponListener, Tags.RefreshDeadlyDamage)],

        RefreshInfoType_TeamDamage => [(mTeamPosController, Tags.RefreshTeamDamage)],
        RefreshInfoType_TeamCriPercent => [(mTeamPosController, Tags.RefreshTeamCriticalPercent)],
        RefreshInfoType_CoinReward_State => [(mCoinController, Tags.RefreshCoinReward), (mCoinController, Tags.RefreshPetGold)],
        RefreshInfoType_PosionCoolTime => [(mContentViewController, Tags.RefreshPotionCoolTime)],
        RefreshInfoType_ZemBoxVisible => [(mMonsterFactory, Tags.RefreshZemBoxPercent)],
        RefreshInfoType_RefreshLegacyItem_42 => [(csMonsterFactory.GetMonsterFactory()!, Tags.RefreshLegacy42)],
        RefreshInfoType.RefreshInfoType_QuestRewardADDPercent =>
            [(csQuestController.GetQuestController()!, Tags.RefreshGoldPercent)],
        _ => [],
    };

    private void RenewCachedLegacy(RefreshInfoType _type)
    {
        // Four kinds are written with the enum's name in front because this class has methods of
        // the same names, and the bare name would mean the method. TapDamage is the kind that
        // renews legacy 31, the one that can replace the weapon's attack.
        Action? refresher = _type switch
        {
            RefreshInfoType.RefreshInfoType_QuestRewardADDPercent => RefreshInfoType_QuestRewardADDPercent,
            RefreshInfoType.RefreshInfoType_FriendsAmuletAddPercent => RefreshInfoType_FriendsAmuletAddPercent,
            RefreshInfoType.RefreshInfoType_ReduceBossPercent => RefreshInfoType_ReduceBossPercent,
            RefreshInfoType.RefreshInfoType_ReduceStrongADDPercent => RefreshInfoType_ReduceStrongADDPercent,
            RefreshInfoType_RefreshLegacyItem_27 => RefreshInfoType_DeadlyPercent_Item27,
            RefreshInfoType_RefreshLegacyItem_28 => RefreshInfoType_DeffeceADD_Item28,
            RefreshInfoType_RefreshLegacyItem_29 => RefreshInfoType_EffectADD_Item29,
            RefreshInfoType_RefreshLegacyItem_30 => RefreshInfoType_TeamAttADD_Item30,
            RefreshInfoType_TapDamage => RefreshInfoType_AttackDamage_Item31,
            RefreshInfoType_RefreshLegacyItem_36 => RefreshInfoType_AttackDamage_Item36,
            _ => null,
        };
        // A kind with no cached legacy leaves this null, and nothing is renewed.
        refresher?.Invoke();
    }

    private void AnnounceLevelUp()
    {
        // The avatar level enters DamageUnder through the Bless stat but neither DefenceUnder nor
        // HpUnder, so the attack notices are enough.
        RefreshGameInfo(RefreshInfoType_DotDamage);
        mContentViewController.RefreshUIInfo(Tags.AvatarLevelUp);
        mContentViewController.SettingNewItem(ContentViewType_Hero);
        Hub.mFooterViewController.NewBadgeInTab(Tags.TabAction3);
        // AddExp calls this method once for a whole gain, so three levels at once still open one
        // popup.
        Hub.mPopupController.ShowLevelUPPopup();
    }

    private void AnnounceDieLevel()
    {
        // The hero view is called directly, since no list in NoticesOf carries this tag.
        mContentViewController.GetContentViewController(ContentViewType_Hero)
            .Get<csEventListener>().Listener(Tags.RefreshDieLevelColumn);
        // The die level adds its percent in DefenceUnder, so the defence has to be read again.
        // AddDieCount has stored the new level by now.
        RefreshGameInfo(RefreshInfoType_PlayerDeffence);
    }
}
