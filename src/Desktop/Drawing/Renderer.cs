using System;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Raster.Pictures;
using Zelvorn.Raster.Text;
using Xna = Microsoft.Xna.Framework;

namespace Zelvorn.Desktop.Drawing;

/// <summary>Draws the engine's draw list, from bitmaps made for the size at which the screen is shown.</summary>
internal sealed class Renderer
{
    /// <summary>While the window is being resized the old bitmaps are stretched, until it has kept a size this long.</summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// For a screen of up to 720 × 1280 pixels; it grows with the area of a larger one. The busiest fight takes 29 MB,
    /// and a popup over it up to 12 more. A software renderer keeps every texture in main memory.
    /// </summary>
    private const long TextureBudgetBytes = 44 << 20;

    /// <summary>In interface units. A glow that swells beyond this is stretched, to save tens of megabytes.</summary>
    private const float LongestEnlargedSide = 900;

    private static readonly Xna.Color Bars = new(0x1B, 0x12, 0x10);

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly QuadBatch batch;
    private readonly PictureCache pictures;
    private readonly TextPainter text;
    private float density;
    private (float Scale, int Frames) shown;

    public Renderer(GraphicsDevice device, PictureRasterizer rasterizer, FontStack fonts)
    {
        this.device = device;
        atlas = new Atlas(new GraphicsPages(device));
        batch = new QuadBatch(device);
        pictures = new PictureCache(atlas, rasterizer);
        text = new TextPainter(atlas, fonts);
    }

    /// <summary>Draws one frame of many: what would hold it up is left for the next ones.</summary>
    public void Draw(DrawList frame, string language, Letterbox screen)
    {
        shown = (screen.Scale, screen.Scale == shown.Scale ? Math.Min(shown.Frames + 1, FramesToSettle) : 0);
        if (density == 0 || shown.Frames == FramesToSettle)
            density = screen.Scale;
        Draw(frame, language, screen, mayStandIn: true);
    }

    /// <summary>Draws a frame at its sharpest, however long that takes.</summary>
    public void DrawStill(DrawList frame, string language, Letterbox screen)
    {
        density = screen.Scale;
        Draw(frame, language, screen, mayStandIn: false);
    }

    /// <summary>Draws the quads of the latest frame.</summary>
    public void DrawQuads(Letterbox screen)
    {
        device.Clear(Bars);
        batch.Draw(screen);
    }

    /// <summary>A rectangle in whole pixels, y down: its top has the smaller number.</summary>
    private static Rect OnGrid(Rect area, in Matrix3x2 toPixels)
    {
        Vec2 low = new Vec2(area.Left, area.Bottom).Transformed(toPixels);
        Vec2 high = new Vec2(area.Right, area.Top).Transformed(toPixels);
        return new Rect(Snap(low.X), Snap(low.Y), Snap(high.X), Snap(high.Y));
    }

    // Edges often lie on half pixels exactly, where rounding errors would send two neighbours different ways.
    private static float Snap(float pixel) => MathF.Floor(pixel + 0.51f);

    private void Draw(DrawList frame, string language, Letterbox screen, bool mayStandIn)
    {
        atlas.Trim((long)(TextureBudgetBytes * MathF.Max(1, density * density)), batch.Frame);
        pictures.Collect();
        batch.Clear();

        Matrix3x2 screenToPixels = screen.ToPixels;
        RasterizeFirstSights(frame, language, screenToPixels, mayStandIn);
        foreach (ref readonly DrawCommand command in frame.Commands)
        {
            Rect clip = OnGrid(command.Clip, screenToPixels);
            batch.Clip = new Xna.Rectangle((int)clip.Left, (int)clip.Top, (int)clip.Width, (int)-clip.Height);
            var placement = Placement.Of(command.Transform, screenToPixels, density);
            if (command.Picture is null)
                text.Paint(command, placement, language, batch);
            else
                Paint(command, command.Picture, placement, mayStandIn);
        }

        DrawQuads(screen);
    }

    // A popup brings dozens of new pictures and glyphs at once: one after another they took over 40 ms.
    private void RasterizeFirstSights(DrawList frame, string language, in Matrix3x2 screenToPixels, bool mayStandIn)
    {
        foreach (ref readonly DrawCommand command in frame.Commands)
        {
            var placement = Placement.Of(command.Transform, screenToPixels, density);
            if (command.Picture is null)
                text.Want(command, placement, language);
            else
                pictures.Want(command.Picture, command.IsSilhouette, DensityOf(command, command.Picture, placement), mayStandIn);
        }
        pictures.RasterizeWanted();
        text.RasterizeWanted();
    }

    private float DensityOf(in DrawCommand command, Picture picture, in Placement placement)
    {
        float longestSide = MathF.Max(picture.Bounds.Width, picture.Bounds.Height);
        float finest = density * MathF.Max(command.PictureScale, LongestEnlargedSide / longestSide);
        return MathF.Min(placement.Density * command.PictureScale, finest);
    }

    private void Paint(in DrawCommand command, Picture picture, in Placement placement, bool mayStandIn)
    {
        Region region = pictures.Get(picture, command.IsSilhouette, DensityOf(command, picture, placement), mayStandIn);
        if (placement.IsOnGrid)
            batch.Add(region, command.Source, OnGrid(command.Area, placement.ToPixels), Matrix3x2.Identity, command.Tint);
        else
            batch.Add(region, command.Source, command.Area, placement.ToPixels, command.Tint);
    }
}
