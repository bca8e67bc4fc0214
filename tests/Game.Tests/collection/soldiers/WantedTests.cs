/*
 * Checks the two wanted posters, each of which shows one soldier from a chain who must be beaten a
 * set number of times before he can be hired. Tests switch between clicks and direct writes to the
 * running game's save, then open the posters again so that they take up the new state. The
 * Complete helpers mark soldiers as finished, which makes a chain pass over them. The posters, the
 * free fight and the kills belong to a day, and the saved server date decides when a new one
 * begins.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection.Soldiers;

public sealed class WantedTests
{
    [Fact]
    public void BothOutlawsCanBeBeatenAndHiredAndOnlyTheFirstFightIsFree()
    {
        using var game = HeadlessGame.InBattle(save => save.Gear(30, 30).Zem(100).Honour(10_000));
        game.OpenWanted();
        foreach (var (poster, number) in new[] { ("Outlaw", 8), ("Elite", 24) })
        {
            SoldierRecord outlaw = SoldierRecord.Numbered(number);
            for (int kills = 0; kills < outlaw.KillsNeeded; kills++)
            {
                Assert.Equal($"({kills}/{outlaw.KillsNeeded})", game.TextOf($"{poster}/Kills"));
                Assert.False(game.Find($"{poster}/Buy").Get<Button>().IsInteractable);
                // Read just before the click and compared just after it, so that what the fight
                // itself earns does not blur the entry price.
                BigInteger zem = game.Zem;
                game.WaitUntil(csPopupGetBossSoldier.CheckEnableDungeon);
                game.Click($"{poster}/Fight");
                // Both posters share one free fight: the first against soldier 8 uses it up, so
                // even the first against soldier 24 costs 5 Zem.
                Assert.Equal(number == 8 && kills == 0 ? 0 : 5, zem - game.Zem);
                game.FightUntil(() => game.Says(LO.String(Texts.WantedBeaten)));
                game.WaitUntil(csPopupGetBossSoldier.CheckEnableDungeon);
                game.WaitUntil(() => game.CanClick("PopupDefaultMessage/Ok"));
                // The posters are back on screen after this, since the next round reads the kill
                // count without opening them.
                game.Click("PopupDefaultMessage/Ok");
            }
            game.Click($"{poster}/Buy");
            Assert.True(outlaw.IsOwned);
            game.Click("Popup_Get_Hero/Ok");
            game.WaitUntil(csPopupGetBossSoldier.CheckEnableDungeon);
            game.OpenWanted();
        }
    }

    [Fact]
    public void ANewDayMovesBothChainsOnAndPutsEveryOutlawBackOnSale()
    {
        // Soldier 11 is finished beforehand, so the chain has to pass over him and post 13 on the
        // new day.
        using var game = HeadlessGame.InBattle(save => Complete(save, 11));
        SoldierRecord elite = SoldierRecord.Numbered(24);
        // Opening the posters once settles who is on them today, before the kills and the purchase
        // are written.
        game.OpenWanted();
        game.Escape();
        new PreparedSave().Count(StoreKeys.BossKills(elite.Key), 3).Flag(StoreKeys.Bought(elite.Key));
        game.OpenWanted();
        Assert.Equal((elite.Name, 3), (game.TextOf("Elite/Name"), elite.Kills));

        game.Escape();
        // Taken before the date changes, so that the used free fight is filed under the old day.
        string today = csPopupGetBossSoldier.Today;
        Saved.SetFlag(StoreKeys.WantedFought(today));
        Saved.Set(StoreKeys.ServerDate, "tomorrow");
        game.OpenWanted();
        Assert.Equal(SoldierRecord.Numbered(13).Name, game.TextOf("Outlaw/Name"));
        Assert.Equal(SoldierRecord.Numbered(27).Name, game.TextOf("Elite/Name"));
        // A new day clears the kills and the purchase mark of the outlaw who left the poster, so
        // he can be earned again.
        Assert.Equal((0, false), (elite.Kills, elite.IsBought));

        // The day before, its posters and its used free fight are gone from the save.
        Assert.Equal(
            [StoreKeys.WantedDefault("tomorrow"), StoreKeys.WantedWarning("tomorrow")],
            csDataReadWriteManager.GetInstance().ReadAllEntries().Keys.Where(key => key.StartsWith(StoreKeys.WantedDefault(""))).Order());
    }

    [Fact]
    public void TheLastOutlawOfAChainIsPostedAgainUntilNobodyIsLeft()
    {
        string last = ItemKeys.Soldier(8);
        using var game = HeadlessGame.InBattle(save => Complete(save, SoldierTable.Wanted.Except([last])));
        // With everybody else finished the search comes round to the same soldier, so picking
        // twice gives him twice.
        Assert.Equal([last, last], [WantedChain.Default.Pick(), WantedChain.Default.Pick()]);

        Complete(new PreparedSave(), 8);
        game.OpenWanted();
        Assert.True(game.Says(LO.String(Texts.WantedAllCaught)));
        game.Escape();
        // One Escape closes the message, and no posters may be waiting underneath.
        Assert.False(game.Hub.mPopupController.IsShowingPopup());
    }

    [Fact]
    public void AChainOfOneOutlawPostsHimUntilHeIsComplete()
    {
        using var game = HeadlessGame.InBattle();
        SoldierRecord lone = SoldierRecord.Numbered(24);
        // A ring of one leads back to its only member, so the search has to stop after one round:
        // with him while he is unfinished, with None afterwards.
        var ring = WantedChain.Ring([lone]);
        Assert.Equal(lone.Key, WantedChain.FindNotFirchasedBoss(lone, ring));

        Complete(new PreparedSave(), 24);
        Assert.Equal(SoldierRecord.None, WantedChain.FindNotFirchasedBoss(lone, ring));
    }

    [Fact]
    public void NoFightWithoutItsPriceAndNoHiringWithoutASlot()
    {
        // The free fight is already used and 4 Zem are one short of the price of 5. All three
        // slots are taken, so hiring fails for want of room although the Honour is there.
        using var game = HeadlessGame.InBattle(save => save.Party(1, 2, 3).Zem(4).Honour(5000)
            .Flag(StoreKeys.WantedFought(csPopupGetBossSoldier.Today)));
        game.OpenWanted();
        game.Click("Outlaw/Fight");
        Assert.True(game.Says(LO.String(Texts.NotEnoughZem)));
        game.Escape();
        game.Escape();

        Counts.Set(StoreKeys.BossKills(ItemKeys.Soldier(8)), 1);
        game.OpenWanted();
        game.Click("Outlaw/Buy");
        Assert.True(game.Says(LO.String(Texts.NoFreeSoldierSlot)));
        Assert.Equal((3, 5000), (SoldierRecord.OwnedCount, (int)game.Honour));
    }

    private static void Complete(PreparedSave save, params int[] numbers) => Complete(save, numbers.Select(ItemKeys.Soldier));

    /// <summary>
    /// A soldier counts as finished when he is owned and fully reinforced. The helper serves a save
    /// still being prepared as well as one written while the game runs.
    /// </summary>
    private static void Complete(PreparedSave save, IEnumerable<string> keys)
    {
        foreach (string key in keys)
            save.Count(key, 1).Count(StoreKeys.Reinforce(key), SoldierRecord.MaxReinforcement);
    }
}
