/*
 * Moves the headless game's clock past midnight or lunchtime, by playing on or by closing the game
 * and reopening it later, and compares the stored counts and the Zem after each move.
 */
using System;
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

/// <summary>The days and hours of the local server, as the game meets them.</summary>
public sealed class ServerDayTests
{
    [Fact]
    public void Midnight_refills_the_tickets_and_turns_the_day_shop_during_play_and_between_launches()
    {
        var options = new HeadlessOptions { StartTime = new(2026, 3, 2, 23, 45, 0, TimeSpan.Zero), FrameSeconds = 0.25 };
        using var game = HeadlessGame.InBattle(save => save.WithoutAds().Count(StoreKeys.DungeonTicket, 0), options);
        Assert.Equal((0, 0), TicketsAndShopDay());

        // 1801 s from 23:45 end at 00:15:01, so midnight falls during play.
        game.Wait(1801);
        Assert.Equal((3, 1), TicketsAndShopDay());

        // With one ticket left, 23 hours away end at 23:15 on the same day and change nothing; one
        // hour more crosses midnight.
        new PreparedSave().Count(StoreKeys.DungeonTicket, 1);
        game.Reopen(away: TimeSpan.FromHours(23));
        Assert.Equal((1, 1), TicketsAndShopDay());
        game.Reopen(away: TimeSpan.FromHours(1));
        Assert.Equal((3, 2), TicketsAndShopDay());

        static (int, int) TicketsAndShopDay() => (Counts.Int(StoreKeys.DungeonTicket), Counts.Int(StoreKeys.DayShopDayCount));
    }

    [Fact]
    public void Coming_at_lunch_pays_once_a_day()
    {
        using var game = HeadlessGame.InBattle();

        game.Reopen(away: TimeSpan.FromHours(4));
        Assert.Contains(LO.String(Texts.LoginReward), game.ReadMessage());
        // This is still the same day, so the sum stays at 20.
        game.Reopen(away: TimeSpan.FromHours(1));
        Assert.Equal(20, game.Zem);
        game.Reopen(away: TimeSpan.FromHours(24));
        Assert.Equal(40, game.Zem);
    }
}
