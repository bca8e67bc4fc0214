using System;
using System.Linq;
using Xunit;
using Xunit.Abstractions;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Playing;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>
/// A player who walks away leaves the game to fight on. Whatever opens meanwhile, a question or a notice, waits on top
/// while the ladder goes on climbing beneath it.
/// </summary>
public sealed class IdlePlayerTests(ITestOutputHelper output)
{
    private const double TwentyMinutes = 1200, TendingInterval = 20;

    /// <summary>The share of a tended game's climb that an untouched one must make.</summary>
    private const double LeastShare = 0.7;

    private const int StageBeforeTheBreak = 6;
    /// <summary>Into the next day, whose login reward comes unasked with the pay for the time away.</summary>
    private static readonly TimeSpan Break = TimeSpan.FromHours(22);

    private static readonly int[] Seeds = [1, 2];

    public static TheoryData<int, int> WalkAwayStages
    {
        get
        {
            var cases = new TheoryData<int, int>();
            foreach (int seed in Seeds)
            {
                foreach (int stage in Enumerable.Range(2, 11))
                    cases.Add(seed, stage);
            }
            return cases;
        }
    }

    public static TheoryData<int> Breaks => [.. Seeds];

    [Theory]
    [MemberData(nameof(WalkAwayStages))]
    public void A_player_who_walks_away_at_a_stage_climbs_nearly_as_far_as_one_who_closes_every_popup(int seed, int stage) =>
        AssertClimbsOn(seed, $"walking away at stage {stage}", (game, player) => player.PlayUntil(() => game.Stage >= stage));

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_player_who_comes_back_from_a_break_and_touches_nothing_climbs_nearly_as_far_as_one_who_closes_every_popup(int seed) =>
        AssertClimbsOn(seed, "coming back from a break", (game, player) =>
        {
            player.PlayUntil(() => game.Stage >= StageBeforeTheBreak);
            game.Relaunch(Break);
            game.PassTitle();
        });

    private void AssertClimbsOn(int seed, string moment, Action<HeadlessGame, Player> comeToTheMoment)
    {
        int untouched = Climb(seed, comeToTheMoment, isTended: false);
        int tended = Climb(seed, comeToTheMoment, isTended: true);
        double share = tended == 0 ? 1 : (double)untouched / tended;
        output.WriteLine($"Seed {seed}, {moment}: {untouched} stages untouched, {tended} tended, share {share:0.00}");
        Assert.True(tended > 0, $"Even a tended game climbed no stage after {moment}.");
        Assert.True(share >= LeastShare, $"After {moment}, {untouched} stages untouched against {tended} tended: {share:0.00}.");
    }

    /// <summary>The stages that twenty minutes climb from the moment, untouched or with every popup closed every 20 s.</summary>
    private static int Climb(int seed, Action<HeadlessGame, Player> comeToTheMoment, bool isTended)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        comeToTheMoment(game, new Player(game));
        int from = game.Stage, highest = from;
        for (double second = 1; second <= TwentyMinutes; second++)
        {
            game.Wait(1);
            if (!game.IsInBattle)
                continue;
            highest = Math.Max(highest, game.Stage);
            if (isTended && second % TendingInterval == 0)
                CloseEveryPopup(game);
        }
        return highest - from;
    }

    /// <summary>Presses Escape at a reader's pace, which the death menu takes once it has been in view a second.</summary>
    private static void CloseEveryPopup(HeadlessGame game)
    {
        const int MostPresses = 20;
        const double ReadingSeconds = 1;
        for (int press = 0; press < MostPresses && game.IsInBattle && game.Hub.mPopupController.IsShowingPopup(); press++)
        {
            game.Wait(ReadingSeconds);
            game.Escape();
        }
    }
}
