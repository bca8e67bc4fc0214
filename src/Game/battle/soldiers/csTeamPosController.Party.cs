/*
 * Passes orders and events on to the whole formation and keeps the buffs that are switched on for
 * it. Party-wide methods go through ForAll, which visits the living soldiers of mTeamContainer,
 * the dictionary that placing and removing soldiers maintains. Buff names live in a set of their
 * own, apart from the effects that ShowBuffEffectParty displays.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Soldiers;

// What concerns all soldiers at once: buffs, refreshes and the lighting of skills.
public sealed partial class csTeamPosController
{
    /// <summary>The triggers of <see cref="BackGroundSkillAnimation"/>.</summary>
    public const string SkillBlack = "skill_black", WhiteSplash = "white_splash";

    public Animator mBackgroundAnimator = null!;
    public SkillType mCurrentSkillType;

    /// <summary>
    /// A set, not a counter: a buff enabled twice is ended by a single DisableBuff.
    /// </summary>
    private readonly HashSet<string> mBuffContainer = [];

    /// <summary>The skill that <see cref="csTeamCharacterBase.TestSkill"/> casts.</summary>
    public enum SkillType
    {
        SkillType_Default = 0,
        /// <summary>
        /// Numbering jumps from 0 to 2, so each value is one above the number in its name:
        /// SkillType_1 is 2 and SkillType_16 is 17.
        /// </summary>
        SkillType_1 = 2, SkillType_2, SkillType_3, SkillType_4, SkillType_5, SkillType_6, SkillType_7, SkillType_8,
        SkillType_9, SkillType_10, SkillType_11, SkillType_12, SkillType_13, SkillType_14, SkillType_15, SkillType_16,
    }

    /// <summary>
    /// Filtered afresh at each enumeration. It reads mTeamContainer directly, so an action given to
    /// ForAll must not add a soldier to it.
    /// </summary>
    public IEnumerable<csTeamCharacterBase> Soldiers => mTeamContainer.Values.Where(soldier => soldier.IsAlive());

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // The soldier's own Listener tests for the same two tags; a new tag has to be added in
        // both places.
        if (_tag is Tags.RefreshTeamDamage or Tags.RefreshTeamCriticalPercent)
            ForAll(soldier => soldier.Listener(_tag));
    }

    public void EnableBuff(string _buff) => mBuffContainer.Add(_buff);

    public void DisableBuff(string _buff) => mBuffContainer.Remove(_buff);

    public bool BuffState(string _buff) => mBuffContainer.Contains(_buff);

    public void ShowBuffEffectParty(string _buffType)
    {
        string? look = _buffType switch
        {
            PartyBuffs.Critical => Prefabs.TeamSkillBuff18,
            PartyBuffs.Speed => Prefabs.TeamSkillBuff21,
            PartyBuffs.Power => Prefabs.TeamSkillBuff26,
            PartyBuffs.BloodPact => Prefabs.TeamSkillBuff28,
            _ => null,
        };
        if (look is not null)
            ForAll(soldier => soldier.ShowSkillEffect(look, PrefabFolders.Etc));
    }

    /// <summary>
    /// Sums the stored attacks, without the bonuses of mode and stage; an empty formation gives
    /// zero.
    /// </summary>
    public BigInteger GetTeamSumAttDamage() => Soldiers.Aggregate(BigInteger.Zero, (sum, soldier) => sum + soldier.mAttDamage);

    public void BackGroundSkillAnimation(string _anim) => mBackgroundAnimator.Trigger(_anim);

    public void StartAbyssTeamMent() => ForAll(soldier => soldier.StartAbyssMent());

    public void StopAbyssTeamMent() => ForAll(soldier => soldier.StopAbyssMent());

    /// <summary>Ends all buffs and bursts while the soldiers stay. The gold buff starts to gather again.</summary>
    public void PrevDestroy() => ForAll(soldier =>
    {
        soldier.PrevDestroy();
        // Comes after PrevDestroy, which ends the soldier's buffs. DisableCharacter leaves this
        // step out because its soldier is going away.
        soldier.ArmGoldBuff();
    });

    private void ForAll(Action<csTeamCharacterBase> _act)
    {
        foreach (csTeamCharacterBase soldier in Soldiers)
            _act(soldier);
    }
}
