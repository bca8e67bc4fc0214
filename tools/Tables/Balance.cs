namespace Zelvorn.Tables;

/// <summary>
/// The curves that set the game's pace. Whatever gold buys and whatever waits in a dungeon has a home stage, the stage
/// at which it is meant to matter, and takes its figures from the ladder there.
/// </summary>
static class Balance
{
    // The ladder, by stage.

    public static readonly Cycle MonsterHealth = new(First: 36, Zeros: 4);

    /// <summary>Grows slowly because the hero's health, which has to keep up, is shown in plain digits.</summary>
    public static readonly Cycle MonsterAttack = new(First: 11, Zeros: 2, [(0, 0), (0.15, 0), (0.3, 0.3), (1, 1)]);

    /// <summary>
    /// Big from the start and only ten times more every hundred stages, because what soldiers earn while the player is
    /// away is fixed: 266,666 gold a second for a B soldier and a thousand times that for an A. Play has to earn more than
    /// that, and not twenty times more, for as long as it can. Each hundred grows little in its first half, so that the
    /// first climbs pay about what the first soldier of grade A earns away.
    /// </summary>
    public static readonly Cycle MonsterGold = new(First: 1.8e8, Zeros: 1, [(0, 0), (0.45, 0.1), (0.9, 0.95), (1, 1)]);

    /// <summary>Honour for a rebirth. The game stops raising it at stage 400.</summary>
    public static readonly Cycle RebirthHonour = new(First: 400, Zeros: 1);

    public const double BossHealthFactor = 6;
    public const double BossAttackFactor = 2;

    // Gear. What it leaves open has to come from stats, soldiers and legacies, and that gap makes the walls.

    /// <summary>Stage to the plain hits that a monster takes from the weapon at home there. Higher is slower.</summary>
    public static readonly Curve HitsPerMonster = new(
        (1, 2.5), (20, 5), (40, 8), (60, 28), (100, 140), (150, 400), (200, 1600),
        (300, 4.5e4), (400, 3e6), (500, 8e7), (600, 3e8), (720, 1e10));

    /// <summary>Stage to the share of a monster's blow that the bare shield at home there stops. Lower is deadlier.</summary>
    public static readonly Curve ShieldShare =
        new((1, 0.95), (20, 0.85), (40, 0.72), (60, 0.45), (100, 0.33), (200, 0.13), (300, 0.05), (400, 0.015), (600, 2e-3), (720, 8e-4));

    /// <summary>
    /// Levels of gear, counted through all tiers from 1, to their home stage. The last two tiers reach far past the other
    /// home stages: beyond them nothing that a player buys grows as fast as the monsters do, so the climb would stop some
    /// seventy stages past the last tier and stay there for as long as the player kept playing.
    /// </summary>
    public static readonly Curve GearHomeStage =
        new((1, 1), (2, 2.5), (4, 6), (8, 14), (16, 30), (30, 60), (45, 100), (70, 200), (112, 400), (170, 660.3777), (180, 1200));

    /// <summary>Home stage to the price of a level of gear, in monsters there. The early rise is the first wall.</summary>
    public static readonly Curve GearPriceInKills = new((1, 5), (33, 3), (51, 80), (100, 60), (300, 50), (720, 40));

    /// <summary>
    /// Level of the health row to its price and to the health it adds. Rebirth keeps this row. Its price grows as gold
    /// does, so that the row keeps pace with the stage.
    /// </summary>
    public static readonly Cycle HealthPrice = new(First: 4 * MonsterGold.First, Zeros: 1), HealthGain = new(First: 10, Zeros: 2);

    // Quests. They feed on their own gold, so the payback time is what keeps them from outrunning the ladder.

    /// <summary>The price of a quest's first level, in monsters of its home stage.</summary>
    public const double QuestPriceInKills = 2;

    /// <summary>Home stage to the seconds in which the first level earns its price. Each further level takes longer.</summary>
    public static readonly Curve QuestPayback = new((1, 25), (51, 45), (65, 200), (100, 600), (200, 1200), (700, 2400));

    // Dungeons. What a player with this best stage brings to them, where gear does not count.

    /// <summary>Damage a second and health of the hero alone.</summary>
    public static readonly Curve
        SoloDamage = new((1, 40), (55, 120), (100, 450), (200, 3500), (300, 5e4), (400, 1e6), (500, 7e6), (800, 1e8)),
        SoloHealth = new((1, 100), (55, 150), (100, 230), (200, 550), (400, 3500), (600, 1.8e4), (800, 5e4));

    /// <summary>Damage a second and health of the hero with three soldiers.</summary>
    public static readonly Curve
        PartyDamage = new((1, 60), (55, 1e3), (100, 2.5e4), (150, 5e5), (200, 3e6), (500, 5e10), (800, 4e12)),
        PartyHealth = new((1, 120), (55, 700), (100, 2e3), (200, 2.5e4), (400, 5e5), (600, 7e6), (800, 4e7));

    /// <summary>Floor to home stage: a player with that best stage gets about this far in a day.</summary>
    public static readonly Curve
        CastleHomeStage = new((1, 10), (10, 55), (30, 250), (60, 700), (100, 900)),
        PrisonHomeStage = new((1, 100), (40, 300), (100, 720)),
        LegacyHomeStage = new((1, 10), (20, 55), (80, 250), (200, 720)),
        TrainingHomeStage = new((1, 10), (25, 55), (100, 200), (300, 600), (1000, 800)),
        DragonHomeStage = new((1, 30), (2, 80), (5, 170), (10, 380), (20, 580), (50, 700), (500, 850)),
        AbyssHomeStage = new((1, 250), (80, 500), (400, 780)),
        SeaGodHomeStage = new((1, 560), (200, 760));

    /// <summary>
    /// Floor to how many times harder the sea god's monsters hit than the ladder's at their home stage. Its own monsters'
    /// health grows a hundred times faster than the ladder's blows, so at a fixed factor a hero whose health runs ahead of
    /// his blows, as the health row fed by the gold pet's gold lets it, climbs to floors where a fight outlasts any
    /// patience and neither side falls. Growing ten times more every hundred stages, a hundred times over the temple,
    /// the blows soon catch up with him, and the run still ends by a death or its last floor.
    /// </summary>
    public static readonly Curve SeaGodBlowFactor = new((1, 1e3), (200, 1e5));
}
