/*
 * Checks the shop from the offer to the delivered goods: purchases for money through the store
 * sheet, offers for Zem and the cards of partner games. A money purchase goes through ClickOffer,
 * for packages also the package's own popup, and then ConfirmPurchase. Tests compare what was
 * delivered, what is still on sale and what the game says. The partner game test starts its own
 * game, because it depends on options set at launch.
 */
using System;
using System.Globalization;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Shop;

public class ShopTests : CoreTest
{
    [Fact]
    public void A_cancelled_purchase_gives_nothing_and_a_confirmed_one_survives_a_power_cut()
    {
        Game.EnterBattle().ClickOffer("MediumZem");
        Assert.Equal("$29.99", Game.TextOf("StoreSheet/Price"));
        Assert.True(Game.Says("No money is taken"));
        // The sheet is left once by its button and once by the back key; neither may deliver Zem
        // or leave a popup behind.
        Game.Click("StoreSheet/Cancel");
        Game.ClickOffer("MediumZem");
        Game.Escape();
        Assert.Equal((0, false, false), (Game.Zem, Game.Shows("StoreSheet"), Game.Hub.mPopupController.IsShowingPopup()));

        Game.ClickOffer("MediumZem");
        Game.ConfirmPurchase();
        // Power is cut right after the confirmation, so the 450 Zem and the mark of a first
        // purchase must already be stored.
        CutPower();

        Assert.Equal((450, true), (Game.Zem, Saved.Flag(StoreKeys.FirstPurchaseDone)));
    }

    [Theory]
    [InlineData("Beginner", 1, Texts.BeginnerPackBought)]
    [InlineData("Champions", 2, Texts.ChampionsPackBought)]
    [InlineData("Expert", 3, Texts.ExpertPackBought)]
    [InlineData("Dragon", 5, Texts.DragonPackBought)]
    [InlineData("GoldArmour", 9, Texts.GoldArmourPackBought)]
    public void A_package_is_thanked_for_after_the_reload_and_leaves_the_shop(string row, int popup, string thanks)
    {
        Game.EnterBattle().ClickOffer(row);
        // A package has a popup of its own before the store sheet, so it takes two confirmations.
        Game.Click(Prefabs.PopupInAppPackage(popup) + "/Buy");
        Game.ConfirmPurchase();

        Assert.True(Game.Says(LO.String(thanks)));
        Game.ClosePopups();
        Game.Click("Footer/Shop");
        // Looked for in a freshly opened shop, because a package already bought must no longer be
        // listed.
        Assert.False(Game.Shows("ShopView/" + row));
    }

    /// <summary>
    /// Package 2 still fits with 24 soldiers owned but not with 25, while 3 and 7 are sold even
    /// with 30. Package 9 is refused with no soldiers at all, so the reason there is the armour and
    /// not the room.
    /// </summary>
    [Theory]
    [InlineData(2, 24, true)]
    [InlineData(2, 25, false)]
    [InlineData(3, 30, true)]
    [InlineData(5, 30, false)]
    [InlineData(7, 30, true)]
    [InlineData(9, 0, false)]
    public void A_package_needs_room_for_its_new_soldiers_and_the_gold_armour_is_sold_once(int popup, int soldiers, bool isSold)
    {
        // The armour is saved as owned in all cases, though it matters only for package 9.
        Game.EnterBattle(save => save.Party([.. Enumerable.Range(1, soldiers)]).Text(StoreKeys.Level(ItemKeys.GoldArmor), "1"));

        Game.Hub.mPopupController.ShowPopupInAppPackage(popup);
        Game.Click(Prefabs.PopupInAppPackage(popup) + "/Buy");

        // Exactly one of the two must happen: the store sheet opens or the refusal is shown.
        Assert.Equal((isSold, !isSold), (Game.Shows("StoreSheet"), Game.Says(LO.String(Texts.PackageUnavailable))));
    }

    [Fact]
    public void The_day_shop_sells_todays_goods_once_and_turns_with_the_day()
    {
        // The day count decides the goods: 9 offers soldier 42, and the following day offers
        // soldier 28.
        Game.EnterBattle(save => save.Count(StoreKeys.DayShopDayCount, 9)).ClickOffer("Day");
        Assert.True(Game.Says(SoldierRecord.Numbered(42).Name));
        Game.Click("PopupInAppDay/Buy");
        Game.ConfirmPurchase();
        Game.ClosePopups();
        Game.Click("Footer/Shop");
        Assert.Equal((true, false), (SoldierRecord.Numbered(42).IsOwned, Game.Shows("ShopView/Day")));

        // The game is started again one day later, so the offer that was sold out is replaced by a
        // new one.
        Game.Relaunch(TimeSpan.FromDays(1), SceneNames.Battle);
        // Gives popups that greet the player time to appear, so that they can be closed before the
        // shop is used.
        Game.Wait(3);
        Game.ClosePopups();
        Game.ClickOffer("Day");

        Assert.True(Game.Says(SoldierRecord.Numbered(28).Name));
    }

    [Fact]
    public void A_day_of_double_speed_runs_on_after_the_reload_and_is_not_sold_twice()
    {
        Game.EnterBattle().ClickOffer("SpeedDay");
        Game.ConfirmPurchase();
        // The second click comes while the day is running and must not open the store sheet.
        Game.ClickOffer("SpeedDay");

        Assert.Equal((2, false), (Clock.Scale, Game.Shows("StoreSheet")));
        // A day has 86,400 seconds. The 20 seconds of slack cover the time that passes during the
        // test.
        Assert.InRange(Counts.Int(StoreKeys.DoubleSpeedTime), 86_380, 86_400);
        Assert.Contains(":", Game.TextOf("SpeedDay/Caption"));
    }

    /// <summary>
    /// The price is 2 * (level + 1), at most 20. Level 0 costs 2 and level 8 costs 18, while level
    /// 12 would come to 26 and is held at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(8, 18)]
    [InlineData(12, 20)]
    public void An_auto_level_costs_two_Zem_more_than_the_last_up_to_twenty(int level, int price)
    {
        // One Zem more than the price remains after the first purchase, too little for the second
        // click.
        Game.EnterBattle(save => save.Zem(price + 1).Count(StoreKeys.AutoModeLevel, level));

        Game.ClickOffer("Auto");
        Game.ClickOffer("Auto");

        Assert.Equal((1, level + 1), (Game.Zem, Counts.Int(StoreKeys.AutoModeLevel)));
        // From level 0, one purchase leads to a hint of 60 seconds, and further levels add 30
        // each.
        Assert.Equal($"Fights for you for {(level + 2) * 30} s", Game.TextOf("ShopView/Auto/Hint"));
    }

    /// <summary>A card opens its game's store page only on a Korean device outside one market; a toast says either way.</summary>
    [Theory]
    [InlineData("en-US", MarketTypes.Google, 2, 0)]
    [InlineData("ko-KR", MarketTypes.OneStore, 2, 0)]
    [InlineData("ko-KR", MarketTypes.Google, 2, 1)]
    [InlineData("ko-KR", MarketTypes.Google, 1, 0)]
    public void A_partner_games_page_opens_only_on_a_Korean_device_outside_one_market(
        string culture, string market, int card, int pages)
    {
        // Cards count from 1 and the list from 0, so card 2 belongs to the second entry.
        var links = new PageSettings { PartnerGames = [new("", ""), new("https://partner.invalid/2", "Second")] };
        var options = new HeadlessOptions
        {
            Culture = CultureInfo.GetCultureInfo(culture),
            Settings = new GameSettings { MarketType = market, Pages = links },
        };
        // Culture and market are fixed at launch, so the shared game cannot be used; this one is
        // disposed of at the end of the test.
        using var game = HeadlessGame.InBattle(options: options);

        game.Hub.mPopupController.ShowAvengersPopup();
        game.Click($"PopupAvengersInfo/Game{card}");
        game.Step();

        // Opened pages are recorded, so the test can count them without a browser.
        Assert.Equal(pages, game.Pages.Opened.Count(page => page.EndsWith("/2", StringComparison.Ordinal)));
        Assert.True(game.Says(LO.String(pages == 1 ? Texts.PageOpened : Texts.PageNotOpened)));
        Assert.True(game.Shows("PopupAvengersInfo"));
    }
}
