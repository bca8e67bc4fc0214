using System;
using System.Linq;

namespace Zelvorn.Sounds.Synth;

/// <summary>Echo and reverberation. Both lengthen the signal by their tail.</summary>
internal static class Rooms
{
    // In samples. They are primes, so that the reflections never line up into a ringing tone.
    static readonly int[] WallDelays = [1109, 1237, 1381, 1499, 1637, 1777, 1913, 2063];
    static readonly int[] ScatterDelays = [601, 397, 163];

    public static Signal Echo(this Signal signal, double delay, double feedback) =>
        Signal.Mix(Enumerable.Range(0, 5).Select(repeat => (repeat * delay, signal * Math.Pow(feedback, repeat))));

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    /// <param name="wet">How much of the room is added to the plain sound.</param>
    public static Signal Reverb(this Signal signal, double seconds, double wet)
    {
        // Reverberating bass only muddies the mix.
        var input = (signal + Signal.Silence((double)signal.Length / Signal.Rate + seconds)).HighPass(220);
        var walls = Signal.Mix(WallDelays.Select(delay => (0.0, Reflect(input, delay, seconds))));
        return signal + ScatterDelays.Aggregate(walls, Scatter) * (wet / WallDelays.Length);
    }

    // A comb filter that loses some treble at each pass.
    static Signal Reflect(Signal input, int delay, double seconds)
    {
        var feedback = Signal.Gain(-60.0 * delay / Signal.Rate / seconds);
        var output = new double[input.Length];
        var dulled = 0.0;
        for (var i = delay; i < output.Length; i++)
        {
            dulled += 0.6 * (output[i - delay] - dulled);
            output[i] = input[i - delay] + feedback * dulled;
        }
        return new(output);
    }

    // An all-pass filter: it smears each reflection into many without colouring them.
    static Signal Scatter(Signal input, int delay)
    {
        const double Spread = 0.6;
        var output = new double[input.Length];
        for (var i = 0; i < output.Length; i++)
            output[i] = input[i - delay] - Spread * input[i] + (i < delay ? 0 : Spread * output[i - delay]);
        return new(output);
    }
}
