/*
 * Keeps a monster's figures, state and scene links, and answers the events of its animation clips.
 * SettingMonsterData has to run before the monster can fight, since Factory and Hub throw without
 * the factory it stores. OnStart notes when the flight in begins, and OnUpdate then drives the
 * movement through CustomUpdate. In Battle the attack timer triggers a clip, whose event comes
 * back through Listener and lands the blow with Strike. Hit lowers the health and, at zero, calls
 * MonsterDie, which leads to the Die state.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>A monster: it flies in, fights on a timer, and on its death reports to the factory and flies off.</summary>
public partial class csMonsterBase : csEventListener
{
    public const string HitTrigger = "hit";
    public const string AttackTrigger = "attack";
    public const string DieTrigger = "die";

    private const string PictureFolder = "images/Character/Team/";
    private const int StrongHpFactor = 10;
    private const int StrongDamagePercent = 80;

    public enum MonsterType
    {
        MonsterType_Default,
        /// <summary>
        /// FlyOff skips this type; its death ends with the BossDieAnimationDone event.
        /// </summary>
        MonsterType_Boss,
        MonsterType_Sample,
        MonsterType_Default_Door,
        MonsterType_Default_Strong,
        MonsterType_Soldier,
        MonsterType_Legacy,
        MonsterType_AbyssReborn,
        /// <summary>
        /// Attacks without a speech balloon, even if it has lines.
        /// </summary>
        MonsterType_AbyssReborn_Devil,
        MonsterType_Prison,
        MonsterType_Training,
        MonsterType_Dragon,
        MonsterType_HeavenPoseidon,
    }

    /// <summary>Only in Battle does a monster take hits and attack. Wait is its flight in.</summary>
    public enum MonsterState
    {
        /// <summary>
        /// ChangeWaitMode also leaves a dead body in this state, but inactive.
        /// </summary>
        MonsterState_Wait,
        MonsterState_Battle,
        MonsterState_Die,
        MonsterState_Pos_Setting,
        /// <summary>
        /// Set when the hero dies. The attack timer is cancelled and the monster can no longer be
        /// hit.
        /// </summary>
        MonsterState_Wait_PlayerDie,
        MonsterState_Stop,
    }

    public MonsterType mCurrentMonsterType;
    public MonsterState mCurrentMonsterState;
    public string mMonsterNameKey = "";
    public BigInteger mMonsterHP = 100;
    public BigInteger mCurrentMonsterHP = 100;

    /// <summary>Gold; for a door, honour, with its Zem in <see cref="mMonsterRewardSub"/>.</summary>
    public BigInteger mMonsterReward;

    public BigInteger mMonsterRewardSub;

    public Animator mAnimationController = null!;
    public SceneObject mSpriteObject = null!;
    public SceneObject mDamageLabelBase = null!;
    public SceneObject? mShadowObject;
    public SceneObject? mShadowSmall;
    public SceneObject? mShadowBig;
    public SpeechBalloon? mBalloon;
    public string mAttackSoundString = "";
    public string mDeadSoundString = "";

    /// <summary>
    /// Null until SettingMonsterData, which also keeps CustomUpdate from flying the monster in.
    /// </summary>
    private csMonsterFactory? mMonsterFactory;
    private List<string> mMonsterMentList = [];

    /// <summary>
    /// Throws with the object's name, so a monster that missed SettingMonsterData can be told from
    /// the others.
    /// </summary>
    protected csMonsterFactory Factory =>
        mMonsterFactory ?? throw new InvalidOperationException($"\"{Owner.Name}\" was not spawned by the factory.");

    protected csPlayGameController Hub => Factory.Hub;

    protected bool IsInBattle => mCurrentMonsterState == MonsterState.MonsterState_Battle;

    protected virtual string DisplayName => MonsterNames.Translated(mMonsterNameKey);

    /// <summary>
    /// The order matters: Hub works only once the factory is stored, and the gauge needs the health
    /// from ReadFigures. DisplayName and PutOnLook use mMonsterNameKey, so it must be set by then.
    /// With an empty key the picture, shadows and lines stay as they are.
    /// </summary>
    public void SettingMonsterData(IReadOnlyDictionary<string, string> _info, csMonsterFactory _monsterFactory)
    {
        mMonsterFactory = _monsterFactory;
        ReadFigures(_info);
        Hub.mUITopViewController.SettingMonster(DisplayName);
        CheckStateUI();
        if (mMonsterNameKey != "")
            PutOnLook();
    }

    public virtual void SetMonsterType(MonsterType _monsterType) { }

    public virtual void CustomStart() { }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // Strike checks the state again, so a swing whose event arrives after the monster's death
        // does no harm.
        if (_tag == Tags.BossAttackAnimationDone)
            Strike(mAttackDamage);
        else if (_tag == Tags.BossDieAnimationDone && mCurrentMonsterType == MonsterType.MonsterType_Boss)
            ChangeWaitMode();
    }

    protected override void OnStart()
    {
        // The flight's progress is counted from here. Left at zero, it would count from the start
        // of the clock and put the monster far along its arc at once.
        startTime = Clock.Time;
        CustomStart();
    }

    protected override void OnUpdate() => CustomUpdate();

    protected virtual void ReadFigures(IReadOnlyDictionary<string, string> _info)
    {
        // Any type other than Default counts as strong. With HP 500 and damage 100 in the record,
        // a strong monster gets 5000 health and 180 damage. A key missing from the record throws.
        bool isStrong = MonsterInfo.IsStrong(_info);
        // Both values are set together, so the gauge starts full.
        mCurrentMonsterHP = mMonsterHP = _info[MonsterInfo.Hp].ToBig() * (isStrong ? StrongHpFactor : 1);
        mAttackDelay = _info[MonsterInfo.AttackDelay].ToFloat();
        mAttackDamage = _info[MonsterInfo.Damage].ToBig().PlusPercent(isStrong ? StrongDamagePercent : 0);
        mMonsterReward = _info[MonsterInfo.Reward].ToBig();
    }

    protected static void PlaySound(string _sound)
    {
        // An empty name means the monster has no such sound.
        if (_sound != "")
            Audio.Play(_sound);
    }

    private void PutOnLook()
    {
        mSpriteObject.Get<Sprite>().PictureName = PictureFolder + mMonsterNameKey;
        bool isGiant = MonsterNames.Giants.Contains(mMonsterNameKey);
        mShadowSmall?.SetActive(!isGiant);
        mShadowBig?.SetActive(isGiant);
        // A monster without lines gets an empty list, which Attack tests before it picks one.
        mMonsterMentList = csTableManager.GetInstance().GetMonsterMent(mMonsterNameKey) ?? [];
    }
}
