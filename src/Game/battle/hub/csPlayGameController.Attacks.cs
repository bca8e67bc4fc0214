/*
 * Passes damage from the hero, soldiers, skills, projectiles and monsters on to whoever is hit.
 * Hits on monsters go through the monster factory, which gives back the monster struck or null,
 * and callers use that to choose a sound, a number or a result. Hits on the hero go to PlayerHit.
 * The storm and the spear only pick a target here and leave the rest to the weapon controller.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Effects.csDamageController.DamageType;
using static Zelvorn.Game.Battle.Weapons.csWeaponObject.WeaponType;

namespace Zelvorn.Game.Battle.Hub;

// The one door through which every attacker reaches its target.
public sealed partial class csPlayGameController
{
    private const float DeadlyBasePercent = 300;

    /// <summary>A hit of the hero. It may turn deadly, and it lands also while play is stopped.</summary>
    public void Attack_Avatar(BigInteger _damage, bool _isCritical)
    {
        var stats = Owner.Get<csGameInfoController>();
        bool isDeadly = Dice.Float(0, 100) <= stats.GetDeadlyPercent_Item27().ToFloat();
        // The percentage is taken in tenths, so one decimal survives the cast, and the division
        // comes last to keep the whole number exact. With a bonus of 50 the factor is 3500, and
        // 200 damage becomes 700.
        if (isDeadly)
            _damage = _damage * (int)((stats.GetDeadlyDamagePercent() + DeadlyBasePercent) * 10) / 1000;
        // Null means that no monster was there to hit, so only the swing is heard.
        if (mMonsterFactory.HitToMonster(_damage, _isCritical, Prefabs.DefaultAttackEffectBase, isDeadly, true) is null)
            Audio.Play(Sounds.SwordSwing);
    }

    /// <summary>A hit of a soldier or a skill; true when it found a monster.</summary>
    public bool AttackHelper(BigInteger _damage, bool _isCritical) =>
        mIsPlayingGame && HitForTeam(_damage, _isCritical) is not null;

    /// <summary>A projectile has landed.</summary>
    public void Attack_Dot(csWeaponObject _weapon, bool _isCritical)
    {
        // Projectiles of this type do no damage on landing, and neither does one that lands after
        // play has stopped.
        if (!mIsPlayingGame || _weapon.mCurrentWeaponType == WeaponType_Multiple_Not_Point)
            return;
        // A single-point projectile strikes the object it was aimed at; the others strike whatever
        // the factory picks. The critical flag does not change the damage, only the kind of number
        // shown.
        SceneObject? monster = _weapon.mCurrentWeaponType == WeaponType_Single_Point
            ? mMonsterFactory.HitMonsterFromBaseObject(_weapon.mBaseObject, _weapon.mWeaponDamage)
            : HitForTeam(_weapon.mWeaponDamage, false);
        if (monster is not null)
            ShowDamage(monster, _weapon.mWeaponDamage, _isCritical ? DamageType_Critical : _weapon.mCurrentDamageType);
    }

    public bool PlayerHitFromMonster(BigInteger _damage, csMonsterBase _monster) => mCharController.PlayerHit(_damage, _monster);

    public void Shot_Thunder_From_Sama(BigInteger _damage)
    {
        if (mMonsterFactory.GetMonster_Battle_State() is not { } monster)
            return;
        mWeaponController.ShotStorm(monster, _damage);
        Audio.Play(Sounds.Thunder);
    }

    /// <summary>
    /// False when no monster is in battle; nothing has been thrown then.
    /// </summary>
    public bool Shot_God_Spear(BigInteger _damage)
    {
        if (mMonsterFactory.GetMonster_Battle_State() is not { } monster)
            return false;
        mWeaponController.ShotGodSpear(monster, _damage);
        return true;
    }

    private SceneObject? HitForTeam(BigInteger _damage, bool _isCritical) =>
        mMonsterFactory.HitToMonster(_damage, _isCritical, Prefabs.DefaultAttackEffectTeam, false, false);
}
