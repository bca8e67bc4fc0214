using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Playtest;
using Zelvorn.Playtest.Bench;

namespace Zelvorn.Desktop.Tests;

public sealed class BenchBarsTests
{
    [Fact]
    public void Check_names_the_bars_to_hold_and_refuses_one_that_there_is_not()
    {
        Assert.Empty(BenchBars.Named(null));
        Assert.Equal(BenchBars.All, BenchBars.Named("all"));
        Assert.Equal(["bytes", "save"], BenchBars.Named("save, bytes").Select(bar => bar.Name));
        Assert.Throws<UsageException>(() => BenchBars.Named("bytes,memory"));
    }

    [Theory]
    [InlineData(2048, 5, true)]
    [InlineData(2049, 5, false)]
    [InlineData(2048, 5.01, false)]
    public void A_figure_holds_its_bar_up_to_the_bar_itself(double bytes, double saveCpu, bool isHeld)
    {
        var figures = new Dictionary<string, double> { ["bytesPerFrame"] = bytes, ["worstSaveCpuMs"] = saveCpu };
        Assert.Equal(isHeld, BenchBars.Hold(BenchBars.Named("bytes,save"), figures));
    }
}
