/*
 * Checks the guard that makes a playtest run fail when it makes an exchange of a kind missing from
 * KindsWithFlows. The test takes the covered kinds with or without the awakening, performs one in
 * the prison, and then relaunches and disposes of the game.
 */
using System.Linq;
using Xunit;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Crashes;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Core;

/// <summary>A run that makes an exchange of a kind that no flow of the sweep of kills covers fails, and names the kind.</summary>
public sealed class SweptKindsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_awakening_without_a_flow_fails_the_run_at_its_next_launch_and_at_its_end(bool hasFlow)
    {
        var withFlows = Flows.CoveredKinds.Where(kind => hasFlow || kind != ExchangeKinds.Awakening.Name).ToHashSet();
        var game = HeadlessGame.InBattle(save => save.Unlocked().Count(StoreKeys.PiecesOfMemory, 150),
            new HeadlessOptions { KindsWithFlows = withFlows });
        game.OpenGate("Prison");
        game.Click("Awaken");
        // The result popup shows that the exchange has happened before the run is judged.
        game.WaitUntil(() => game.Shows(Prefabs.PopupAwakeningResult), seconds: 4);

        if (hasFlow)
        {
            game.Relaunch();
            game.Dispose();
            return;
        }
        Assert.Contains(ExchangeKinds.Awakening.Name, Assert.Throws<PlaytestException>(() => game.Relaunch()).Message);
        // Disposing must complain again after the failed relaunch. As it throws here, the game is
        // not held in a using statement.
        Assert.Contains(ExchangeKinds.Awakening.Name, Assert.Throws<PlaytestException>(game.Dispose).Message);
    }

}
