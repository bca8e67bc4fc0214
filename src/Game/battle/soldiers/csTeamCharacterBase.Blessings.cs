/*
 * Gives the party timed buffs, heals the hero and switches on the hero's blood pact. The buffs are
 * flags in Team and the pact is a flag on Hero, so all soldiers share them, while the timer that
 * ends them belongs to the soldier that cast. That pending cancel call does double duty: it ends
 * the effect, and it marks the soldier that has to end it, which PrevDestroy relies on. The gold
 * buff stands apart: it comes from the wait that ArmGoldBuff starts, and has no timed end.
 */
using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Soldiers;

// Skills that help the party or the hero. Whoever sets a buff takes it off again, with the cancel call of the same number.
public partial class csTeamCharacterBase
{
    public const float BuffSeconds = 10;
    public const float PactSeconds = 8;

    private const float GoldBuffDelay = 10;

    /// <summary>
    /// Asks for the hero's flag and this soldier's own timer, so a pact cast by another soldier
    /// does not count here.
    /// </summary>
    private bool IsPactInForce => Hero.mIsBloodSuckingMode && IsCallPending(Cancel_Cha_Team_Type_0028_Skill);

    /// <summary>Ends this soldier's buffs and its arrow rain.</summary>
    public void PrevDestroy()
    {
        Action[] endings =
        [
            Cancel_Cha_Team_Type_0018_Skill, Cancel_Cha_Team_Type_0021_Skill, Cancel_Cha_Team_Type_0026_Skill,
            Cancel_Cha_Team_Type_0028_Skill, Cancel_Cha_Team_Type_0032_Skill,
        ];
        // Only a pending end is run, so a buff that another soldier set stays on. The call is
        // cancelled as well, or it would fire later and could strip a buff set by someone else in
        // the meantime.
        foreach (Action end in endings.Where(IsCallPending))
        {
            CancelCall(end);
            end();
        }
        CancelCall(InvokeRepeaterMultiShot);
        mTimeForSkill = 0;
        if (mSkillType == SkillTypes.GoldenTouch)
            Cancel_Cha_Team_Type_0035_Skill();
    }

    /// <summary>Starts the wait for the gold buff, if that is this soldier's skill.</summary>
    public void ArmGoldBuff()
    {
        // The pending check keeps a repeated call from starting a second wait.
        if (mSkillType == SkillTypes.GoldenTouch && !IsCallPending(Cha_Team_Type_0035_Skill))
            CallAfter(GoldBuffDelay, Cha_Team_Type_0035_Skill);
    }

    private static void Heal(int _percent)
    {
        Hero.HaveRecovery(Weapons.GetHealValue(_percent), true);
        Hero.ShowPlayerEffect(Prefabs.FxPlayerHeal, Sounds.Heal, PrefabFolders.Etc);
    }

    private bool Cha_Team_Type_0018_Skill() => CastBuff(PartyBuffs.Critical, Sounds.PowerBuff, Cancel_Cha_Team_Type_0018_Skill);

    private bool Cha_Team_Type_0021_Skill() => CastBuff(PartyBuffs.Speed, Sounds.SpeedBuff, Cancel_Cha_Team_Type_0021_Skill);

    private bool Cha_Team_Type_0026_Skill() => CastBuff(PartyBuffs.Power, Sounds.PowerBuff, Cancel_Cha_Team_Type_0026_Skill);

    /// <summary>
    /// Haste and speed are separate flags and can run together: OnUpdate then takes 0.9 - 0.5 = 0.4
    /// of the attack interval, against 0.5 for haste alone.
    /// </summary>
    private bool Cha_Team_Type_0032_Skill()
    {
        if (!CastBuff(PartyBuffs.Haste, Sounds.SpeedBuff, Cancel_Cha_Team_Type_0032_Skill))
            return false;
        Team.ShowBuffEffectParty(PartyBuffs.Speed);
        // The quick march's look and sound alone would make the two skills one to see and hear.
        ShowSkillEffect(Prefabs.TeamSkillBuff32, PrefabFolders.Etc);
        return true;
    }

    private bool Cha_Team_Type_0028_Skill()
    {
        if (IsPactInForce)
            return false;
        Audio.Play(Sounds.PowerBuff);
        Hero.mIsBloodSuckingMode = true;
        // The earlier call can still be pending here, if the hero's mode was switched off before
        // its time. It is moved, so that it cannot cut the new pact short.
        Reschedule(PactSeconds, Cancel_Cha_Team_Type_0028_Skill);
        Hero.ShowPlayerEffect(Prefabs.TeamSkillBuff28, "", PrefabFolders.Etc);
        return true;
    }

    private static bool Cha_Team_Type_0031_Skill()
    {
        Heal(_percent: 10);
        return true;
    }

    private static bool Cha_Team_Type_0033_Skill()
    {
        Heal(_percent: 25);
        // The first aid's look alone would make the two heals one to see.
        Hero.ShowPlayerEffect(Prefabs.TeamSkillBuff33, "", PrefabFolders.Etc);
        return true;
    }

    private void Cha_Team_Type_0035_Skill()
    {
        if (Team.BuffState(PartyBuffs.DoubleGold))
            return;
        Team.EnableBuff(PartyBuffs.DoubleGold);
        ShowSkillEffect(Prefabs.TeamSkillBuff35, PrefabFolders.Etc);
        ShowSkillName();
    }

    private bool CastBuff(string _buff, string _sound, Action _end)
    {
        // Refuses while this soldier's own timer runs or the party has the buff from anyone, so a
        // second cast does not prolong it.
        if (IsCallPending(_end) || Team.BuffState(_buff))
            return false;
        Darken(_sound);
        Team.EnableBuff(_buff);
        Team.ShowBuffEffectParty(_buff);
        CallAfter(BuffSeconds, _end);
        return true;
    }

    /// <summary>
    /// A pending call is found by its method, so each ending needs a method of its own, passed by
    /// name; a fresh lambda would not match.
    /// </summary>
    private void Cancel_Cha_Team_Type_0018_Skill() => Team.DisableBuff(PartyBuffs.Critical);

    private void Cancel_Cha_Team_Type_0021_Skill() => Team.DisableBuff(PartyBuffs.Speed);

    private void Cancel_Cha_Team_Type_0026_Skill() => Team.DisableBuff(PartyBuffs.Power);

    private void Cancel_Cha_Team_Type_0028_Skill() => Hero.mIsBloodSuckingMode = false;

    private void Cancel_Cha_Team_Type_0032_Skill() => Team.DisableBuff(PartyBuffs.Haste);

    private void Cancel_Cha_Team_Type_0035_Skill() => Team.DisableBuff(PartyBuffs.DoubleGold);
}
