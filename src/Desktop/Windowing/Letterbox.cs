using System;
using System.Numerics;
using Zelvorn.Engine;

namespace Zelvorn.Desktop.Windowing;

/// <summary>Where the 9:16 screen lies in a window, in whole pixels from its top left corner.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public Vec2 Size => new(Width, Height);

    /// <summary>Pixels in one interface unit.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>From interface units to pixels from the top left corner of the screen.</summary>
    public Matrix3x2 ToPixels => new(Width / Screen.Width, 0, 0, -Scale, Width / 2f, Height / 2f);

    /// <summary>The largest screen that fits, centred.</summary>
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The middle of a pixel of the window, in interface units.</summary>
    public Vec2 ToScreen(int x, int y) => new Vec2((x + 0.5f - X) / Width - 0.5f, 0.5f - (y + 0.5f - Y) / Height) * Screen.Size;
}
