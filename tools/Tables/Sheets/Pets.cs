using System.Linq;

namespace Zelvorn.Tables.Sheets;

static class Pets
{
    /// <summary>
    /// Nothing heals between stages, so the healer costs less than the honour a new player starts with. Gold buys the health
    /// row most of all: with much more than four times the gold, the sea god's monsters can no longer fell a hero whose own
    /// blows fell them ever more slowly. The gold pet's price in honour makes it outdo the attack pet only past stage 500,
    /// well past the stages up to which time away has to pay its share of play.
    /// </summary>
    static readonly Pet[] All =
    [
        new(1, Value: 5, Step: 1, MaxLevel: 10, Price: 50, PriceStep: 500), // health every five seconds
        new(2, Value: 30, Step: 5, MaxLevel: 100, Price: 100, PriceStep: 60), // attack
        new(3, Value: 20, Step: 3, MaxLevel: 60, Price: 100, PriceStep: 60), // defence
        new(4, Value: 20, Step: 3, MaxLevel: 100, Price: 5000, PriceStep: 2000), // gold from monsters
    ];

    public static Table[] Tables =>
    [
        new("PetInfo", All.Select(pet => new Row
        {
            ["key"] = $"PetType_{pet.Number}",
            ["name"] = Names.Text(1400 + pet.Number),
            ["desc"] = Names.Text(1410 + pet.Number),
            ["icon"] = $"pet_{pet.Number}",
            ["value"] = pet.Value,
            ["value_add"] = pet.Step,
            ["max_lev"] = pet.MaxLevel,
            ["price"] = pet.Price,
            ["price_add"] = pet.PriceStep,
        })),
    ];

    sealed record Pet(int Number, int Value, int Step, int MaxLevel, int Price, int PriceStep);
}
