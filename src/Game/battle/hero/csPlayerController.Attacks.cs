using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;

namespace Zelvorn.Game.Battle.Hero;

// The hero's own blows: on a slow timer, by auto play and by taps.
public sealed partial class csPlayerController
{
    /// <summary>The triggers of the swings. A combo opens with the first and goes on with any.</summary>
    public static readonly IReadOnlyList<string> SwingTriggers = ["attack_1", "attack_2", "attack_3", "attack_4"];

    private const float ComboSeconds = 0.2125f;
    private const int TapMission = 1;

    public BigInteger mAttackDamage;
    public BigInteger mCriticalPercent;

    /// <summary>What a critical hit adds, in percent.</summary>
    public BigInteger mCriticalValue;

    public float mAttackDelay = 2;

    private BigInteger mAutoAttackAddDamage;
    private BigInteger mTabAttackAddDamage;
    private bool mIsAttackingCombo;

    // One delegate for every blow.
    private Action? mComboDown;

    /// <summary>The hero's timer. During auto play it idles: the touch controller attacks instead.</summary>
    public void AttackMonster()
    {
        Reschedule(mAttackDelay, AttackMonster);
        if (!mIsAutoMode)
            Attack(_isTouch: false, _isAuto: false);
    }

    public void Attack(bool _isTouch, bool _isAuto)
    {
        if (!IsGamePlaying || mPlayGameController.mMonsterFactory.GetMonster_Battle_State() is null)
            return;
        Strike(_isAuto ? mAttackDamage.PlusPercent(mAutoAttackAddDamage) : mAttackDamage);
        AttackAnimation();
    }

    /// <summary>A tap swings even at an empty field.</summary>
    public void AttackTouch(bool _isAuto)
    {
        if (!IsGamePlaying)
            return;
        Counts.Add(StoreKeys.MissionCount(TapMission), 1);
        Strike(mAttackDamage.PlusPercent(mTabAttackAddDamage));
        AttackAnimation();
    }

    public void AttackAnimation()
    {
        mCharAnimatorContainer[(int)mCurrentCostume].Trigger(mIsAttackingCombo ? Dice.Pick(SwingTriggers) : SwingTriggers[0]);
        mIsAttackingCombo = true;
        Reschedule(ComboSeconds, mComboDown ??= ChangeComboDown);
    }

    public void ChangeComboDown() => mIsAttackingCombo = false;

    private void Strike(BigInteger _damage)
    {
        bool isCritical = Dice.Int(0, 100) <= mCriticalPercent;
        mPlayGameController.Attack_Avatar(isCritical ? _damage.PlusPercent(mCriticalValue) : _damage, isCritical);
    }

    private void ReadCriticals()
    {
        mCriticalValue = mGameInfoController.GetCryticalDamagePercent();
        mCriticalPercent = mGameInfoController.GetCryticalPercent();
    }

    private void ReadDamage()
    {
        mAttackDamage = mGameInfoController.GetPlayerDamage(false);
        mAutoAttackAddDamage = mGameInfoController.GetAddDamage_Auto_Mode();
        mTabAttackAddDamage = mGameInfoController.GetAddDamage_Touch_Mode();
    }
}
