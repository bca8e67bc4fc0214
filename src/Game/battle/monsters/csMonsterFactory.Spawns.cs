/*
 * Puts the single monster of a dungeon floor, or a wanted soldier, on the field. Every spawn
 * clears the field and the queue, places a prefab, and then calls Enter, which loads the figures
 * and makes the monster the target of attacks. The stage label is refreshed for the mode being
 * played. The wave and boss spawns of the ladder share Place, PlaceAsBoss and Enter.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase.MonsterType;

namespace Zelvorn.Game.Battle.Monsters;

// Outside the ladder a floor has one monster, which replaces whatever was on the field.
public sealed partial class csMonsterFactory
{
    /// <summary>
    /// Floors divisible by 10 hold a boss; in the legacy dungeon, floors ending in 5 hold a
    /// captain.
    /// </summary>
    private const int BossFloorInterval = 10;
    private const int CaptainFloor = 5;

    /// <summary>
    /// The next position in the abyss rotation. It lives in the factory, so it carries on from
    /// floor to floor.
    /// </summary>
    private int mAbyssDungeonBossIdx;

    public void InitDungeonMonster(IReadOnlyDictionary<string, string> _dungeonInfo) =>
        SpawnDoor(Prefabs.DefaultMonsterDoor, mPosController.mDoorObjectBase, _dungeonInfo, GameModeType_DefaultDungeon);

    public void InitPrisonDungeonMonster(IReadOnlyDictionary<string, string> _dungeonInfo) =>
        SpawnDoor(Prefabs.DefaultMonsterPrison, mPosController.mPrisonObjectBase, _dungeonInfo, GameModeType_PrisonDungen);

    public void InitLegacyDungeonMonster(IReadOnlyDictionary<string, string> _monsterInfo) => SpawnFloorMonster(
        Prefabs.ChaMonsterBoss, MonsterType_Legacy, GameModeType_LegacyDungeon,
        GetLegacyDungeonMonster(mStageController.GetCurrentLegacyDungeonStage()), _monsterInfo);

    public void InitHeavenPoseidonDungeonMonster(IReadOnlyDictionary<string, string> _monsterInfo) => SpawnFloorMonster(
        Prefabs.ChaMonsterBoss, MonsterType_HeavenPoseidon, GameModeType_HeavenPoseidonDungeon,
        GetHeavenPoseidonDungeonMonster(mStageController.GetCurrentHeavenPoseidonDungeonStage()), _monsterInfo);

    public void InitTrainingDungeonMonster(IReadOnlyDictionary<string, string> _monsterInfo) => SpawnFloorMonster(
        Prefabs.ChaMonsterDefault, MonsterType_Training, GameModeType_TrainingDungeon,
        GetTrainingDungeonMonster(mStageController.GetCurrentTrainingDungeonStage()), _monsterInfo);

    public void InitAbyssRebornMonster(IReadOnlyDictionary<string, string> _monsterInfo, bool _isDevil) => SpawnFloorMonster(
        _isDevil ? Prefabs.ChaMonsterBoss : Prefabs.ChaMonsterDefault,
        _isDevil ? MonsterType_AbyssReborn_Devil : MonsterType_AbyssReborn, GameModeType_AbyssReborn,
        GetAbyssRebornMonster(mStageController.GetCurrentAbyssRebornDungeonStage()), _monsterInfo);

    /// <summary>
    /// The dragon gets an empty name key, as the doors do, since no name is drawn for it.
    /// </summary>
    public void InitDragonDungeonMonster(IReadOnlyDictionary<string, string> _monsterInfo) =>
        SpawnFloorMonster(Prefabs.ChaMonsterDragonrade, MonsterType_Dragon, GameModeType_DragonDungeon, "", _monsterInfo);

    /// <summary>Starts the fight against a wanted soldier.</summary>
    public void StartingGetSoldierMonster(string _monsterKey)
    {
        // Also empties the ladder's queue, so the stage has to be set up again after this fight.
        RemoveAllMonster();
        TableRow row = GameTables.WantedSoldiers[_monsterKey];
        UseMap(row[Columns.MapType], _isSoldierMode: false);
        RefreshStageLabel();

        csMonsterBase boss = PlaceAsBoss(Prefabs.ChaTeamType);
        // The prefab is one used for team characters, so its team behaviour is switched off and
        // its monster behaviour switched on before the figures are loaded.
        boss.Owner.TryGet<csTeamCharacterBase>()?.Enabled = false;
        boss.Enabled = true;
        // The soldier's row has its own columns, so they are repacked into the record that ladder
        // monsters use. Its figures are taken as they are, without the difficulty factor.
        Enter(boss, _monsterKey, CreateMonsterInfo(
            MonsterInfo.DefaultType, row[Columns.AttSpeed], row[Columns.AttPower], row[Columns.MonsterHp], row[Columns.Reward],
            row[Columns.RewardType]));
        // Opened last, when the soldier is already in place behind the cover.
        OpenCover(Tags.ReadySoldierMonster);
    }

    /// <summary>
    /// Works on the last digit of the floor: 30 gives the boss, 25 a random captain, and 27 a
    /// random guard.
    /// </summary>
    public string GetLegacyDungeonMonster(string _stage) => (_stage.ToInt() % BossFloorInterval) switch
    {
        0 => MonsterNames.LegacyBoss,
        CaptainFloor => Dice.Pick(MonsterNames.LegacyCaptains),
        _ => Dice.Pick(MonsterNames.LegacyGuards),
    };

    public string GetHeavenPoseidonDungeonMonster(string _stage) =>
        IsBossFloor(_stage) ? MonsterNames.SeaGod : Dice.Pick(MonsterNames.SeaCreatures);

    public string GetTrainingDungeonMonster(string _stage) => Dice.Pick(MonsterNames.TrainingPartners);

    public string GetAbyssRebornMonster(string _stage)
    {
        if (IsBossFloor(_stage))
            return Dice.Pick(MonsterNames.AbyssDevils);
        // Ordinary floors take names in turn, not at random. With three names the order is 0, 1,
        // 2, 0; boss floors return earlier and do not advance it.
        string name = MonsterNames.AbyssRotation[mAbyssDungeonBossIdx];
        mAbyssDungeonBossIdx = (mAbyssDungeonBossIdx + 1) % MonsterNames.AbyssRotation.Count;
        return name;
    }

    private static bool IsBossFloor(string _stage) => _stage.ToInt() % BossFloorInterval == 0;

    private void SpawnDoor(string _template, SceneObject _ground, IReadOnlyDictionary<string, string> _floor, GameModeType _mode)
    {
        RemoveAllMonster();
        // Ground and start are the same object, so the door appears where it stands and has no way
        // to walk.
        csMonsterBase door = Place(_template, _ground, _start: _ground);
        Enter(door, "", _floor);
        // Set after Enter so that it replaces whatever state loading the figures has left.
        door.mCurrentMonsterState = MonsterState.MonsterState_Stop;
        RefreshStageLabel(_mode);
    }

    private void SpawnFloorMonster(
        string _template, MonsterType _type, GameModeType _mode, string _nameKey, IReadOnlyDictionary<string, string> _info)
    {
        RemoveAllMonster();
        csMonsterBase monster = PlaceAsBoss(_template);
        // Must be set before the monster can die, because MonsterDid_Die picks the death rule by
        // this type.
        monster.mCurrentMonsterType = _type;
        Enter(monster, _nameKey, _info);
        RefreshStageLabel(_mode);
    }

    private csMonsterBase PlaceAsBoss(string _template) =>
        Place(_template, mPosController.mBossBaseGround, mPosController.mBossStartBase);

    private csMonsterBase Place(string _template, SceneObject _ground, SceneObject _start)
    {
        var monster = CreateMonster(_template, _ground).Get<csMonsterBase>();
        (monster.mGroundBaseObject, monster.mStartPosObject) = (_ground, _start);
        // Placed after attaching, so the monster begins at its start object while remaining a
        // child of its ground.
        monster.Owner.Position = _start.Position;
        return monster;
    }

    /// <summary>Gives a placed monster its name and figures and makes it the current one.</summary>
    private void Enter(csMonsterBase _monster, string _nameKey, IReadOnlyDictionary<string, string> _info)
    {
        // The key is set before the figures are loaded, so it is there for SettingMonsterData to
        // use.
        _monster.mMonsterNameKey = _nameKey;
        _monster.SettingMonsterData(_info, this);
        // Attacks reach a monster only through this field, so it is filled once the figures are in
        // and no blow can meet a half-prepared monster.
        mMonsterContainer = _monster.Owner;
        CheckGiveUpMode();
    }
}
