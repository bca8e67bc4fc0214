/*
 * Checks what the game pays for time spent away, and the server clock across failures and pauses.
 * The tests make a gap by storing an older sync time or by moving the headless clock, then step
 * the game and read the popup, the balances or the clock. Where the server must fail, a Wiretap
 * answers in its place until Mend lets the local server answer again.
 */
using System;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Time;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

public sealed class TimeAwayTests
{
    private const int GradeB = 1, OtherGradeB = 2, GradeA = 11, GradeS = 22, GradeSPlus = 28;
    private const string RewardPopup = Prefabs.PopupSoldierQuestReward;

    /// <summary>
    /// Below 1200 s nothing is paid. Gold and honour at 7200 s are six times those at 1200 s, and
    /// they stop at fifteen times, which is 18000 s' worth. A negative gap, a stored time ahead of
    /// the clock, pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1199, 0, 0, 0)]
    [InlineData(1200, 320639997600, 8, 0)]
    [InlineData(7200, 1923839985600, 48, 0)]
    [InlineData(36000, 4809599964000, 120, 4)]
    [InlineData(9000000, 4809599964000, 120, 100)]
    [InlineData(-7200, 0, 0, 0)]
    public void Soldiers_pay_for_an_absence_by_their_grades_and_only_once(int seconds, long gold, int honour, int zem)
    {
        using var game = new HeadlessGame();
        game.Prepare(save => save.Party(GradeB, OtherGradeB, GradeA, GradeS, GradeSPlus).Gold(0).Honour(0));
        Saved.Set(StoreKeys.ServerTimeSync, (Clock.UtcNow.ToUnixTimeSeconds() - seconds).ToText());

        game.Open(SceneNames.Battle).Step(2);
        Assert.Equal(gold > 0, game.Shows(RewardPopup));
        // The balances are read after a second launch, so a repeated payment would show as a
        // doubled sum.
        game.Relaunch(scene: SceneNames.Battle);
        game.Step(2);

        Assert.Equal((gold, honour, zem), ((long)game.Gold, (int)game.Honour, (int)game.Zem));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_hours_of_play_are_no_absence_whether_the_game_is_quit_or_the_power_cut(bool isQuit)
    {
        using var game =
            HeadlessGame.InBattle(save => save.WithoutAds().Party(GradeB), new HeadlessOptions { FrameSeconds = 0.25 });
        // An absence of this length pays in the theory above, so play mistaken for absence would
        // bring up the popup.
        game.Wait(7200);

        if (isQuit)
            game.Quit();
        game.Restart(scene: SceneNames.Battle);
        game.Step(2);

        Assert.False(game.Shows(RewardPopup));
    }

    [Fact]
    public void An_absence_that_the_server_could_not_confirm_is_paid_when_it_can()
    {
        var wire = new Wiretap();
        using var game = HeadlessGame.InBattle(save => save.Party(GradeS).Honour(0), wire.Options);
        wire.Fail("refusing");
        game.Reopen(away: TimeSpan.FromSeconds(3010));
        game.Wait(5);
        Assert.Equal(0, game.Honour);

        wire.Mend();
        // These 600 s alone are under the 1200 s that pay, so the 12 honour must include the
        // absence refused before.
        game.PauseFor(TimeSpan.FromSeconds(600));

        Assert.Equal(12, game.Honour);
    }

    [Fact]
    public void The_server_clock_starts_from_its_stored_time_runs_at_scale_zero_and_catches_up_after_a_pause()
    {
        var wire = new Wiretap();
        using var game = new HeadlessGame(wire.Options with { StartTime = new(2040, 1, 1, 0, 0, 0, TimeSpan.Zero) });
        Saved.Set(StoreKeys.RealSyncTime, "5000");
        wire.Fail("rubbish");
        var clock = csGlimboTimeSyncManager.GetInstance();
        Assert.Equal(5000, clock.GetSyncTime());

        Clock.Scale = 0;
        // The clock counts whole seconds: 10.5 s take 5000 to 5010, in memory and in the save.
        game.Wait(10.5);
        Assert.Equal((5010, "5010"), (clock.GetSyncTime(), Saved.Text(StoreKeys.RealSyncTime)));

        wire.Mend();
        game.PauseFor(TimeSpan.FromHours(1));
        Assert.Equal(Clock.UtcNow.ToUnixTimeSeconds(), clock.GetSyncTime());
    }
}
