using System;

namespace Zelvorn.Sounds.Synth;

/// <summary>Shapes of loudness. Every envelope starts and ends at silence, so that nothing clicks.</summary>
internal static class Envelopes
{
    /// <summary>Rises at once and dies away over the signal's length, like anything hit or plucked.</summary>
    public static Signal Struck(this Signal signal, double attack = 0.002)
    {
        var seconds = Seconds(signal);
        return signal.Map((sample, time) =>
            sample * Math.Min(1, time / attack) * Math.Exp(-3.5 * time / seconds) * (1 - time / seconds));
    }

    /// <summary>Fades in, holds and fades out, like anything blown or bowed.</summary>
    public static Signal Held(this Signal signal, double attack, double release)
    {
        var seconds = Seconds(signal);
        return signal.Map((sample, time) => sample * Ease(time / attack) * Ease((seconds - time) / release));
    }

    /// <summary>Dips the loudness by <paramref name="depth"/> (0 to 1): a flutter when slow, a growl when fast.</summary>
    public static Signal Tremolo(this Signal signal, Curve hertz, double depth)
    {
        var swing = Oscillators.Sine(hertz, Seconds(signal));
        return signal.Map((sample, time) => sample * (1 - depth * (1 - swing[Signal.SamplesIn(time)]) / 2));
    }

    static double Seconds(Signal signal) => (double)signal.Length / Signal.Rate;

    static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
