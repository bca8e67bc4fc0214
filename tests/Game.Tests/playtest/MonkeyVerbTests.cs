using System.Collections.Generic;
using Xunit;
using Zelvorn.Playtest;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Monkeying;

namespace Zelvorn.Game.Tests.Playtest;

public sealed class MonkeyVerbTests
{
    /// <summary>No kind has a flow here, so the first exchange fails the run, and ending the game fails again the same way.</summary>
    [Fact]
    public void A_fault_that_ending_the_game_meets_again_is_counted_once_and_the_verdict_is_given()
    {
        var options = new HeadlessOptions { KindsWithFlows = new HashSet<string>() };

        Verdict verdict = MonkeyVerb.Run(new Arguments(["--minutes", "0.5", "--seed", "3", "--save", "late"]), options);

        Assert.False(verdict.IsSound);
        Assert.Equal(1, (int)verdict.Figures.GetType().GetProperty("Errors")!.GetValue(verdict.Figures)!);
    }
}
