using System;

namespace Zelvorn.Sounds.Synth;

/// <summary>A value that changes over a sound's seconds, such as a pitch or a cutoff. A number is a flat curve.</summary>
internal readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve curve, double factor) => new(time => curve.At(time) * factor);

    /// <summary>Moves by equal ratios, as the ear expects of a frequency, and then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) => Through((0, from), (seconds, to));

    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return from.Value * Math.Pow(to.Value / from.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return points[^1].Value;
    });

    /// <summary>Vibrato. <paramref name="depth"/> is a fraction of the value, reached after <paramref name="onset"/> s.</summary>
    public Curve Wobble(double hertz, double depth, double onset = 0.01)
    {
        var at = At;
        return new(time => at(time) * (1 + depth * Math.Min(1, time / onset) * Math.Sin(Math.Tau * hertz * time)));
    }
}
