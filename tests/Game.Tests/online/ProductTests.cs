/*
 * Checks what a purchase puts into the save and what the market changes about prices and
 * statistics. Purchases run through one helper that wraps the order in an exchange, as goods are
 * granted there, and then steps a frame. The broad test compares two snapshots of the holdings,
 * written as text, so that a product's goods read as a short list. The game and its save come from
 * CoreTest, and starting amounts are set with PreparedSave before the purchase.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Local.Phone;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

public class ProductTests : CoreTest
{
    [Theory]
    [InlineData("kestor_g05000", 0, "zem 60")]
    [InlineData("kestor_g30000", 0, "zem 450")]
    [InlineData("kestor_g100000", 0, "zem 1800")]
    [InlineData("kestor_v05000", 0, "speed 86400")]
    [InlineData("kestor_p10000", 0, "zem 200, slots 4, soldier 25, legacy 3")]
    [InlineData("kestor_p100000", 0,
        "zem 1500, slots 30, soldier 31, soldier 32, soldier 33, soldier 35, soldier 37, soldier 38")]
    [InlineData("kestor_p30000", 0, "zem 300, honour 500, soldier 29")]
    [InlineData("kestor_p30001", 0, "zem 300, soldier 39, legacy 29")]
    [InlineData("kestor_p30002", 0, "zem 300, soldier 44, legacy 39")]
    [InlineData("kestor_p30004", 0, "zem 200, soldier 43, legacy 38, dragon armour LEVEL_1")]
    [InlineData("kestor_p30005", 0, "zem 300, essence 1000, legacy 39")]
    [InlineData("kestor_p30006", 0, "zem 300, essence 300, gold armour 1")]
    [InlineData("kestor_p30003", 0, "zem 600, legacy 37")]
    [InlineData("kestor_p30003", 15, "zem 300, soldier 39, legacy 29")]
    [InlineData("kestor_p30003", 2, "zem 300, soldier 42, legacy 37")]
    [InlineData("kestor_p30003", 3, "zem 300, soldier 28, legacy 27")]
    [InlineData("kestor_p30003", 4, "zem 300, soldier 44, legacy 39")]
    [InlineData("kestor_p30003", 5, "zem 300, soldier 41, legacy 29")]
    [InlineData("kestor_p30003", 6, "zem 300, essence 1000, legacy 39")]
    [InlineData("kestor_unknown", 0, "")]
    public void Every_product_grants_its_goods_also_without_a_battle(string product, int day, string goods)
    {
        // The day matters for kestor_p30003, whose goods differ by day: on day 0 it gives 600 Zem
        // and legacy 37, on day 2 it gives 300 Zem, soldier 42 and the same legacy.
        Counts.Set(StoreKeys.DayShopDayCount, day);
        // A known start of 3 gives the slot figures their meaning: "slots 4" is one more. It has
        // to be set before the first snapshot, or it would count as goods.
        new PreparedSave().Count(StoreKeys.SoldierSlots, 3);
        List<string> before = Holdings();

        Grant(product);

        // Except keeps the entries that are new or changed, in the order of the snapshot, and each
        // shows the new total and not the difference. Something that vanished from the holdings
        // would not show here.
        Assert.Equal(goods, string.Join(", ", Holdings().Except(before)));
        Assert.NotEqual(SceneNames.Battle, Scenes.CurrentName);
    }

    [Fact]
    public void What_is_owned_already_becomes_a_reinforcement_then_a_level_then_Zem()
    {
        var dragon = SoldierRecord.Numbered(43);
        int lastLevel = dragon.Row.Int(Columns.MaxLev);
        // Everything starts one step below its limit: reinforcement at 9, the soldier and the
        // legacy one level short. Each grant then pushes something over its limit.
        new PreparedSave().Party(43).Count(StoreKeys.Reinforce(dragon.Key), 9).Level(dragon.Key, lastLevel - 1)
            .Level(LegacyRecord.Dragon.Key, LegacyRecord.Dragon.MaxLevel - 1);

        // The first grant raises the reinforcement to 10 and pays the plain 200 Zem. The second
        // finds it full and raises the level instead, with 50 Zem more for the legacy that is now
        // at its top. The third finds the level full too and pays another 100, hence 350.
        foreach (var expected in new[] { (lastLevel - 1, 200), (lastLevel, 250), (lastLevel, 350) })
        {
            Grant(ProductKeys.Dragon);
            Assert.Equal(expected, (dragon.Level, (int)Game.Zem));
            // Emptied after each round, so that every expected figure is the yield of one grant
            // and not a running sum.
            new PreparedSave().Zem(0);
        }
        // The reinforcement stops at 10 through all three grants, while the armour rises by one
        // level with each.
        Assert.Equal((10, 3), (dragon.Reinforcement, Saved.Level(ItemKeys.DragonArmor)));
    }

    [Fact]
    public void A_new_soldier_who_takes_the_last_slot_opens_another()
    {
        new PreparedSave().Party(1, 2);

        Grant(ProductKeys.Expert);
        // The second purchase brings a soldier who is owned by now and takes no slot, so the count
        // must not rise again.
        Grant(ProductKeys.Expert);

        Assert.Equal(4, Counts.Int(StoreKeys.SoldierSlots));
    }

    [Theory]
    [InlineData(MarketTypes.Google, "$29.99", "", 1, 1)]
    [InlineData(MarketTypes.Ios, "$29.99", "Wait", 1, 0)]
    [InlineData(MarketTypes.OneStore, "33000원", "", 0, 0)]
    [InlineData(MarketTypes.TapTap, "", "", 0, 0)]
    public void The_market_decides_prices_and_statistics(string market, string price, string unknown, int logged, int counted)
    {
        // The settings are replaced before the purchase, because the market in them decides the
        // price text, the log and the count.
        Game.Runtime.Services.Set(App.Service<GameSettings>() with { MarketType = market });
        var store = csGlimboInAppManager.GetInstance();

        Grant(ProductKeys.Expert);

        var purchases = ((RecordingSocial)App.Service<ISocial>()).Purchases;
        Assert.Equal((price, unknown), (store.GetInAppItemPrice(ProductKeys.Expert), store.GetInAppItemPrice("other")));
        // The log holds 30000 KRW even where the shown price is in dollars, and a receipt or
        // similar third value must be present.
        Assert.Equal(logged, purchases.Count(purchase => purchase is (30000, "KRW", not null)));
        Assert.Equal(counted, Counts.Int(StoreKeys.PurchaseCount));
    }

    /// <summary>
    /// An empty price stands for an unknown product. The 13 are as many as the different known keys
    /// in the goods table above, so a new product needs a price as well.
    /// </summary>
    [Fact]
    public void The_local_store_has_a_price_for_every_product() =>
        Assert.Equal(13, Product.All.Keys.Count(key => csGlimboInAppManager.GetInstance().GetInAppItemPrice(key) != ""));

    /// <summary>
    /// Legacies are listed at level 1 only, so a newly gained one appears, while one raised further
    /// would drop out of the list.
    /// </summary>
    private static List<string> Holdings() =>
    [
        $"zem {Counts.Get(StoreKeys.Zem)}", $"honour {Counts.Get(StoreKeys.Food)}", $"essence {Counts.Get(StoreKeys.Essence)}",
        $"speed {Counts.Get(StoreKeys.DoubleSpeedTime)}", $"slots {Counts.Get(StoreKeys.SoldierSlots)}",
        .. Enumerable.Range(1, csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT).Where(number => SoldierRecord.Numbered(number).IsOwned).Select(number => $"soldier {number}"),
        .. LegacyRecord.All.Where(legacy => legacy.Level == 1).Select(legacy => $"legacy {legacy.Number}"),
        "dragon armour " + Saved.Text(StoreKeys.Level(ItemKeys.DragonArmor)),
        "gold armour " + Saved.Text(StoreKeys.Level(ItemKeys.GoldArmor)),
    ];

    private void Grant(string product)
    {
        Exchange.Make(ExchangeKinds.StoreOrder, () => csWebServiceManager.GetInstance().DisPatchPurchase(product, true, false));
        Game.Step();
    }
}
