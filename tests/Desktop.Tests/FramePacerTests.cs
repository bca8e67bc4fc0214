using System;
using System.Linq;
using Xunit;
using Zelvorn.Content.Developer;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Desktop.Tests;

/// <summary>The pacer on a clock of the test's, whose sleeps take as long as a busy machine's may.</summary>
public sealed class FramePacerTests
{
    private TimeSpan time;

    [Fact]
    public void Frames_come_sixty_a_second_an_overslept_one_is_made_up_and_each_says_how_long_it_took()
    {
        int sleeps = 0;
        // Every third sleep runs 5 ms over.
        var pacer = new FramePacer(() => 60, () => time,
            span => time += span + TimeSpan.FromMilliseconds(++sleeps % 3 == 0 ? 5 : 0));
        pacer.WaitForFrame();
        TimeSpan start = time;

        double told = Enumerable.Range(0, 30).Sum(_ => pacer.WaitForFrame());

        Assert.Equal((time - start).TotalSeconds, told, 9);
        Assert.InRange((time - start).TotalSeconds, 30.0 / 60, 30.0 / 60 + 0.005);
    }

    [Fact]
    public void A_slow_frame_is_followed_by_one_at_once_and_then_by_the_usual_pace_without_a_burst()
    {
        var pacer = new FramePacer(() => 60, () => time, span => time += span);
        pacer.WaitForFrame();

        time += TimeSpan.FromSeconds(0.1);
        double[] told = [pacer.WaitForFrame(), pacer.WaitForFrame(), pacer.WaitForFrame()];

        Assert.Equal([0.1, 0.0167, 0.0167], told.Select(seconds => Math.Round(seconds, 4)));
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
