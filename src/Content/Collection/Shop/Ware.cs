/*
 * Turns a package's contents into entries with a picture and texts, for the shop's rows and the
 * package popups. In yields soldiers first, then the costume, the legacy and the amounts, and
 * callers show them in that order.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Store;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>One of the things in a package, worded for the player.</summary>
/// <param name="Name">For a currency, its amount.</param>
/// <param name="Kind">What sort of thing it is.</param>
internal sealed record Ware(string Picture, string Name, string Kind, bool IsAmount = false)
{
    /// <summary>
    /// An iterator, so records and texts are looked up again on each pass, in the language in force
    /// then. Soldiers and one amount above zero give that many entries plus one; empty parts of the
    /// package give none.
    /// </summary>
    public static IEnumerable<Ware> In(Goods goods)
    {
        foreach (SoldierRecord soldier in goods.Soldiers.Select(SoldierRecord.Numbered))
            yield return new(soldier.Key, soldier.Name, LO.String(Texts.GoodsSoldier, soldier.Grade));
        if (goods.Costume is { } costume)
            yield return Costume(costume);
        // The "is var" part matches whatever comes back and just names the record; the real
        // condition is that a legacy number is present.
        if (goods.Legacy is { } number && LegacyRecord.Numbered(number) is var legacy)
            yield return new(legacy.Row[Columns.Icon], legacy.Name, LO.String(Texts.GoodsLegacyLevel));

        (string Icon, int Count, string Key)[] amounts =
        [
            (Currency.Essence, goods.Essence, Texts.GoodsEssence),
            (Currency.Zem, goods.Zem, Texts.GoodsZem),
            (Currency.Honour, goods.Honour, Texts.GoodsHonour),
            ("tab_soldier", goods == Goods.Champions ? csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT : 0, Texts.GoodsSlots),
        ];
        // Zero counts drop out here, which is also how the slots entry stays away from packages
        // other than the champions'.
        foreach (var (icon, count, key) in amounts.Where(amount => amount.Count > 0))
            yield return new(icon, count.ToText(), LO.String(key), IsAmount: true);
    }

    /// <summary>
    /// Two costumes are told apart: a key other than GoldArmor gets the dragon armour's look, so a
    /// third costume needs a case of its own. PackagePopups also uses the picture for the figure on
    /// its stage.
    /// </summary>
    public static Ware Costume(string itemKey) => itemKey == ItemKeys.GoldArmor
        ? new("hero_gold_armor_portrait", LO.String(Texts.GoldArmour), LO.String(Texts.GoodsCostume))
        : new("hero_dragon_armor_portrait", LO.String(Texts.DragonArmour), LO.String(Texts.GoodsCostume));
}
