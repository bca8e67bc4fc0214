/*
 * Sets up the fixed conditions in which soldiers, skills and weapons are measured. BeginWith
 * starts the battle, holds the soldier, readies his skill and hands a monster to Face, which makes
 * it the target that Dealt and DamageOf read.
 */
using System;
using System.Linq;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle.Soldiers;

/// <summary>A battle against a monster of a million hit points that never strikes back.</summary>
public abstract class PartyTest : FightTest
{
    protected const int Attack = 1000;
    protected const int MonsterHp = 1_000_000;

    private csMonsterBase dummy = null!;

    protected csTeamPosController Team => Game.Hub.mTeamPosController;

    /// <summary>
    /// Needs an earlier call to Face, since there is no target before it. Damage counts from that
    /// call, because Face refills the hit points.
    /// </summary>
    protected int Dealt => (int)(dummy.mMonsterHP - dummy.mCurrentMonsterHP);

    /// <summary>Starts with one soldier of that skill, who attacks only when told to.</summary>
    protected csTeamCharacterBase BeginWith(string skillType, Action<PreparedSave>? prepare = null)
    {
        Begin(save =>
        {
            save.Party(HeadlessGame.SoldierWith(skillType));
            prepare?.Invoke(save);
        });
        csTeamCharacterBase soldier = Team.Soldiers.First();
        // Holding the soldier stops his own attacks, so damage comes from what the test triggers.
        soldier.SettingMonsterMode(true);
        soldier.SkillEnable();
        soldier.mAttDamage = Attack;
        // BossSlayer refuses to work on an ordinary monster, so its soldier is taken to the boss.
        Face(skillType == SkillTypes.BossSlayer ? ReachBoss() : NextMonster());
        return soldier;
    }

    protected void Face(csMonsterBase monster)
    {
        dummy = monster;
        monster.mMonsterHP = monster.mCurrentMonsterHP = MonsterHp;
        // Drops the monster's scheduled calls, which keeps it from striking during long waits.
        monster.CancelAllCalls();
    }

    /// <summary>
    /// Counts only damage that lands while the action runs. A projectile that arrives in a later
    /// frame has to be read from Dealt after waiting.
    /// </summary>
    protected int DamageOf(Action act)
    {
        int before = Dealt;
        act();
        return Dealt - before;
    }
}
