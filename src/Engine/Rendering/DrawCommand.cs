using System.Numerics;

namespace Zelvorn.Engine.Rendering;

/// <summary>
/// One thing to draw: a quad of <see cref="Picture"/>, or a run of <see cref="Text"/>. Both are white until tinted.
/// </summary>
public readonly struct DrawCommand
{
    /// <summary>From local units to interface units on the screen (origin in the centre, y up).</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The part of the screen it may touch, in interface units.</summary>
    public Rect Clip { get; init; }

    public Color Tint { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The quad in local units. For text, a generous bound of the run.</summary>
    public Rect Area { get; init; }

    /// <summary>The part of the picture on the quad: 0 to 1 across its bounds, y up.</summary>
    public Rect Source { get; init; }

    /// <summary>Local units to one unit of the picture; with the transform it tells how finely to rasterise.</summary>
    public float PictureScale { get; init; }

    /// <summary>Draw the picture's shape in white instead of its colours.</summary>
    public bool IsSilhouette { get; init; }

    /// <summary>One line of text without markup. The local origin is the left end of its baseline.</summary>
    public string? Text { get; init; }

    public float FontSize { get; init; }

    /// <summary>How far the glyphs grow outwards, in local units; above 0 for the outline drawn under a text.</summary>
    public float Outline { get; init; }
}
