/*
 * Casts the skills that throw or rain shots. The bolt, the fireball and the meteor make one weapon
 * object at once and refuse without a monster. The volley and the rain start a repeating call that
 * asks Weapons for a shot at each tick and cancels itself when its queue or its time runs out.
 * While that call is pending, the soldier cannot cast the same skill again.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Weapons.csWeaponObject.WeaponType;

namespace Zelvorn.Game.Battle.Soldiers;

// Skills that send something flying: the bolt, the fireball, the meteor and the two bursts.
public partial class csTeamCharacterBase
{
    private const float ShotSpeed = 1;
    private const float MeteorSpeed = 1.6f;
    private const int VolleyShots = 8;
    private const float VolleyInterval = 0.2f;
    private const float RainSeconds = 10;
    private const float RainInterval = 0.5f;

    private static readonly Vec2 MeteorStart = (-0.6f, 1.2f);

    /// <summary>The start and parent of thrown shots.</summary>
    public SceneObject mThrowWeaponPivot = null!;

    private readonly Queue<string> mThrowObjectContainer = [];
    private float mTimeForSkill;

    /// <summary>
    /// Four times the attack like the fireball, but without SkillDamage and so without the skill
    /// critical roll.
    /// </summary>
    private bool Cha_Team_Type_0015_Skill() => Throw(Prefabs.ShotEnergyVolt, Sounds.EnergyBolt, GetTeamAttackDamage() * 4);

    private bool Cha_Team_Type_0016_Skill() => Throw(Prefabs.ShotFireBall, Sounds.Fireball, SkillDamage(_times: 4));

    /// <summary>
    /// Eight shots of half the attack come to four times the attack before criticals. The ninth
    /// tick finds the queue empty and ends the repetition, which frees the skill again.
    /// </summary>
    private bool Cha_Team_Type_0017_Skill()
    {
        if (IsCallPending(InvokeRepeaterFireMultiShot))
            return false;
        Darken();
        for (int shot = 0; shot < VolleyShots; shot++)
            mThrowObjectContainer.Enqueue(Prefabs.DotWeaponDefault2);
        CallEvery(VolleyInterval, InvokeRepeaterFireMultiShot);
        return true;
    }

    private bool Cha_Team_Type_0019_Skill()
    {
        if (IsCallPending(InvokeRepeaterMultiShot))
            return false;
        Darken();
        // Ten seconds at half a second a shot make 20 shots of three tenths, or six times the
        // attack before criticals and rounding.
        mTimeForSkill = RainSeconds;
        CallEvery(RainInterval, InvokeRepeaterMultiShot);
        return true;
    }

    private bool Cha_Team_Type_0022_Skill()
    {
        if (Monster is not { } monster)
            return false;
        ShowCasting();
        Darken(Sounds.Fireball);
        Weapons.CreateSkillObject(Prefabs.ShotFireMeteo, MeteorStart).Get<csWeaponThrowBase>()
            .ShotObject(SkillDamage(_times: 10), MeteorStart, monster.Position, MeteorSpeed, Sounds.Explosion);
        return true;
    }

    private bool Throw(string _template, string _sound, BigInteger _damage)
    {
        if (Monster is not { } monster)
            return false;
        Darken(_sound);
        Prefabs.Create(_template, PrefabFolders.Weapons).AttachTo(mThrowWeaponPivot).Get<csWeaponThrowBase>()
            .ShotObject(_damage, mThrowWeaponPivot.Position, monster.Position, ShotSpeed, "");
        return true;
    }

    private void InvokeRepeaterFireMultiShot()
    {
        // Damage is worked out as the shot leaves, so each has its own critical roll and follows a
        // change in attack. An attack of 101 gives 101 * 1 / 2 = 50 before the roll: the remainder
        // is dropped.
        if (mThrowObjectContainer.TryDequeue(out string? template))
            Weapons.TryToGetWeapon(WeaponType_Multiple_Point, template, SkillDamage(_times: 1, _parts: 2));
        else
            CancelCall(InvokeRepeaterFireMultiShot);
    }

    private void InvokeRepeaterMultiShot()
    {
        // Checked before the shot: the 20th brings the time to 0, and the 21st tick only cancels.
        if (mTimeForSkill <= 0)
        {
            CancelCall(InvokeRepeaterMultiShot);
            return;
        }
        mTimeForSkill -= RainInterval;
        Weapons.TryToGetWeapon(WeaponType_Multiple_Point, Prefabs.DotWeaponDefault1, SkillDamage(_times: 3, _parts: 10));
    }
}
