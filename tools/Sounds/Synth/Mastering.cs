using System;
using System.Linq;

namespace Zelvorn.Sounds.Synth;

/// <summary>The last steps from a signal to a file's samples.</summary>
internal static class Mastering
{
    public const int Rate = Signal.Rate / 2;

    /// <summary>Halves the rate behind a windowed-sinc filter, which removes what the file could only hold as aliases.</summary>
    public static double[] Downsample(Signal signal)
    {
        const int Reach = 48;
        const double Bandwidth = 2 * 9_700.0 / Signal.Rate;
        var taps = Enumerable.Range(-Reach, 2 * Reach + 1)
            .Select(n => (n == 0 ? Bandwidth : Math.Sin(Math.PI * Bandwidth * n) / (Math.PI * n))
                * (0.42 + 0.5 * Math.Cos(Math.PI * n / Reach) + 0.08 * Math.Cos(Math.Tau * n / Reach)))
            .ToArray();

        var samples = new double[signal.Length / 2 + Reach];
        for (var i = 0; i < samples.Length; i++)
        {
            for (var tap = 0; tap < taps.Length; tap++)
                samples[i] += taps[tap] * signal[2 * i - tap];
        }
        return samples;
    }

    /// <summary>Makes a seamless loop: what still rings after <paramref name="seconds"/> is laid over the start.</summary>
    public static double[] FoldTail(double[] samples, double seconds)
    {
        var loop = new double[(int)Math.Round(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    /// <summary>Drops the inaudible end of an effect, which would hold one of the player's voices for nothing.</summary>
    public static double[] TrimTail(double[] samples)
    {
        const int Fade = Rate / 100;
        var audible = Signal.Gain(-62);
        var length = Math.Min(samples.Length, Array.FindLastIndex(samples, sample => Math.Abs(sample) > audible) + Fade);
        return [.. samples.Take(length).Select((sample, i) => sample * Math.Min(1, (length - 1.0 - i) / Fade))];
    }

    /// <summary>Turns the level down just ahead of each peak above the ceiling, and slowly back up after it.</summary>
    public static double[] Limit(double[] samples, double ceilingDecibels)
    {
        const double AttackStep = 1 / (0.005 * Rate), ReleaseStep = 1 / (0.15 * Rate);
        var ceiling = Signal.Gain(ceilingDecibels);
        var gains = samples.Select(sample => Math.Min(1, ceiling / Math.Abs(sample))).ToArray();

        // Two laps each way, so that the gain is also smooth across a loop's seam.
        var count = gains.Length;
        for (var i = 2 * count - 1; i >= 0; i--)
            gains[i % count] = Math.Min(gains[i % count], gains[(i + 1) % count] + AttackStep);
        for (var i = 1; i <= 2 * count; i++)
            gains[i % count] = Math.Min(gains[i % count], gains[(i - 1) % count] + ReleaseStep);
        return [.. samples.Zip(gains, (sample, gain) => sample * gain)];
    }
}
