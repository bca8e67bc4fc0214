/*
 * Decides what a blow does to the hero. PlayerHit passes the damage through a chain in fixed
 * order: percentage reductions, invulnerability, blood sucking, dodge and defence, guard, and the
 * reloading check. What is left goes to TakeWound, or to TakeFatalBlow, which may revive the hero
 * through his dragon armour before it lets PlayerIsDie run. The order matters, because each step
 * works on the damage the earlier ones left and several end the chain.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Effects.csDamageController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;
using static Zelvorn.Game.Ui.Hud.csProgressLinear;

namespace Zelvorn.Game.Battle.Hero;

// What becomes of a blow aimed at the hero.
public sealed partial class csPlayerController
{
    /// <summary>
    /// The legacy whose effect value is the percent chance that a blow is softened.
    /// </summary>
    private const int SoftenLegacy = 44;
    private const int SoftenedPercent = 80;
    private const int LateDefenceStage = 300;
    private const int ArmorDefencePerLevel = 10;
    private const int ReviveLegacy = 38;

    /// <summary>The dragon armour's chance to revive, in thousandths.</summary>
    private const int ReviveBaseChance = 77, ReviveChancePerLevel = 3;

    public BigInteger mDeffence;

    /// <summary>While a soldier's skill keeps this on, blows heal.</summary>
    public bool mIsBloodSuckingMode;

    private float mAgilityPercent;

    /// <summary>
    /// mDeffence is a stored copy, so a change in the underlying stats reaches PlayerHit only after
    /// this call.
    /// </summary>
    public void RefreshDeffence() => mDeffence = mGameInfoController.GetDeffenceValue();

    /// <param name="_monsterBase">The attacker; none for a projectile.</param>
    /// <returns>False when the blow was ignored, dodged or absorbed.</returns>
    public bool PlayerHit(BigInteger _damage, csMonsterBase? _monsterBase)
    {
        if (!IsGamePlaying || IsDying)
            return false;

        BigInteger damage = Reduced(_damage, _monsterBase);
        if (mIsUnBeatableMode)
            return Miss();
        if (mIsBloodSuckingMode)
        {
            // Heals by the reduced damage, before dodge, defence and guard have been considered.
            HaveRecoveryHP(damage);
            return false;
        }

        // Rolled before the defence is taken off, but both lead to the same miss: 50 damage
        // against a defence of 50 leaves 0 and counts as one too.
        bool isDodged = Dice.Float(0, 100) <= mAgilityPercent;
        damage -= EffectiveDefence();
        if (isDodged || damage <= 0)
            return Miss();
        // Halved after the defence, in whole numbers: 25 becomes 12.
        if (Dice.Float(0, 100) < mPlayGameController.mWeaponController.mGuardPercent)
            damage /= 2;
        if (GetStageController().mReloading)
            return false;

        // Damage equal to the remaining hit points is already fatal.
        if (mCurrentHP > damage)
            TakeWound(damage, _hpLeft: mCurrentHP - damage);
        else
            TakeFatalBlow(damage);
        return true;
    }

    /// <summary>
    /// The hit points of a revived hero, in ten-thousandths of the maximum: 3300 at level 1, 9200 at level 100.
    /// </summary>
    private static int RevivedShare(int _legacyLevel) => (int)(100 * (30 * (0.1f + 0.01986532f * (_legacyLevel - 1)) + 30));

    private static int LevelStoredOnRead(string _itemKey)
    {
        // A level that was never saved is written as 0, so the key exists after the first read.
        if (!Saved.Has(StoreKeys.Level(_itemKey)))
            Saved.SetLevel(_itemKey, 0);
        return Saved.Level(_itemKey);
    }

    /// <summary>The reductions do not add up: the best one counts.</summary>
    private BigInteger Reduced(BigInteger _damage, csMonsterBase? _attacker)
    {
        // Without an attacker, as with a projectile, the type is null and falls to the last arm:
        // no reduction by type.
        float reduction = _attacker?.mCurrentMonsterType switch
        {
            MonsterType.MonsterType_Default_Strong => mGameInfoController.GetReduceStrongAttackDamagePercent().ToFloat(),
            MonsterType.MonsterType_Boss => mGameInfoController.GetReduceBossAttackDamagePercent().ToFloat(),
            _ => 0,
        };
        // Rounded up in the hero's favour: a reduction of 12.3 leaves 87 percent. If the softening
        // roll succeeds, 87 drops to 80, while 70 stays 70.
        int percent = 100 - (int)MathF.Ceiling(reduction);
        if (Dice.Float(0, 100) <= mGameInfoController.GetLegacyEffectValue_float(ItemKeys.Legacy(SoftenLegacy)))
            percent = Math.Min(percent, SoftenedPercent);
        // Multiplied before dividing, since whole-number division would turn 80 / 100 into 0.
        return _damage * percent / 100;
    }

    private BigInteger EffectiveDefence()
    {
        // Percent on top of mDeffence: armour at level 3 adds 30. The second bonus joins it only
        // in normal mode from stage 300 on.
        BigInteger bonus = ArmorDefencePerLevel * Saved.Level(ItemKeys.ArmorNew2);
        if (Mode == GameModeType.GameModeType_Normal && GetStageController().GetCurrentStage().ToInt() >= LateDefenceStage)
            bonus += mGameInfoController.GetDeffeceADD_Item28().ToBig();
        return mDeffence.PlusPercent(bonus);
    }

    private bool Miss()
    {
        ShowLabel(LO.String(Texts.Miss), DamageType.DamageType_Default);
        return false;
    }

    private void TakeWound(BigInteger _damage, BigInteger _hpLeft)
    {
        StartUnBeatableMode();
        Audio.Play(Sounds.HeroHurt);
        mPoseAnimator.Trigger(FlinchTrigger);
        mPlayGameController.mWeaponController.CreateAttackEffect(Owner, Prefabs.DefaultAttackEffectBase);
        ShowLabel(_damage.ToShort(), DamageType.DamageType_TargetPlayer);
        SetHP(_hpLeft, ProgressMode.ProgressMode_SUB);
    }

    private void TakeFatalBlow(BigInteger _damage)
    {
        // Counted before the revival roll, so a death that the armour undoes is counted as well.
        mGameInfoController.AddDieCount();
        int armor = LevelStoredOnRead(ItemKeys.DragonArmor);
        // At armour level 1 the chance is 77 + 3 = 80 in a thousand; level 0 gets no roll.
        if (armor >= 1 && Dice.Int(0, 1000) < ReviveBaseChance + ReviveChancePerLevel * armor)
        {
            // The label shows the fatal blow, but the hit points are set afresh: with a maximum of
            // 5000 and the legacy at level 1, 5000 * 3300 / 10000 = 1650. A legacy at level 0
            // still gives a share of 3240.
            TakeWound(_damage, _hpLeft: mMaxHP * RevivedShare(LevelStoredOnRead(ItemKeys.Legacy(ReviveLegacy))) / 10000);
            ShowRevival();
            return;
        }
        PlayerIsDie();
        SetHP(0, ProgressMode.ProgressMode_SUB);
    }
}
