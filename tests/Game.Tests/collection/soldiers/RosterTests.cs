/*
 * Follows the soldiers a player owns through the roster: joining, taking a place in the formation,
 * levelling, promotion, dismissal and the catalogue of all soldiers. Each test starts a headless
 * battle from a prepared save, works the rows and popups by clicks, and then looks at the battle's
 * own controllers through the hub, so that a change has to reach the fight and not just the label.
 * Row numbers start at 0 while soldier numbers start at 1, so with a party of 1, 2, 3 and 4,
 * soldier 4 is in row 3.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Tour;

namespace Zelvorn.Game.Tests.Collection.Soldiers;

public sealed class RosterTests
{
    private static readonly SoldierRecord Pip = SoldierRecord.Numbered(1);

    [Fact]
    public void StageThreeBringsTheFirstSoldierWhoFightsOnceSentIn()
    {
        // Stage 2 is one short of the stage that brings the soldier, so the fight itself has to
        // lead into the story.
        using var game = HeadlessGame.InBattle(save => save.Stage(2).Gear(3, 3).Text(StoreKeys.StoryShown(3), ""));
        game.FightUntil(() => Scenes.CurrentName == SceneNames.Story);
        game.WaitUntil(() => game.Says(LO.String(Texts.FirstSoldierJoined)));
        game.Click("PopupDefaultMessage/Ok");

        game.OpenRoster().ClickRosterRow(0, "Use");
        Assert.Equal(LO.String(Texts.InUse), game.TextOf("Roster/Row0/Use"));
        // The team's attack effect is the evidence that the soldier really fights; the changed
        // button alone would not show it.
        game.WaitUntil(() => game.Shows(Prefabs.DefaultAttackEffectTeam));
    }

    [Theory]
    [InlineData(ProductKeys.Expert)] // Its soldier takes the last free slot.
    [InlineData(ProductKeys.Beginner)] // Its soldier is fully reinforced already.
    public void TheSlotThatComesWithACouponsSoldierOpensAtOnce(string package)
    {
        using var game = HeadlessGame.InBattle(save => save.Party(1, 25).Count(StoreKeys.SoldierSlots, 3)
            .Count(StoreKeys.Reinforce(ItemKeys.Soldier(25)), SoldierRecord.MaxReinforcement)).OpenRoster();

        // Goods may change only inside an exchange whose kind names them, so the package is handed
        // out as a coupon.
        Exchange.Make(ExchangeKinds.Coupon, () => csWebServiceManager.GetInstance().DispatchPackageItem(package, "", false));

        // Row 3 is the fourth slot, the first one beyond the three in the save.
        var row = game.ScrollToRow(game.Hub.mSoldierViewController, 3).Get<csItemListSoldier>();
        Assert.True(row.mCoverPurchased.IsActive);
    }

    [Fact]
    public void AFourthMemberIsRefusedUntilOneStepsOut()
    {
        using var game = HeadlessGame.InBattle(save => save.Party(1, 2, 3, 4)).OpenRoster();
        game.ClickRosterRow(3, "Use");
        Assert.True(game.Says(LO.String(Texts.FormationFull)));

        // Soldier 2 leaves the middle place and soldier 4 takes it over, which is why the expected
        // order is 1, 4, 3 and not 1, 3, 4.
        game.ClickRosterRow(1, "Use");
        game.ClickRosterRow(3, "Use");
        // After a relaunch the formation can come only from the save.
        game.Relaunch(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        // The last character of the key is read as the soldier's number, which works for the
        // single digits used here; a key ending in 10 would give 0.
        Assert.Equal([1, 4, 3], game.Hub.mTeamPosController.Soldiers.Select(soldier => soldier.mCharacterKey[^1] - '0'));
    }

    /// <summary>
    /// The first two cases put the price at level 49 at exactly 49 Honour, with 48 refused. Without
    /// reinforcement level 50 is the cap, whatever the purse; one reinforcement lets level 51 rise
    /// for 100. Level 100 is not raised even with 12 reinforcements.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 49, true)]
    [InlineData(49, 0, 48, false)]
    [InlineData(50, 0, 9999, false)]
    [InlineData(51, 1, 100, true)]
    [InlineData(100, 12, 9999, false)]
    public void ALevelCostsHonourUpToTheReinforcedCap(int level, int reinforcement, int honour, bool isBought)
    {
        using var game = HeadlessGame.InBattle(save =>
            save.Party(1).Level(Pip.Key, level).Count(StoreKeys.Reinforce(Pip.Key), reinforcement).Honour(honour)).OpenRoster();
        (BigInteger health, BigInteger attack) = (game.Hub.mCharController.mMaxHP, game.Soldier(1).mAttDamage);
        game.ClickRosterRow(0, "Buy");

        Assert.Equal($"Lv {(isBought ? level + 1 : level)}", game.TextOf("Roster/Row0/Level"));
        // The purse holds the exact price in the cases that buy, so nothing may be left over.
        Assert.Equal(isBought ? 0 : honour, game.Honour);
        // The hero's health was read before the click, so the difference is what one level of the
        // soldier adds.
        Assert.Equal(isBought ? Pip.Row.Int(Columns.Hp) : 0, game.Hub.mCharController.mMaxHP - health);
        Assert.Equal(isBought, game.Soldier(1).mAttDamage > attack);
    }

    [Fact]
    public void AnyLockedRowSellsTheNextSlotAndARecycledRowHoldsNoSoldier()
    {
        using var game = HeadlessGame.InBattle(save => save.Party(1, 2, 3).Zem(19)).OpenRoster();
        // Scrolling this far down reuses the row widgets that showed soldiers before, and these
        // must have let go of their keys.
        game.ClickRosterRow(29, "Slot");
        Assert.All(game.Hub.mSoldierViewController.Owner.FindAll<csItemListSoldier>(), row => Assert.Equal("", row.mItemKey));
        game.ClickRosterRow(29, "Slot");
        Assert.True(game.Says(LO.String(Texts.NotEnoughZem)));
        // A slot costs 10 Zem: 19 pay for the fourth and leave 9, too little for a fifth.
        Assert.Equal((4, 9), (Counts.Int(StoreKeys.SoldierSlots), (int)game.Zem));

        game.Escape();
        // The row just paid for is now an empty slot, and the same button leads to getting a
        // soldier instead of selling a slot.
        game.ClickRosterRow(3, "Slot");
        Assert.True(game.Shows(Prefabs.PopupGetSoldier));
    }

    [Fact]
    public void PromotionStrengthensUpToTheTopGradeAndDismissalTakesEverythingBack()
    {
        using var game = HeadlessGame.InBattle(save => save.Party(1).Level(Pip.Key, 7).Zem(100)).OpenRoster();
        csPlayerController hero = game.Hub.mCharController;
        // A soldier adds his table health once per level to the hero's, so taking away seven times
        // that leaves the hero's own health.
        int hp = 7 * Pip.Row.Int(Columns.Hp);
        (BigInteger alone, BigInteger attack) = (hero.mMaxHP - hp, game.Soldier(1).mAttDamage);
        game.ClickRosterRow(0, "Info");
        Assert.Equal(hp.ToText(), game.TextOf("PopupSoldierInfo/Health"));
        Assert.Equal(attack.ToText(), game.TextOf("PopupSoldierInfo/Attack"));

        // The button goes away at the top grade, and that ends the loop. Three promotions use 90
        // of the 100 Zem.
        while (game.Shows("Promote"))
            game.Click("Promote");
        Assert.Equal(($"{Pip.Name} +3", 10), (game.TextOf("PopupSoldierInfo/Title"), (int)game.Zem));
        // The top grade gives 130 percent, multiplied before the whole-number division: 35 becomes
        // 4550 / 100, which is 45.
        Assert.Equal((alone + hp * 130 / 100, attack * 130 / 100), (hero.mMaxHP, game.Soldier(1).mAttDamage));

        game.Click("Dismiss");
        game.Click("Cancel");
        Assert.True(Pip.IsOwned);
        game.Click("Dismiss");
        game.Click("Ok");
        Assert.True(game.Says(LO.String(Texts.Dismissed)));
        Assert.Equal((false, 0, alone), (Pip.IsOwned, Pip.Level, hero.mMaxHP));
        Assert.Empty(game.Hub.mTeamPosController.Soldiers);
        Assert.False(game.Shows("Roster/Card"));
    }

    [Fact]
    public void TheDetailGivesTheSkillChanceThatTheFightUses()
    {
        using var game = HeadlessGame.InBattle(save => save.Party(1).Level(Pip.Key, 21).Count(StoreKeys.Grade(Pip.Key), 2))
            .OpenRoster();
        float chance = game.Soldier(1).mSkillActivePercent;
        // The level and grade must have lifted the chance above the table's figure; otherwise a
        // detail that showed the plain table value would pass as well.
        Assert.True(chance > Pip.Skill!.Float(Columns.SkillPercent));

        game.ClickRosterRow(0, "Info");

        Assert.Equal(LO.String(Texts.SkillChance, FormattableString.Invariant($"{chance:0.#}")), game.TextOf("PopupSoldierInfo/Chance"));
    }

    [Fact]
    public void TheCataloguePagesThroughEverybodyAndOffersNothingOnAStranger()
    {
        const int count = csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT, perPage = csPopupSoldierInfoList.CardsPerPage;
        // The division rounds up. With 30 soldiers and 8 cards a page, 37 / 8 gives 4 pages, and
        // 30 - 24 leaves 6 cards on the last.
        int pages = (count + perPage - 1) / perPage, onLastPage = count - perPage * (pages - 1);
        using var game = HeadlessGame.InBattle().OpenRoster();
        game.Click("SoldierPage");
        // From the first page this is one click more than needed, so the last page must hold its
        // place and not wrap round.
        for (int turn = 0; turn < pages; turn++)
            game.Click("Next");
        Assert.Equal($"{pages} / {pages}", game.TextOf("PopupSoldierInfoList/Page"));
        Assert.False(game.Shows($"Card{onLastPage + 1}"));

        game.Click($"Card{onLastPage}/Open");
        Assert.StartsWith(SoldierRecord.Numbered(count).Name, game.TextOf("PopupSoldierInfo/Title"), StringComparison.Ordinal);
        Assert.False(game.Shows("Promote") || game.Shows("Dismiss"));
    }

    [Fact]
    public void EverySoldiersWordsAndHighestFiguresFitInEveryLanguage()
    {
        foreach (string culture in (string[])["ko", "en", "ja", "zh-TW", "zh-CN", "th", "vi", "es", "id"])
        {
            using var game = HeadlessGame.InBattle(save => save.Party([.. Enumerable.Range(1, csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT)]),
                new() { Culture = CultureInfo.GetCultureInfo(culture) }).OpenRoster();
            foreach (var (row, soldier) in SoldierRecord.All.Index())
            {
                // Reinforcement raises the level cap, so it is saved before the highest level is
                // read. One level below the cap there is still a further level to show.
                Counts.Set(StoreKeys.Reinforce(soldier.Key), SoldierRecord.MaxReinforcement);
                Saved.SetLevel(soldier.Key, soldier.MaxLevel - 1);
                // The counters were written behind the screen's back, so the list has to be told
                // to read them again.
                game.Hub.mSoldierViewController.RefreshListData();
                game.ClickRosterRow(row, "Info");
                Assert.Empty(ShownLabels.Problems());
                game.Escape();
            }
        }
    }
}
