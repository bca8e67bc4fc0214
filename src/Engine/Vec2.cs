using System;
using System.Numerics;

namespace Zelvorn.Engine;

/// <summary>A point, offset or size in the plane, y up. A pair such as <c>(0, 120)</c> converts to one.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    /// <summary>The unit vector turned counter-clockwise from the right.</summary>
    public static Vec2 FromDegrees(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public float ToDegrees() => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>The point <paramref name="share"/> (clamped to 0..1) of the way along a straight line.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float share) => from + (to - from) * Math.Clamp(share, 0, 1);

    /// <summary>Like <see cref="Lerp"/>, but along the shorter arc around the origin.</summary>
    public static Vec2 Slerp(Vec2 from, Vec2 to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        float turn = MathF.IEEERemainder(to.ToDegrees() - from.ToDegrees(), 360);
        return FromDegrees(from.ToDegrees() + turn * share) * float.Lerp(from.Length, to.Length, share);
    }

    /// <summary>One step of at most <paramref name="distance"/> that never overshoots.</summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float distance) =>
        Distance(from, to) <= distance ? to : from + (to - from).Normalized * distance;

    public Vec2 Transformed(in Matrix3x2 matrix) =>
        new(X * matrix.M11 + Y * matrix.M21 + matrix.M31, X * matrix.M12 + Y * matrix.M22 + matrix.M32);

    public override string ToString() => $"({X.ToText()}, {Y.ToText()})";
}
