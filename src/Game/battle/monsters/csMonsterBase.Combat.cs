using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Battle.Monsters;

// Blows given and taken.
public partial class csMonsterBase
{
    protected const float FlashInterval = 0.05f;
    protected const int FlashSteps = 5;

    private const float BalloonSeconds = 1.2f;

    /// <summary>Seconds between two attacks.</summary>
    public float mAttackDelay = 2;

    public BigInteger mAttackDamage = 100;
    public bool mIsSlowed;

    private int mChangeMaterialCount;

    // One delegate for every flash, as every blow that does not kill starts one.
    private Action? mFlashStep;

    /// <returns>False when the monster cannot be hit now.</returns>
    public bool Hit(BigInteger _damage)
    {
        if (!IsInBattle)
            return false;

        mCurrentMonsterHP = BigInteger.Max(mCurrentMonsterHP - _damage, 0);
        if (mCurrentMonsterHP.IsZero)
            MonsterDie();
        else
            Flinch();
        CheckStateUI();
        return true;
    }

    /// <summary>Redraws the health gauge, or hides it once the monster is dead.</summary>
    public virtual void CheckStateUI()
    {
        csUITopViewController topView = Hub.mUITopViewController;
        if (mCurrentMonsterState == MonsterState.MonsterState_Die)
        {
            topView.HideToMonsterDie();
            return;
        }
        topView.mBossHPGuage.Owner.SetActive(true);
        float share = csStringNumberConverter.GetFloatFromBigintegerBase(mMonsterHP, mCurrentMonsterHP);
        topView.SetHPInfo(share, mCurrentMonsterHP.ToHealth(mMonsterHP));
    }

    /// <summary>The attack timer. It only starts the swing: the blow lands on an event of the clip.</summary>
    public virtual void Attack()
    {
        Reschedule(mAttackDelay, Attack);
        if (!IsInBattle || !Hub.GetIsPlayingGame())
            return;

        PlaySound(mAttackSoundString);
        mAnimationController.Trigger(ChooseAttack());
        if (mMonsterMentList.Count > 0 && mCurrentMonsterType != MonsterType.MonsterType_AbyssReborn_Devil)
            ShowBalloon(LO.String(Dice.Pick(mMonsterMentList)));
    }

    public virtual void MonsterAttackCancel_PlayerDie()
    {
        mCurrentMonsterState = MonsterState.MonsterState_Wait_PlayerDie;
        CancelCall(Attack);
    }

    public void ShowBalloon(string _message) => mBalloon?.SayCounted(_message, BalloonSeconds);

    public void HideBallon() => mBalloon?.Hide();

    /// <summary>Stretches the attacks by <paramref name="_slowValue"/> for <paramref name="_time"/> seconds.</summary>
    public void SetMonsterSlow(float _time, float _slowValue) => StartRoutine(Slowed(_time, _slowValue));

    /// <summary>Flashes white twice.</summary>
    public virtual void HitAnimationChangeMaterial()
    {
        mSpriteObject.Get<Sprite>().IsSilhouette = false;
        mChangeMaterialCount = 0;
        Action flashStep = mFlashStep ??= RepeaterChangeMaterial;
        CancelCall(flashStep);
        CallEvery(FlashInterval, flashStep, firstAfter: FlashInterval);
    }

    public void RepeaterChangeMaterial()
    {
        mChangeMaterialCount = (mChangeMaterialCount + 1) % FlashSteps;
        mSpriteObject.Get<Sprite>().IsSilhouette = mChangeMaterialCount % 2 == 1;
        if (mChangeMaterialCount == 0)
            CancelCall(mFlashStep ??= RepeaterChangeMaterial);
    }

    /// <summary>Answers a hit that did not kill.</summary>
    protected virtual void Flinch()
    {
        HitAnimationChangeMaterial();
        mAnimationController.Trigger(HitTrigger);
    }

    /// <summary>The trigger of the next attack's clip.</summary>
    protected virtual string ChooseAttack() => AttackTrigger;

    protected void Strike(BigInteger _damage)
    {
        if (IsInBattle)
            Hub.PlayerHitFromMonster(_damage, this);
    }

    private IEnumerator<Wait> Slowed(float _time, float _slowValue)
    {
        mIsSlowed = true;
        mAttackDelay *= _slowValue;
        mAnimationController.Speed /= _slowValue;
        yield return Wait.Seconds(_time);
        mAttackDelay /= _slowValue;
        mAnimationController.Speed *= _slowValue;
        mIsSlowed = false;
    }
}
