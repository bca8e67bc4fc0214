using System.Diagnostics;
using System.Linq;
using Xunit;
using Zelvorn.Content.Developer;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Frames_come_sixty_a_second_and_say_how_long_they_took()
    {
        var pacer = new FramePacer(() => 60);
        pacer.WaitForFrame();
        var clock = Stopwatch.StartNew();

        double told = Enumerable.Range(0, 30).Sum(_ => pacer.WaitForFrame());

        Assert.InRange(clock.Elapsed.TotalSeconds, 29.0 / 60, 1.5);
        Assert.Equal(clock.Elapsed.TotalSeconds, told, 0.05);
    }

    [Theory]
    [InlineData(60, 1.0 / 60)]
    [InlineData(30, 1.0 / 30)]
    [InlineData(0, 1.0)]
    public void The_period_follows_the_target_as_it_changes(int framesPerSecond, double seconds)
    {
        int target = 60;
        var pacer = new FramePacer(() => target);
        target = framesPerSecond;
        Assert.Equal(seconds, pacer.Period.TotalSeconds, 6);
    }

    /// <summary>The console's example scene asks for sixty frames a second, as a game of the engine may ask for any rate.</summary>
    [Fact]
    public void The_rate_a_game_sets_reaches_the_pacer_of_its_window()
    {
        using var game = new HeadlessGame(new HeadlessOptions { IsDeveloper = true });
        FramePacer pacer = FramePacer.Following(game.Runtime);
        App.TargetFrameRate = 20;
        Assert.Equal(1.0 / 20, pacer.Period.TotalSeconds, 6);

        game.Open(ConsoleExampleScene.Name).Wait(0.2);
        Assert.Equal(1.0 / 60, pacer.Period.TotalSeconds, 6);

        App.TargetFrameRate = 1000;
        Assert.Equal(1.0 / 240, pacer.Period.TotalSeconds, 6);
    }
}
