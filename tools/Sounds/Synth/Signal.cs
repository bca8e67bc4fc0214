using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Sounds.Synth;

/// <summary>A stretch of mono sound. <c>+</c> mixes two and <c>*</c> scales one; nothing changes a signal in place.</summary>
internal sealed class Signal(double[] samples)
{
    /// <summary>Twice the rate of the files, which leaves room above them for overtones that are then filtered away.</summary>
    public const int Rate = 44_100;

    public int Length => samples.Length;

    /// <summary>A sample; silence before the start and after the end.</summary>
    public double this[int index] => index >= 0 && index < samples.Length ? samples[index] : 0;

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Signal Silence(double seconds) => new(new double[SamplesIn(seconds)]);

    public static Signal Mix(IEnumerable<(double Start, Signal Signal)> sounds)
    {
        var placed = sounds.Select(sound => (Offset: SamplesIn(sound.Start), sound.Signal)).ToList();
        var mix = new double[placed.Max(sound => sound.Offset + sound.Signal.Length)];
        foreach (var (offset, signal) in placed)
        {
            for (var i = 0; i < signal.Length; i++)
                mix[offset + i] += signal[i];
        }
        return new(mix);
    }

    public Signal After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Passes each sample and its time through <paramref name="change"/>, in order, so it may keep state.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new double[Length];
        for (var i = 0; i < Length; i++)
            changed[i] = change(samples[i], (double)i / Rate);
        return new(changed);
    }

    /// <summary>Brings the loudest tenth of a second to an RMS level. Deep bass counts less, as it does to the ear.</summary>
    public Signal AtLoudness(double decibels)
    {
        var heard = this.HighPass(80);
        var window = SamplesIn(0.1);
        double energy = 0, most = 0;
        for (var i = 0; i < Length; i++)
        {
            energy += heard[i] * heard[i] - heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }
        return this * (Gain(decibels) / Math.Sqrt(most / window));
    }
}
