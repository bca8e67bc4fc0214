using System;
using System.Numerics;
using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;

namespace Zelvorn.Tables.Sheets;

/// <summary>
/// A floor is measured against the player at home there: its monster stands for so many seconds, and each of its blows
/// is worth a share of that player's health. Honour is paid as a share of a rebirth at the home stage.
/// </summary>
static class Dungeons
{
    const int LastPayingRebirthStage = 400;
    const int FloorsPerBoss = 10;

    /// <summary>About what the hero's defence stops, so that a door only starts to hurt beyond its home stage.</summary>
    const double DoorBlow = 0.09;

    public static Table[] Tables =>
    [
        new("Dungeon_Lev", 100, Castle),
        new("Prison_Dungeon_Lev", 100, Prison),
        new("LegacyDungeonInfo", 200, Legacy),
        new("TrainingDungeonInfo", 1000, Training),
        new("DragonDungeonInfo", 500, Dragon),
        new("AbyssDungeonTable", 400, Abyss),
        new("HeavenDungeonPoseidon", 200, SeaGod),
    ];

    static Row Castle(int floor) =>
        Door(floor, CastleHomeStage[floor], seconds: 30, honourShare: 0.04, prize: IsBoss(floor) ? 10 : 1 + floor / 30);

    /// <summary>The prize shown is the one piece of memory that the game pays for a floor.</summary>
    static Row Prison(int floor) => Door(floor, PrisonHomeStage[floor], seconds: 15, honourShare: 0.015, prize: 1);

    static Row Legacy(int floor)
    {
        var stage = LegacyHomeStage[floor];
        var row = PartyMonster(floor, stage, seconds: IsBoss(floor) ? 10 : 5, blow: 0.2, Honour(stage, share: 0.015));
        row["legacy_percent"] = IsBoss(floor) ? 30 + floor / 10 : 0;
        return row;
    }

    static Row Training(int floor)
    {
        var stage = TrainingHomeStage[floor];
        return PartyMonster(floor, stage, seconds: 5, blow: 0.4, Whole(MonsterGold[stage]));
    }

    /// <summary>The dragon keeps its wounds, and a day's three tickets should just about finish it.</summary>
    static Row Dragon(int level)
    {
        var row = PartyMonster(level, DragonHomeStage[level], seconds: 90, blow: 0.1, reward: 20 + level / 2);
        row["egg_count"] = IsBoss(level) ? 2 : 1;
        return row;
    }

    static Row Abyss(int floor)
    {
        var stage = AbyssHomeStage[floor];
        return PartyMonster(floor, stage, seconds: IsBoss(floor) ? 8 : 4, blow: 0.25, Honour(stage, share: 0.02));
    }

    /// <summary>
    /// The one dungeon fought with the ladder's gear, and so measured against the ladder's monsters. Late in the game the
    /// health row lets a hero shrug off the ladder's blows, and this run ends only by a death or its last floor, so the
    /// sea god's monsters hit much harder, and ever more so floor by floor.
    /// </summary>
    static Row SeaGod(int floor)
    {
        var stage = SeaGodHomeStage[floor];
        var health = MonsterHealth[stage] * (IsBoss(floor) ? 2 : 1);
        var blow = MonsterAttack[stage] * BossAttackFactor * SeaGodBlowFactor[floor];
        var row = Monster(floor, health, blow, Honour(stage, share: 0.03));
        row["percent"] = IsBoss(floor) ? 50 + floor / 5 : 0;
        return row;
    }

    static bool IsBoss(int floor) => floor % FloorsPerBoss == 0;

    /// <summary>Where the rebirth's own reward stops growing, a floor's goes on in step with the stage.</summary>
    static BigInteger Honour(double stage, double share) =>
        Whole(share * RebirthHonour[Math.Min(stage, LastPayingRebirthStage)] * Math.Max(1, stage / LastPayingRebirthStage));

    static Row Door(int floor, double stage, double seconds, double honourShare, int prize) => new()
    {
        ["lev"] = floor,
        ["monster_hp"] = Whole(SoloDamage[stage] * seconds),
        ["att_damage"] = Whole(SoloHealth[stage] * DoorBlow),
        ["att_count"] = 1 + floor / 40,
        ["reward_food"] = Honour(stage, honourShare),
        ["reward_zem"] = prize,
    };

    static Row PartyMonster(int floor, double stage, double seconds, double blow, BigInteger reward) =>
        Monster(floor, PartyDamage[stage] * seconds, PartyHealth[stage] * blow, reward);

    static Row Monster(int floor, double health, double attack, BigInteger reward) => new()
    {
        ["lev"] = floor,
        ["monster_hp"] = Whole(health),
        ["monster_att_power"] = Whole(attack),
        ["monster_att_speed"] = Ladder.MonsterAttackDelay,
        ["monster_reward"] = reward,
    };
}
