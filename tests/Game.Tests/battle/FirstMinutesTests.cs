using System.Linq;
using Xunit;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Ui.Menus;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Playing;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>The first minutes of a new game, played as a new player plays them: four moves a second.</summary>
public sealed class FirstMinutesTests
{
    private const double ThreeMinutes = 180, TenMinutes = 600;

    /// <summary>The quest rows in view when the game opens.</summary>
    private const int RowsInView = 4;

    [Fact]
    public void A_new_player_who_only_clicks_the_field_clears_stage_three_within_three_minutes()
    {
        using var game = HeadlessGame.Launch();
        var fighter = new Fighter(game, new Hand(game, () => { }));

        while (game.SecondsPlayed < ThreeMinutes && StoredRung.BestStage.Value <= 3)
            fighter.Move();

        Assert.True(StoredRung.BestStage.Value > 3, $"Stage {StoredRung.BestStage.Value} after {game.SecondsPlayed:0} s.");
    }

    [Fact]
    public void A_new_player_who_buys_what_the_quest_list_offers_reaches_stage_ten_without_a_knock_out()
    {
        using var game = HeadlessGame.Launch();
        var hand = new Hand(game, () => { });
        var fighter = new Fighter(game, hand);

        // Every five seconds the player looks down and clicks every quest button in view that glows.
        for (int move = 1; game.SecondsPlayed < TenMinutes && StoredRung.BestStage.Value < 10; move++)
        {
            Assert.False(
                game.IsInBattle && game.Hub.mPopupController.Holds<csPopupPlayerDieMenu>(),
                $"Knocked out at stage {game.Stage} after {game.SecondsPlayed:0} s.");
            if (move % 20 == 0 && fighter.IsFree)
            {
                foreach (var quest in Enumerable.Range(0, RowsInView).Select(index => new QuestRecord(index)))
                {
                    if ((quest.Level > 0 || quest.ZemPrice is null) && quest.PriceOf(1) <= game.Gold)
                        hand.Click(hand.Row("QuestView", quest.Index), "Buy");
                }
            }
            else
            {
                fighter.Move();
            }
        }

        Assert.True(StoredRung.BestStage.Value >= 10, $"Stage {StoredRung.BestStage.Value} after {game.SecondsPlayed:0} s.");
    }
}
