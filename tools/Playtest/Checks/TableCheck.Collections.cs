/*
 * Checks the tables of equipment, soldiers, skills, legacies, pets and missions against limits
 * written into the code. Each method fetches its tables through Get, Sized or Numbered and hands
 * its findings to Require, Each or WholeBut, which add to one problems list. A broken rule does
 * not stop a method, so the later rules still run on the same rows. The soldier rules also compare
 * tables with each other, so a change to one table can break a rule about another.
 */
using System;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Core.Names.Columns;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Playtest.Checks;

public sealed partial class TableCheck
{
    private static readonly string[] Grades = ["B", "A", "S", "S+"];
    private static readonly int[] FractionalLegacies = [8, 13, 15, 16, 20, 33, 35, 37, 39, 42, 44];

    private void Equipment()
    {
        foreach (Table tiers in (Table[])[Get(TableKey_EquipWeapon), Get(TableKey_EquipShield)])
        {
            Require(tiers.Count is >= 30 and <= 50, $"{tiers.Name} must have 30 to 50 tiers.");
            WholeBut(tiers, Key, SpriteName, Name);
            // Zipping the rows with themselves moved on by one pairs neighbours in table order, so
            // 30 tiers give 29 pairs. A tier's first value must exceed the fifth value of the tier
            // before it; equal values fail.
            foreach ((TableRow lower, TableRow higher) in tiers.Rows.Zip(tiers.Rows.Skip(1)))
                Require(higher.Big(EquipValue(1)) > lower.Big(EquipValue(5)),
                    $"{higher.Key} must be better than {lower.Key} at its best.");
        }
    }

    private void Soldiers()
    {
        Table soldiers = Sized(TableKey_Soldier, csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT);
        Table skills = Sized(TableKey_SkillInfo, 22);
        Each(soldiers, "the grade is unknown", row => Grades.Contains(row[Grade]));
        Each(soldiers, "the skill is unknown", row => row[SkillKey] is "" or "NULL" || skills.ContainsKey(row[SkillKey]));
        Each(skills, "no soldier has this skill", skill => soldiers.Rows.Any(row => row[SkillKey] == skill.Key));
        Each(soldiers, "price and power must fit 32 bits fifty levels past the highest", row =>
        {
            // With MaxLev 100, level is 150: the price is the larger of 49 × UpgradePrice and 101
            // × UpgradePrice1, and Power is multiplied by 149 × 20. Working in long keeps a
            // product beyond 32 bits from wrapping before it is compared.
            long level = row.Int(MaxLev) + 50;
            long price = Math.Max(49L * row.Int(UpgradePrice), (level - 49) * row.Int(UpgradePrice1));
            return price <= int.MaxValue && row.Int(Power) * (level - 1) * 20 <= int.MaxValue;
        });

        TableRow[] obtainable =
            [.. soldiers.Rows.Where(row => row.Key != ItemKeys.Soldier(42) && row.Key != ItemKeys.Soldier(43))];
        TableRow[] wanted = [.. obtainable.Where(row => row.Int(ClearCount) != 0)];
        Require(obtainable.Length - wanted.Length >= 4, "At least 4 soldiers must be recruitable.");
        // The key is a bool, so at most two chains come out: S with S+, and the other grades. Both
        // need two soldiers or more; three S and one B give a count of 1 and fail, and a chain
        // without soldiers has no entry at all.
        Require(wanted.CountBy(row => row[Grade] is "S" or "S+")
            .Count(chain => chain.Value >= 2) == 2, "Each wanted chain needs 2.");
        Require(wanted.All(row => Get(TableKey_Soldier_Monster).ContainsKey(row.Key)), "A wanted soldier has no monster row.");
    }

    private void Legacies()
    {
        const int RebirthLimit = 20;
        Table legacies = Sized(TableKey_LegacyCommon, 42);
        // Leaving out 9 and 10 makes 42 numbers, the same as the row count asked for above.
        foreach (int number in Enumerable.Range(1, 44).Except([9, 10]))
        {
            TableRow row = legacies[ItemKeys.Legacy(number)];
            // The first level gives Value alone, so Value 5, ValueAdd 2 and MaxLev 10 reach 5 + 9
            // × 2 = 23.
            float highest = row.Float(Value) + (row.Int(MaxLev) - 1) * row.Float(ValueAdd);
            float most = number switch { 25 or 26 => 99, 5 => RebirthLimit - 1, _ => 9_999_999 };
            Require(highest <= most, $"The effect of {row.Key} must stay at or below {most}.");
            Require(FractionalLegacies.Contains(number)
                || (IsWhole(row[Value]) && IsWhole(row[ValueAdd])), $"{row.Key} must be whole.");
        }
        Require(legacies[ItemKeys.Legacy(38)].Int(MaxLev) == 100, "Legacy 38 must have 100 levels.");
    }

    private void PetsAndMissions()
    {
        WholeBut(Sized(TableKey_PetLevel, 4), Key, Name, Desc, Icon);
        Table missions = Numbered(TableKey_MissionInfo, 10);
        WholeBut(missions, [.. Enumerable.Range(1, 3).SelectMany(type => new[] { MissionTitle(type), MissionRewardType(type) })]);
        Each(missions, "the second count is at most 99", row => row.Int(MissionCount(2)) <= 99);
    }
}
