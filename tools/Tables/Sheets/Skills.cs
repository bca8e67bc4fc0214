using System.Linq;

namespace Zelvorn.Tables.Sheets;

static class Skills
{
    const string Attack = "ATTACK", Buff = "BUFF", Heal = "HEAL";

    /// <summary>Every level adds this share of the first chance, so that it has doubled by level 101.</summary>
    const decimal GrowthPerLevel = 0.01m;

    /// <summary>
    /// The chance is in percent an attack. Skills that take a share of a monster's full health work at any stage, so
    /// they are kept rare.
    /// </summary>
    static readonly (int Number, string Kind, int? Chance)[] All =
    [
        (1, Attack, 12), // energy bolt
        (2, Attack, 15), // fireball
        (3, Attack, 12), // burst of shots
        (4, Buff, 8), // critical chance
        (5, Attack, 12), // long volley
        (6, Attack, 8), // rage
        (7, Buff, 10), // attack speed
        (8, Attack, 12), // meteor
        (9, Attack, 20), // boss slayer
        (10, Attack, 18), // heavy blow
        (11, Attack, 6), // thunder
        (12, Buff, 10), // party damage
        (13, Attack, 6), // god spear
        (14, Heal, 4), // blows heal
        (15, Attack, 3), // gravity ball: 30% of full health
        (16, Attack, 4), // dragon
        (17, Heal, 5), // small heal
        (18, Buff, 6), // great attack speed
        (19, Heal, 5), // great heal
        (20, Attack, 8), // ice storm: 5% of full health
        (21, Buff, null), // double gold, always on
        (22, Attack, 1), // black hole: all of it
    ];

    public static Table[] Tables =>
    [
        new("SkillInfo", All.Select(skill => new Row
        {
            ["skill_key"] = Names.Skill(skill.Number),
            ["skill_type"] = Names.Skill(skill.Number),
            ["skill_name"] = Names.Text(1830 + skill.Number),
            ["skill_desc"] = Names.Text(1860 + skill.Number),
            ["skill_icon"] = $"skill_icon_{skill.Number:00}",
            ["skill_percent"] = skill.Chance?.ToString() ?? Names.None,
            ["skill_percent_add"] = skill.Chance * GrowthPerLevel ?? 0,
            ["skill_kind"] = skill.Kind,
        })),
    ];
}
