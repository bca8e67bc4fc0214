/*
 * Holds the battle's current monster and directs every hit to it. Attackers call HitToMonster or
 * HitMonsterFromBaseObject, which reach the monster only while it is in its battle state. The
 * removal methods stop pending spawns and empty the field, and are the first step of each new
 * spawn setup. Listener receives tags from covers, popups and stat changes, and so brings the
 * battle back to the ladder after a cover has closed.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>Spawns the battle's monsters and keeps the current one, which is the one that every attack reaches.</summary>
public sealed partial class csMonsterFactory : csEventListener
{
    private const float MonsterScale = 100;
    private const int DoubleHitLegacy = 42;

    private static readonly PerRun<csMonsterFactory> _instance = new();

    /// <summary>
    /// These three have no value of their own and must be assigned before any spawn or background
    /// change.
    /// </summary>
    public csStageController mStageController = null!;
    public csPositionContainer mPosController = null!;
    public Sprite mBackGroundSpriteRenderer = null!;

    /// <summary>The current monster.</summary>
    public SceneObject? mMonsterContainer;

    private float mZemBoxVisiblePercent = 1;
    private float mPercent_Item_Tresure_Type_42;

    internal csPlayGameController Hub => Owner.Get<csPlayGameController>();

    private csGameInfoController Stats => Owner.Get<csGameInfoController>();

    /// <summary>
    /// A failed search is not remembered: while the result is null, the next call looks again.
    /// </summary>
    public static csMonsterFactory? GetMonsterFactory() =>
        _instance.Value ??= SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csMonsterFactory>();

    public SceneObject CreateMonster(string _monsterName, SceneObject _baseObject) =>
        Prefabs.Create(_monsterName, PrefabFolders.Monsters).AttachTo(_baseObject, MonsterScale);

    /// <summary>The current monster, if it can be hit.</summary>
    public SceneObject? GetMonster_Battle_State() =>
        mMonsterContainer?.Get<csMonsterBase>().mCurrentMonsterState == MonsterState.MonsterState_Battle
            ? mMonsterContainer
            : null;

    /// <param name="_isAvataAtt">A hit by the hero, which gets the hero's bonuses.</param>
    /// <returns>The monster that was hit.</returns>
    public SceneObject? HitToMonster(BigInteger _damage, bool _isCritical, string _particle, bool _isDeadly, bool _isAvataAtt)
    {
        if (GetMonster_Battle_State() is not { } target)
            return null;

        var monster = target.Get<csMonsterBase>();
        BigInteger damage = _isAvataAtt ? WithHeroBonuses(_damage, monster.mCurrentMonsterType) : _damage;
        // The label gets the damage after bonuses, the same figure that the monster loses. The
        // target is held in a local because a fatal hit leads to MonsterDid_Die, which clears
        // mMonsterContainer.
        Hub.CreateDamageLabelEffect(target, damage, _isCritical, _particle, _isDeadly);
        monster.Hit(damage);
        return target;
    }

    /// <summary>A hit with no bonus and no label.</summary>
    public SceneObject? HitMonsterFromBaseObject(SceneObject? _baseObject, BigInteger _damage)
    {
        SceneObject? target = GetMonster_Battle_State();
        target?.Get<csMonsterBase>().Hit(_damage);
        return target;
    }

    public void RemoveAllMonster()
    {
        RemoveMonster();
        mMonsterInfoContainer.Clear();
    }

    /// <summary>Clears the field and stops spawning, but keeps the queue.</summary>
    public void RemoveMonster()
    {
        // Both timers stop before the field is emptied, so no waiting spawn can refill it. This
        // and the freeing of slots happen even when there is no current monster.
        CancelCall(TryCreateMonster);
        CancelCall(TryToCreateBossMonster);
        mPosController.AllPosEnable();
        if (mMonsterContainer is null)
            return;

        // Inactive at once, so that a blow it has begun cannot land before the frame ends.
        mMonsterContainer.SetActive(false);
        mMonsterContainer.Destroy();
        mMonsterContainer = null;
        Hub.mUITopViewController.HideToMonsterDie();
    }

    public void CheckGiveUpMode() => Hub.mUITopRightController.CurrentModeRefresh();

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        switch (_tag)
        {
            case Tags.RefreshZemBoxPercent or Tags.RefreshLegacy42:
                // Both chances are cached, so a change in stats takes effect only after one of
                // these tags arrives.
                ReadChances();
                break;
            case Tags.MoveCurrentStage1 or Tags.MoveCurrentStage1Normal:
                // The wanted soldier's death sends the second of these tags through the stage
                // cover.
                ReturnToCurrentStage();
                break;
            case Tags.SoldierBossKill:
                Hub.mPopupController.ShowPopupGetBossSoldier();
                break;
        }
    }

    protected override void OnStart() => ReadChances();

    private void ReadChances()
    {
        mZemBoxVisiblePercent = Stats.GetZemBoxVisiblePercent();
        mPercent_Item_Tresure_Type_42 = Stats.GetLegacyEffectValue_float(ItemKeys.Legacy(DoubleHitLegacy));
    }

    private BigInteger WithHeroBonuses(BigInteger _damage, MonsterType _target)
    {
        BigInteger damage = _target switch
        {
            MonsterType.MonsterType_Boss or MonsterType.MonsterType_Soldier =>
                _damage.PlusPercent(Stats.GetAddDamage_BOSS_Mode()),
            MonsterType.MonsterType_Default_Strong => _damage.PlusPercent(Stats.GetAddDamage_STRONG_Mode()),
            _ => _damage,
        };
        // The doubling comes after the percentage bonus: 1000 with 20 percent becomes 1200, and a
        // lucky roll makes it 2400.
        return Dice.Float(0, 100) <= mPercent_Item_Tresure_Type_42 ? damage * 2 : damage;
    }

    private void ReturnToCurrentStage()
    {
        // The stage is chosen before the factory is set up for it, and the cover opens only once
        // both are done.
        mStageController.MovePrevStage("0");
        mStageController.InitMonsterFactory();
        OpenCover(Tags.MoveCurrentStage2);
        Hub.mCharController.ResetHP();
    }

    /// <summary>
    /// Passes this factory as the receiver, so the given tag comes to Listener, where a tag without
    /// a case is ignored.
    /// </summary>
    private void OpenCover(string _tag) =>
        Hub.mStageCoverController.HideAnimation(csStageCoverController.CoverAnimType.CoverAnimType_Disable_Left, this, _tag);
}
