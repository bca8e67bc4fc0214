using Xunit;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Playing;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>The first minutes of a new game, played as a new player plays them.</summary>
public sealed class FirstMinutesTests
{
    private const double ThreeMinutes = 180;

    [Fact]
    public void A_new_player_who_only_clicks_the_field_clears_stage_three_within_three_minutes()
    {
        using var game = HeadlessGame.Launch();
        var fighter = new Fighter(game, new Hand(game, () => { }));

        // Four moves a second: a tap on the field, or Escape for whatever covers it.
        while (game.SecondsPlayed < ThreeMinutes && StoredRung.BestStage.Value <= 3)
            fighter.Move();

        Assert.True(StoredRung.BestStage.Value > 3, $"Stage {StoredRung.BestStage.Value} after {game.SecondsPlayed:0} s.");
    }
}
