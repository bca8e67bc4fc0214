/*
 * Plays the recruitment screen in a headless battle and checks the offers, their prices and what
 * the save holds afterwards. A test prepares a save, opens the screen, clicks widgets by their
 * path, then compares the shown text with the saved counters. Where the lasting effect matters,
 * the screen is opened again after a purchase or a restart, so that it has to show what was kept.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Soldiers;

public sealed class RecruitmentTests
{
    private const int SoldForHonour = 1, SoldForZem = 17;
    private const int Purse = 10_000_000;

    /// <summary>
    /// Reinforcing is priced in multiples of the hiring price, and the currency depends on the
    /// reinforcement already reached. Soldier 17 costs his listed price in Zem to hire, then 240
    /// times that figure in Honour, half of it in Zem, and 720 times in Honour.
    /// </summary>
    [Theory]
    [InlineData(SoldForHonour, null, 1, 0)]
    [InlineData(SoldForHonour, 2, 60, 0)]
    [InlineData(SoldForZem, null, 0, 1)]
    [InlineData(SoldForZem, 0, 240, 0)]
    [InlineData(SoldForZem, 1, 0, 0.5)]
    [InlineData(SoldForZem, 2, 720, 0)]
    public void AnOfferHiresOrReinforcesOnceAtItsShownPrice(
        int number, int? reinforcement, double timesInHonour, double timesInZem)
    {
        SoldierRecord soldier = SoldierRecord.Numbered(number);
        using var game = HeadlessGame.InBattle(save => save.Honour(Purse).Zem(Purse).Offers(number, 2, 3, 4)
            .Party(reinforcement is null ? [] : [number]).Count(StoreKeys.Reinforce(soldier.Key), reinforcement ?? 0));
        // One of the two amounts is zero in every case, so their sum is the price on the card. The
        // cast drops a fraction: half of a listed 25 would be 12.
        int listed = soldier.Row.Int(Columns.BuyPrice);
        (int honour, int zem) = ((int)(listed * timesInHonour), (int)(listed * timesInZem));
        game.OpenRecruitment();
        Assert.Equal((honour + zem).ToText(), game.TextOf("Offer1/Price"));
        Assert.True(game.Shows("Offer1/Buy/BuyMark"));

        game.Click("Offer1/Buy");
        // A new soldier is hired at once; reinforcing one already owned asks first.
        if (reinforcement is not null)
            game.Click("PopupSelectAction/Ok");
        Assert.Equal((Purse - honour, Purse - zem), ((int)game.Honour, (int)game.Zem));
        // The addition binds before the fallback: 2 becomes 3, while null plus one stays null and
        // gives 0 for a new hire.
        Assert.Equal((1, reinforcement + 1 ?? 0), (soldier.Level, soldier.Reinforcement));
        Assert.Equal(soldier.Name, game.TextOf("Popup_Get_Hero/Name"));

        game.Click("Popup_Get_Hero/Ok");
        Assert.Equal(soldier.Name, game.TextOf("Roster/Row0/Name"));
        game.OpenRecruitment();
        Assert.False(game.Find("Offer1/Buy").Get<Button>().IsInteractable);
        Assert.False(game.Shows("Offer1/Buy/BuyMark"));
    }

    [Theory]
    [InlineData("Offer1/Buy", Texts.NotEnoughHonour)]
    [InlineData("Offer2/Buy", Texts.NotEnoughZem)]
    public void APlayerWhoCannotPayIsToldAndGetsNothing(string button, string message)
    {
        using var game = HeadlessGame.InBattle(save => save.Honour(1).Zem(1).Offers(SoldForHonour, SoldForZem, 2, 3));
        game.OpenRecruitment();
        Assert.False(game.Shows($"{button}/BuyMark"));
        game.Click(button);
        Assert.True(game.Says(LO.String(message)));
        Assert.Equal((0, 1, 1), (SoldierRecord.OwnedCount, (int)game.Honour, (int)game.Zem));
    }

    [Fact]
    public void OffersSurviveARestartAndChangeOnlyWhenPaidFor()
    {
        using var game = HeadlessGame.InBattle(save => save.Zem(59));
        game.OpenRecruitment();
        List<string> first = Offers(game);
        Assert.Equal(4, first.Distinct().Count());

        game.Relaunch(TimeSpan.FromHours(3), SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        game.OpenRecruitment();
        Assert.Equal(first, Offers(game));

        game.Click("Refresh");
        List<string> second = Offers(game);
        Assert.NotEqual(first, second);
        game.Click("Refresh");
        Assert.Equal(second, Offers(game));
        // The 59 Zem cover one refresh at 30. The 29 left are one short, so the second click
        // changes neither the offers nor the purse.
        Assert.Equal(29, game.Zem);
    }

    [Fact]
    public void DrawsReachEveryOrdinarySoldierAndNobodyElse()
    {
        using var game = HeadlessGame.InBattle(save => save.Zem(Purse).Gear(5, 20));
        game.OpenRecruitment();
        var seen = new SortedSet<string>();
        for (int draw = 0; draw < 80; draw++)
        {
            game.Click("Refresh");
            seen.UnionWith(Saved.Text(StoreKeys.SoldierOffers).Split(':'));
        }
        // The wanted soldiers come only on the posters, and two soldiers never come at all.
        string[] neverOffered = [ItemKeys.Soldier(42), ItemKeys.Soldier(43)];
        // Both sides are sorted by the default string comparer, so a soldier missing from the
        // draws fails the test just as one too many does.
        Assert.Equal(SoldierTable.All.Except(SoldierTable.Wanted).Except(neverOffered).Order(), seen);
    }

    [Fact]
    public void TheAnswerIsAboutTheSoldierAskedAboutEvenIfTheOffersRanOut()
    {
        using var game = HeadlessGame.InBattle(save =>
            save.Honour(Purse).Zem(Purse).Party(SoldForHonour).Offers(SoldForHonour, 2, 3, 4));
        game.OpenRecruitment();
        string offers = Saved.Text(StoreKeys.SoldierOffers);
        game.Click("Offer1/Buy");
        // The offers run out while the question is still open, so the first card may hold somebody
        // else by the time the answer comes.
        Counts.Set(StoreKeys.SoldierOffersRefreshTime, 0);
        game.Click("PopupSelectAction/Ok");

        // Unless the offers really changed, the next check could not tell the soldier asked about
        // from the one now on the card.
        Assert.NotEqual(offers, Saved.Text(StoreKeys.SoldierOffers));
        Assert.Equal((1, 1), (SoldierRecord.OwnedCount, SoldierRecord.Numbered(SoldForHonour).Reinforcement));
    }

    private static List<string> Offers(HeadlessGame game) =>
        [.. Enumerable.Range(1, 4).Select(card => game.TextOf($"Offer{card}/Name"))];
}
