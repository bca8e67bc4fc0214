/*
 * Checks how a Label breaks, shrinks and colours its text by reading the draw commands it
 * produces. The constructor swaps in letters of equal width, so line lengths can be counted by
 * hand.
 */
using System.Linq;
using Xunit;
using Zelvorn.Content.Interface;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    private readonly Label label;

    public LabelTests()
    {
        Game.Runtime.Services.Set<ITextMetrics>(new SquareLetters());
        label = Kit.ScreenRoot().Add<Label>(made => made.FontSize = 20);
    }

    /// <summary>
    /// Seven letters fit on a line. In the fourth case き would be the seventh, but 。 may not begin
    /// a line, so き moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("a\n\nb", "a|b")]
    [InlineData("กกกกก\u200Bขขขขข", "กกกกก|ขขขขข")]
    [InlineData("あいうえおかき。くけ", "あいうえおか|き。くけ")]
    [InlineData("あいうえおかきた！", "あいうえお|かきた！")]
    [InlineData("あいうえおかきくけこさしすせた！", "あいうえおかき|くけこさし|すせた！")]
    [InlineData("あいうえおどうぞ。", "あいうえお|どうぞ。")]
    [InlineData("あいうえおかッき", "あいうえ|おかッき")]
    [InlineData("あいうえおかき」くけこ", "あいうえおか|き」くけこ")]
    [InlineData("あいうえおか「きくけこ", "あいうえおか|「きくけこ")]
    [InlineData("abcdefghij", "abcdefg|hij")]
    public void Lines_break_where_their_script_allows(string text, string lines)
    {
        (label.Text, label.Box) = (text, (7 * 20, 0));
        // Each line with text is one draw command, and an empty line draws none, which is why
        // "a\n\nb" gives two.
        Assert.Equal(lines, string.Join('|', Drawn().Select(command => command.Text)));
    }

    [Fact]
    public void Text_shrinks_to_its_box_and_tells_when_that_makes_it_unreadable()
    {
        (label.Text, label.Box) = ("123456", (100, 26));
        // Six letters at size 20 need 120, so the size must drop to about 16 to fit in 100. Ten
        // letters would need size 10, which Fits reports as too small.
        Assert.InRange(label.PrintedSize.X, 90, 100);
        Assert.True(label.Fits);
        label.Text = "1234567890";
        Assert.False(label.Fits);
    }

    [Fact]
    public void Markup_colours_runs_and_other_brackets_are_text()
    {
        label.Text = "[FF0000FF]Lv[-] [VALUE]";
        // "[-]" ends the colour, while "[VALUE]" is no colour code and is drawn as it stands.
        Assert.Equal(
            [("Lv", Color.Rgb(0xFF0000)), (" [VALUE]", Color.White)], Drawn().Select(command => (command.Text!, command.Tint)));
    }

    private DrawCommand[] Drawn()
    {
        var list = new DrawList();
        Game.Runtime.Draw(list);
        return list.Commands.ToArray();
    }

    private sealed class SquareLetters : ITextMetrics
    {
        /// <summary>
        /// Widths are in units of the font size: seven letters at size 20 take 140.
        /// </summary>
        public float Width(string text) => text.Length;
        public bool HasGlyphs(string text) => true;
    }
}
