using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Engine;

namespace Zelvorn.Desktop.Drawing;

/// <summary>One texture of the <see cref="Atlas"/>.</summary>
/// <param name="texture">Null where the pixels are kept elsewhere, as in a test.</param>
/// <param name="isShared">Holds many regions, which may be copied onto it from other pages.</param>
public sealed class Page(int width, int height, bool isShared, Texture2D? texture)
{
    public bool IsShared { get; } = isShared;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Texture2D? Texture { get; } = texture;

    /// <summary>Every region placed on the page, the ones moved off it too.</summary>
    public List<Region> Regions { get; } = [];

    public long LastDrawnFrame { get; set; }

    /// <summary>A <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long LastDrawnTime { get; set; }
    public long Bytes => 4L * Width * Height;
}

/// <summary>
/// Where a bitmap lies on a page, in pixels from its top left corner. The atlas may move it to another page between frames,
/// so it is looked up anew for every frame.
/// </summary>
public sealed class Region(Page page, int x, int y, int width, int height)
{
    public Page Page { get; private set; } = page;
    public int X { get; private set; } = x;
    public int Y { get; private set; } = y;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The last frame that drew it, as the <see cref="QuadBatch"/> counts them.</summary>
    public long LastDrawnFrame { get; set; }

    /// <summary>The texture coordinates of a part of the bitmap, which is given from 0 to 1 with y up.</summary>
    public Rect Coordinates(Rect part)
    {
        (float across, float down) = (1f / Page.Width, 1f / Page.Height);
        return new Rect(
            (X + part.Left * Width) * across,
            (Y + (1 - part.Bottom) * Height) * down,
            (X + part.Right * Width) * across,
            (Y + (1 - part.Top) * Height) * down);
    }

    internal void MoveTo(Page page, int x, int y)
    {
        (Page, X, Y) = (page, x, y);
        page.Regions.Add(this);
    }
}
