/*
 * Holds a colour as four floats and does not clamp them, so callers keep values in range.
 */
namespace Zelvorn.Engine;

/// <summary>Red, green, blue and straight (not premultiplied) alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so raising the alpha with WithAlpha fades in white, not black.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Rgb(uint rgb) => Rgba(rgb << 8 | 0xFF);

    /// <summary>From <c>0xRRGGBBAA</c>.</summary>
    public static Color Rgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Tints channel by channel: White changes nothing, and two alphas of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
