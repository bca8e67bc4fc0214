using System;
using System.Linq;
using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;

namespace Zelvorn.Tables.Sheets;

static class Equipment
{
    const int Tiers = 36;
    const int LevelsPerTier = 5;
    const int FirstStepPrice = 100;

    public static Table[] Tables =>
    [
        Gear("EquipWeapon", "weapon", names: 1200, stage => MonsterHealth[stage] / HitsPerMonster[stage]),
        Gear("EquipShield", "shield", names: 1300, stage => MonsterAttack[stage] * ShieldShare[stage]),
    ];

    /// <summary>Values rise through all levels of all tiers, because a new tier is equipped without asking.</summary>
    static Table Gear(string table, string kind, int names, Func<double, double> valueAtStage)
    {
        var homeStages = Enumerable.Range(1, Tiers * LevelsPerTier).Select(step => GearHomeStage[step]).ToArray();
        var values = Rising(homeStages.Select(valueAtStage));
        var prices = Rising(homeStages.Select(stage => MonsterGold[stage] * GearPriceInKills[stage]));
        // A new player's gold buys the first step of both, before the first monster has paid anything.
        prices[1] = FirstStepPrice;
        return new(table, Tiers, tier =>
        {
            var row = new Row
            {
                ["key"] = $"{kind}_{tier}",
                ["sprite_name"] = $"{kind}_{tier:00}",
                ["name"] = Names.Text(names + tier),
            };
            for (var level = 1; level <= LevelsPerTier; level++)
            {
                var step = (tier - 1) * LevelsPerTier + level - 1;
                row[$"lev{level}_val"] = values[step];
                row[$"lev{level}_price"] = prices[step];
            }
            return row;
        });
    }
}
