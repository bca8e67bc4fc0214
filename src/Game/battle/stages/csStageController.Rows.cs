/*
 * Turns a stage or floor number into the text figures a fight is set up from. Stages pass through
 * StageRow and the two door dungeons through DoorRow, while the other dungeons go through
 * FloorMonster, which has csMonsterFactory put the monster's figures together. Stages and the
 * castle dungeon change the copied row further from number 100 on. Nothing is kept between calls,
 * so the figures follow the number as it stands at the call.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Game.Battle.Stages;

// The tables hold a hundred rows. Beyond them the rows repeat, with digits appended to their figures for every round.
// Every row handed out is a copy.
public sealed partial class csStageController
{
    private const int RowsPerRound = 100;
    private const int Waves = 4;
    private const string DoorMap = "Bg_00_01";
    private const string DoorRoundDigits = "0";
    private const string LateDoorDelayColumn = "att_delay";
    private const string LateDoorDelay = "10";

    /// <summary>
    /// Pairs a column with the key of the digits that lengthen it. StageRow reads each of these
    /// columns before writing it, so a stage row that lacks one makes it throw.
    /// </summary>
    private static readonly (string Column, string OffsetKey)[] GrowingColumns =
    [
        (Columns.MonsterHp, OffsetKeys.MonsterHp),
        (Columns.MonsterAttPower, OffsetKeys.MonsterAttack),
        (Columns.BossHp, OffsetKeys.BossHp),
        (Columns.BossAttPower, OffsetKeys.BossAttack),
        (Columns.MonsterReward, OffsetKeys.MonsterReward),
    ];

    public Dictionary<string, string> GetStageInfo() => StageRow(StoredRung.Stage.Current);

    public static Dictionary<string, string> StageRow(int _stage)
    {
        Dictionary<string, string> row = CopyRow(TableKey_Stage_Level, _stage);
        // Stage 100 already goes on past this check: it loses its Exp and has its four waves set
        // to 1, yet its figures stay as they are, since 99 / 100 is 0. They first grow at stage
        // 101.
        if (_stage < RowsPerRound)
            return row;
        row.Remove(Columns.Exp);
        for (int wave = 1; wave <= Waves; wave++)
            row[Columns.Wave(wave)] = "1";
        // The figures are lengthened as text, so no number can overflow here. With the digits
        // "00", a figure of "50" is still "50" at stage 100, "5000" at 101 and "500000" at 201.
        foreach ((string column, string offsetKey) in GrowingColumns)
            row[column] = GetOffset(_stage, row[column], RowsPerRound, CreateOffsetValue(offsetKey));
        return row;
    }

    public static string CreateOffsetValue(string _key) => csTableManager.GetInstance().GetOffsetInfo(_key);

    /// <summary>Appends the offset once for every whole round of levels that lies before this level.</summary>
    public static string GetOffset(int _lev, string _value, int _offsetLevel, string _offsetValue) =>
        _value + string.Concat(Enumerable.Repeat(_offsetValue, Math.Max(_lev - 1, 0) / _offsetLevel));

    public Dictionary<string, string> GetDungeonInfo()
    {
        int floor = FloorLadder.Castle.Floor.Current;
        Dictionary<string, string> row = DoorRow(FloorLadder.Castle);
        if (floor < RowsPerRound)
            return row;
        row[Columns.MonsterHp] = GetOffset(floor, row[Columns.MonsterHp], RowsPerRound, DoorRoundDigits);
        row[Columns.AttDamage] = GetOffset(floor, row[Columns.AttDamage], RowsPerRound, DoorRoundDigits);
        // The delay is fixed from floor 100 on, one floor before health and damage gain their
        // first extra 0 at floor 101.
        row[LateDoorDelayColumn] = LateDoorDelay;
        return row;
    }

    public Dictionary<string, string> GetPrisonDungeonInfo() => DoorRow(FloorLadder.Prison);

    // Null beyond a dungeon's last floor.
    public Dictionary<string, string>? GetLegacyDungeonInfo() => FloorMonster(FloorLadder.Legacy);
    public Dictionary<string, string>? GetTrainingDungeonInfo() => FloorMonster(FloorLadder.Training);
    public Dictionary<string, string>? GetAbyssRebornInfo() => FloorMonster(FloorLadder.Abyss);
    public Dictionary<string, string>? GetDragonDungeonInfo() => FloorMonster(FloorLadder.Dragon);
    public Dictionary<string, string>? GetHeavenPoseidonDungeonInfo() => FloorMonster(FloorLadder.Poseidon);

    private static Dictionary<string, string> CopyRow(csTableManager.TableKey _table, int _level)
    {
        // StageRow and DoorRow overwrite entries in what they get, so they need a dictionary of
        // their own; digits appended to a shared row would be appended again at the next call.
        TableRow row = csTableManager.GetInstance().GetLevelInfoContaienr(_table, _level.ToText());
        return row.ColumnNames.ToDictionary(column => column, column => row[column]);
    }

    private static Dictionary<string, string> DoorRow(FloorLadder _ladder)
    {
        Dictionary<string, string> row = CopyRow(_ladder.Table, _ladder.Floor.Current);
        row[Columns.MapType] = DoorMap;
        return row;
    }

    private static Dictionary<string, string>? FloorMonster(FloorLadder _ladder)
    {
        int floor = _ladder.Floor.Current;
        Table floors = csTableManager.GetInstance().GetTableInfo(_ladder.Table);
        // The last floor is tested besides the lookup, so a table with further rows still ends
        // there, and a floor missing from the table gives null as well.
        if (floor > _ladder.LastFloor || !floors.TryGetValue(floor.ToText(), out TableRow? row))
            return null;
        return csMonsterFactory.CreateMonsterInfo(
            MonsterInfo.DefaultType, row[Columns.MonsterAttSpeed], row[Columns.MonsterAttPower], row[Columns.MonsterHp],
            row[Columns.MonsterReward], "");
    }
}
