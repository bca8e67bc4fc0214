/*
 * Checks which texts the bundled fonts can draw, how they are shaped into placed glyphs, and how a
 * glyph becomes an image. One FontStack, read from the fonts folder beside the test program, is
 * shared by the tests, so they must not depend on which of them used it first.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Zelvorn.Raster.Text;

namespace Zelvorn.Raster.Tests;

public class TextTests
{
    private static readonly FontStack Fonts = new(Path.Combine(AppContext.BaseDirectory, "fonts"));

    /// <summary>
    /// One character without a glyph is enough to refuse a text, as the emoji after "hero" does,
    /// while a zero-width space and a line break do not count as missing.
    /// </summary>
    [Theory]
    [InlineData("용사여 勇者よ 歡迎來到 欢迎来到 ผู้กล้า người ¡campeón!", true)]
    [InlineData("₩ ★ ▶ × … ฿", true)]
    [InlineData("ผู้\u200Bกล้า\n", true)]
    [InlineData("hero 😀", false)]
    [InlineData("بطل", false)]
    public void Knows_which_texts_it_can_draw(string text, bool canDraw) => Assert.Equal(canDraw, Fonts.HasGlyphs(text));

    [Fact]
    public void Thai_keeps_its_marks_after_Latin()
    {
        const string Thai = "ที่ป่าน้ำ";
        PlacedGlyph[] alone = Fonts.Shape(Thai, "th").Glyphs;
        // Drops the glyphs of H and P, one for each letter, so that the Thai ones line up with
        // those shaped alone.
        PlacedGlyph[] afterLatin = Fonts.Shape("HP" + Thai, "th").Glyphs[2..];

        Assert.Equal(alone.Select(placed => (placed.Glyph, placed.Y)), afterLatin.Select(placed => (placed.Glyph, placed.Y)));
        // Only the horizontal place may differ, and by just the width of "HP".
        Assert.All(alone.Zip(afterLatin), pair => Assert.Equal(pair.First.X + Fonts.Width("HP"), pair.Second.X, 0.001));
    }

    [Fact]
    public void Each_region_gets_its_own_forms_at_one_width()
    {
        // One and the same character each time, so only the language can choose among the four
        // forms.
        ShapedLine[] lines = Array.ConvertAll(["ko", "ja", "Hant", "Hans"], language => Fonts.Shape("誤", language));

        Assert.Equal(4, lines.Select(line => line.Glyphs.Single().Glyph).Distinct().Count());
        Assert.All(lines, line => Assert.Equal(Fonts.Width("誤"), line.Width));
    }

    /// <summary>
    /// The zero-width space stands in the line but in neither piece, so it must add no width; the
    /// Korean line changes script and must not gain or lose any at the joins.
    /// </summary>
    [Theory]
    [InlineData("77.4", "77", ".", "4")]
    [InlineData("ผู้\u200Bกล้า", "ผู้", "กล้า")]
    [InlineData("용사 A★", "용사", " A", "★")]
    public void A_line_is_as_wide_as_its_pieces(string line, params string[] pieces) =>
        Assert.Equal(pieces.Sum(Fonts.Width), Fonts.Width(line), 0.001);

    [Fact]
    public void An_outline_grows_a_glyph_and_is_never_cut_off()
    {
        Glyph glyph = Fonts.Shape("ệ", "vi").Glyphs.Single().Glyph;
        GlyphImage plain = glyph.Rasterize(size: 40)!;
        GlyphImage outlined = glyph.Rasterize(size: 40, spread: 5)!;

        // The image grows by the spread on each side, so its corner moves 5 up and 5 left.
        Assert.Equal((plain.Left - 5, plain.Top - 5), (outlined.Left, outlined.Top));
        Assert.True(Ink(outlined.Pixels) > 2 * Ink(plain.Pixels) && Ink(plain.Pixels) > 0);
        Pixels pixels = outlined.Pixels;
        // Index 3 is alpha. An empty border all round shows that the outline ends inside the
        // image.
        Assert.All(Enumerable.Range(0, pixels.Width), x => Assert.Equal(0, pixels[x, 0][3] + pixels[x, pixels.Height - 1][3]));
        Assert.All(Enumerable.Range(0, pixels.Height), y => Assert.Equal(0, pixels[0, y][3] + pixels[pixels.Width - 1, y][3]));
        // A space has nothing to draw, and an outline must not make an image of it.
        Assert.Null(Fonts.Shape(" ", "en").Glyphs.Single().Glyph.Rasterize(size: 40, spread: 5));
    }

    /// <summary>
    /// Adds up all four channels, which is good only for comparing one image with another.
    /// </summary>
    private static int Ink(Pixels pixels) => pixels.Rgba.Sum(value => value);
}
