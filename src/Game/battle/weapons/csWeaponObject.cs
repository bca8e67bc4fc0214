/*
 * Carries damage from launch to landing for a projectile flown by its clip. StartAttack places and
 * shows it, the arrival message makes it hurt its target, and the removal message returns it to
 * the controller, which destroys it. Subclasses change single steps by overriding the virtual
 * methods, while Launch and Land hold the shared parts.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A projectile. Its template's clip flies it and then sends "ArrivedAnimation" and "RemoveAction".</summary>
public class csWeaponObject : csEventListener
{
    private const float BaseStretch = 1.1f;
    private const float MostTilt = 10;

    public WeaponStatus mCurrentWeaponStatus;
    public WeaponType mCurrentWeaponType;
    public csWeaponController? mWeaponController;
    /// <summary>
    /// Set before StartAttack. A critical landing raises it in place, so a reader after Attack_Dot
    /// sees the raised figure.
    /// </summary>
    public BigInteger mWeaponDamage;
    public SceneObject? mParticleFlying;
    public SceneObject? mParticleArrived;
    public SceneObject? mSpriteObject;
    public csPlayGameController? mPlayGameController;
    /// <summary>
    /// Land decides whom to hurt by this field alone, so a subclass that skips the base StartAttack
    /// must set it before using Land.
    /// </summary>
    public Weapon_Target mWeaponTargetType = Weapon_Target.Weapon_Target_Player;
    public csDamageController.DamageType mCurrentDamageType;

    // For projectiles that steer themselves.
    public Vec2 mTargetPos;
    public SceneObject? mBaseObject;

    /// <summary>
    /// TryToGetWeapon aims only Single_Point at a monster; the other types start from the
    /// controller's own start object.
    /// </summary>
    public enum WeaponType
    {
        WeaponType_Sample,
        WeaponType_Single_Point,
        WeaponType_Multiple_Point,

        /// <summary>For show: its landing hurts nobody.</summary>
        WeaponType_Multiple_Not_Point,
        WeaponType_Default_3,
    }

    public enum Weapon_Target
    {
        Weapon_Target_Monster,
        Weapon_Target_Player,
    }

    public enum WeaponStatus
    {
        WeaponStatus_Waiting,
        WeaponStatus_Falling,
        WeaponStatus_Exploding,
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.ArrivedAnimation)
            ArrivedTarget();
        else if (_tag == Tags.RemoveAction)
            ChangeObjectStatus();
    }

    /// <summary>
    /// Runs before mPlayGameController is looked up, so an override cannot use that field yet.
    /// </summary>
    public virtual void CustomStart() { }

    public virtual void CustomUpdate() { }

    public virtual void StartAttack(
        SceneObject _baseObject, csWeaponController _weaponController, WeaponType _weaponType, Weapon_Target _weaponTargetType,
        csDamageController.DamageType _damageType)
    {
        mWeaponTargetType = _weaponTargetType;
        Launch(_weaponController, _weaponType, _damageType);
        // The base's position is written as a local one, with x stretched by a tenth: a base at x
        // 200 gives 220.
        Owner.LocalPosition = _baseObject.Position * new Vec2(BaseStretch, 1);
        Owner.Rotation = Dice.Float(0, MostTilt);
        mSpriteObject?.SetActive(true);
        mParticleFlying?.SetActive(true);
    }

    /// <summary>
    /// Only the visible parts are switched off. The object itself stays active until the removal
    /// message.
    /// </summary>
    public virtual void ArrivedTarget()
    {
        Debug.Log("ArrivedTarget   -> " + mWeaponTargetType);
        Land();
        mSpriteObject?.SetActive(false);
        mParticleFlying?.SetActive(false);
    }

    /// <summary>
    /// Without a controller the projectile is merely hidden, since RestWeaponObject is what unlists
    /// and destroys it.
    /// </summary>
    public virtual void ChangeObjectStatus()
    {
        mCurrentWeaponStatus = WeaponStatus.WeaponStatus_Waiting;
        Owner.SetActive(false);
        mWeaponController?.RestWeaponObject(Owner);
    }

    /// <summary>What every kind of projectile does as it sets off.</summary>
    protected void Launch(csWeaponController _weaponController, WeaponType _weaponType, csDamageController.DamageType _damageType)
    {
        (mWeaponController, mCurrentWeaponType, mCurrentDamageType) = (_weaponController, _weaponType, _damageType);
        Owner.SetActive(true);
        mParticleArrived?.SetActive(false);
    }

    /// <summary>Hurts its target.</summary>
    protected void Land()
    {
        // A hit on the hero goes straight to the character, with no critical roll here, and is
        // dropped if no play controller was found. A hit on a monster goes through the controller,
        // which rolls for a critical.
        if (mWeaponTargetType == Weapon_Target.Weapon_Target_Player)
            mPlayGameController?.mCharController.PlayerHit(mWeaponDamage, null);
        else
            mWeaponController?.Attack_Dot(this);
        mCurrentWeaponStatus = WeaponStatus.WeaponStatus_Exploding;
    }

    protected override void OnStart()
    {
        CustomStart();
        mPlayGameController = csPlayGameController.GetPlayController();
    }

    protected override void OnUpdate() => CustomUpdate();
}
