/*
 * Describes the dungeons whose floors are climbed, one shared FloorLadder for each, and moves the
 * player up them. A ladder ties a game mode to its floor number in the save store, its table and
 * its caption; Of finds it by mode, and Climb advances it. The ladders hold no floor number
 * themselves: StoredRung reads and writes the store at each access.
 */
using System;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Game.Battle.Stages;

/// <summary>What tells one dungeon's ladder of floors from another's.</summary>
/// <param name="Caption">The language key of the dungeon's name over the field.</param>
public sealed record FloorLadder(
    csPlayGameController.GameModeType Mode, StoredRung Floor, csTableManager.TableKey Table, string Caption,
    int LastFloor = int.MaxValue)
{
    private const int TrainingFloors = 1000;

    public static readonly FloorLadder Castle = new(
        GameModeType_DefaultDungeon, new(StoreKeys.DungeonStage, Markers.Stage), TableKey_Dungeon_Level, Texts.CastleDungeon)
    {
        Best = new(StoreKeys.DungeonBestStage, Markers.Stage),
    };

    public static readonly FloorLadder Prison = new(
        GameModeType_PrisonDungen, new(StoreKeys.PrisonStage, Markers.Stage), TableKey_PrisonDungeonInfo, Texts.PrisonDungeon);

    public static readonly FloorLadder Legacy = new(
        GameModeType_LegacyDungeon, new(StoreKeys.LegacyDungeonStage), TableKey_LegacyDungeonInfo, Texts.LegacyDungeon,
        csStringUtill.CURRENT_LEGACY_DUNGEON_MAX_FLOOR)
    {
        Best = new(StoreKeys.LegacyDungeonBestStage),
    };

    public static readonly FloorLadder Training = new(
        GameModeType_TrainingDungeon, new(StoreKeys.TrainingStage), TableKey_TrainingDungeon, Texts.TrainingDungeon,
        TrainingFloors);

    /// <summary>
    /// Has no Best, so Climb raises no record here; MoveNextAbyssRebornDungeonStage keeps the run's
    /// record itself.
    /// </summary>
    public static readonly FloorLadder Abyss = new(
        GameModeType_AbyssReborn, new(StoreKeys.AbyssStage), TableKey_AbyssRebornInfo, Texts.Abyss,
        csStringUtill.CURRENT_ABYSS_REBORN_MAX_FLOOR);

    public static readonly FloorLadder Dragon = new(
        GameModeType_DragonDungeon, new(StoreKeys.DragonLevel), TableKey_DragonDungeon, Texts.DragonCaption,
        csStringUtill.CURRENT_DRAGON_DUNGEON_MAX_FLOOR);

    public static readonly FloorLadder Poseidon = new(
        GameModeType_HeavenPoseidonDungeon, new(StoreKeys.PoseidonStage), TableKey_HeavenDungeonPoseidon, Texts.SeaGodDungeon,
        csStringUtill.CURRENT_HEAVEN_POSEIDON_DUNGEON_MAX_FLOOR)
    {
        Best = new(StoreKeys.PoseidonBestStage),
    };

    /// <summary>
    /// Must stay below the ladders: static fields are initialised in the order of the text, and an
    /// earlier array would be filled with nulls. A ladder missing here is not found by Of, and its
    /// mode would then get the caption of the normal stages.
    /// </summary>
    public static readonly FloorLadder[] All = [Castle, Prison, Legacy, Training, Abyss, Dragon, Poseidon];

    /// <summary>The record that every climb may raise, where the dungeon keeps one.</summary>
    public StoredRung? Best { get; private init; }

    /// <summary>The ladder of a mode, or null for those fought on the stage ladder.</summary>
    public static FloorLadder? Of(csPlayGameController.GameModeType _mode) => Array.Find(All, ladder => ladder.Mode == _mode);

    /// <returns>The new floor.</returns>
    public int Climb(int _floors)
    {
        // Current turns a missing number into 1 and stores it, so a first climb of one floor leads
        // to 2. LastFloor is not consulted here.
        int next = Floor.Current + _floors;
        // Only a higher number is stored: with a best of 5, a climb from 3 to 4 leaves it at 5.
        Best?.RaiseTo(next);
        return Floor.Value = next;
    }
}
