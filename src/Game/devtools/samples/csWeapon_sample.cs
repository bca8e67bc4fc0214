/*
 * Shows the two ends of a projectile's life on top of csWeaponObject. StartAttack launches it
 * beside its thrower and marks it as falling; ArrivedTarget lands it and shows the burst. Nothing
 * here moves it in between or detects the landing, so a caller has to report the arrival.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>The pattern for a new projectile: it appears near its thrower and bursts when told that it has landed.</summary>
public sealed class csWeapon_sample : csWeaponObject
{
    private const float Scatter = 50;
    private const float LeastTilt = -10, MostTilt = 20;

    /// <summary>Its picture points down.</summary>
    private const float PictureTurn = 90;

    // For steering, which the pattern leaves out.
    public Vec2 mCurrentArcTarget;
    public Vec2 mPrevVector;
    public float mOffsetX;
    public float mRotationSpeed = 5;
    public float mSpeed = 1;
    public float mTimeLine;

    public override void StartAttack(
        SceneObject _baseObject, csWeaponController _weaponController, WeaponType _weaponType, Weapon_Target _weaponTargetType,
        csDamageController.DamageType _damageType)
    {
        (mBaseObject, mWeaponTargetType) = (_baseObject, _weaponTargetType);
        Audio.Play(Sounds.SampleArrowDrop);
        Launch(_weaponController, _weaponType, _damageType);
        // Parented first, because the local position below is measured from the thrower: up to 50
        // to either side and 0 to 50 up.
        Owner.SetParent(_baseObject);
        Owner.LocalPosition = (Dice.Float(-Scatter, Scatter), Dice.Float(0, Scatter));
        Owner.Rotation = Dice.Float(LeastTilt, MostTilt);
        mCurrentWeaponStatus = WeaponStatus.WeaponStatus_Falling;
    }

    public override void ArrivedTarget()
    {
        Audio.Play(Sounds.SampleArrowArrived);
        Land();
        mParticleArrived?.SetActive(true);
    }

    public void MoveTarget() { }

    /// <summary>
    /// A direction of 0 degrees gives a rotation of 90, which makes up for a picture that points
    /// down when unrotated.
    /// </summary>
    public void CurrentRotataion(Vec2 _current, Vec2 _target) => Owner.Rotation = (_target - _current).ToDegrees() + PictureTurn;
}
