/*
 * Drives the hero tab of a headless game and checks that stats, the blessing, the die level and
 * awakenings change the fighting hero straight away. A test prepares a save, enters battle,
 * presses buttons by path and compares the screen, the saved numbers and the hero's live figures.
 * Expected values are computed from the game tables, or from a small table swapped in before the
 * battle starts. OpenHeroTab is the usual way in; tests that need the tab closed at first enter
 * battle directly.
 */
using System;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Heroes;

public class HeroStatTests : CoreTest
{
    /// <summary>
    /// Read from the saved counts at each use, so an assertion sees the balance after the clicks
    /// and not an earlier copy.
    /// </summary>
    private static BigInteger Points => Counts.Get(StoreKeys.StatPoints);

    [Theory]
    [InlineData(ItemKeys.StatStrength, Columns.Str, "attack")]
    [InlineData(ItemKeys.StatConstitution, Columns.Con, "health")]
    [InlineData(ItemKeys.StatDefence, Columns.Def, "defence")]
    [InlineData(ItemKeys.StatStrength2, Columns.Str2, "attack")]
    [InlineData(ItemKeys.StatConstitution2, Columns.Con2, "health")]
    [InlineData(ItemKeys.StatDefence3, Columns.Def3, "defence")]
    public void The_last_points_buy_a_stat_level_that_the_fighting_hero_has_at_once(string stat, string stem, string figure)
    {
        // Stems that end in a digit are priced in the second level table. Row 1 holds the price
        // and effect of going from level 0 to level 1.
        TableRow first = (char.IsDigit(stem[^1]) ? GameTables.NewHeroLevels : GameTables.HeroLevels)[1];
        // One awakening is saved because the second set of stats is hidden without it. The points
        // equal the price of one level exactly, so the purchase must bring them to zero.
        OpenHeroTab(save => save.Gear(9, 9).Count(StoreKeys.AwakenCount, 1)
            .Count(StoreKeys.StatPoints, first.Big(Columns.PriceOf(stem))));
        BigInteger before = Game.HeroFigure(figure);
        Assert.True(Game.Shows($"{stem}/BuyMark"));

        // The second click finds no points left. If it still bought something, the level would be
        // 2 or the balance would differ from 0.
        Game.Click($"{stem}/Buy");
        Game.Click($"{stem}/Buy");

        Assert.Equal((1, 0), (Saved.Level(stat), (int)Points));
        // The percentage applies to the figure taken before the purchase: 200 with a 10 percent
        // level would become 220.
        Assert.Equal(before.PlusPercent(first.Big(Columns.ValueOf(stem))), Game.HeroFigure(figure));
        Assert.Equal(first[Columns.ValueOf(stem)] + "%", Game.TextOf($"{stem}/Effect"));
        Assert.False(Game.Shows($"{stem}/BuyMark"));
        Game.Wait(1);
        Assert.False(Game.Shows(Prefabs.IconSpriteImage) || Game.Shows(Prefabs.DefaultUpgradeEffectBase));
    }

    [Fact]
    public void Charisma_strengthens_the_soldiers_on_the_field_at_once()
    {
        // A soldier has to be in the party, otherwise the team's damage sum would have nothing for
        // charisma to raise.
        OpenHeroTab(save => save.Party(1).Level(ItemKeys.Soldier(1), 20).Count(StoreKeys.StatPoints, 1));
        BigInteger before = Game.Hub.mTeamPosController.GetTeamSumAttDamage();

        Game.Click("cha/Buy");

        Assert.True(Game.Hub.mTeamPosController.GetTeamSumAttDamage() > before);
    }

    [Fact]
    public void Agility_lets_the_hero_dodge_at_once()
    {
        // The six stats get identical columns, so it does not matter which group agility reads.
        // The price of 1 matches the single point in the save, and the value of 100 makes the
        // dodge certain instead of a matter of luck. The table must be replaced before the battle
        // loads it.
        UseTable("Hero_Level", Enumerable.Repeat(string.Join(',', Enumerable.Repeat("1,100,60", 6)), 2));
        OpenHeroTab(save => save.Count(StoreKeys.StatPoints, 1));

        Game.Click("agi/Buy");
        BigInteger health = Game.Hero.mCurrentHP;
        // Health is noted right before a hit of 50, so an unchanged value can only mean that the
        // hit was dodged.
        Game.Hero.PlayerHit(50, null);

        Assert.Equal(health, Game.Hero.mCurrentHP);
    }

    [Fact]
    public void The_blessing_costs_zem_and_grows_with_each_level_the_hero_earns()
    {
        TableRow tenth = GameTables.HeroLevels[10];
        // Level 9 with exactly the Zem for row 10 makes the click a purchase of level 10 that
        // leaves nothing over.
        OpenHeroTab(save => save.Gear(9, 9).Level(ItemKeys.StatBless, 9).Zem(tenth.Big(Columns.PriceOf(Columns.Lev))));
        BigInteger weapon = GameTables.Weapons[ItemKeys.WeaponRow(9)].Big(Columns.EquipValue(1));
        BigInteger percent = tenth.Big(Columns.ValueOf(Columns.Lev));

        Game.Click("lev/Buy");
        Assert.Equal((BigInteger.Zero, weapon.PlusPercent(percent)), (Game.Zem, Game.Hero.mAttackDamage));

        // This experience lifts the hero from level 1 to 2. The blessing's percentage is
        // multiplied by the hero's level, so a weapon of 200 with 10 percent gives 220 before and
        // 240 after. The level also earns the one stat point checked below.
        csGameInfoController.Current.AddExp(GameTables.Rebirth[1].Big(Columns.Exp));
        Assert.Equal(weapon.PlusPercent(2 * percent), Game.Hero.mAttackDamage);
        Assert.Equal("1", Game.TextOf("StatPoints/Count"));
        Assert.True(Game.Shows(Prefabs.PopupLvup) && Game.Says("LV.2"));
        Game.Wait(1.6);
        Assert.False(Game.Shows(Prefabs.PopupLvup));
    }

    [Fact]
    public void The_level_banner_takes_neither_clicks_nor_the_back_key_from_a_popup()
    {
        // The wardrobe is opened first so that the banner appears on top of it. A banner that
        // caught input would block the costume or use up the back key, and the wardrobe would
        // still be open at the end.
        Game.EnterBattle().OpenWardrobe();
        Game.Hub.mPopupController.ShowLevelUPPopup();
        Game.Step();
        Assert.True(Game.CanClick("PopupSelectCostume/new_year"));

        Game.Escape();

        Assert.False(Game.Shows(Prefabs.PopupLvup) || Game.Shows(Prefabs.PopupSelectCostume));
    }

    [Fact]
    public void The_abyss_raises_the_maximum_and_levels_above_it_are_paid_back()
    {
        // A best stage of 59 gives 5 extra levels and so a maximum of 65, while the save holds
        // level 70.
        OpenHeroTab(save => save.Text(StoreKeys.AbyssBestStage, "59").Level(ItemKeys.StatDefence, 70));
        // Range takes a start and a count, so this adds the prices of levels 66, 67, 68, 69 and
        // 70, the five that are taken back.
        int refund = Enumerable.Range(66, 5).Sum(level => GameTables.HeroLevels[level].Int(Columns.PriceOf(Columns.Def)));

        // At the maximum the click must buy nothing. Otherwise the level or the refunded points
        // would differ below.
        Game.Click("def/Buy");

        Assert.Equal((65, refund), (Saved.Level(ItemKeys.StatDefence), (int)Points));
        Assert.Equal("Lv 65/65 (+5)", Game.TextOf("def/Level"));
        Assert.Equal(["MAX"], Game.TextsIn("def/Buy"));
    }

    [Fact]
    public void A_blessing_above_its_maximum_offers_nothing_more()
    {
        // In contrast to a stat above its maximum, the blessing keeps its level of 65 and no Zem
        // is paid back or spent.
        OpenHeroTab(save => save.Level(ItemKeys.StatBless, 65).Zem(1_000_000));

        Game.Click("lev/Buy");

        Assert.Equal((65, 1_000_000), (Saved.Level(ItemKeys.StatBless), (int)Game.Zem));
        Assert.Equal(["MAX"], Game.TextsIn("lev/Buy"));
    }

    [Fact]
    public void An_old_abyss_record_is_cut_once()
    {
        // A stored 320 yields only 15 extra levels, fewer than the 20 that 200 yields further
        // down. That shows the first record was cut and the later one was taken as it stands.
        OpenHeroTab(save => save.Text(StoreKeys.AbyssBestStage, "320"));
        Assert.Equal("Lv 0/75 (+15)", Game.TextOf("str/Level"));

        Saved.SetInt(StoreKeys.AbyssBestStage, 200);
        // Leaving the tab and coming back makes it show the newly stored record.
        Game.Click("Footer/Quest");
        Game.Click("Footer/Hero");
        Assert.Equal("Lv 0/80 (+20)", Game.TextOf("str/Level"));
    }

    [Fact]
    public void A_level_whose_price_is_MAX_cannot_be_bought()
    {
        // The first column of each group is the price, here the word MAX where a number is
        // expected. Nine points are on hand, so a refusal cannot come from a lack of points.
        UseTable("Hero_Level", string.Join(',', Enumerable.Repeat("MAX,1,60", 6)));
        OpenHeroTab(save => save.Count(StoreKeys.StatPoints, 9));

        Game.Click("str/Buy");

        Assert.Equal((0, 9), (Saved.Level(ItemKeys.StatStrength), (int)Points));
        Assert.False(Game.Shows("str/BuyMark"));
    }

    [Fact]
    public void Ten_zem_buy_a_stat_point_after_a_question()
    {
        OpenHeroTab(save => save.Zem(10));
        // The back key answers the question with no, and the 10 Zem must still be there.
        Game.Click("StatPoints/Buy");
        Game.Escape();
        Assert.Equal(10, Game.Zem);

        // The first round spends the 10 Zem on one point. The second finds none left and must end
        // in the message, with the count still at 1.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Game.Click("StatPoints/Buy");
            Game.Click("PopupSelectAction/Ok");
        }

        Assert.Equal((0, "1"), ((int)Game.Zem, Game.TextOf("StatPoints/Count")));
        Assert.True(Game.Says(LO.String(Texts.NotEnoughZem)));
    }

    [Fact]
    public void A_death_that_earns_a_die_level_hardens_the_hero_though_the_tab_was_never_opened()
    {
        TableRow next = GameTables.DieLevels[5];
        // The save is one death short of die level 5, so a single death is enough to earn it.
        Game.EnterBattle(
            save => save.Gear(9, 9).Count(StoreKeys.DieLevel, 4).Count(StoreKeys.DieExp, next.Int(Columns.Count) - 1));
        BigInteger shield = GameTables.Shields[ItemKeys.ShieldRow(9)].Big(Columns.EquipValue(1));

        // The condition itself strikes the hero and is tried again until a hit succeeds or he is
        // dying, so one hit without effect does not end the test.
        Game.WaitUntil(() => Game.Hero.PlayerHit(1_000_000, null) || Game.Hero.IsDying);
        Game.WaitUntil(() => Game.Shows(Prefabs.PopupPlayerDieMenu));
        // Checked before the hero tab is opened, which proves that the bonus does not depend on
        // the tab having been built.
        Assert.Equal(shield.PlusPercent(next.Big(Columns.Value)), Game.Hero.mDeffence);

        Game.WaitUntil(() => Game.IsPlaying);
        Game.Click("Footer/Hero");
        Assert.Equal(("Lv 5/99", $"+{next[Columns.Value]}%"), (Game.TextOf("DieLevel/Level"), Game.TextOf("DieLevel/Effect")));
        Game.Click("DieLevel/Buy");
        Assert.True(Game.Shows(Prefabs.PopupDieLevelInfo));
    }

    [Theory]
    [InlineData(0, "Awakening 1", "20", "wing_01")]
    [InlineData(3, "Awakening 4", "60 ▶ 80", "wing_02")]
    [InlineData(9, "MAX", "200", "wing_02")]
    public void An_awakening_gives_wings_and_twenty_more_stat_levels(int before, string title, string levels, string wing)
    {
        OpenHeroTab(save => save.Count(StoreKeys.AwakenCount, before));
        // The second set of stats appears with the first awakening, so with none its row must be
        // missing.
        Assert.Equal(before > 0, Game.Shows("str2"));

        Game.Hub.mPopupController.ShowAwakeningEffect();
        Game.WaitUntil(() => Game.Shows(Prefabs.PopupAwakeningResult), seconds: 3.3);

        Assert.Equal((title, levels), (Game.TextOf("PopupAwakeningResult/Title"), Game.TextOf("PopupAwakeningResult/Value")));
        Assert.Equal(wing, Game.Find("PopupAwakeningResult/Wing").Get<Sprite>().PictureName);
        Assert.Contains(Game.HeroPictures(), picture => picture.StartsWith("wing_", StringComparison.Ordinal));
        Game.Step();
        Game.Escape();
        Assert.False(Game.Shows(Prefabs.PopupStartRebirth) || Game.Shows(Prefabs.PopupAwakeningResult));
        // The maximum is 20 for each awakening, counting the new one: 3 before gives 80 and 9
        // before gives 200.
        Assert.Equal($"Lv 0/{20 * (before + 1)}", Game.TextOf("con2/Level"));
    }

    /// <summary>
    /// The save is prepared before the battle starts, since the hero and the tab are built from it.
    /// </summary>
    private void OpenHeroTab(Action<PreparedSave> prepare) => Game.EnterBattle(prepare).Click("Footer/Hero");
}
