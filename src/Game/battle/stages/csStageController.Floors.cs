/*
 * Prepares each dungeon floor, from the emptied field to the monster that stands on it. A Start
 * method leads to the Init method of its dungeon, which clears the field through ClearFloor or
 * ClearDoorFloor, fetches the floor's table row and has Factory create the monster. Bosses are
 * announced first and arrive through SpawnLate. The mode is checked before the field is cleared
 * and again after the wait, since a run can end before either step.
 */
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
    public const float GuardianDelay = 2.2f;
    /// <summary>
    /// Every tenth abyss floor has the announced, strong monster: 10 % 10 is 0, while floor 11
    /// leaves 1 and gets an ordinary one.
    /// </summary>
    private const int FloorsPerDevil = 10;

    /// <summary>
    /// Reading the floor can also write it: Current stores 1 when the dungeon has never been
    /// climbed.
    /// </summary>
    public string GetCurrentDungeonStage() => FloorLadder.Castle.Floor.Current.ToText();
    public string GetCurrentPrisonDungeonStage() => FloorLadder.Prison.Floor.Current.ToText();
    public string GetCurrentLegacyDungeonStage() => FloorLadder.Legacy.Floor.Current.ToText();
    public string GetCurrentTrainingDungeonStage() => FloorLadder.Training.Floor.Current.ToText();
    public string GetCurrentAbyssRebornDungeonStage() => FloorLadder.Abyss.Floor.Current.ToText();
    public string GetCurrentDragonDungeonStage() => FloorLadder.Dragon.Floor.Current.ToText();
    public string GetCurrentHeavenPoseidonDungeonStage() => FloorLadder.Poseidon.Floor.Current.ToText();

    /// <summary>
    /// Castle and prison go through StartTimedRun, which sets up the floor, shows the timer and
    /// starts the countdown. The other dungeons only set up their floor.
    /// </summary>
    public void StartDungeonStage() => StartTimedRun(InitDungeonFactory);
    public void StartPrisonDungeonStage() => StartTimedRun(InitPrisonDungeonFactory);
    public void StartLegacyDungeonStage() => InitLegacyDungeonFactory();
    public void StartTrainingDungeonStage() => InitTrainingDungeonFactory();
    public void StartDungeonAbyssReborn() => InitDungeonAbyssReborn();
    public void StartDragonDungeonStage() => InitDragonDungeonFactory();
    public void StartHeavenPoseidonDungeon() => InitHeavenPoseidonDungeonFactory();

    public void InitDungeonFactory()
    {
        if (!ClearDoorFloor(FloorLadder.Castle))
            return;
        Factory.InitDungeonMonster(GetDungeonInfo());
        // Must follow the creation of the monster, because it looks for the door in the factory's
        // container; without a door there it does nothing.
        InitDungeonMonsterFactory();
    }

    public void InitPrisonDungeonFactory()
    {
        if (!ClearDoorFloor(FloorLadder.Prison))
            return;
        Factory.InitPrisonDungeonMonster(GetPrisonDungeonInfo());
        InitPrisonDungeonMonsterFactory();
    }

    /// <summary>Lets the floor's door take hits and throw.</summary>
    public void InitDungeonMonsterFactory() =>
        Factory.mMonsterContainer.OrNull()?.TryGet<csMonsterDoor>()?.mCurrentMonsterState =
            csMonsterBase.MonsterState.MonsterState_Battle;

    public void InitPrisonDungeonMonsterFactory() => InitDungeonMonsterFactory();

    public void InitLegacyDungeonFactory()
    {
        // ClearFloor is tested first, so a floor without a table row is still emptied and
        // captioned, but gets no monster.
        if (!ClearFloor(FloorLadder.Legacy) || GetLegacyDungeonInfo() is not { } info)
            return;
        if (Factory.GetLegacyDungeonMonster(GetCurrentLegacyDungeonStage()) == MonsterNames.LegacyBoss)
            Announce(WarringType_LegacyBoss, LateInitLegacyDungeonMonster(info));
        else
            Factory.InitLegacyDungeonMonster(info);
    }

    public void InitTrainingDungeonFactory()
    {
        if (ClearFloor(FloorLadder.Training) && GetTrainingDungeonInfo() is { } info)
            Factory.InitTrainingDungeonMonster(info);
    }

    public void InitDragonDungeonFactory()
    {
        if (ClearFloor(FloorLadder.Dragon) && GetDragonDungeonInfo() is { } info)
            Factory.InitDragonDungeonMonster(info);
    }

    public void InitDungeonAbyssReborn()
    {
        if (!ClearFloor(FloorLadder.Abyss))
            return;
        // Coins are cleared before the row is looked up, so they go even when no monster follows.
        mPlayGameController.mCoinController.AllCoinClean();
        if (GetAbyssRebornInfo() is not { } info)
            return;
        if (FloorLadder.Abyss.Floor.Current % FloorsPerDevil == 0)
            Announce(WarringType_Strong, LateInitAbyssRebornMonster(info));
        else
            Factory.InitAbyssRebornMonster(info, false);
    }

    public void InitHeavenPoseidonDungeonFactory()
    {
        if (!ClearFloor(FloorLadder.Poseidon) || GetHeavenPoseidonDungeonInfo() is not { } info)
            return;
        if (Factory.GetHeavenPoseidonDungeonMonster(GetCurrentHeavenPoseidonDungeonStage()) == MonsterNames.SeaGod)
            Announce(WarringType_Boss, LateInitHeavenPoseionDungeonMonster(info));
        else
            Factory.InitHeavenPoseidonDungeonMonster(info);
    }

    /// <summary>
    /// The row is captured when the boss is announced, not read again after the delay.
    /// </summary>
    public IEnumerator<Wait> LateInitLegacyDungeonMonster(Dictionary<string, string> _info) =>
        SpawnLate(FloorLadder.Legacy, () => Factory.InitLegacyDungeonMonster(_info));

    public IEnumerator<Wait> LateInitAbyssRebornMonster(Dictionary<string, string> _info) =>
        SpawnLate(FloorLadder.Abyss, () => Factory.InitAbyssRebornMonster(_info, true));

    public IEnumerator<Wait> LateInitHeavenPoseionDungeonMonster(Dictionary<string, string> _info) =>
        SpawnLate(FloorLadder.Poseidon, () => Factory.InitHeavenPoseidonDungeonMonster(_info));

    /// <summary>Empties the field for a floor. False when the run is over: in normal play the stage starts.</summary>
    private bool ClearFloor(FloorLadder _ladder)
    {
        // In normal play this starts the stage, and the test below then returns false. Another
        // dungeon's mode also returns false, but starts nothing.
        if (Mode == csPlayGameController.GameModeType.GameModeType_Normal)
            InitMonsterFactory();
        if (Mode != _ladder.Mode)
            return false;
        ShowFloorMap();
        Factory.RemoveAllMonster();
        // Must be lowered before the countdown starts: FlowTimeLoop ends at once while the flag is
        // up. StartTimedRun therefore sets up the floor first and calls ContinueTimeFlow
        // afterwards.
        mReloading = false;
        return true;
    }

    private bool ClearDoorFloor(FloorLadder _ladder)
    {
        // Soldiers' buffs and the dragon are ended before the mode is checked, so this happens
        // even when the run is already over.
        mPlayGameController.mTeamPosController.PrevDestroy();
        mPlayGameController.mWeaponController.DestroyDragon();
        if (!ClearFloor(_ladder))
            return false;
        mPlayGameController.mCoinController.AllCoinClean();
        return true;
    }

    private void Announce(csWarnningController.WarringType _warning, IEnumerator<Wait> _lateSpawn)
    {
        mPlayGameController.ShowWarringMessage(_warning);
        // The iterator passed in has not run yet; its wait begins only here, after the warning is
        // shown.
        StartRoutine(_lateSpawn);
    }

    private IEnumerator<Wait> SpawnLate(FloorLadder _ladder, Action _spawn)
    {
        // Only this routine is held up; the cleared field stays empty meanwhile.
        yield return Wait.Seconds(GuardianDelay);
        // A run that ended during the wait, by a death or a give-up, would else bring its guardian onto the ladder.
        if (Mode == _ladder.Mode)
            _spawn();
    }
}
