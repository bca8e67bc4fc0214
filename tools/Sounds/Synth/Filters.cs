using System;

namespace Zelvorn.Sounds.Synth;

/// <summary>Changes of tone colour. A resonance above 0.7 makes a filter ring at its frequency.</summary>
internal static class Filters
{
    public static Signal LowPass(this Signal signal, Curve hertz, double resonance = 0.7) =>
        Filter(signal, hertz, resonance, (low, _, _) => low);

    public static Signal BandPass(this Signal signal, Curve hertz, double resonance = 1) =>
        Filter(signal, hertz, resonance, (_, band, _) => band / resonance);

    public static Signal HighPass(this Signal signal, Curve hertz) => Filter(signal, hertz, 0.7, (_, _, high) => high);

    /// <summary>Soft saturation, whose overtones let small speakers suggest a deep sound.</summary>
    public static Signal Driven(this Signal signal, double amount) =>
        signal.Map((sample, _) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    // A two-pole state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    static Signal Filter(Signal signal, Curve hertz, double resonance, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((sample, time) =>
        {
            var gain = Math.Tan(Math.PI * hertz.At(time) / Signal.Rate);
            var feedback = 1 / resonance + gain;
            var high = (sample - feedback * bandState - lowState) / (1 + gain * feedback);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = band + gain * high;
            lowState = low + gain * band;
            return pick(low, band, high);
        });
    }
}
