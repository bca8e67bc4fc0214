using System;
using System.Numerics;

namespace Zelvorn.Desktop.Drawing;

/// <summary>How one draw command lies on the pixels, and so how finely it is rasterised.</summary>
/// <param name="ToPixels">From the command's own units to pixels.</param>
/// <param name="Density">Bitmap pixels for one of its units.</param>
/// <param name="IsOnGrid">Upright and at its natural size: it is put on whole pixels and stays perfectly sharp.</param>
public readonly record struct Placement(Matrix3x2 ToPixels, float Density, bool IsOnGrid)
{
    private const float Tolerance = 0.001f;

    /// <summary>What grows or shrinks uses the next of these sizes up, and so needs no bitmap for every frame.</summary>
    private const int SizesPerOctave = 2;

    /// <summary>The share of a step by which a bitmap may be enlarged, so that breathing stays on one size.</summary>
    private const float Stretch = 0.2f;

    private const float SmallestZoom = 0.25f;
    private const float LargestZoom = 8;

    /// <param name="transform">From the command's own units to interface units.</param>
    /// <param name="screenToPixels">From interface units to pixels.</param>
    /// <param name="screenDensity">Bitmap pixels for one interface unit.</param>
    public static Placement Of(in Matrix3x2 transform, in Matrix3x2 screenToPixels, float screenDensity)
    {
        Matrix3x2 toPixels = transform * screenToPixels;
        if (IsNear(transform.M11, 1) && IsNear(transform.M22, 1) && IsNear(transform.M12, 0) && IsNear(transform.M21, 0))
            return new Placement(toPixels, screenDensity, IsOnGrid: IsNear(-screenToPixels.M22, screenDensity));

        float zoom = MathF.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        float step = MathF.Ceiling(MathF.Log2(Math.Clamp(zoom, SmallestZoom, LargestZoom)) * SizesPerOctave - Stretch);
        return new Placement(toPixels, screenDensity * float.Exp2(step / SizesPerOctave), IsOnGrid: false);
    }

    private static bool IsNear(float value, float target) => MathF.Abs(value - target) < Tolerance;
}
