using System;
using Zelvorn.Engine;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase.MonsterType;

namespace Zelvorn.Game.Battle.Monsters;

// What a death pays, and what comes after it.
public sealed partial class csMonsterFactory
{
    private const int BossExpPerStage = 10;
    private const int StrongExpPerStage = 30;
    private const int FirstEssenceStage = 500;
    private const string CoinCount = "2";

    /// <summary>Called once, when a monster's hit points reach 0.</summary>
    public void MonsterDid_Die(SceneObject _monster)
    {
        mMonsterContainer = null;
        mPosController.SetObject_Useable(_monster.Parent!, false);
        Action<SceneObject> rule = _monster.Get<csMonsterBase>().mCurrentMonsterType switch
        {
            MonsterType_Boss => BossDied,
            MonsterType_Default_Door => csMonsterDieListener.MonterDie_MonsterType_Default_Door,
            MonsterType_Soldier => csMonsterDieListener.MonterDie_MonsterType_Soldier,
            MonsterType_Legacy => csMonsterDieListener.MonsterDie_MonsterType_Legacy,
            MonsterType_AbyssReborn or MonsterType_AbyssReborn_Devil => csMonsterDieListener.MonsterDie_DeepDungeon,
            MonsterType_Prison => csMonsterDieListener.MonsterDie_MonsterType_Prison,
            MonsterType_Training => csMonsterDieListener.MonsterDie_MonsterType_Training,
            MonsterType_Dragon => csMonsterDieListener.MonsterDie_MonsterType_Dragon,
            MonsterType_HeavenPoseidon => csMonsterDieListener.MonsterDie_MonsterType_HeavenPoseidon,
            _ => WaveMonsterDied,
        };
        rule(_monster);
    }

    /// <summary>Called when a dead monster has left the field. Only then does a boss's death raise the stage.</summary>
    public void MonsterRemove(SceneObject _monster)
    {
        if (_monster.Get<csMonsterBase>().mCurrentMonsterType == MonsterType_Boss)
        {
            // Its experience comes with the next stage, in one frame: a kill between the boss's death and this would bring it
            // back, to be beaten and paid for again.
            Stats.AddExp(CurrentStage * BossExpPerStage);
            mStageController.MoveNextStage("1");
            RefreshStageLabel();
        }
        _monster.Destroy();
    }

    private void BossDied(SceneObject _monster)
    {
        // The stage change has begun: a dungeon entered now would be paid for and then replaced by the next stage.
        mStageController.mReloading = true;
    }

    private void WaveMonsterDied(SceneObject _monster)
    {
        if (Hub.GetCurrentGameMode() == GameModeType.GameModeType_DefaultDungeon)
        {
            DungeonExit.Begin(Hub);
            return;
        }

        bool isStrong = _monster.Get<csMonsterBase>().mCurrentMonsterType == MonsterType_Default_Strong;
        Stats.AddExp(isStrong ? CurrentStage * StrongExpPerStage : 1);
        Hub.ShowMonsterCoin(CoinCount, _monster);
        if (CurrentStage >= FirstEssenceStage)
            EssenceDrop.OnLadder(Hub);
        AdvanceWave();
    }
}
