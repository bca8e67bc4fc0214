using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using static Zelvorn.Game.Battle.Effects.csWarnningController.WarringType;

namespace Zelvorn.Game.Battle.Stages;

// Setting up a dungeon floor: its backdrop and its one monster.
public sealed partial class csStageController
{
    private const float GuardianDelay = 2.2f;
    private const int FloorsPerDevil = 10;

    public string GetCurrentDungeonStage() => FloorLadder.Castle.Floor.Current.ToText();
    public string GetCurrentPrisonDungeonStage() => FloorLadder.Prison.Floor.Current.ToText();
    public string GetCurrentLegacyDungeonStage() => FloorLadder.Legacy.Floor.Current.ToText();
    public string GetCurrentTrainingDungeonStage() => FloorLadder.Training.Floor.Current.ToText();
    public string GetCurrentAbyssRebornDungeonStage() => FloorLadder.Abyss.Floor.Current.ToText();
    public string GetCurrentDragonDungeonStage() => FloorLadder.Dragon.Floor.Current.ToText();
    public string GetCurrentHeavenPoseidonDungeonStage() => FloorLadder.Poseidon.Floor.Current.ToText();

    public void StartDungeonStage() => StartTimedRun(InitDungeonFactory);
    public void StartPrisonDungeonStage() => StartTimedRun(InitPrisonDungeonFactory);
    public void StartLegacyDungeonStage() => InitLegacyDungeonFactory();
    public void StartTrainingDungeonStage() => InitTrainingDungeonFactory();
    public void StartDungeonAbyssReborn() => InitDungeonAbyssReborn();
    public void StartDragonDungeonStage() => InitDragonDungeonFactory();
    public void StartHeavenPoseidonDungeon() => InitHeavenPoseidonDungeonFactory();

    public void InitDungeonFactory()
    {
        if (!ClearDoorFloor(FloorLadder.Castle, mMonsterFactoryController.SettingDungeonMap))
            return;
        mMonsterFactoryController.InitDungeonMonster(GetDungeonInfo());
        InitDungeonMonsterFactory();
    }

    public void InitPrisonDungeonFactory()
    {
        if (!ClearDoorFloor(FloorLadder.Prison, mMonsterFactoryController.SettingPrisonDungeonMap))
            return;
        mMonsterFactoryController.InitPrisonDungeonMonster(GetPrisonDungeonInfo());
        InitPrisonDungeonMonsterFactory();
    }

    /// <summary>Lets the floor's door take hits and throw.</summary>
    public void InitDungeonMonsterFactory() =>
        mMonsterFactoryController.mMonsterContainer.OrNull()?.TryGet<csMonsterDoor>()?.mCurrentMonsterState =
            csMonsterBase.MonsterState.MonsterState_Battle;

    public void InitPrisonDungeonMonsterFactory() => InitDungeonMonsterFactory();

    public void InitLegacyDungeonFactory()
    {
        if (!ClearFloor(FloorLadder.Legacy, mMonsterFactoryController.SettingLegacyDungeonMap) || GetLegacyDungeonInfo() is not { } info)
            return;
        if (mMonsterFactoryController.GetLegacyDungeonMonster(GetCurrentLegacyDungeonStage()) == MonsterNames.LegacyBoss)
            Announce(WarringType_LegacyBoss, LateInitLegacyDungeonMonster(info));
        else
            mMonsterFactoryController.InitLegacyDungeonMonster(info);
    }

    public void InitTrainingDungeonFactory()
    {
        if (ClearFloor(FloorLadder.Training, mMonsterFactoryController.SettingTrainingDungeonMap) && GetTrainingDungeonInfo() is { } info)
            mMonsterFactoryController.InitTrainingDungeonMonster(info);
    }

    public void InitDragonDungeonFactory()
    {
        if (ClearFloor(FloorLadder.Dragon, mMonsterFactoryController.SettingDragonDungeonMap) && GetDragonDungeonInfo() is { } info)
            mMonsterFactoryController.InitDragonDungeonMonster(info);
    }

    public void InitDungeonAbyssReborn()
    {
        if (!ClearFloor(FloorLadder.Abyss, mMonsterFactoryController.SettingAbyssRebornDungeonMap))
            return;
        mPlayGameController.mCoinController.AllCoinClean();
        if (GetAbyssRebornInfo() is not { } info)
            return;
        if (FloorLadder.Abyss.Floor.Current % FloorsPerDevil == 0)
            Announce(WarringType_Strong, LateInitAbyssRebornMonster(info));
        else
            mMonsterFactoryController.InitAbyssRebornMonster(info, false);
    }

    public void InitHeavenPoseidonDungeonFactory()
    {
        if (!ClearFloor(FloorLadder.Poseidon, mMonsterFactoryController.SettingHeavenPoseidonDungeonMap)
            || GetHeavenPoseidonDungeonInfo() is not { } info)
            return;
        if (mMonsterFactoryController.GetHeavenPoseidonDungeonMonster(GetCurrentHeavenPoseidonDungeonStage()) == MonsterNames.SeaGod)
            Announce(WarringType_Boss, LateInitHeavenPoseionDungeonMonster(info));
        else
            mMonsterFactoryController.InitHeavenPoseidonDungeonMonster(info);
    }

    public IEnumerator<Wait> LateInitLegacyDungeonMonster(Dictionary<string, string> _info) =>
        SpawnLate(FloorLadder.Legacy, () => mMonsterFactoryController.InitLegacyDungeonMonster(_info));

    public IEnumerator<Wait> LateInitAbyssRebornMonster(Dictionary<string, string> _info) =>
        SpawnLate(FloorLadder.Abyss, () => mMonsterFactoryController.InitAbyssRebornMonster(_info, true));

    public IEnumerator<Wait> LateInitHeavenPoseionDungeonMonster(Dictionary<string, string> _info) =>
        SpawnLate(FloorLadder.Poseidon, () => mMonsterFactoryController.InitHeavenPoseidonDungeonMonster(_info));

    /// <summary>Empties the field for a floor. False when the run is over; back in normal play the stage starts instead.</summary>
    private bool ClearFloor(FloorLadder _ladder, Action _showMap)
    {
        if (Mode == csPlayGameController.GameModeType.GameModeType_Normal)
            InitMonsterFactory();
        if (Mode != _ladder.Mode)
            return false;
        _showMap();
        RefreshStageStatus(0, Mode);
        mMonsterFactoryController.RemoveAllMonster();
        mReloading = false;
        return true;
    }

    private bool ClearDoorFloor(FloorLadder _ladder, Action<Dictionary<string, string>?> _showMap)
    {
        mPlayGameController.mTeamPosController.PrevDestroy();
        mPlayGameController.mWeaponController.DestroyDragon();
        if (!ClearFloor(_ladder, () => _showMap(null)))
            return false;
        mPlayGameController.mCoinController.AllCoinClean();
        return true;
    }

    private void Announce(csWarnningController.WarringType _warning, IEnumerator<Wait> _lateSpawn)
    {
        mPlayGameController.ShowWarringMessage(_warning);
        StartRoutine(_lateSpawn);
    }

    private IEnumerator<Wait> SpawnLate(FloorLadder _ladder, Action _spawn)
    {
        yield return Wait.Seconds(GuardianDelay);
        if (Mode == _ladder.Mode)
            _spawn();
    }
}
