/*
 * Rasterizes small SVG and PNG pictures and compares single pixels or whole bitmaps. SVG text goes
 * through a temporary file, which Svg overwrites at each call and Dispose deletes. Pixels are RGBA
 * with the colour already multiplied by alpha, which the expected values rely on.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Raster.Pictures;

namespace Zelvorn.Raster.Tests;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Left open on purpose: a test adds the closing tag itself, or leaves it out to get a damaged
    /// picture.
    /// </summary>
    private const string Root = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -20 20 20">""";
    private const string Shapes = """
        <rect x="-10" y="-20" width="10" height="10" fill="#f00"/>
        <rect x="0" y="-10" width="10" height="10" fill="#00f" opacity="0.4"/>
        """;

    private readonly string file = Path.GetTempFileName();
    private readonly PictureRasterizer rasterizer = new();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_view_box_fills_the_bitmap_and_a_silhouette_keeps_its_shape()
    {
        // The 20 by 20 view box starts at -10, -20 and is stretched to 80 by 40, 4 pixels a unit
        // across and 2 down. The red square thus ends at pixel 39, 19, and the blue one has 0.4 *
        // 255 = 102 in both blue and alpha.
        Pixels pixels = rasterizer.Rasterize(Svg(Root + Shapes + "</svg>"), 80, 40);

        Assert.Equal([255, 0, 0, 255], pixels[0, 0].ToArray());
        Assert.Equal([255, 0, 0, 255], pixels[39, 19].ToArray());
        Assert.Equal([0, 0, 0, 0], pixels[40, 19].ToArray());
        Assert.Equal([0, 0, 102, 102], pixels[79, 39].ToArray());

        pixels.Whiten();
        Assert.Equal([0, 0, 0, 0], pixels[40, 19].ToArray());
        Assert.Equal([102, 102, 102, 102], pixels[79, 39].ToArray());
    }

    [Fact]
    public void A_damaged_picture_is_named()
    {
        Picture cutShort = Svg(Root + Shapes);

        // Loading does not throw; the damage shows only when the picture is drawn, and the message
        // must name it.
        Assert.Contains("images/sample", Assert.Throws<InvalidDataException>(() => rasterizer.Rasterize(cutShort, 8, 8)).Message);
    }

    [Fact]
    public void A_PNG_comes_back_as_it_was_written()
    {
        Pixels original = rasterizer.Rasterize(Svg(Root + Shapes + "</svg>"), 16, 8);

        Picture decoded = new ImageCodec().Decode(ImageCodec.EncodePng(original))!;

        Assert.Equal(new Vec2(16, 8), decoded.Bounds.Size);
        // Drawn at its own size, so no scaling blurs the comparison of the bytes.
        Assert.Equal(original.Rgba, rasterizer.Rasterize(decoded, 16, 8).Rgba);
    }

    [Fact]
    public void What_is_no_whole_picture_of_a_sensible_size_is_refused()
    {
        byte[] png = ImageCodec.EncodePng(new Pixels(64, 64));
        // An empty file, a text, a PNG without its last 30 bytes and one 5000 pixels wide; each
        // must give null and not an exception.
        byte[][] files = [[], "<html>"u8.ToArray(), png[..(png.Length - 30)], ImageCodec.EncodePng(new Pixels(5000, 1))];

        Assert.All(files.Select(new ImageCodec().Decode), Assert.Null);
    }

    private Picture Svg(string text)
    {
        File.WriteAllText(file, text);
        return Picture.FromSvgFile("images/sample", file);
    }
}
