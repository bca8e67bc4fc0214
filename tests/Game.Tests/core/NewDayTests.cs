/*
 * Checks what a server's date reply and the time of day give the player. DailyReset compares the
 * reply's date with the one applied before, and LoginReward pays by the minute it is handed.
 */
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Online.Time;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

public class NewDayTests : CoreTest
{
    [Fact]
    public void Only_a_new_date_refills_the_tickets_and_turns_the_day_shop()
    {
        // Sets the date that the later replies are compared with.
        DailyReset.TryApply("<date>Monday</date>");
        new PreparedSave().Count(StoreKeys.DungeonTicket, 0).Count(StoreKeys.LegacyDungeonTicket, 9);
        Saved.SetFlag(StoreKeys.PrisonCleared);
        LoginReward.TryPay(400);

        Assert.True(DailyReset.TryApply("<date>Monday</date>"));
        // An empty date is accepted but changes no count; a reply that is not the expected markup
        // is turned down.
        Assert.True(DailyReset.TryApply("<date/>"));
        Assert.False(DailyReset.TryApply("502 Bad Gateway"));
        Assert.Equal([0, 9, 0], DailyCounts());

        DailyReset.TryApply("<date>Tuesday</date>");
        // The legacy tickets go from 9 to 1: a refill sets the count and does not add to it.
        Assert.Equal([3, 1, 1], DailyCounts());
        Assert.False(Saved.Has(StoreKeys.PrisonCleared));
        Assert.True(LoginReward.TryPay(400));
    }

    [Theory]
    [InlineData(359, 0)]
    [InlineData(360, 20)]
    [InlineData(479, 20)]
    [InlineData(480, 0)]
    [InlineData(780, 20)]
    [InlineData(1289, 20)]
    [InlineData(1290, 0)]
    public void A_login_window_pays_once(int minutes, int zem)
    {
        LoginReward.TryPay(minutes);
        // The second call must add nothing: 360 ends at 20, not 40. A window includes its first
        // minute and excludes its last, as 360 and 480 show.
        LoginReward.TryPay(minutes);

        Assert.Equal(zem, Counts.Get(StoreKeys.Zem));
    }

    private static int[] DailyCounts() =>
        [Counts.Int(StoreKeys.DungeonTicket), Counts.Int(StoreKeys.LegacyDungeonTicket), Counts.Int(StoreKeys.DayShopDayCount)];
}
