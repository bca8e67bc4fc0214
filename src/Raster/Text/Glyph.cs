using System;
using SkiaSharp;

namespace Zelvorn.Raster.Text;

/// <summary>One shape of one font.</summary>
public readonly record struct Glyph
{
    private readonly FontFace face;
    private readonly ushort index;

    internal Glyph(FontFace face, ushort index) => (this.face, this.index) = (face, index);

    /// <summary>Draws the glyph in white, in a bitmap cut to its ink with a clear border. A blank glyph gives null.</summary>
    /// <param name="size">The em, in pixels.</param>
    /// <param name="spread">How many pixels the shape grows on every side, to serve as an outline.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands right of a pixel's edge.</param>
    /// <param name="isOutsideHeap">For a bitmap that is copied at once and then disposed of.</param>
    public GlyphImage? Rasterize(float size, float spread = 0, float shift = 0, bool isOutsideHeap = false)
    {
        using var outline = face.Outline(index, size);
        if (outline is null || outline.IsEmpty)
            return null;

        var ink = outline.TightBounds;
        ink.Offset(shift, 0);
        ink.Inflate(spread + 1, spread + 1);
        var (left, top) = ((int)MathF.Floor(ink.Left), (int)MathF.Floor(ink.Top));
        (int width, int height) = ((int)MathF.Ceiling(ink.Right) - left, (int)MathF.Ceiling(ink.Bottom) - top);
        var pixels = Pixels.Paint(width, height, isOutsideHeap, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - left, -top);
            canvas.DrawPath(outline, paint);
            if (spread <= 0)
                return;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * spread);
            canvas.DrawPath(outline, paint);
        });
        return new GlyphImage(pixels, left, top);
    }
}

/// <summary>A glyph's pixels, and where their top left corner lies from the pen (y down).</summary>
public sealed record GlyphImage(Pixels Pixels, int Left, int Top);
