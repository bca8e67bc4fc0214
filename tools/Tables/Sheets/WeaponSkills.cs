/*
 * Builds two tables, one with a row of prices and effects per level, one with a row of keys and
 * texts per kind. Table numbers the rows from 1 and runs Level and Info only when WriteTo
 * enumerates them. Level names the kinds as literals, so a rename in Kinds must be repeated there
 * to keep the keys matching.
 */
using System;
using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;

namespace Zelvorn.Tables.Sheets;

/// <summary>Only the health row acts in battle; the other kinds follow its curves so that they can share its offsets.</summary>
static class WeaponSkills
{
    const int FirstText = 1930;
    /// <summary>
    /// Level 20 reads HealthPrice[80] and gives 10 + 2 * 20 = 50; from 21 on the price is "MAX" and
    /// the effect stays 50.
    /// </summary>
    const int LastPotionLevel = 20;

    /// <summary>
    /// Order sets each kind's row and text numbers; a sixth kind would move the first description
    /// from 1935 to 1936.
    /// </summary>
    static readonly string[] Kinds = ["sword", "bow", "health", "shield", "potion"];

    public static Table[] Tables => [new("Weapon_Level", Cycle.Rows, Level), new("Weapon_Info", Kinds.Length, Info)];

    static string Key(string kind) => $"weapon_skill_{kind}";

    static Row Level(int level) => new()
    {
        ["lev"] = level,
        ["weapon_price"] = Whole(HealthPrice[level]),
        ["weapon_damage"] = Whole(HealthGain[level] / 2),
        ["weapon_info"] = Key("sword"),
        ["bow_price"] = Whole(HealthPrice[level] * 2),
        ["bow_damage"] = Whole(HealthGain[level]),
        ["bow_info"] = Key("bow"),
        ["hp_price"] = Whole(HealthPrice[level]),
        ["hp_effect"] = Whole(HealthGain[level]),
        ["hp_info"] = Key("health"),
        ["shield_price"] = Whole(HealthPrice[level]),
        ["shield_effect"] = Whole(HealthGain[level] / 5),
        ["shield_info"] = Key("shield"),
        ["posion_price"] = level <= LastPotionLevel ? Whole(HealthPrice[level * 4]) : "MAX",
        ["posion_effect"] = 10 + 2 * Math.Min(level, LastPotionLevel),
        ["posion_info"] = Key("potion"),
        ["insurance_price"] = Whole(HealthPrice[level] * 5),
    };

    /// <summary>
    /// Row 2 is the bow, with name 1931 and description 1936.
    /// </summary>
    static Row Info(int number) => new()
    {
        ["itemkey"] = Key(Kinds[number - 1]),
        ["itemsprite"] = Key(Kinds[number - 1]),
        ["iconsprite"] = Key(Kinds[number - 1]),
        ["itemname"] = Names.Text(FirstText + number - 1),
        ["itemdesc"] = Names.Text(FirstText + Kinds.Length + number - 1),
    };
}
