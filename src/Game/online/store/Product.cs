using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Online.Store;

/// <summary>A row of the catalogue.</summary>
/// <param name="Price">In won, as the purchase statistics report it.</param>
/// <param name="OneStoreText">The price shown in the market whose store reports none.</param>
/// <param name="Zem">What a Zem pack holds.</param>
/// <param name="Message">For a package: the language key of its thanks.</param>
public sealed record Product(string Key, int Price, string OneStoreText, int Zem = 0, string? Message = null)
{
    /// <summary>By key.</summary>
    public static readonly IReadOnlyDictionary<string, Product> All = new Product[]
    {
        new(ProductKeys.Champions, 110000, "110000원", Message: Texts.ChampionsPackBought),
        new(ProductKeys.Beginner, 11000, "11000원", Message: Texts.BeginnerPackBought),
        new(ProductKeys.MediumZem, 33000, "33000원", Zem: 450),
        new(ProductKeys.LargeZem, 110000, "110000원", Zem: 1800),
        new(ProductKeys.SmallZem, 5500, "5500원", Zem: 60),
        new(ProductKeys.Yumra, 30000, "33000원", Message: Texts.YumraPackBought),
        new(ProductKeys.Dragon, 30000, "33000원", Message: Texts.DragonPackBought),
        new(ProductKeys.Essence, 30000, "33000원", Message: Texts.EssencePackBought),
        new(ProductKeys.GoldArmor, 30000, "", Message: Texts.GoldArmourPackBought),
        new(ProductKeys.Expert, 30000, "33000원", Message: Texts.ExpertPackBought),
        new(ProductKeys.Sephia, 30000, "33000원", Message: Texts.SephiaPackBought),
        new(ProductKeys.DayPackage, 30000, "33000원", Message: Texts.DayPackBought),
        new(ProductKeys.SpeedDay, 5000, "5500원"),
    }.ToDictionary(product => product.Key);
}
