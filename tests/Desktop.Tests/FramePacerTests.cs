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
        var pacer = new FramePacer();
        pacer.WaitForFrame();
        var clock = Stopwatch.StartNew();

        double told = Enumerable.Range(0, 30).Sum(_ => pacer.WaitForFrame());

        Assert.InRange(clock.Elapsed.TotalSeconds, 29.0 / 60, 1.5);
        Assert.Equal(clock.Elapsed.TotalSeconds, told, 0.05);
    }
}
