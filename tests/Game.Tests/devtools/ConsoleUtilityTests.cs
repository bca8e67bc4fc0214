/*
 * Covers three helpers of the console: the reader of comma-separated text, the naming of the
 * project from its data path, and the coroutine sequence, along with the message of a failed
 * assertion. The last two run inside a headless game, which supplies the clock and the log.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Z;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Devtools.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Devtools;

public sealed class ConsoleUtilityTests
{
    /// <summary>
    /// Rows end at \r\n or a lone \r, while a lone \n stays inside its field. Quotes protect commas
    /// and line ends, and a doubled quote stands for one.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc,\"d,e\"", "a|b / c|d,e")]
    [InlineData("\"x\"\"y\",z\r\n", "x\"y|z")]
    [InlineData("a\nb", "a\nb")]
    [InlineData("a\rb\r\"c\"\rd", "a / b / c / d")]
    [InlineData("\"a\r\nb\"", "a\r\nb")]
    public void Comma_separated_values_are_read(string text, string rows) =>
        Assert.Equal(rows, string.Join(" / ", ZCSVReader.Parse(text).resultData.Select(row => string.Join('|', row))));

    [Theory]
    [InlineData("/opt/Zelvorn/Resources")]
    [InlineData(@"C:\Games\Zelvorn\Resources")]
    public void The_project_is_named_after_the_folder_above_its_data(string path) =>
        Assert.Equal("Zelvorn", ZUtilTessik.GetProjectName(path));

    [Fact]
    public void A_sequence_runs_in_order_on_real_time_and_cannot_be_changed_meanwhile()
    {
        using var game = new HeadlessGame();
        Clock.Scale = 0;
        List<string> done = [];
        var sequence = new ZCoroutineSequencce().AddCoroutine(Waiting(1, "slow"), Waiting(0.1f, "quick"));
        sequence.Start();
        sequence.AddCoroutine(Waiting(0, "late"));
        // After 0.9 seconds "quick" would be done if the two ran side by side. In order they end
        // at 1 and 1.1 seconds, before the 1.4 reached below.
        game.Wait(0.9);
        Assert.Empty(done);
        game.Wait(0.5);
        Assert.Equal(["slow", "quick"], done);
        Assert.Equal(COROUTINE_STATE.DONE, sequence.state);

        ZCoroutine Waiting(float seconds, string name) => new ZCoroutineRealtime(seconds) { DoneHandler = _ => done.Add(name) };
    }

    [Fact]
    public void A_failed_assertion_names_its_caller()
    {
        using var game = new HeadlessGame();
        Assert.False(ZAssert.Assert(false, "wrong"));
        Assert.Contains($"{nameof(A_failed_assertion_names_its_caller)}() : wrong\nFile -> ", game.Log.Latest[^1].Message);
    }
}
