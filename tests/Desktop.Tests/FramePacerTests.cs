using System.Diagnostics;
using System.Linq;
using Xunit;
using Zelvorn.Desktop.Windowing;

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
}
