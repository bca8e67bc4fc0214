/*
 * Checks the equipment tab: weapon and shield tiers, the offer to buy remaining levels, the hit
 * point row and the potion row. OpenEquipTab starts a battle from a prepared save and opens the
 * tab, after which tests buy through the buttons and compare labels, gold and the hero's figures
 * with the tables. The potion test differs, as it builds its row by hand and replaces the level
 * table with three short rows.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Content.Collection;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Equipment;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Equipment;

public class EquipmentTests : CoreTest
{
    /// <summary>More than the first tiers cost.</summary>
    private static readonly BigInteger Plenty = BigInteger.Pow(10, 15);

    [Theory]
    [InlineData(EquipTypes.Weapon, "attack")]
    [InlineData(EquipTypes.Shield, "defence")]
    public void A_tier_opens_when_the_last_is_complete_and_then_changes_the_heros_figure_and_a_weapons_his_look(
        string type, string figure)
    {
        // Tier 1 is one level short of its five, so the first attempt on tier 2 must fail even
        // with plenty of gold. One more level of tier 1 opens it.
        OpenEquipTab(save => save.Gold(Plenty).Count(StoreKeys.EquipLevel(type, 1), 4));
        Game.Click(type + "Page");
        var second = new EquipTier(type, 2);
        Game.BuyTierLevel(2);
        Assert.True(second.Level == 0 && Game.ScrollToTier(2).mBlackCoverSprite.IsRunning);

        Game.BuyTierLevel(1);
        Game.BuyTierLevel(2);

        Assert.Equal(second.Row.Big(Columns.EquipValue(1)), Game.HeroFigure(figure));
        // A weapon changes the hero's picture. For a shield the same check expects the picture to
        // be absent.
        Assert.Equal(type == EquipTypes.Weapon, Game.HeroPictures().Contains(second.Row[Columns.SpriteName]));
    }

    [Fact]
    public void A_purchase_offers_the_remaining_levels_for_five_seconds_and_exact_gold_buys_them()
    {
        OpenEquipTab(save => save.Gold(Plenty));
        Game.BuyTierLevel(1);
        Game.Wait(3);
        Game.BuyTierLevel(1);
        // The second purchase restarts the five seconds. At 4.5 seconds after it, 7.5 after the
        // first, the offer still works, and one second later it is gone.
        Game.Wait(4.5);
        Assert.True(Game.CanClick("BuyAll"));
        Game.Wait(1);
        Assert.False(Game.Shows("BuyAll"));

        Game.BuyTierLevel(1);
        Game.Wait(0.2);
        Game.Click("BuyAll");
        Game.BuyTierLevel(2);
        Game.Wait(0.2);
        TableRow row = GameTables.Weapons[ItemKeys.WeaponRow(2)];
        // Range takes a start and a count, so this adds the prices of levels 2, 3, 4 and 5.
        BigInteger rest = Enumerable.Range(2, 4).Aggregate(BigInteger.Zero, (sum, level) => sum + row.Big(Columns.EquipPrice(level)));
        // The quest controller is switched off so that it cannot alter the exact balance set next.
        csQuestController.GetQuestController()!.Enabled = false;
        // One gold too little buys nothing at all: the offer is all or none and does not stop at
        // the levels that could be paid.
        new PreparedSave().Gold(rest - 1);
        Game.Click("BuyAll");
        Assert.Equal(1, Counts.Int(StoreKeys.WeaponLevel(2)));

        new PreparedSave().Gold(rest);
        Game.Click("BuyAll");
        Assert.Equal((5, BigInteger.Zero), (Counts.Int(StoreKeys.WeaponLevel(2)), Game.Gold));
        Assert.Equal(row.Big(Columns.EquipValue(5)), Game.Hero.mAttackDamage);
        Assert.False(Game.Shows("BuyAll"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_tier_offers_what_its_next_level_is_worth_also_before_its_first(int level)
    {
        OpenEquipTab(save => save.Count(StoreKeys.EquipLevel(EquipTypes.Weapon, 1), 5)
            .Count(StoreKeys.EquipLevel(EquipTypes.Weapon, 2), level));
        var tier = new EquipTier(EquipTypes.Weapon, 2);
        // The label shows the value of the level to come: a tier at level 0 shows that of level 1,
        // and one at level 3 that of level 4.
        Assert.Equal(tier.Row.Big(Columns.EquipValue(level + 1)).ToShort(), Game.ScrollToTier(2).mLevelUpEffectLabel.Text);
    }

    [Fact]
    public void The_list_opens_at_the_tier_in_use_and_its_recycled_rows_forget_the_offer()
    {
        OpenEquipTab(save => save.Gear(12, 1).Gold(BigInteger.Pow(10, 40)));
        Assert.True(Game.Says(new EquipTier(EquipTypes.Weapon, 12).Row.Translated(Columns.Name)));
        // This purchase puts the offer on the row of tier 12. Scrolling to the end reuses row
        // objects, and none of them may carry the offer along.
        Game.BuyTierLevel(12);

        // Tiers are numbered from 1, so the row count is also the number of the last tier.
        int last = GameTables.Weapons.Count;
        Assert.Equal(
            new EquipTier(EquipTypes.Weapon, last).Row.Translated(Columns.Name), Game.ScrollToTier(last).mNameLabel.Text);
        Assert.False(Game.Shows("BuyAll"));
    }

    /// <summary>
    /// The table has 100 rows that repeat: the next level uses row level % 100 + 1 with level / 100
    /// offsets. Level 250 leads to 251, thus row 51 with 2 offsets, and level 100 leads to row 1
    /// with 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(99, 100, 0)]
    [InlineData(100, 1, 1)]
    [InlineData(250, 51, 2)]
    public void Hit_points_add_up_and_their_figures_gain_digits_every_hundred_levels(int level, int row, int offsets)
    {
        TableRow next = GameTables.WeaponSkillLevels[row];
        BigInteger price = GameTables.WithOffset(next[Columns.PriceOf(Columns.Hp)], OffsetKeys.HitPointPrice, offsets);
        BigInteger gain = GameTables.WithOffset(next[Columns.EffectOf(Columns.Hp)], OffsetKeys.HitPointGain, offsets);
        OpenEquipTab(save => save.Level(ItemKeys.HitPoints, level).Gold(price));
        // The hero has 100 hit points whatever level the save names. The gain is added at the
        // purchase and not worked out from the level.
        Assert.Equal(100, Game.Hero.mMaxHP);
        Assert.True(Game.Shows("HitPoints/BuyMark"));

        Game.Click("HitPoints/Buy");
        // The gold covers exactly one level, so the second click must change nothing.
        Game.Click("HitPoints/Buy");

        Assert.Equal((level + 1, BigInteger.Zero, 100 + gain), (Saved.Level(ItemKeys.HitPoints), Game.Gold, Game.Hero.mMaxHP));
        Assert.False(Game.Shows("HitPoints/BuyMark"));
    }

    [Fact]
    public void A_new_heros_hit_point_row_offers_its_first_upgrade_in_the_players_language()
    {
        // The culture is chosen when the game is created, so this test needs a game of its own,
        // which it disposes of itself.
        using var game = HeadlessGame.InBattle(save => save.Gold(0), new() { Culture = CultureInfo.GetCultureInfo("th") });
        game.Click("Footer/Equip");
        game.Step();
        Assert.Equal("อัปเกรด", game.TextOf("HitPoints/Gain"));
    }

    [Fact]
    public void A_potion_level_replaces_the_effect_and_the_last_one_removes_the_button()
    {
        // The first potion figure is the price and the second the effect. Going to level 2 costs
        // 7, leaving 93 of 100 gold, and raises the effect from 10 to 20. MAX in the third row
        // marks that no further level is for sale.
        UseTable("Weapon_Level", ((string[])["5,10", "7,20", "MAX,20"]).Select((potion, index) =>
            $"{index + 1},1,1,-,1,1,-,1,1,weapon_skill_health,1,1,-,{potion},weapon_skill_potion,1"));
        Game.EnterBattle(save => save.Gold(100));
        csItemListWeaponInfoPosion potion = PotionRow(Kit.ScreenRoot().Group("Potion"));
        potion.SetEffectValue("10");

        potion.UpgradeButtonAction();
        // Calling the action directly gets past the hidden button, so the row itself must refuse
        // without taking gold.
        potion.UpgradeButtonAction();

        Assert.Equal((2, "20", 93), (potion.GetLevelState(), potion.GetEffectValue(), (int)Game.Gold));
        Assert.True(Game.Says("Restores 20% of your health.") && Game.Shows("Potion/Max") && !Game.Shows("Potion/Buy"));
    }

    /// <summary>
    /// Wires the keys and child objects that the row works with. The upgrade action is handed to
    /// the buy button, and the "Max" label starts hidden until the last level is reached.
    /// </summary>
    private static csItemListWeaponInfoPosion PotionRow(SceneObject item) => item.Add<csItemListWeaponInfoPosion>(row =>
    {
        (row.mItemKey, row.mWeaponInfoKey) = ("Potion", Columns.InfoOf(Columns.Potion));
        (row.mPriceKey, row.mDamageKey) = (Columns.PriceOf(Columns.Potion), Columns.EffectOf(Columns.Potion));
        ListRow parts = row.Owner.ListRow(Currency.Gold, row.UpgradeButtonAction);
        row.Owner.Holding(parts).mDescLabel = parts.Card.Label(TextStyle.Note, Vec2.Zero, 0);
        (row.mPriceIconObject, row.mUpgradeButton) = (parts.Buy.Icon.Owner, parts.Buy.Button.Owner);
        row.mMaxLabelObject = parts.Card.Group("Max").Hidden();
    });

    private void OpenEquipTab(Action<PreparedSave> prepare)
    {
        Game.EnterBattle(prepare).Click("Footer/Equip");
        // The click takes effect in the next frame, so one step is played before a test reads the
        // tab.
        Game.Step();
    }
}
