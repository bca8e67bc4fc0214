using System;
using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;

namespace Zelvorn.Tables.Sheets;

/// <summary>
/// Stats, experience and the die level. A stat's percent is added to that of a legacy, so it grows faster than its level
/// to stay worth a point.
/// </summary>
static class Hero
{
    /// <summary>The highest levels that the abyss and the awakenings open. The hero tab reads one row further.</summary>
    const int TopStatLevel = 100, TopAwakenedLevel = 200;

    const int BaseStatLimit = 60;
    const int TopDieLevel = 99;

    public static Table[] Tables =>
    [
        new("Hero_Level", TopStatLevel + 1, Stats),
        new("Hero_Level_New", TopAwakenedLevel + 1, AwakenedStats),
        new("Rebirth_Reward", Cycle.Rows, RebirthAndExperience),
        new("DieLevInfo", TopDieLevel, DieLevel),
    ];

    static Row Stats(int level)
    {
        var points = 1 + (level - 1) / 20;
        var attack = 8 * level + level * level / 2;
        var toughness = 5 * level + level * level / 5;
        var row = new Row();
        Add("lev", price: 5 + 5 * level, value: level);
        Add("str", points, attack);
        Add("cha", points, attack);
        Add("con", points, toughness);
        Add("def", points, toughness);
        Add("agi", points, level * 0.5);
        return row;

        void Add(string stat, int price, double value)
        {
            row[$"{stat}_price"] = price;
            row[$"{stat}_value"] = value;
            row[$"{stat}_max"] = BaseStatLimit;
        }
    }

    static Row AwakenedStats(int level)
    {
        var points = 3 + (level - 1) / 20;
        var toughness = 60 * level + level * level;
        return new()
        {
            ["str2_price"] = points,
            ["str2_value"] = 2 * toughness,
            ["def3_price"] = points,
            ["def3_value"] = toughness,
            ["con2_price"] = points,
            ["con2_value"] = toughness,
        };
    }

    /// <summary>One table serves two ends: "offset" is read by stage and "exp" by avatar level.</summary>
    static Row RebirthAndExperience(int number) => new()
    {
        ["keyname"] = number,
        ["offset"] = Whole(RebirthHonour[number]),
        ["exp"] = Whole(12 * number + Math.Pow(number, 2.6)),
    };

    static Row DieLevel(int level) => new()
    {
        ["lev"] = level,
        ["count"] = 1 + level / 4,
        ["value"] = 3 * level + level * level / 10,
    };
}
