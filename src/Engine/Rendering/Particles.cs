using System;
using System.Numerics;

namespace Zelvorn.Engine.Rendering;

/// <summary>
/// A burst or stream of small pictures, from the moment it is enabled. Each particle's path is worked out from its number
/// and age while drawing, so particles cost nothing when nobody looks and never disturb the game's dice.
/// </summary>
public sealed class Particles : Visual
{
    private double startTime;
    private int seed;

    public Picture? Picture { get; set; }

    /// <summary>The size of a burst, or how many a stream keeps in the air.</summary>
    public int Count { get; set; } = 8;

    public bool IsStream { get; set; }

    /// <summary>Seconds that one particle lives.</summary>
    public float Life { get; set; } = 0.6f;

    /// <summary>The box around the object in which they appear.</summary>
    public Vec2 Spread { get; set; }

    /// <summary>The range of directions, in degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Speed { get; set; } = (100, 200);

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>Width at birth and at death.</summary>
    public (float Start, float End) Size { get; set; } = (24, 8);

    /// <summary>The fastest turning, in degrees a second either way.</summary>
    public float Spin { get; set; }

    /// <summary>Starts the burst or stream afresh.</summary>
    public void Restart() => (startTime, seed) = (Clock.Time, (int)Clock.Frame * 31 + Owner.Components.Count + Count * 977);

    protected override void OnEnable() => Restart();

    protected override void Draw(DrawList list, in Pen pen)
    {
        if (Picture is null)
            return;
        double lives = (Clock.Time - startTime) / Life;
        float largest = MathF.Max(Size.Start, Size.End);
        float scale = largest / Picture.Bounds.Width;
        var quad = Rect.Around(Vec2.Zero, Picture.Bounds.Size * scale);
        for (int slot = 0; slot < Count; slot++)
        {
            double progress = IsStream ? lives - (double)slot / Count : lives;
            if (progress < 0 || (!IsStream && progress >= 1))
                continue;
            int number = seed + slot + (int)progress * Count;
            float share = (float)(progress % 1);
            float age = share * Life;
            Vec2 position = Spread * new Vec2(Chance(number, 1) - 0.5f, Chance(number, 2) - 0.5f)
                + Vec2.FromDegrees(float.Lerp(Direction.Min, Direction.Max, Chance(number, 3)))
                    * (float.Lerp(Speed.Min, Speed.Max, Chance(number, 4)) * age)
                - new Vec2(0, Gravity * age * age / 2);
            Matrix3x2 place = Matrix3x2.CreateScale(float.Lerp(Size.Start, Size.End, share) / largest)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * (Chance(number, 5) * 2 - 1) * (age + 1)))
                * Matrix3x2.CreateTranslation(position.X, position.Y);
            float fade = MathF.Min(1, MathF.Min(share * 12 + (IsStream ? 0 : 1), (1 - share) * 3));
            list.AddPicture(new Pen(place * pen.Transform, pen.Tint * Color.WithAlpha(Alpha * fade), pen.Clip),
                Picture, quad, DrawList.Whole, scale);
        }
    }

    /// <summary>A repeatable value in 0..1 for one trait of one particle.</summary>
    private static float Chance(int particle, uint trait)
    {
        uint hash = (uint)particle * 0x9E3779B1 + trait * 0x85EBCA6B;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }
}
