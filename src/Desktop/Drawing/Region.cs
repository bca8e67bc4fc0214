using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Engine;

namespace Zelvorn.Desktop.Drawing;

/// <summary>One texture of the <see cref="Atlas"/>.</summary>
internal sealed class Page(Texture2D texture)
{
    public Texture2D Texture { get; } = texture;
    public long LastDrawnFrame { get; set; }

    /// <summary>A <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long LastDrawnTime { get; set; }
    public long Bytes => 4L * Texture.Width * Texture.Height;
}

/// <summary>Where a bitmap lies on a page, in pixels from its top left corner.</summary>
internal readonly record struct Region(Page Page, int X, int Y, int Width, int Height)
{
    /// <summary>The texture coordinates of a part of the bitmap, which is given from 0 to 1 with y up.</summary>
    public Rect Coordinates(Rect part)
    {
        (float across, float down) = (1f / Page.Texture.Width, 1f / Page.Texture.Height);
        return new Rect(
            (X + part.Left * Width) * across,
            (Y + (1 - part.Bottom) * Height) * down,
            (X + part.Right * Width) * across,
            (Y + (1 - part.Top) * Height) * down);
    }
}
