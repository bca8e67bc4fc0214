using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Costumes;

/// <summary>One costume's entries in the save store, and what its levels cost. Level 0 is "not owned".</summary>
public readonly record struct Costume(string Key)
{
    public const string DragonArmor = "dragon_armor";
    public const string GoldArmor = "gold_armor";
    public const int MaxLevel = 100;

    private const int UnlockPrice = 1000;
    private const int LevelPrice = 200;

    public int Level => Record.Read();

    public bool IsOwned => Level > 0;

    public bool IsWorn => Saved.Text(StoreKeys.Costume) == Key;

    /// <summary>The essence for the next level, or null when essence cannot buy it.</summary>
    public int? Price => (Key, Level) switch
    {
        (DragonArmor, _) or (GoldArmor, 0) or (_, >= MaxLevel) => null,
        (_, 0) => UnlockPrice,
        _ => LevelPrice,
    };

    public bool IsAffordable => Price is { } price && Counts.CanAfford(StoreKeys.Essence, price);

    private LevelRecord Record => new(Key switch
    {
        DragonArmor => ItemKeys.DragonArmor,
        GoldArmor => ItemKeys.GoldArmor,
        _ => Key,
    });

    public bool TryBuyLevel()
    {
        if (Price is not { } price || !Record.TryBuy(ExchangeKinds.CostumeLevel, StoreKeys.Essence, price))
            return false;

        // Saves hold this one level as plain digits.
        if (Key == GoldArmor)
            Saved.SetInt(StoreKeys.Level(ItemKeys.GoldArmor), Level);
        return true;
    }
}
