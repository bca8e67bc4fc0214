using System;

namespace Zelvorn.Sounds.Synth;

/// <summary>The raw sources, each swinging between -1 and 1.</summary>
internal static class Oscillators
{
    public static Signal Sine(Curve hertz, double seconds) => Wave(hertz, seconds, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Triangle(Curve hertz, double seconds) =>
        Wave(hertz, seconds, (phase, _) => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1);

    public static Signal Saw(Curve hertz, double seconds) => Wave(hertz, seconds, Ramp);

    public static Signal Square(Curve hertz, double seconds) =>
        Wave(hertz, seconds, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>White noise. One seed always gives the same noise, so the files only change when a score does.</summary>
    public static Signal Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Silence(seconds).Map((_, _) => 2 * random.NextDouble() - 1);
    }

    /// <summary>Sparse random clicks; filtered, they become embers, sparks or falling rubble.</summary>
    public static Signal Crackle(double clicksPerSecond, double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var chance = clicksPerSecond / Signal.Rate;
        return Signal.Silence(seconds).Map((_, _) => random.NextDouble() < chance ? 2 * random.NextDouble() - 1 : 0);
    }

    static Signal Wave(Curve hertz, double seconds, Func<double, double, double> shape)
    {
        var phase = 0.0;
        return Signal.Silence(seconds).Map((_, time) =>
        {
            var step = hertz.At(time) / Signal.Rate;
            var sample = shape(phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    // The jump is rounded over a sample on each side: a sharp one would alias into out-of-tune whistles.
    static double Ramp(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
