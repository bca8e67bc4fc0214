using System;
using System.IO;
using System.Threading;
using Xunit;
using Zelvorn.Desktop.Platform;
using Zelvorn.Engine.Platform;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Desktop.Tests;

/// <summary>The system's opener, played by small programs that answer as openers do.</summary>
public sealed class SystemBrowserTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("true", "https://example.org/news", true)]
    [InlineData("false", "https://example.org/news", false)]
    [InlineData("no-such-opener-anywhere", "https://example.org/news", false)]
    [InlineData("true", "file:///etc/passwd", false)]
    [InlineData("true", "", false)]
    public void A_page_counts_as_opened_only_when_the_opener_took_a_web_address(string opener, string url, bool opened)
    {
        using var game = new HeadlessGame();

        PageOpening opening = new SystemBrowser(opener).Open(url);

        Assert.True(SpinWait.SpinUntil(() => opening.IsDone, Patience));
        Assert.Equal(opened, opening.IsOpened);
    }

    [Fact]
    public void The_address_reaches_the_opener_as_one_argument_that_no_shell_reads()
    {
        using var game = new HeadlessGame();
        string folder = Directory.CreateTempSubdirectory("zelvorn-opener-").FullName;
        string opener = Path.Combine(folder, "opener"), said = Path.Combine(folder, "said");
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{said}'\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        PageOpening opening = new SystemBrowser(opener).Open("https://example.org/a b?x=1;touch pwned&y=$(id)");

        Assert.True(SpinWait.SpinUntil(() => opening.IsDone, Patience));
        Assert.True(opening.IsOpened);
        Assert.Equal(["1", "https://example.org/a%20b?x=1;touch%20pwned&y=$(id)"], File.ReadAllLines(said));
        Assert.False(File.Exists(Path.Combine(folder, "pwned")));
        Directory.Delete(folder, recursive: true);
    }
}
