using System.Linq;

namespace Zelvorn.Tables.Sheets;

/// <summary>
/// Effects and prices both rise in a straight line, so an effect grows with the square root of the honour spent on it.
/// Those that multiply each other have a low last level; a few open-ended ones take whatever honour is left, up to the
/// highest level that four digits show, so that the honour of a rebirth still buys something months into the game.
/// </summary>
static class Legacies
{
    static readonly Legacy[] All =
    [
        new(1, Value: 20, Step: 10, MaxLevel: 9999, Price: 10), // soldiers' attack
        new(2, Value: 10, Step: 10, MaxLevel: 100, Price: 5), // honour from rebirth; paid in Zem
        new(3, Value: 40, Step: 15, MaxLevel: 9999, Price: 10), // attack
        new(4, Value: 20, Step: 8, MaxLevel: 9999, Price: 15), // defence
        new(5, Value: 3, Step: 1, MaxLevel: 13, Price: 1000), // first stage after a rebirth
        new(6, Value: 3, Step: 1, MaxLevel: 40, Price: 100, EggLevels: 10), // critical chance
        new(7, Value: 20, Step: 10, MaxLevel: 150, Price: 100), // critical damage
        new(8, Value: 20, Step: 10, MaxLevel: 40, Price: 60, EggLevels: 10), // auto play speed
        new(11, Value: 20, Step: 8, MaxLevel: 9999, Price: 15), // health
        new(12, Value: 10, Step: 5, MaxLevel: 60, Price: 100), // experience
        new(13, Value: 0.2m, Step: 0.1m, MaxLevel: 30, Price: 40), // chance of strong monsters
        new(14, Value: 10, Step: 5, MaxLevel: 1000, Price: 20), // party health
        new(15, Value: 2, Step: 0.5m, MaxLevel: 40, Price: 60, EggLevels: 10), // soldiers' critical chance
        new(16, Value: 1, Step: 0.5m, MaxLevel: 20, Price: 400, EggLevels: 10), // chance to turn invincible
        new(17, Value: 15, Step: 5, MaxLevel: 150, Price: 80), // damage in auto play
        new(18, Value: 15, Step: 5, MaxLevel: 150, Price: 60), // damage to bosses
        new(19, Value: 30, Step: 10, MaxLevel: 150, Price: 20), // damage to strong monsters
        new(20, Value: 2, Step: 0.5m, MaxLevel: 20, Price: 200, EggLevels: 10), // regeneration
        new(21, Value: 25, Step: 10, MaxLevel: 100, Price: 20), // attack below stage 100
        new(22, Value: 100, Step: 20, MaxLevel: 9999, Price: 40), // attack from stage 100
        new(23, Value: 20, Step: 5, MaxLevel: 100, Price: 60), // quest gold
        new(24, Value: 200, Step: 200, MaxLevel: 9999, Price: 200), // soldiers' attack from stage 100
        new(25, Value: 3, Step: 1, MaxLevel: 30, Price: 300, EggLevels: 10), // less damage from bosses
        new(26, Value: 5, Step: 1, MaxLevel: 50, Price: 60, EggLevels: 10), // less damage from strong monsters
        new(27, Value: 2, Step: 1, MaxLevel: 30), // deadly chance
        new(28, Value: 20, Step: 5, MaxLevel: 50), // defence from stage 300
        new(29, Value: 10, Step: 5, MaxLevel: 50), // weapon and shield
        new(30, Value: 2000, Step: 2000, MaxLevel: 100), // soldiers' attack from stage 200
        new(31, Value: 200, Step: 200, MaxLevel: 9999, Price: 30), // base attack in dungeons
        new(32, Value: 15, Step: 5, MaxLevel: 150, Price: 80), // tap damage
        new(33, Value: 3, Step: 1, MaxLevel: 40, Price: 120, EggLevels: 10), // skills' critical chance
        new(34, Value: 20, Step: 20, MaxLevel: 50), // skills' critical damage
        new(35, Value: 5, Step: 1.5m, MaxLevel: 30, Price: 60), // chance of a critical heal
        new(36, Value: 20, Step: 20, MaxLevel: 100), // soldiers' attack in dungeons
        new(37, Value: 3, Step: 1.5m, MaxLevel: 30), // guard chance
        new(38, Value: 33, Step: 1, MaxLevel: 100), // health after a revival; the game has its own formula
        new(39, Value: 20, Step: 20, MaxLevel: 50), // deadly damage
        new(40, Value: 20, Step: 10, MaxLevel: 200, Price: 40), // attack against the dragon
        new(41, Value: 25, Step: 25, MaxLevel: 30, EggLevels: 20), // soldiers' attack against the dragon
        new(42, Value: 2, Step: 1, MaxLevel: 50), // chance of double damage
        new(43, Value: 2000, Step: 2000, MaxLevel: 100), // attack from stage 300
        new(44, Value: 3, Step: 1.5m, MaxLevel: 50), // chance of a softer blow
    ];

    public static Table[] Tables =>
    [
        new("Legacy_Common", All.Select(Common)),
        new("DragonEggRewardInfo", All.Where(legacy => legacy.EggLevels > 0).Select(EggReward)),
    ];

    static Row Common(Legacy legacy) => new()
    {
        ["key"] = legacy.Key,
        ["icon"] = $"legacy_{legacy.Number:00}",
        ["name"] = Names.Text(1700 + legacy.Number),
        ["desc"] = Names.Text(1750 + legacy.Number),
        ["price"] = legacy.Price,
        ["price_add"] = legacy.Price,
        ["max_lev"] = legacy.MaxLevel,
        ["value"] = legacy.Value,
        ["value_add"] = legacy.Step,
    };

    static Row EggReward(Legacy legacy) => new()
    {
        ["reward_key"] = legacy.Key,
        ["reward_type"] = "legacy",
        ["reward_maxLevel"] = legacy.EggLevels,
    };

    /// <param name="Price">A level costs this times its number; 0 for the legacies that only dungeons raise.</param>
    /// <param name="EggLevels">How far dragon eggs can lift the last level.</param>
    sealed record Legacy(int Number, decimal Value, decimal Step, int MaxLevel, int Price = 0, int EggLevels = 0)
    {
        public string Key => $"Item_Tresure_Type_{Number}";
    }
}
