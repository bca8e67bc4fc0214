/*
 * Checks the life of a dragon egg in the nest: a twelve-hour countdown, a free hatch at its end, a
 * paid hatch before it, and the cases where a prize cannot be granted. Tests that need a running
 * countdown begin with StartEgg, then press buttons on the inherited Game or call the popup behind
 * Lair directly. Outcomes are read from the screen and from the saved counters, so the two have to
 * agree. ComeBackAt carries a test to a later moment by relaunching the game.
 */
using System;
using System.Linq;
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Dragon;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Modes.Dragon;

public sealed class DragonEggTests : CoreTest
{
    private const string Hatching = "PopupDragonEggOpen";

    private static int Eggs => Counts.Int(StoreKeys.DragonEggs);

    /// <summary>
    /// Looked up anew at each use, so a test gets the popup that is open now and not one kept from
    /// before a relaunch.
    /// </summary>
    private csPopupStartDragonDungeon Lair => Game.Find("PopupStartDragonDungeon").Get<csPopupStartDragonDungeon>();

    [Fact]
    public void An_egg_ripens_while_the_game_is_closed_and_then_opens_for_free()
    {
        StartEgg(zem: 0);
        Assert.Equal("12:00:00", Game.TextOf("Nest/Time"));
        Assert.False(Game.IsEnabled("Nest/HatchNow"));
        DateTimeOffset start = Game.WallClock.GetUtcNow();

        // One hour leaves 39,600 of the 43,200 seconds; at one Zem per 450 seconds, 3,600 / 450 =
        // 8 brings the price from 100 to 92.
        ComeBackAt(start.AddSeconds(3600));
        Assert.Equal("11:00:00", Game.TextOf("Nest/Time"));
        Assert.Contains("92", Game.TextsIn("Nest/HatchNow"));

        // The purse is empty, so only the finished wait can open the egg. The egg is already spent
        // when the opening popup shows, before it is touched.
        ComeBackAt(start.AddHours(12));
        Game.Click("Nest/Hatch");
        Assert.Equal((true, 0), (Game.Shows(Hatching), Eggs));
    }

    [Fact]
    public void An_empty_nest_offers_nothing_to_hatch_until_an_egg_comes()
    {
        Game.EnterBattle(save => save.Unlocked()).OpenGate("Dragon");
        Assert.False(Game.IsEnabled("Nest/Hatch"));

        // The egg enters the save behind the open popup, so the popup must be refreshed before its
        // button is read.
        new PreparedSave().Count(StoreKeys.DragonEggs, 1);
        Lair.RefreshUIState();

        Assert.True(Game.IsEnabled("Nest/Hatch"));
    }

    [Fact]
    public void The_countdown_keeps_its_pace_when_covered_or_redrawn_and_cannot_be_skipped()
    {
        StartEgg(zem: 0);
        Game.Hub.mPopupController.ShowNotice(Texts.DragonComesTomorrow);
        Game.Wait(5);
        Game.Escape();
        Lair.RefreshUIState();
        Game.Wait(5);

        // Ten seconds have passed, five of them under the notice. A countdown that paused when
        // covered, or began again on the refresh, would show about 11:59:55. The fixed-width text
        // lets the strings compare as times.
        Assert.InRange(Game.TextOf("Nest/Time"), "11:59:49", "11:59:50");
        Lair.HatchDragonEgg_Start();
        Assert.Equal(1, Eggs);
    }

    /// <summary>
    /// The rows fit one Zem off for each full 450 seconds waited: 449 seconds still cost 100, 450
    /// cost 99, and 43,199 make 95 full steps, which leaves 5.
    /// </summary>
    [Theory]
    [InlineData(43_200, 100)]
    [InlineData(42_751, 100)]
    [InlineData(42_750, 99)]
    [InlineData(1, 5)]
    public void The_price_falls_with_the_wait(int secondsLeft, int price) => Assert.Equal(price, DragonEgg.PriceAt(secondsLeft));

    [Theory]
    [InlineData(EggPrizes.Armor, 1, 0, 0, 0)]
    [InlineData(EggPrizes.Eye, 0, 1, 0, 0)]
    [InlineData(EggPrizes.Soldier, 0, 0, 1, 0)]
    [InlineData(EggPrizes.Legacy, 0, 0, 0, 1)]
    public void A_paid_hatch_grants_the_drawn_prize_once(string prize, int armor, int eye, int soldier, int extensions)
    {
        // 230 Zem could pay the price of 100 twice, so a second charge by the later
        // HatchDragonEgg_Price call would leave 30 instead of 130.
        StartEgg(zem: 230);
        Saved.Set(StoreKeys.DragonEggNextResult, prize);

        Game.Click("Nest/HatchNow");
        Game.Click($"{Hatching}/Touch");
        Game.WaitUntil(() => Game.CanClick($"{Hatching}/Close"), seconds: 3);
        Game.Click($"{Hatching}/Close");
        Lair.HatchDragonEgg_Price();

        Assert.Equal(("130", 0, false), (Game.TextOf("Header/Zem"), Eggs, Lair.mEgg.IsActive));
        Assert.Equal((armor, eye), (Saved.Level(ItemKeys.DragonArmor), Saved.Level(DragonEgg.EyeLegacy)));
        Assert.Equal(soldier, Counts.Int(DragonEgg.Soldier.Key));
        // The prize may extend a legacy from any row of the reward table, so the extensions are
        // summed over all rows; a total of 1 means one legacy grew by one step.
        Assert.Equal(extensions, GameTables.DragonEggRewards.Rows.Sum(row => Counts.Int(StoreKeys.ExtendedMaxLevel(row.Key))));
    }

    [Fact]
    public void A_prize_that_cannot_grow_pays_the_consolation_once_and_costs_nothing()
    {
        StartEgg(zem: 100);
        Saved.Set(StoreKeys.DragonEggNextResult, EggPrizes.Legacy);
        // With every extension at its maximum, the legacy prize fixed above has nothing left to
        // raise.
        foreach (TableRow reward in GameTables.DragonEggRewards.Rows)
            Counts.Set(StoreKeys.ExtendedMaxLevel(reward.Key), reward.Int(Columns.RewardMaxLevel));

        Game.Click("Nest/HatchNow");
        Assert.True(Game.Says(LO.String(Texts.HatchConsolation)));
        Game.Escape();
        Lair.HatchDragonEgg_Price();
        Lair.HatchDragonEgg_Start();

        // The purse ends 100 above its start. The two extra calls find no egg, so they neither pay
        // again nor start a new countdown.
        Assert.Equal(("200", 0, false), (Game.TextOf("Header/Zem"), Eggs, DragonEgg.IsStarted));
    }

    [Fact]
    public void Thirty_soldiers_leave_no_room_and_the_egg_waits()
    {
        StartEgg(zem: 100);
        // The party fills up only after the countdown has begun, so the refusal has to come at the
        // hatch itself, before Zem or egg is taken.
        new PreparedSave().Party([.. Enumerable.Range(1, 30)]);

        Game.Click("Nest/HatchNow");

        Assert.True(Game.Says(LO.String(Texts.NoFreeSoldierSlot)));
        Assert.Equal((100, 1, true), (Game.Zem, Eggs, DragonEgg.IsStarted));
    }

    private void StartEgg(int zem)
    {
        Game.EnterBattle(save => save.Unlocked().Zem(zem).Count(StoreKeys.DragonEggs, 1)).OpenGate("Dragon");
        Game.Click("Nest/Hatch");
    }

    private void ComeBackAt(DateTimeOffset time)
    {
        // The offset is measured from the clock as it stands, so time already played since the
        // start does not lengthen the wait.
        Game.Relaunch(time - Game.WallClock.GetUtcNow(), SceneNames.Battle);
        Game.Step(2);
        Game.ClosePopups();
        Game.OpenGate("Dragon");
    }
}
