/*
 * Works out how hard, how often and with what skill chance a soldier attacks. CharacterInit reads
 * the table row and level of mCharacterKey and stores the attack, critical chance, attack interval
 * and skill; GetTeamAttackDamage later adds the bonuses of the running mode to the stored attack.
 * The formation sets mCharacterKey and mTeamController right after creating the soldier, and the
 * key must be there before CharacterInit runs. When damage or critical bonuses change, Listener
 * derives the figures again, because the stored ones do not follow by themselves.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Battle.Soldiers;

/// <summary>A soldier in the formation. Its figures come from its table row and level; it attacks on its own timer.</summary>
public partial class csTeamCharacterBase : csEventListener
{
    public const string AttackTrigger = "attack";

    private const int AmuletStage = 100;
    private const int VeteranStage = 200;
    private const int TeamAttackLegacy = 1;
    private const int DragonAttackLegacy = 41;

    public Animator mCharacterAnimator = null!;
    public SceneObject mSpriteObject = null!;
    public csTeamPosController? mTeamController;
    public string mCharacterKey = "";

    /// <summary>The attack before the bonuses of the game mode and stage.</summary>
    public BigInteger mAttDamage;

    // Chances in percent.
    public float mCritical;
    public float mSkillActivePercent;

    private string mSkillType = "";

    private static csPlayGameController Hub => csPlayGameController.Current;

    private static csGameInfoController Stats => csGameInfoController.Current;

    private csTeamPosController Team => mTeamController ?? throw new InvalidOperationException("The soldier is in no formation.");

    /// <summary>
    /// Built anew from mCharacterKey at each use, so it follows a changed key, while the stored
    /// figures wait for the next CharacterInit.
    /// </summary>
    private SoldierRecord Record => new(mCharacterKey);

    /// <summary>
    /// The level comes first here but second in Grown. Both parameters are text, so swapped
    /// arguments would still compile.
    /// </summary>
    public static BigInteger CalcDamage(string _lev, string _value) => SoldierRecord.Grown(_value.ToLong(), _lev.ToInt());

    public static float CalcCri(string _lev, string _value) => SoldierRecord.Grown(_value.ToFloat(), _lev.ToInt());

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag is Tags.RefreshTeamDamage or Tags.RefreshTeamCriticalPercent)
            CharacterInit();
    }

    /// <summary>Derives the soldier's figures afresh and restarts its countdown.</summary>
    public virtual void CharacterInit()
    {
        TableRow row = Record.Row;
        string level = Stats.GetLevelState(mCharacterKey, "1");
        // The percents are chained, so the second works on the result of the first: 1000 with 10
        // and then 20 percent gives 1320, not 1300.
        mAttDamage = CalcDamage(level, row[Columns.Att])
            .PlusPercent(Stats.GetTeamDamageAddPercent(mCharacterKey))
            .PlusPercent(LegacyPercent(TeamAttackLegacy));
        // The team's bonus is added as percentage points, not as a share: 5 and a bonus of 3 make
        // 8.
        mCritical = CalcCri(level, row[Columns.Cri]) + Stats.GetTeam_Add_Cri_Percent();
        // The table holds attacks per second and the timer needs seconds per attack: a speed of 2
        // gives 0.5.
        mAttackSpeedOffset = mAttackSpeedTime = 1 / row.Float(Columns.AttSpeed);
        if (Record.Skill is { } skill)
            LearnSkill(skill, level.ToInt());
        mSpriteObject.Get<Sprite>().PictureName = mCharacterKey;
    }

    /// <summary>The attack in the current game mode; most skills deal a multiple of it.</summary>
    public BigInteger GetTeamAttackDamage() => Hub.GetCurrentGameMode() switch
    {
        GameModeType_Normal or GameModeType_BossMode or GameModeType_HeavenPoseidonDungeon =>
            DamageOnStage(Hub.mStageController.GetCurrentStage().ToInt()),
        GameModeType_DragonDungeon =>
            mAttDamage.PlusPercent(Stats.GetTeamAttackDamage_Item36().ToBig() + LegacyPercent(DragonAttackLegacy)),
        _ => mAttDamage.PlusPercent(Stats.GetTeamAttackDamage_Item36().ToBig()),
    };

    private static BigInteger LegacyPercent(int _number) => Stats.GetLegacyEffectValue(ItemKeys.Legacy(_number)).ToBig();

    /// <summary>
    /// Below stage 100 the stored attack is returned as it is. From 100 the amulet percent applies,
    /// then a further 1 percent; from 200 the value of item 30 joins that 1, so 20 there makes a
    /// step of 21 percent.
    /// </summary>
    private BigInteger DamageOnStage(int _stage) => _stage < AmuletStage
        ? mAttDamage
        : mAttDamage
            .PlusPercent(Stats.GetFriendsAmuletAddPercent())
            .PlusPercent(1 + (_stage < VeteranStage ? 0 : Stats.GetTeamAttADD_Item30().ToBig()));

    private void LearnSkill(TableRow _skill, int _level)
    {
        mSkillType = _skill[Columns.SkillType];
        // A skill without a chance in its row leaves mSkillActivePercent as it was.
        if (_skill[Columns.SkillPercent] != SoldierRecord.None)
            mSkillActivePercent = SoldierRecord.SkillChance(_skill, _level);
        ArmGoldBuff();
    }
}
