using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading.Tasks;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Raster.Text;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// Draws text a glyph at a time from the atlas, so that a number that changes every frame costs no new bitmap. The glyphs
/// that a frame shows for the first time are rasterised before it is drawn, side by side.
/// </summary>
internal sealed class TextPainter
{
    /// <summary>Small text is spaced evenly only if a glyph can start this many places within a pixel.</summary>
    private const int SmallTextPhases = 3;

    private const float SmallTextPixels = 32;
    private const float LargestPixels = 512;

    private readonly Atlas atlas;
    private readonly FontStack fonts;
    private readonly Dictionary<Key, Stamp?> stamps = [];
    private readonly HashSet<Key> wanted = [];

    public TextPainter(Atlas atlas, FontStack fonts)
    {
        (this.atlas, this.fonts) = (atlas, fonts);
        atlas.Dropped += page => stamps.RemoveWhere(stamp => stamp is null || stamp.Region.Page == page);
    }

    /// <summary>Notes the glyphs that <see cref="Paint"/> would have to rasterise.</summary>
    public void Want(in DrawCommand command, in Placement placement, string language) => Paint(command, placement, language, null);

    /// <summary>Rasterises what was wanted on every core, and waits for it.</summary>
    public void RasterizeWanted()
    {
        if (wanted.Count == 0)
            return;
        Key[] keys = [.. wanted];
        wanted.Clear();
        var made = new GlyphImage?[keys.Length];
        Parallel.For(0, keys.Length, i => made[i] = Rasterize(keys[i]));
        for (int i = 0; i < keys.Length; i++)
            Store(keys[i], made[i]);
    }

    /// <param name="batch">Null only notes the glyphs that are wanted.</param>
    public void Paint(in DrawCommand command, in Placement placement, string language, QuadBatch? batch)
    {
        float density = MathF.Min(placement.Density, LargestPixels / command.FontSize);
        float size = command.FontSize * density;
        bool isOnGrid = placement.IsOnGrid && density == placement.Density;
        int phases = isOnGrid && size < SmallTextPixels ? SmallTextPhases : 1;

        // Glyphs are laid out in bitmap pixels, y up; on the grid those are the window's own pixels.
        Matrix3x2 toPixels = isOnGrid
            ? new Matrix3x2(1, 0, 0, -1, 0, MathF.Round(placement.ToPixels.M32))
            : Matrix3x2.CreateScale(1 / density) * placement.ToPixels;
        foreach (PlacedGlyph placed in fonts.Shape(command.Text!, language).Glyphs)
        {
            (float x, float y, int phase) = (placed.X * size, placed.Y * size, 0);
            if (isOnGrid)
            {
                float steps = MathF.Round((placement.ToPixels.M31 + x) * phases);
                (x, y) = (MathF.Floor(steps / phases), MathF.Round(y));
                phase = (int)(steps - x * phases);
            }
            var key = new Key(placed.Glyph, size, command.Outline * density, (float)phase / phases);
            if (batch is null)
            {
                if (!stamps.ContainsKey(key))
                    wanted.Add(key);
                continue;
            }
            if (StampOf(key) is not { } stamp)
                continue;
            (float left, float top) = (x + stamp.Left, y - stamp.Top);
            var area = new Rect(left, top - stamp.Region.Height, left + stamp.Region.Width, top);
            batch.Add(stamp.Region, DrawList.Whole, area, toPixels, command.Tint);
        }
    }

    private static GlyphImage? Rasterize(Key key) => key.Glyph.Rasterize(key.Size, key.Spread, key.Shift, isOutsideHeap: true);

    private Stamp? StampOf(Key key) => stamps.TryGetValue(key, out Stamp? stamp) ? stamp : Store(key, Rasterize(key));

    private Stamp? Store(Key key, GlyphImage? image)
    {
        if (image is null)
            return stamps[key] = null;
        using (image.Pixels)
            return stamps[key] = new Stamp(atlas.Add(image.Pixels), image.Left, image.Top);
    }

    private readonly record struct Key(Glyph Glyph, float Size, float Spread, float Shift);

    private sealed record Stamp(Region Region, int Left, int Top);
}
