/*
 * Maps a product's key to the picture and the text key it is shown with. The package popups and
 * the shop's rows both ask Of, so a product looks the same in either place.
 */
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>How a product is shown in the shop and on the store's sheet.</summary>
internal sealed record ProductLook(string Icon, string NameKey)
{
    /// <summary>
    /// Filled through the indexer, so a key listed twice would silently keep the later entry
    /// instead of failing.
    /// </summary>
    private static readonly Dictionary<string, ProductLook> Looks = new()
    {
        [ProductKeys.SmallZem] = new("shop_zem_small", Texts.SmallZemPack),
        [ProductKeys.MediumZem] = new("shop_zem_medium", Texts.MediumZemPack),
        [ProductKeys.LargeZem] = new("shop_zem_large", Texts.LargeZemPack),
        [ProductKeys.SpeedDay] = new("shop_speed_day", Texts.SpeedDay),
        [ProductKeys.Beginner] = new("shop_package_beginner", Texts.BeginnerPack),
        [ProductKeys.Champions] = new("shop_package_heroes", Texts.ChampionsPack),
        [ProductKeys.Expert] = new("shop_package_expert", Texts.ExpertPack),
        [ProductKeys.Sephia] = new("shop_package_mermaid", Texts.SephiaPack),
        [ProductKeys.Yumra] = new("shop_package_fox", Texts.YumraPack),
        [ProductKeys.DayPackage] = new("shop_day_package", Texts.DayPack),
        [ProductKeys.Dragon] = new("shop_package_dragon", Texts.DragonPack),
        [ProductKeys.Essence] = new("shop_package_essence", Texts.EssencePack),
        [ProductKeys.GoldArmor] = new("shop_package_gold_armour", Texts.GoldArmourPack),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a key without an entry, so a new product needs its look here
    /// before a row or popup is built for it.
    /// </summary>
    public static ProductLook Of(string product) => Looks[product];
}
