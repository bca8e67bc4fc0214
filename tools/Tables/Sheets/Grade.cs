namespace Zelvorn.Tables.Sheets;

/// <summary>What the soldiers of one grade have in common, at level 1.</summary>
/// <param name="Damage">Plain damage a second.</param>
/// <param name="LevelPrice">Honour for a level, times the level.</param>
/// <param name="Promotions">How often its grade level can be raised.</param>
/// <param name="Honour">The price of one who is hired for honour.</param>
/// <param name="Zem">The price of one who is hired for Zem.</param>
sealed record Grade(string Name, int Damage, int Health, int MaxLevel, int LevelPrice, int Promotions, int Honour, int Zem)
{
    public static readonly Grade
        B = new("B", Damage: 25, Health: 20, MaxLevel: 50, LevelPrice: 1, Promotions: 3, Honour: 60, Zem: 10),
        A = new("A", Damage: 400, Health: 60, MaxLevel: 60, LevelPrice: 5, Promotions: 5, Honour: 300, Zem: 60),
        S = new("S", Damage: 5000, Health: 200, MaxLevel: 80, LevelPrice: 15, Promotions: 10, Honour: 8000, Zem: 250),
        SPlus = new("S+", Damage: 18_000, Health: 500, MaxLevel: 100, LevelPrice: 40, Promotions: 20, Honour: 200_000, Zem: 900);
}
