using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase.MonsterType;
using static Zelvorn.Game.Battle.Soldiers.SkillTypes;

namespace Zelvorn.Game.Battle.Soldiers;

// The attack loop: every turn rolls for the skill and then deals a plain hit.
public partial class csTeamCharacterBase
{
    private const float SkillWarmUpSeconds = 10;
    private const float SpeedBuffFactor = 0.9f;
    private const float HasteBuffCut = 0.5f;
    private const float CriticalBuffPoints = 10;
    private const int PowerBuffPercent = 150;
    private const int CriticalFactor = 2;

    private float mAttackSpeedTime = 1;
    private float mAttackSpeedOffset;
    private bool mIsMonsterMode;

    private static SceneObject? Monster => Hub.mMonsterFactory.GetMonster_Battle_State();

    /// <summary>A soldier in monster mode never attacks.</summary>
    public void SettingMonsterMode(bool _isMonsterMode)
    {
        mIsMonsterMode = _isMonsterMode;
        CancelCall(CharacterAction);
    }

    public virtual void CharacterAction()
    {
        if (mIsMonsterMode || Monster is null || !Hub.GetIsPlayingGame())
            return;
        if (Dice.Float(0, 100) <= mSkillActivePercent && Record.Skill is not null)
            TakeSkillStep();
        CharacterDefaultAttack();
    }

    public virtual void CharacterDefaultAttack()
    {
        // The lucky star adds its ten points to the chance. Added to the roll, they would take ten points away, and the
        // party's own blessing, which says it raises the critical chance, would lower it.
        bool isCritical = Dice.Float(0, 100) <= mCritical + (Team.BuffState(PartyBuffs.Critical) ? CriticalBuffPoints : 0);
        BigInteger damage = GetTeamAttackDamage();
        if (Team.BuffState(PartyBuffs.Power))
            damage = damage.AtPercent(PowerBuffPercent);
        if (Hub.AttackHelper(isCritical ? damage * CriticalFactor : damage, isCritical))
            mCharacterAnimator.Trigger(AttackTrigger);
    }

    protected override void OnStart()
    {
        Enabled = mTeamController is not null;
        if (!Enabled)
            return;
        if (!mIsMonsterMode)
            CallAfter(Dice.Float(0, mAttackSpeedTime), CharacterAction);
        CharacterInit();
        CallAfter(SkillWarmUpSeconds, SkillEnable);
    }

    protected override void OnUpdate()
    {
        if (mAttackSpeedOffset > 0)
        {
            mAttackSpeedOffset -= Clock.DeltaTime;
        }
        else if (mSkillType != GoldenTouch)
        {
            float factor = (Team.BuffState(PartyBuffs.Speed) ? SpeedBuffFactor : 1)
                - (Team.BuffState(PartyBuffs.Haste) ? HasteBuffCut : 0);
            mAttackSpeedOffset = mAttackSpeedTime * factor;
            CharacterAction();
        }
    }

    /// <summary>Whether the mode bars the skill, which would make light of its monsters.</summary>
    private bool IsSkillBarred() => Hub.GetCurrentGameMode() switch
    {
        GameModeType_AbyssReborn or GameModeType_HeavenPoseidonDungeon =>
            mSkillType is Thunderclap or BloodPact or GravityOrb or BlackHole,
        GameModeType_TrainingDungeon => mSkillType is IceStorm or GravityOrb or BlackHole,
        GameModeType_DragonDungeon => mSkillType is IceStorm or BloodPact or GravityOrb or BlackHole,
        _ => false,
    };

    private void TakeSkillStep()
    {
        if (Hub.GetCurrentGameMode() == GameModeType_AbyssReborn)
            TakeAbyssSkillStep();
        else if (IsSkillBarred() || CharacterAttackSkill())
            ShowSkillName();
    }

    /// <summary>In the abyss only its own lords are proof against the barred skills, and they gloat about it.</summary>
    private void TakeAbyssSkillStep()
    {
        if (IsSkillBarred())
        {
            if (Hub.mMonsterFactory.mPosController.mBossBaseGround.FindAll<csMonster_Sample>().FirstOrDefault() is not { } target)
                return;
            Debug.Log("currentMonster : " + target.Owner);
            if (target.mCurrentMonsterType is MonsterType_AbyssReborn or MonsterType_AbyssReborn_Devil)
            {
                if (IsAbleCharacterAttackSkill())
                {
                    ShowAbyssMentBalloon();
                    target.ShowBalloon(LO.String(Texts.AbyssTaunt));
                }
                return;
            }
        }
        if (CharacterAttackSkill())
            ShowAbyssMentBalloon();
    }
}
