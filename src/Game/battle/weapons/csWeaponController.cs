using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>Launches projectiles and skill shots, shows hit and tap effects, and keeps the chances they roll for.</summary>
public sealed partial class csWeaponController : csEventListener
{
    /// <summary>Projectiles roll against 300, not 100: they are critical a third as often as the hero.</summary>
    private const int ProjectileRollLimit = 300;
    private const float CriticalHealFactor = 1.3f;

    /// <summary>The hero's chance to guard a blow, in percent.</summary>
    public float mGuardPercent;

    private BigInteger mCriticalPercent;
    private BigInteger mCriticalValue;
    private float mSkillCriticalPercent;
    private BigInteger mSkillCriticalValue_Att;
    private float mSkillCriticalValue_Healing;

    private csPlayGameController Hub => Owner.Get<csPlayGameController>();

    /// <summary>The controller, or null outside the battle scene.</summary>
    public static csWeaponController? GetWeaponController() => csPlayGameController.GetPlayController()?.mWeaponController;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag is Tags.RefreshAllData or Tags.RefreshCriticalPercent or Tags.RefreshCriticalDamage or Tags.RefreshGuardPercent
            or Tags.RefreshSkillCriticalPercent or Tags.RefreshSkillCriticalDamage or Tags.RefreshSkillCriticalHealing)
        {
            ReadStats();
        }
    }

    /// <summary>A projectile has landed on a monster.</summary>
    public void Attack_Dot(csWeaponObject _weaponObject)
    {
        bool isCritical = Dice.Int(0, ProjectileRollLimit) <= mCriticalPercent;
        if (isCritical)
            _weaponObject.mWeaponDamage = _weaponObject.mWeaponDamage.PlusPercent(mCriticalValue);
        Hub.Attack_Dot(_weaponObject, isCritical);
    }

    /// <summary>A skill's damage after its critical roll.</summary>
    public BigInteger GetSkillDamage_Att(BigInteger _damage) =>
        Rolls(mSkillCriticalPercent) ? _damage.PlusPercent(mSkillCriticalValue_Att) : _damage;

    /// <summary>A skill's healing after its critical roll. The healing stat raises the chance, not the size.</summary>
    public int GetHealValue(int _value) =>
        Rolls(mSkillCriticalPercent + mSkillCriticalValue_Healing) ? (int)MathF.Round(_value * CriticalHealFactor) : _value;

    // The guard is read here with the other chances. Left at 0 until a dungeon opens or closes, a legacy that the player
    // owns would guard nothing in the normal fight of every new battle scene, after each rebirth among them.
    protected override void OnStart() => ReadStats();

    private static bool Rolls(float _percent) => _percent > Dice.Int(0, 100);

    private void ReadStats()
    {
        var stats = Owner.Get<csGameInfoController>();
        mCriticalPercent = stats.GetCryticalPercent();
        mCriticalValue = stats.GetCryticalDamagePercent();
        mSkillCriticalPercent = stats.GetSkillCryticalPercent();
        mSkillCriticalValue_Att = stats.GetSkillCryticalDamagePercent_Att();
        mSkillCriticalValue_Healing = stats.GetSkillCryticalDamagePercent_Healing();
        mGuardPercent = stats.GetGuardPercent();
    }
}
