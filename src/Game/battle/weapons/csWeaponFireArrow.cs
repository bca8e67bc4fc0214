/*
 * Replaces the launch and landing of the base projectile with a random start and an explosion. The
 * controller still calls StartAttack, and the clip's messages still arrive through the inherited
 * Listener, which also handles removal.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A scattered shot that explodes on the monster.</summary>
public sealed class csWeaponFireArrow : csWeaponObject
{
    private const float ScatterX = 30;
    private const int ScatterY = 20;
    private const float LeastTilt = -10, MostTilt = 20;

    /// <summary>
    /// The base object and target type are ignored. The inherited target therefore stays at its
    /// default, the player, which is why ArrivedTarget calls Attack_Dot itself: Land would hurt the
    /// hero.
    /// </summary>
    public override void StartAttack(
        SceneObject _baseObject, csWeaponController _weaponController, WeaponType _weaponType, Weapon_Target _weaponTargetType,
        csDamageController.DamageType _damageType)
    {
        Audio.Play(Sounds.FireArrow);
        Launch(_weaponController, _weaponType, _damageType);
        Owner.LocalPosition = (Dice.Float(-ScatterX, ScatterX), Dice.Int(-ScatterY, ScatterY));
        Owner.Rotation = Dice.Float(LeastTilt, MostTilt);
        mCurrentWeaponStatus = WeaponStatus.WeaponStatus_Falling;
    }

    public override void ArrivedTarget()
    {
        Audio.Play(Sounds.Explosion);
        mWeaponController?.Attack_Dot(this);
        mCurrentWeaponStatus = WeaponStatus.WeaponStatus_Exploding;
        mParticleArrived?.SetParent(Owner);
        // The opposite angle counters the arrow's tilt: 15 on the arrow gives -15 here.
        mParticleArrived?.Rotation = -Owner.Rotation;
        mParticleArrived?.SetActive(true);
    }

    /// <summary>Turns an arrow that is drawn pointing down along the line between two points.</summary>
    public void CurrentRotataion(Vec2 _current, Vec2 _target) => Owner.Rotation = (_target - _current).ToDegrees() + 90;
}
