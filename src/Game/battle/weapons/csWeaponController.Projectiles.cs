/*
 * Creates projectiles, sends them at the monsters or the hero, and keeps those in flight in one
 * list until they are removed. Both launch methods go through CreateWeapon, which fills in the
 * damage and lists the object, and then call StartAttack, which hands the projectile this
 * controller. From there the projectile runs itself and comes back through Attack_Dot or
 * RestWeaponObject.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Effects.csDamageController.DamageType;
using static Zelvorn.Game.Battle.Weapons.csWeaponObject;
using static Zelvorn.Game.Battle.Weapons.csWeaponObject.Weapon_Target;
using static Zelvorn.Game.Battle.Weapons.csWeaponObject.WeaponType;

namespace Zelvorn.Game.Battle.Weapons;

// Projectiles whose flight is their template's animation.
public sealed partial class csWeaponController
{
    private const float ProjectileScale = 100;
    private const int TrialDamage = 1000;
    private const int TrialShots = 6;
    private const float TrialShotInterval = 0.1f;

    /// <summary>The parent of projectiles, halfway between the hero and the monster.</summary>
    public SceneObject mStartObect = null!;
    public SceneObject mPlayerBaseObject = null!;

    private readonly List<SceneObject> mPlayingContainer = [];

    /// <summary>Launches a projectile at the monsters. An aimed one needs a monster in battle.</summary>
    public void TryToGetWeapon(WeaponType _weaponType, string _weaponString, BigInteger _damage)
    {
        // An aimed shot starts from the parent of the monster in battle and gets the default
        // label. With no such monster the base is null and nothing is created, so no idle
        // projectile is left in the list.
        var (baseObject, label) = _weaponType == WeaponType_Single_Point
            ? (Hub.mMonsterFactory.GetMonster_Battle_State()?.Parent, DamageType_Default)
            : (mStartObect, DamageType_Storm);
        if (baseObject is not null)
            CreateWeapon(_weaponString, _damage).StartAttack(baseObject, this, _weaponType, Weapon_Target_Monster, label);
    }

    public void CreateWeaponTargetPlayer(WeaponType _weaponType, BigInteger _damage, string _weaponString)
    {
        csWeaponObject weapon = CreateWeapon(_weaponString, _damage);
        // The negative x scale mirrors the projectile so that it faces the hero's side. It has to
        // follow CreateWeapon, which sets the plain scale when attaching.
        weapon.Owner.LocalScale = (-ProjectileScale, ProjectileScale);
        weapon.StartAttack(mPlayerBaseObject, this, _weaponType, Weapon_Target_Player, DamageType_Default);
    }

    /// <summary>
    /// Called by a projectile whose clip has ended and by RemoveAllDotWeapons. Leaving the list
    /// first keeps destroyed objects out of it.
    /// </summary>
    public void RestWeaponObject(SceneObject _resetObject)
    {
        mPlayingContainer.Remove(_resetObject);
        _resetObject.Destroy();
    }

    public void RemoveAllDotWeapons()
    {
        // RestWeaponObject shortens the list on each pass, which ends the loop; a foreach would
        // throw when the list changed under it.
        while (mPlayingContainer is [var first, ..])
            RestWeaponObject(first);
    }

    /// <summary>A trial volley, for tuning projectiles.</summary>
    public void AttackMultiType()
    {
        // Six shots leave at 0, 0.1 and so on up to 0.5 seconds.
        for (int shot = 0; shot < TrialShots; shot++)
            CallAfter(shot * TrialShotInterval, CreateTryMulti_Point);
    }

    public void CreateTryObject() => TryToGetWeapon(WeaponType_Single_Point, Prefabs.DotWeaponDefault1, TrialDamage);

    public void CreateTryMulti_Point() => TryToGetWeapon(WeaponType_Multiple_Point, Prefabs.DotWeaponDefault2, TrialDamage);

    public void CreateTryMultiType() => TryToGetWeapon(WeaponType_Multiple_Not_Point, Prefabs.DotWeaponDefault2, TrialDamage);

    /// <summary>Changes nothing: the caller names the projectile of every shot.</summary>
    public void ChangeWeaponType() { }

    /// <summary>Does nothing: projectiles report their landing to <see cref="Attack_Dot"/>.</summary>
    public void ArrivedWeapon(csWeaponObject _weapon) { }

    /// <summary>
    /// The caller must still call StartAttack: until then the projectile has no controller to
    /// report to.
    /// </summary>
    private csWeaponObject CreateWeapon(string _template, BigInteger _damage)
    {
        var weapon = Prefabs.Create<csWeaponObject>(_template, PrefabFolders.Weapons);
        weapon.Owner.AttachTo(mStartObect, ProjectileScale);
        weapon.mWeaponDamage = _damage;
        mPlayingContainer.Add(weapon.Owner);
        return weapon;
    }
}
