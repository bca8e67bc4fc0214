/*
 * Checks that pets are bought, taken along and swapped correctly, and that their bonus reaches the
 * battle only while they are in use. OpenPets enters battle with a prepared save and goes to the
 * pet page through the soldier tab. Tests then press a pet's Buy, Use or Picture and compare its
 * row with the hero's figures, the purse or the gold of a kill.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Pets;

public class PetTests : CoreTest
{
    [Fact]
    public void The_first_two_levels_cost_the_same_and_the_last_ends_the_sale()
    {
        // The row gives an effect of 10 that grows by 3, a maximum of 3 levels and a price of 100
        // that grows by 50.
        UseTable("PetInfo", Enumerable.Range(1, 4)
            .Select(n => $"PetType_{n},language_key_140{n},language_key_141{n},pet_{n},10,3,3,100,50"));
        OpenPets(save => save.Honour(1000));
        Assert.False(Game.Shows("PetType_1/Use"));

        var seen = new List<(int Honour, string Effect)>();
        for (int click = 0; click < 4; click++)
        {
            Game.Click("PetType_1/Buy");
            seen.Add(((int)Game.Honour, Game.TextOf("PetType_1/Effect")));
        }

        // The purchases cost 100, 100 and 150, so the price starts to rise with the third level.
        // The fourth click changes nothing because level 3 is the last.
        Assert.Equal([(900, "10"), (800, "13"), (650, "16"), (650, "16")], seen);
        Assert.Equal(["Lv 3/3", "MAX"], Game.TextsIn("PetType_1/Buy"));
    }

    [Theory]
    [InlineData(ItemKeys.DamagePet, "attack")]
    [InlineData(ItemKeys.DefencePet, "defence")]
    public void A_pet_counts_in_battle_exactly_while_it_comes_along(string pet, string figure)
    {
        OpenPets(save => save.Gear(9, 9).Honour(10_000).Level(pet, 1));
        BigInteger alone = Game.HeroFigure(figure);
        TableRow row = GameTables.Pets[pet];

        // Owning the pet is not enough: the figure taken before this click has no bonus in it.
        Game.Click($"{pet}/Use");
        Assert.Equal(alone.PlusPercent(row.Int(Columns.Value)), Game.HeroFigure(figure));
        Game.Click($"{pet}/Buy");
        // The percentages are added before they are applied. With 10 and 3 on a figure of 200,
        // level 1 gives 220 and level 2 gives 226.
        Assert.Equal(alone.PlusPercent(row.Int(Columns.Value) + row.Int(Columns.ValueAdd)), Game.HeroFigure(figure));
        Game.Click($"{pet}/Use");
        // A second press on Use sends the pet home, and the figure must return to exactly what it
        // was.
        Assert.Equal(alone, Game.HeroFigure(figure));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 20)]
    public void The_gold_pet_adds_the_percent_its_row_shows_to_the_gold_of_the_next_kill(bool comesAlong, int level)
    {
        OpenPets(save => save.Level(ItemKeys.GoldPet, level));
        if (comesAlong)
            Game.Click("PetType_4/Use");

        // Cleared once the pet's state is settled, so that the gold counted next comes from the
        // coming kill and not from earlier ones.
        new PreparedSave().Count(StoreKeys.WaitingGold, 0);
        Game.FightUntil(() => Counts.Get(StoreKeys.WaitingGold) > 0);

        // The percentage is read from the screen, which ties the shown number to the one used for
        // the reward. A pet left at home counts as 0, whatever its level.
        int percent = comesAlong ? Game.TextOf("PetType_4/Effect").ToInt() : 0;
        Assert.Equal(GameTables.Stages[1].Big(Columns.MonsterReward).PlusPercent(percent), Counts.Get(StoreKeys.WaitingGold));
    }

    [Fact]
    public void The_healing_pet_starts_at_once_and_keeps_a_second_pet_at_home()
    {
        OpenPets(save => save.Gear(9, 9).Level(ItemKeys.HealingPet, 1).Level(ItemKeys.DamagePet, 1));
        // Health is set low so that the healing has something to restore and its effect can be
        // seen.
        Game.Hero.mCurrentHP = 50;

        Game.Click("PetType_1/Use");
        // The second pet is refused with a message, and the first one stays in use.
        Game.Click("PetType_2/Use");

        Assert.True(Game.Says(LO.String(Texts.OnePetOnly)));
        Assert.Equal(("In use", "Use"), (Game.TextOf("PetType_1/Use"), Game.TextOf("PetType_2/Use")));
        Game.WaitUntil(() => Game.Hero.mCurrentHP > 50, seconds: 6);
    }

    [Fact]
    public void An_owned_pet_shows_its_picture_and_the_soldier_button_leads_back_before_it_opens_the_catalogue()
    {
        OpenPets(save => save.Level(ItemKeys.DamagePet, 1));
        // The picture of a pet that is not owned opens nothing.
        Game.Click("PetType_1/Picture");
        Assert.False(Game.Shows(Prefabs.PopupGetHero));
        Game.Click("PetType_2/Picture");
        Assert.Contains(GameTables.Pets[ItemKeys.DamagePet].Translated(Columns.Name), Game.TextsIn(Prefabs.PopupGetHero));
        // The popup is cleared so that it cannot stand in the way of the next click.
        Game.Hub.mPopupController.ClearPopup();

        // The button has two uses: from the pet page it returns to the soldiers, and when they are
        // already shown it opens their catalogue.
        Game.Click("SoldierPage");
        Assert.True(Game.Shows("Lower/Soldiers") && !Game.Shows("Lower/Pets") && !Game.Shows(Prefabs.PopupSoldierInfoList));
        Game.Click("SoldierPage");
        Assert.True(Game.Shows(Prefabs.PopupSoldierInfoList));
    }

    private void OpenPets(Action<PreparedSave> prepare)
    {
        Game.EnterBattle(prepare).Click("Footer/Soldier");
        Game.Click("PetPage");
    }
}
