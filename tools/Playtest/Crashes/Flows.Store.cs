/*
 * Builds a flow for each product of the store. An entry gives Product only the clicks that lead to
 * the store's sheet; Product confirms there, follows the reload and is done once the battle plays
 * again. The approach is empty, so those clicks belong to the press.
 */
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// The store's products, which reload the battle once bought, and the day shop.
public static partial class Flows
{
    private static IEnumerable<Flow> Store =>
    [
        Product("small Zem pack", game => game.ClickOffer("SmallZem")),
        Product("medium Zem pack", game => game.ClickOffer("MediumZem")),
        Product("large Zem pack", game => game.ClickOffer("LargeZem")),
        Product("day of double speed", game => game.ClickOffer("SpeedDay")),
        Product("beginner's package", game => game.OpenPackage("Beginner", 1)),
        Product("champions' package", game => game.OpenPackage("Champions", 2)),
        Product("expert's package", game => game.OpenPackage("Expert", 3)),
        Product("dragon package", game => game.OpenPackage("Dragon", 5)),
        Product("gold armour package", game => game.OpenPackage("GoldArmour", 9)),
        Product("day shop", game =>
        {
            game.ClickOffer("Day");
            game.Click("PopupInAppDay/Buy");
        }),
    ];

    /// <summary>A product from the first click on it to the battle that the purchase reloads.</summary>
    private static Flow Product(string name, System.Action<HeadlessGame> toSheet) => new Flow(
        name, save => save.Quiet().Count(StoreKeys.SoldierSlots, 20), _ => { }, game =>
        {
            toSheet(game);
            // The confirmation is common to the products, so toSheet has to leave the store's
            // sheet open.
            game.ClickAndReload("StoreSheet/Confirm");
        }, game => game.IsPlaying)
    { Lingers = 2 }.Covering(StoreOrder);

    /// <summary>
    /// The row and the popup number must belong to the same package, as the number gives the path
    /// of the Buy button: Expert goes with 3, GoldArmour with 9.
    /// </summary>
    private static void OpenPackage(this HeadlessGame game, string row, int popup)
    {
        game.ClickOffer(row);
        game.Click(Prefabs.PopupInAppPackage(popup) + "/Buy");
    }
}
