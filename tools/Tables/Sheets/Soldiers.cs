using System.Linq;
using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;
using static Zelvorn.Tables.Sheets.Build;
using static Zelvorn.Tables.Sheets.Grade;

namespace Zelvorn.Tables.Sheets;

static class Soldiers
{
    /// <summary>The game counts the level price from 1 again at this level; the second price makes up for that.</summary>
    const int PriceRestartLevel = 50;

    /// <summary>A wanted soldier's health, in bosses of its home stage.</summary>
    const double WantedHealthFactor = 2;

    static readonly Soldier[] All =
    [
        new(1, B, Caster, Skill: 1), // Pip
        new(2, B, Fighter), // Barley
        new(3, B, Striker), // Nibs
        new(4, B, Caster), // Snik
        new(5, B, Bruiser), // Sir Hopkin
        new(6, B, Guardian), // Dozer
        new(7, B, Bruiser, Skill: 10, Wins: 1, HomeStage: 30), // Rattles
        new(8, B, Striker, Skill: 4, Wins: 1, HomeStage: 20), // Filch
        new(9, B, Guardian, Skill: 10), // Dunmar
        new(10, B, Striker, Skill: 5), // Fern
        new(11, A, Bruiser, Skill: 3, Wins: 2, HomeStage: 60), // Captain Peck
        new(12, A, Guardian, Skill: 10), // Bao
        new(13, A, Striker, Skill: 1, Wins: 2, HomeStage: 75), // Wisp
        new(14, A, Helper, Skill: 17), // Mama Ladle
        new(15, A, Fighter, Skill: 1), // Sprocket
        new(16, A, Caster, Skill: 2), // Cinder
        new(17, A, Striker, Skill: 3, ForZem: true), // Sable
        new(18, A, Fighter, Skill: 4), // Jinx
        new(19, A, Fighter, Skill: 5, ForZem: true), // Prickle
        new(20, A, Bruiser, Skill: 6, Wins: 2, HomeStage: 90), // Grukka
        new(21, A, Striker, Skill: 7, ForZem: true), // Tempo
        new(22, S, Caster, Skill: 8, ForZem: true), // Dr. Hoot
        new(23, S, Bruiser, Skill: 9, Wins: 3, HomeStage: 160), // Greyfang
        new(24, S, Guardian, Skill: 10, Wins: 3, HomeStage: 120), // Mossback
        new(25, S, Caster, Skill: 11, ForZem: true), // Rumble
        new(26, S, Guardian, Skill: 12, ForZem: true), // Leopold
        new(27, S, Fighter, Skill: 13, Wins: 3, HomeStage: 200), // Sigrun
        new(28, SPlus, Fighter, Skill: 14, ForZem: true), // Vespera
        new(29, SPlus, Caster, Skill: 15, ForZem: true), // Umbra
        new(30, S, Caster, Skill: 16, ForZem: true), // Mei Lin
        new(31, S, Striker, Skill: 17, ForZem: true), // Dewdrop
        new(32, S, Guardian, Skill: 18, ForZem: true), // Old Tock
        new(33, S, Helper, Skill: 19, ForZem: true), // Sylva
        new(34, S, Caster, Skill: 20, Wins: 3, HomeStage: 240), // Neva
        new(35, S, Guardian, Skill: 21, ForZem: true), // Baron Truffle
        new(36, SPlus, Caster, Skill: 22, Wins: 5, HomeStage: 450), // Morrow
        new(37, S, Striker, Skill: 9, ForZem: true), // Akane
        new(38, S, Fighter, Skill: 8, ForZem: true), // Zafir
        new(39, SPlus, Helper, Skill: 20, ForZem: true), // Coralie
        new(40, SPlus, Bruiser, Skill: 13, Wins: 5, HomeStage: 350), // Khemet
        new(41, SPlus, Bruiser, Skill: 22, ForZem: true), // Corvin
        new(42, SPlus, Guardian, Skill: 18, ForZem: true), // Elder Totem
        new(43, SPlus, Fighter, Skill: 16, ForZem: true), // Pyrrin
        new(44, SPlus, Fighter, Skill: 15, ForZem: true), // Yuzuki
    ];

    public static Table[] Tables =>
    [
        new("TableSoldierNew", All.Select(Recruit)),
        new("Soldier_Monster", All.Where(soldier => soldier.Wins > 0).Select(Wanted)),
    ];

    static Row Recruit(Soldier soldier)
    {
        var (grade, build) = (soldier.Grade, soldier.Build);
        var damage = grade.Damage * build.Damage;
        var health = grade.Health * build.Health;
        var price = soldier.ForZem ? grade.Zem : grade.Honour;
        return new()
        {
            ["key"] = soldier.Key,
            ["icon"] = soldier.Key,
            ["name"] = Names.Text(1000 + soldier.Number),
            ["desc"] = Names.Text(1100 + soldier.Number),
            ["power"] = Whole(damage + health),
            ["att"] = Whole(damage / build.Speed),
            ["hp"] = Whole(health),
            ["cri"] = build.Critical,
            ["upgrade_price"] = grade.LevelPrice,
            ["max_lev"] = grade.MaxLevel,
            ["att_speed"] = build.Speed,
            ["grade"] = grade.Name,
            ["grade_max"] = grade.Promotions,
            ["skill_key"] = soldier.Skill is { } skill ? Names.Skill(skill) : Names.None,
            ["clear_count"] = soldier.Wins,
            ["buy_price"] = soldier.Skill is null ? price / 2 : price,
            ["buy_price_type"] = soldier.ForZem ? Names.Zem : Names.Honour,
            ["upgrade_price_1"] = grade.LevelPrice * PriceRestartLevel,
        };
    }

    static Row Wanted(Soldier soldier) => new()
    {
        ["key"] = soldier.Key,
        ["reward_type"] = Names.Honour,
        ["reward"] = 100,
        ["monster_hp"] = Whole(MonsterHealth[soldier.HomeStage] * BossHealthFactor * WantedHealthFactor),
        ["att_power"] = Whole(MonsterAttack[soldier.HomeStage] * BossAttackFactor),
        ["att_speed"] = Ladder.MonsterAttackDelay,
        ["map_type"] = "Bg_Wanted",
        ["exp"] = 0,
    };

    /// <param name="Wins">For a wanted soldier, the fights to win in one day before it can be hired.</param>
    /// <param name="HomeStage">For a wanted soldier, the stage whose gear beats it.</param>
    sealed record Soldier(
        int Number, Grade Grade, Build Build, int? Skill = null, bool ForZem = false, int Wins = 0, int HomeStage = 0)
    {
        public string Key => $"Cha_Team_Type_{Number:0000}";
    }
}
