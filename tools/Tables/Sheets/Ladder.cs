using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;

namespace Zelvorn.Tables.Sheets;

/// <summary>The hundred stages, and the zeros that carry them and the other cycles on.</summary>
static class Ladder
{
    /// <summary>Seconds between two blows.</summary>
    public const double MonsterAttackDelay = 2, BossAttackDelay = 2.5;

    /// <summary>
    /// Row to how much more slowly its monsters strike. The first stages of every hundred let a hero who has bought nothing
    /// but quests find his feet, since his hit points only come back with a new life.
    /// </summary>
    static readonly Curve Calm = new((1, 5), (12, 5), (25, 1), (Cycle.Rows, 1));

    const int Waves = 4;
    const int StagesPerExtraMonster = 15;
    const int StagesPerPlace = 10;

    static readonly (string Key, Cycle Cycle)[] Offsets =
    [
        ("OFFSET_MONSTER_HP", MonsterHealth),
        ("OFFSET_MONSTER_ATT", MonsterAttack),
        ("OFFSET_MONSTER_REWARD", MonsterGold),
        ("OFFSET_BOSS_HP", MonsterHealth),
        ("OFFSET_BOSS_ATT", MonsterAttack),
        ("REBIRTH_REWARD", RebirthHonour),
        ("WEAPON_HP_PRICE", HealthPrice),
        ("WEAPON_HP_VALUE", HealthGain),
    ];

    public static Table[] Tables => [new("Stage_Level", Cycle.Rows, Stage), new("Table_Offset", Offsets.Length, Offset)];

    static Row Stage(int stage) => new()
    {
        ["stagelev"] = stage,
        ["stage_1"] = Monsters(stage, wave: 1),
        ["stage_2"] = Monsters(stage, wave: 2),
        ["stage_3"] = Monsters(stage, wave: 3),
        ["stage_4"] = Monsters(stage, wave: 4),
        ["monster_hp"] = Whole(MonsterHealth[stage]),
        ["monster_att_power"] = Whole(MonsterAttack[stage]),
        ["monster_att_speed"] = MonsterAttackDelay * Calm[stage],
        ["monster_reward"] = Whole(MonsterGold[stage]),
        ["boss_hp"] = Whole(MonsterHealth[stage] * BossHealthFactor),
        ["boss_att_power"] = Whole(MonsterAttack[stage] * BossAttackFactor),
        ["boss_att_speed"] = BossAttackDelay * Calm[stage],
        ["boss_reward"] = Whole(MonsterGold[stage] * BossHealthFactor),
        ["map_type"] = $"Bg_Stage_{(stage - 1) / StagesPerPlace + 1:00}",
        ["exp"] = 1,
    };

    /// <summary>One monster a wave at first; the extra ones join the last waves first.</summary>
    static int Monsters(int stage, int wave) => 1 + ((stage - 1) / StagesPerExtraMonster + wave - 1) / Waves;

    static Row Offset(int number) => new()
    {
        ["index"] = number,
        ["keyname"] = Offsets[number - 1].Key,
        ["offset"] = Offsets[number - 1].Cycle.Offset,
    };
}
