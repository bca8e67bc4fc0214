/*
 * Casts the skills that put a weapon object on the field and hand it its damage, number of hits
 * and duration. The orbs and the ice storm take their damage from the monster's health, the dragon
 * from the soldier's attack. To hold off a repeat, the orbs and the dragon schedule an empty call
 * and refuse while it is pending; the ice storm looks at the monster's slowed state instead.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;

namespace Zelvorn.Game.Battle.Soldiers;

// Skills that leave something on the field to deal their damage: the two orbs, the dragon and the ice storm.
public partial class csTeamCharacterBase
{
    public const float OrbSeconds = 2;
    public const float DragonSeconds = 6;
    public const float IceSeconds = 1.5f;

    private const int OrbHits = 4;
    private const int DragonHits = 30;
    private const int IceHits = 10;
    /// <summary>
    /// Counted from the cast, the locks outlast what they guard: 5 seconds for an orb that is given
    /// 2, and 10 for a dragon that is given 6.
    /// </summary>
    private const float OrbLockSeconds = 5;
    private const float DragonLockSeconds = 10;
    private const float SlowSeconds = 5;
    private const int SlowFactor = 2;
    private const int IceHpPercent = 5;

    private bool Cha_Team_Type_0029_Skill() => CastOrb(Prefabs.GravityDarkBall, _hpPercent: 30, Cancel_Cha_Team_Type_0029_Skill);

    /// <summary>The gravity orb again, with the monster's whole health behind it.</summary>
    private bool Cha_Team_Type_0036_Skill() =>
        CastOrb(Prefabs.GravityDarkBall, _hpPercent: 100, Cancel_Cha_Team_Type_0036_Skill);

    /// <summary>
    /// Asks for no monster, unlike the other skills here: the dragon is attached to its own base in
    /// Weapons.
    /// </summary>
    private bool Cha_Team_Type_0030_Skill()
    {
        if (IsCallPending(Cancel_Cha_Team_Type_0030_Skill))
            return false;
        CallAfter(DragonLockSeconds, Cancel_Cha_Team_Type_0030_Skill);
        Darken(Sounds.SummonedDragonArrive);
        Prefabs.Create(Prefabs.DragonObject, PrefabFolders.Weapons).AttachTo(Weapons.mDragonObjectBase).Get<csWeaponDragon>()
            .SettingData(SkillDamage(_times: 50), DragonHits, DragonSeconds);
        return true;
    }

    private bool Cha_Team_Type_0034_Skill()
    {
        // The flag sits on the monster, not on the soldier, so a slow from one soldier also bars
        // the ice storm of another.
        if (Monster?.Get<csMonsterBase>() is not { mIsSlowed: false } monster)
            return false;
        Darken(Sounds.SpeedBuff);
        monster.SetMonsterSlow(SlowSeconds, SlowFactor);
        Audio.Play(Sounds.GravityBall);
        ShowCasting();
        Weapons.CreateSkillObject(Prefabs.IceStorm, monster.Owner.Position).Get<csWeaponIceStorm>()
            .SettingDataStart(monster.mMonsterHP.AtPercent(IceHpPercent), IceHits, IceSeconds);
        return true;
    }

    /// <summary>
    /// IsAbleCharacterAttackSkill asks this too without casting, so it must only look and change
    /// nothing.
    /// </summary>
    private bool CanCastOrb(Action _lock) => !IsCallPending(_lock) && Monster is not null;

    private bool CastOrb(string _template, int _hpPercent, Action _lock)
    {
        if (!CanCastOrb(_lock))
            return false;
        // CanCastOrb has just found this monster. With an mMonsterHP of 1000, the gravity orb is
        // given 300 as its damage and the black hole 1000.
        var monster = Monster!.Get<csMonsterBase>();
        CallAfter(OrbLockSeconds, _lock);
        Darken(Sounds.GravityBall);
        Weapons.CreateSkillObject(_template, monster.Owner.Position).Get<csWeaponGravity>()
            .SettingDataStart(monster.mMonsterHP.AtPercent(_hpPercent), OrbHits, OrbSeconds);
        return true;
    }

    // Locks only: a skill is refused while the call is pending.
    private void Cancel_Cha_Team_Type_0029_Skill() { }

    /// <summary>
    /// The body stays empty because only the pending state is read. Each skill has its own method,
    /// so that one does not lock another.
    /// </summary>
    private void Cancel_Cha_Team_Type_0030_Skill() { }

    private void Cancel_Cha_Team_Type_0036_Skill() { }
}
