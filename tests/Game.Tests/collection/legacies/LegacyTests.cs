/*
 * Checks legacies from purchase and upgrade to drops, limits and the list that shows them. The
 * tests save levels and currencies, enter battle, scroll to a row or open the merchant, and then
 * compare LegacyRecord, the stored counts and the hero's damage. Tab and Owned look up the current
 * state at each use, so their results change as a test goes on. One test builds the merchant's
 * price row by itself and needs no battle.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Content.Collection;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Legacies;

public class LegacyTests : CoreTest
{
    /// <summary>
    /// Looked up afresh at each use, so it follows a rebuilt scene. The tab has to exist already,
    /// because a missing one is not handled here.
    /// </summary>
    private static csLegacyViewController Tab => csLegacyViewController.Find()!;

    /// <summary>
    /// A new list at each read, in the order of LegacyRecord.All. A count needed for a later
    /// comparison must be stored before the purchase.
    /// </summary>
    private static List<LegacyRecord> Owned => [.. LegacyRecord.All.Where(legacy => legacy.IsOwned)];

    [Fact]
    public void An_upgrade_is_paid_in_the_legacys_own_currency_and_felt_at_once()
    {
        Game.EnterBattle(save => save.Gear(9, 9).Level(ItemKeys.Legacy(2), 4).Level(ItemKeys.Legacy(3), 2));
        // The price grows by a fixed step per level already held. With a base of 10 and a step of
        // 5, the upgrade from level 4 would cost 10 + 4 * 5 = 30.
        int zemPrice = LegacyRecord.Numbered(2).Row.Int(Columns.Price) + 4 * LegacyRecord.Numbered(2).Row.Int(Columns.PriceAdd);
        // Both purses receive the price of exactly one upgrade, so using the wrong currency would
        // leave a remainder or block a purchase.
        new PreparedSave().Zem(zemPrice).Honour(LegacyRecord.Numbered(3).UpgradePrice);
        BigInteger damage = Game.Hero.mAttackDamage;

        // Each legacy is clicked twice. The second click cannot be paid for, so the levels rise by
        // one only and both purses end at zero.
        foreach (int number in new[] { 2, 2, 3, 3 })
            Game.Click(Game.ScrollToLegacy(number).mButtonUpgrade);

        Assert.Equal((5, 3), (LegacyRecord.Numbered(2).Level, LegacyRecord.Numbered(3).Level));
        Assert.Equal((0, 0), (Game.Zem, Game.Honour));
        Assert.True(Game.Hero.mAttackDamage > damage);
    }

    [Fact]
    public void A_legacy_stops_at_its_limit_which_dragon_eggs_can_move()
    {
        var legacy = LegacyRecord.Numbered(5);
        int limit = legacy.Row.Int(Columns.MaxLev);
        // The legacy sits at its table limit with one extra level granted. The large Honour
        // balance ensures that only the limit can stop the second click.
        Game.EnterBattle(save => save.Honour(10_000_000).Level(legacy.Key, limit)
            .Count(StoreKeys.ExtendedMaxLevel(legacy.Key), 1));

        csItemListLegacyBase row = Game.ScrollToLegacy(5);
        Game.Click(row.mButtonUpgrade);
        Game.Click(row.mButtonUpgrade);

        Assert.Equal($"Lv {limit + 1} / {limit + 1}", row.mLevelLabel.Text);
        // At the limit the centred label takes the place of the purchase mark, even though there
        // is Honour left.
        Assert.True(row.mButtonCenterLabel.IsRunning && !row.mEnablePurchaseSprite.IsRunning);
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    public void The_starting_stage_is_counted_in_stages_and_a_level_adds_one(string _language)
    {
        Game.EnterBattle(save => save.Text(StoreKeys.Language, _language).Level(ItemKeys.Legacy(5), 1));

        csItemListLegacyBase row = Game.ScrollToLegacy(5);

        // Level 1 means stage 3, and the next level adds one stage. The expected wording is the
        // same for both languages.
        Assert.Equal(("3Stage", "+ 1Stage"), (row.mValueLabel.Text, row.mLevelUpValue.Text));
    }

    [Fact]
    public void Rare_legacies_say_where_they_are_found_and_rows_past_the_owned_ones_are_empty()
    {
        Game.EnterBattle(save => save.Level(ItemKeys.Legacy(27), 1).Level(ItemKeys.Legacy(38), 3).Level(ItemKeys.Legacy(43), 1));

        csItemListLegacyBase dragon = Game.ScrollToLegacy(38);
        // The dragon legacy is level 3 and still has no upgrade button, so it cannot be raised
        // from this row.
        Assert.Equal(("34.19%", false), (dragon.mValueLabel.Text, dragon.mButtonUpgrade.IsActive));
        // Owned.Count is used in place of a fixed 3 because a new player may already hold legacies
        // that this save does not mention.
        Assert.Equal($"{Owned.Count} / 42", Game.TextOf("LegacyView/Count"));
        foreach (var (number, text) in new[] { (27, Texts.DungeonLegacyInfo), (43, Texts.SeaGodLegacyInfo) })
        {
            Game.Click(Game.ScrollToLegacy(number).mButtonInfo);
            Assert.True(Game.Says(LO.String(text)));
            Game.ClosePopups();
        }
        // Rows count from zero, so the index equal to the number owned is the first row after
        // them.
        SceneObject firstEmpty = Game.ScrollToRow(Tab.mLegacyViewContainer, Owned.Count);
        Assert.True(firstEmpty.Get<csItemListLegacyBase>().mNotPurchasedCover.IsActive);
    }

    [Fact]
    public void Rows_past_the_owned_legacies_outline_those_still_to_find_and_where_to_look()
    {
        Game.EnterBattle(save => save.Level(ItemKeys.Legacy(1), 1).Level(ItemKeys.Legacy(27), 1));
        // Taken once, in list order. The row of an unfound legacy is the number owned plus its
        // index here: with 3 owned, the first unfound one is at row 3.
        List<LegacyRecord> unfound = [.. LegacyRecord.All.Where(legacy => !legacy.IsOwned)];
        Game.ScrollToLegacy(1);
        // One legacy per kind of source, since the hint is worded differently for the merchant,
        // the two dungeons and the dragon.
        foreach (var (number, hint) in new[]
        {
            (3, LO.String(Texts.LegacyFromMerchant, LO.String(Texts.LegacyTabBuy))),
            (28, LO.String(Texts.LegacyFoundIn, LO.String(Texts.LegacyDungeon))),
            (38, LO.String(Texts.DragonLegacySource)),
            (44, LO.String(Texts.LegacyFoundIn, LO.String(Texts.SeaGodDungeon))),
        })
        {
            var legacy = LegacyRecord.Numbered(number);
            var row = Game.ScrollToRow(Tab.mLegacyViewContainer, Owned.Count + unfound.IndexOf(legacy)).Get<csItemListLegacyBase>();
            Assert.True(row.mNotPurchasedCover.IsActive);
            Assert.Equal((legacy.Row[Columns.Icon], hint), (row.mUnfoundIcon.PictureName, row.mUnfoundHint.Text));
        }
    }

    [Fact]
    public void The_merchants_honour_price_rises_with_honour_purchases_only()
    {
        // Honour prices run 30, 40, 50. After two purchases 49 remains, one short of the third.
        // The 30 Zem pay for one purchase.
        Game.EnterBattle(save => save.Honour(30 + 40 + 49).Zem(30));
        int ownedBefore = Owned.Count;

        Game.OpenLegacyMerchant();
        // After the refusal the merchant is still open, so the second round can press Zem again
        // without reopening him.
        foreach (string answer in new[] { "Cancel", "Ok" })
        {
            Game.Click("PopupLegacyPurchase/Zem");
            Game.Click("PopupSelectAction/" + answer);
        }
        // The first Honour price is still 30 although a legacy was just bought with Zem. The third
        // attempt must fail.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            Game.OpenLegacyMerchant();
            Game.Click("PopupLegacyPurchase/Honour");
        }

        Assert.True(Game.Says(LO.String(Texts.NotEnoughHonour)));
        // Power is cut before the purses are compared, so the purchases have to have been stored
        // by then.
        CutPower();
        // Only the two Honour purchases are counted here, although three legacies were gained in
        // all.
        Assert.Equal((0, 49, 2), (Game.Zem, Game.Honour, Counts.Int(StoreKeys.LegaciesPurchased)));
        Assert.Equal(ownedBefore + 3, Owned.Count(legacy => legacy is { IsOrdinary: true, Level: 1 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_legacy_works_at_once_and_is_only_charged_for_if_it_is_still_there(bool isGoneMeanwhile)
    {
        var last = LegacyRecord.Numbered(3);
        // Every ordinary legacy except number 3 is owned, which leaves the merchant a single one
        // to offer.
        Game.EnterBattle(save =>
        {
            foreach (LegacyRecord legacy in LegacyRecord.All.Where(legacy => legacy.IsOrdinary && legacy != last))
                save.Level(legacy.Key, 1);
        });
        BigInteger damage = Game.Hero.mAttackDamage;

        Game.OpenLegacyMerchant();
        // Raised behind the open popup, so the press asks for something already owned. The level
        // must stay at 1 and the Honour at 100; in the normal case 30 is paid and 70 remains.
        if (isGoneMeanwhile)
            last.Raise();
        Game.Click("PopupLegacyPurchase/Honour");

        Assert.Equal((1, isGoneMeanwhile ? 100 : 70), (last.Level, Game.Honour));
        Assert.True(Game.Hero.mAttackDamage > damage);
        // With no ordinary legacy left to sell, the merchant's button disappears.
        Assert.False(Game.Shows("LegacyView/Merchant"));
    }

    [Fact]
    public void Drops_raise_only_what_can_grow_and_count_before_the_tab_was_ever_opened()
    {
        Game.EnterBattle(save =>
        {
            // Everything that can drop is filled to its maximum except 43, which lacks one level.
            foreach (LegacyRecord legacy in LegacyRecord.DungeonLegacies.Concat(LegacyRecord.HeavenLegacies))
                save.Level(legacy.Key, legacy.Number == 43 ? legacy.MaxLevel - 1 : legacy.MaxLevel);
            // The extra levels are added after the loop has read MaxLevel, which gives 41 room for
            // one more. Number 27 is granted five but must still not be chosen, as the second call
            // below finds nothing.
            save.Stage(301).Gear(20, 20).Count(StoreKeys.ExtendedMaxLevel(ItemKeys.Legacy(27)), 5)
                .Count(StoreKeys.ExtendedMaxLevel(ItemKeys.Legacy(41)), 1);
        });
        BigInteger damage = Game.Hero.mAttackDamage;

        // The tab has not been opened at this point. The first call uses up the only room there
        // is, so the second must report false.
        Assert.Equal([true, false], [Tab.TryGetNewLegacyItem(), Tab.TryGetNewLegacyItem()]);
        Assert.Equal([true, false], [Tab.TryGetNewHeavenLegacyItem(), Tab.TryGetNewHeavenLegacyItem()]);

        // Each drop is marked as waiting under its own key. Exactly 41 and 43 may carry the mark.
        var waiting = Owned.Where(legacy => Counts.Get(StoreKeys.LegacyWaiting(legacy.Key)) == 1);
        Assert.Equal([41, 43], waiting.Select(legacy => legacy.Number));
        Assert.Equal(1, Counts.Int(StoreKeys.PoseidonBootyLegacy(43)));
        Assert.True(Game.Hero.mAttackDamage > damage);
        Assert.Contains(LegacyRecord.Numbered(43).Name, Game.TextOf(Prefabs.PopupToastGetLegacy));
        Game.WaitUntil(() => !Game.Shows(Prefabs.PopupToastGetLegacy), seconds: 2.1);
    }

    /// <summary>
    /// Both prices are 30, so 30 counts as enough and 29 does not. The last case leaves neither
    /// payable.
    /// </summary>
    [Theory]
    [InlineData(10, 30, false, true)]
    [InlineData(30, 29, true, false)]
    [InlineData(29, 29, false, false)]
    public void The_price_row_marks_what_can_be_paid_and_dims_when_nothing_can(int zem, int honour, bool hasZem, bool hasHonour)
    {
        new PreparedSave().Zem(zem).Honour(honour);
        SceneObject item = Kit.ScreenRoot();
        ListRow parts = item.ListRow(Currency.Zem, onBuy: null);
        item.Holding(parts);
        SceneObject honourMark = item.Group("HonourMark");
        // The field called a cover receives the Honour mark, which is active when the Honour price
        // can be paid. The row's level label serves as the price label.
        item.Add<csItemListLegacyPurchaseItem>(row =>
            (row.mPurchaseByFoodCover, row.mFoodPriceLabel) = (honourMark, parts.Level));

        // The row sets its marks as the game runs, so one step is needed before they are read.
        Game.Step();

        Assert.Equal((hasZem, hasHonour), (parts.Buy.BuyMark.IsRunning, honourMark.IsActive));
        // The row is dimmed only if both currencies fall short; one that suffices keeps it bright.
        Assert.Equal(!hasZem && !hasHonour, parts.Cover.IsRunning);
    }

    [Theory]
    [InlineData(19, "PopupDefaultMessage")]
    [InlineData(20, "PopupRecycle")]
    public void The_rebirth_button_opens_at_stage_20(int stage, string popup)
    {
        Game.EnterBattle(save => save.Stage(stage)).Click("Footer/Legacy");
        Game.Click("LegacyView/Rebirth");

        Assert.True(Game.Shows(popup));
    }
}
