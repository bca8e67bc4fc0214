/*
 * Checks the wardrobe popup from the player's side: buying, wearing, the level limit and
 * refreshing. Each test enters a battle with a prepared amount of essence, opens the wardrobe and
 * clicks items by their path. Results are read from the labels, the save and the hero on the
 * field, since a purchase must reach the hero without a new battle.
 */
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Costumes;

public class CostumeTests : CoreTest
{
    private static int Essence => Counts.Int(StoreKeys.Essence);

    [Fact]
    public void A_costume_helps_as_soon_as_it_is_bought_and_can_be_put_on_and_taken_off()
    {
        Game.EnterBattle(save => save.Count(StoreKeys.Essence, 1000)).OpenWardrobe();
        Game.Click("PopupSelectCostume/new_year");
        Game.Click("PopupSelectCostume/Wear");
        // Trying to wear a costume that is not yet owned must leave no choice in the save.
        Assert.False(Saved.Has(StoreKeys.Costume));

        Game.Click("new_year/Buy");
        Game.Click("new_year/Buy");
        // The 20,100 hit points are the hero's own 100 plus the costume's 20,000, gained before
        // the costume is worn.
        Assert.Equal((0, 20_100), (Essence, (int)Game.Hero.mMaxHP));
        Assert.Equal(("20000", "200"), (Game.TextOf("new_year/Effect"), Game.TextOf("new_year/Price")));
        Assert.Equal("1/4", Game.TextOf("Costumes/Level"));

        Game.Click("PopupSelectCostume/new_year");
        Game.Click("PopupSelectCostume/Wear");
        Assert.Contains("hero_new_year_head", Game.HeroPictures());
        Assert.Equal(("Wearing", "Take off"), (Game.TextOf("new_year/Notice"), Game.TextOf("PopupSelectCostume/Wear")));
        // The same button puts on and takes off. Its text changes to "Take off" but its path stays
        // the same.
        Game.Click("PopupSelectCostume/Wear");
        Assert.Contains("hero_default_head", Game.HeroPictures());
        Assert.False(Game.Shows("new_year/Notice"));
    }

    [Fact]
    public void The_two_rare_armours_say_where_they_are_found()
    {
        Game.EnterBattle(save => save.Count(StoreKeys.Essence, 5000)).OpenWardrobe();

        Assert.Equal(LO.String(Texts.CostumeFromDragonEggs), Game.TextOf("dragon_armor/Notice"));
        Assert.Equal(LO.String(Texts.CostumeFromShop), Game.TextOf("gold_armor/Notice"));
        // These two are found elsewhere, so no buy button may appear, even with 5000 essence at
        // hand.
        Assert.False(Game.Shows("dragon_armor/Buy") || Game.Shows("gold_armor/Buy"));
    }

    [Fact]
    public void The_gold_armour_rises_to_100_and_strengthens_the_hero_at_once()
    {
        Game.EnterBattle(save => save.Gear(9, 9).Count(StoreKeys.Essence, 400).Level(ItemKeys.GoldArmor, 99)).OpenWardrobe();

        Game.Click("gold_armor/Buy");
        // The first click goes from level 99 to 100 for 200 essence. The second could be paid from
        // the remaining 200 but must change nothing, because 100 is the limit.
        Game.Click("gold_armor/Buy");

        Assert.Equal((200, "100"), (Essence, Saved.Text(StoreKeys.Level(ItemKeys.GoldArmor))));
        // The armour's bonus at level 100 is 208 percent on top of the first value of weapon 9.
        Assert.Equal(
            GameTables.Weapons[ItemKeys.WeaponRow(9)].Big(Columns.EquipValue(1)).PlusPercent(208), Game.Hero.mAttackDamage);
        Assert.True(Game.Shows("gold_armor/Max"));
    }

    [Fact]
    public void Essence_that_drops_after_another_popup_covered_the_wardrobe_is_shown_and_can_be_spent()
    {
        Game.EnterBattle().OpenWardrobe();
        // The notice covers the wardrobe and Escape closes it, so the wardrobe must go on
        // refreshing after it has been uncovered.
        Game.Hub.mPopupController.ShowNotice(Texts.NotEnoughZem);
        Game.Step();
        Game.Escape();

        // Writes to the save of the running game, as a drop would, without telling the popup. The
        // short wait below gives the popup time to notice.
        new PreparedSave().Count(StoreKeys.Essence, 1000);
        Game.Wait(0.3);

        Assert.Equal("1000", Game.TextOf("PopupSelectCostume/Essence"));
        Game.Click("armor_new2/Buy");
        Assert.Equal(1, Saved.Level(ItemKeys.ArmorNew2));
    }
}
