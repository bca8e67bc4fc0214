/*
 * Runs groups of rules over the game's tables and returns the findings as sentences, or an empty
 * list when all rules hold. Problems makes one instance and calls its groups in turn. They load
 * tables with Get, Sized or Numbered and report through Require, Each and WholeBut into that
 * instance's problems list. The order of the groups sets the order of the findings.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Core.Tables.csTableManager;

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
            // The try stands inside the loop so that a TableException or FormatException ends only
            // the group that met it. What that group had already found stays in the list, and the
            // next group still runs.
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

    /// <summary>
    /// Stops at the third failing row, so a rule broken in 50 rows adds three lines. A table
    /// without rows passes.
    /// </summary>
    private void Each(Table table, string rule, Func<TableRow, bool> holds) =>
        problems.AddRange(table.Rows.Where(row => !holds(row)).Take(3).Select(row => $"{table.Name}, row {row.Key}: {rule}."));

    private Table Sized(TableKey key, int rows)
    {
        Table table = Get(key);
        Require(table.Count == rows, $"{table.Name} must have {rows} rows, not {table.Count}.");
        // The table is returned even when its size is wrong, so the caller's other rules still
        // run.
        return table;
    }

    /// <summary>A table whose rows are numbered from 1 without a gap.</summary>
    private Table Numbered(TableKey key, int rows)
    {
        Table table = Sized(key, rows);
        // The count alone would accept the keys 1, 2 and 4 for three rows; looking up 1 to 3 finds
        // the gap.
        Require(Enumerable.Range(1, rows).All(number => table.ContainsKey(number.ToText())), $"{table.Name} has a gap.");
        return table;
    }

    /// <summary>
    /// With no exempt columns named, every column is checked. One bad cell fails its row, and the
    /// message names the row but not the column.
    /// </summary>
    private void WholeBut(Table table, params string[] others) =>
        Each(table, "numbers must be whole", row => row.ColumnNames.Except(others).All(column => IsWhole(row[column])));

    private void Speech()
    {
        csTableManager tables = GetInstance();
        foreach (string stage in (string[])["0", "3", "600", "abyss"])
            Require(tables.GetAvataMessageStage(stage) is not null, $"There is no story for \"{stage}\".");
        foreach (string monster in tables.GetMonsterContainerAtMap(""))
            Require(tables.GetMonsterMent(monster) is not null, $"{monster} has nothing to say.");
        Require(tables.GetPlayerMessage().Count > 0 && tables.GetAbyssPlayerMent().Count > 0, "The hero has nothing to say.");
        // Here the text "EMPTY" marks a missing line, where the story and monster checks look for
        // null.
        Require(Enumerable.Range(1, 7).All(key => tables.GetAbyssTeamMent(key.ToText()) != "EMPTY"), "An abyss line is missing.");
    }
}
