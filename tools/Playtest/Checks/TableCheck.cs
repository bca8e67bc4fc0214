using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Core.Names.Columns;
using static Zelvorn.Game.Core.Tables.csTableManager;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Playtest.Checks;

/// <summary>The limits that the game's rules rely on in the tables, read through the game's own loader.</summary>
public sealed partial class TableCheck
{
    private readonly List<string> problems = [];

    public static IEnumerable<string> Problems()
    {
        var check = new TableCheck();
        Action[] groups =
        [
            check.Stages, check.Offsets, check.Floors, check.Levels, check.Quests, check.Equipment, check.Soldiers,
            check.Legacies, check.PetsAndMissions, check.Speech,
        ];
        foreach (Action group in groups)
        {
            try
            {
                group();
            }
            catch (Exception exception) when (exception is TableException or FormatException)
            {
                check.problems.Add(exception.Message);
            }
        }
        return check.problems;
    }

    private static Table Get(TableKey key) => GetInstance().GetTableInfo(key);

    private static bool IsWhole(string text) => text.TryToBig(out _);

    private void Require(bool holds, string rule)
    {
        if (!holds)
            problems.Add(rule);
    }

    private void Each(Table table, string rule, Func<TableRow, bool> holds) =>
        problems.AddRange(table.Rows.Where(row => !holds(row)).Take(3).Select(row => $"{table.Name}, row {row.Key}: {rule}."));

    private Table Sized(TableKey key, int rows)
    {
        Table table = Get(key);
        Require(table.Count == rows, $"{table.Name} must have {rows} rows, not {table.Count}.");
        return table;
    }

    /// <summary>A table whose rows are numbered from 1 without a gap.</summary>
    private Table Numbered(TableKey key, int rows)
    {
        Table table = Sized(key, rows);
        Require(Enumerable.Range(1, rows).All(number => table.ContainsKey(number.ToText())), $"{table.Name} has a gap.");
        return table;
    }

    private void WholeBut(Table table, params string[] others) =>
        Each(table, "numbers must be whole", row => row.ColumnNames.Except(others).All(column => IsWhole(row[column])));

    private void Stages()
    {
        Table stages = Numbered(TableKey_Stage_Level, 100);
        WholeBut(stages, MonsterAttSpeed, BossAttSpeed, MapType);
        Each(stages, "every wave needs a monster", row => Enumerable.Range(1, 4).All(wave => row.Int(Wave(wave)) >= 1));
        (string Column, string Offset)[] scaled =
        [
            (MonsterHp, OffsetKeys.MonsterHp), (MonsterAttPower, OffsetKeys.MonsterAttack),
            (BossHp, OffsetKeys.BossHp), (BossAttPower, OffsetKeys.BossAttack),
        ];
        foreach ((string column, string offset) in scaled)
        {
            BigInteger nextHundred = (stages[1][column] + GetInstance().GetOffsetInfo(offset)).ToBig();
            Require(nextHundred > stages[100].Big(column), $"Stage 101 must have more {column} than stage 100.");
        }
    }

    private void Offsets()
    {
        Each(Sized(TableKey_Offset_Info, 8), "an offset is zeros only", row => row[Offset].Length > 0
            && row[Offset].All(c => c == '0'));
        Require(GetInstance().GetOffsetInfo(OffsetKeys.RebirthReward) == "0", "Honour's offset must be one zero.");
    }

    private void Floors()
    {
        WholeBut(Numbered(TableKey_Dungeon_Level, 100));
        Table prison = Numbered(TableKey_PrisonDungeonInfo, 100);
        WholeBut(prison);
        Each(prison, "a floor pays one piece of memory", row => row.Int(RewardZem) == 1);
        (TableKey, int)[] ladders =
        [
            (TableKey_LegacyDungeonInfo, 200), (TableKey_AbyssRebornInfo, 400), (TableKey_TrainingDungeon, 1000),
            (TableKey_DragonDungeon, 500), (TableKey_HeavenDungeonPoseidon, 200),
        ];
        foreach ((TableKey key, int floors) in ladders)
        {
            Table ladder = Numbered(key, floors);
            WholeBut(ladder, MonsterAttSpeed, LegacyPercent, Percent);
            Each(ladder, "the monster must be able to kill", row => row.Big(MonsterAttPower) > 0
                && row.Float(MonsterAttSpeed) > 0);
        }
    }

    private void Levels()
    {
        WholeBut(Numbered(TableKey_HeroLevel, 101), ValueOf(Agi));
        WholeBut(Numbered(TableKey_HeroLevelNew, 201));
        WholeBut(Numbered(TableKey_DieLevInfo, 99));
        Each(Numbered(TableKey_Rebirth_Reward, 100), "a level needs experience", row => row.Big(Exp) > 0);
        Numbered(TableKey_WeaponLevel, 100);
    }

    private void Quests()
    {
        Table quests = Sized(TableKey_Quest_Info, 23);
        WholeBut(quests, Title, AutoGold, QuestIcon);
        Each(quests, "a quest takes time", row => row.Int(Time) > 0);
        Each(quests, "automation is \"NULL\" or, after the first row, a price", row =>
            row[AutoGold] == "NULL" || (row.Key != "0" && IsWhole(row[AutoGold])));
    }

    private void PetsAndMissions()
    {
        WholeBut(Sized(TableKey_PetLevel, 4), Key, Name, Desc, Icon);
        Table missions = Numbered(TableKey_MissionInfo, 10);
        WholeBut(missions, [.. Enumerable.Range(1, 3).SelectMany(type => new[] { MissionTitle(type), MissionRewardType(type) })]);
        Each(missions, "the second count is at most 99", row => row.Int(MissionCount(2)) <= 99);
    }

    private void Speech()
    {
        csTableManager tables = GetInstance();
        foreach (string stage in (string[])["0", "3", "600", "abyss"])
            Require(tables.GetAvataMessageStage(stage) is not null, $"There is no story for \"{stage}\".");
        foreach (string monster in tables.GetMonsterContainerAtMap(""))
            Require(tables.GetMonsterMent(monster) is not null, $"{monster} has nothing to say.");
        Require(tables.GetPlayerMessage().Count > 0 && tables.GetAbyssPlayerMent().Count > 0, "The hero has nothing to say.");
        Require(Enumerable.Range(1, 7).All(key => tables.GetAbyssTeamMent(key.ToText()) != "EMPTY"), "An abyss line is missing.");
    }
}
