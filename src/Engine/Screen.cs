using System;

namespace Zelvorn.Engine;

/// <summary>The 9:16 viewport in interface units: origin in the centre, y up, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>Interface units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 640;

    public static Vec2 Size => new(Width, Height);
    public static Rect Area => Rect.Around(Vec2.Zero, Size);

    /// <summary>The viewport's size in pixels, without the letterbox.</summary>
    public static Vec2 Pixels => Runtime.Current.ViewportPixels;

    /// <summary>How many times wider than 9:16 the viewport is; never less than 1.</summary>
    public static float Widening => MathF.Max(Pixels.X * Height / (Pixels.Y * Width), 1);

    /// <summary>Pixels to an inch, taking the viewport for the screen of a phone two and a half inches wide.</summary>
    public static float Density => Pixels.X / 2.5f;
}
