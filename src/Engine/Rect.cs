/*
 * Describes a rectangle by its four edges and derives size, centre and overlap from them. The
 * edges are never reordered, so Intersect of two separate rectangles gives an inverted one, which
 * IsEmpty reports and Overlaps relies on.
 */
using System;
using System.Numerics;

namespace Zelvorn.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static Rect Around(Vec2 center, Vec2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);

    /// <summary>
    /// Points on an edge count as inside, whereas two rectangles that only share an edge do not
    /// overlap.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0 to 2 and 3 to 5 give Left 3 and Right 2: a width of -1, hence empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(
        MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(Center.Transformed(matrix), new Vec2(
        MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
        MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)));
}
