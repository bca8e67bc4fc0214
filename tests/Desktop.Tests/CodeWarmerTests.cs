using System.Threading;
using Xunit;
using Zelvorn.Desktop.Platform;
using Zelvorn.Playtest.Bench;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Desktop.Tests;

public sealed class CodeWarmerTests
{
    // Compiling can run a type's initialiser early and on another thread; a fault there would poison the type for good.
    [Fact]
    public void Compiling_everything_beside_a_fight_leaves_the_fight_and_its_popups_whole()
    {
        using var game = HeadlessGame.InBattle(BusiestFight.Prepare);
        int compiled = 0;
        var warming = new Thread(() => compiled = CodeWarmer.CompileAll());
        warming.Start();
        while (warming.IsAlive)
            game.Step();

        Assert.True(compiled > 1000);
        foreach (var show in BusiestFight.Popups.Values)
            game.Glance(show);
        // A stage's banner may be passing over the field.
        game.WaitUntil(() => game.CanTap, seconds: 10);
    }
}
