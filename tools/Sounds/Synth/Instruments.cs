/*
 * Renders single notes from oscillators, filters and envelopes. The methods that take just a pitch
 * and a length fit the Instrument delegate. Sustained voices are shaped by Held and the lute by
 * Struck, while harp, marimba and bell hand a list of overtones to Partials. Envelopes reach
 * silence at the signal's end, so a voice that rings on must lengthen its signal before shaping
 * it.
 */
using System;
using static Zelvorn.Sounds.Synth.Curve;
using static Zelvorn.Sounds.Synth.Oscillators;

namespace Zelvorn.Sounds.Synth;

/// <summary>The band. Music and jingles share it, which makes them sound like one game.</summary>
internal static class Instruments
{
    public static Signal Flute(double hertz, double seconds)
    {
        // With 0.04 s added and a release of 0.09 s, the fade begins 0.05 s before the note's end.
        var (pitch, length) = (Sung(hertz), seconds + 0.04);
        var tone = Sine(pitch, length) + Sine(pitch * 2, length) * 0.3 + Sine(pitch * 3, length) * 0.12;
        var breath = Noise(length).BandPass(2 * hertz, 3);
        return (tone + breath * 0.15 + breath.Struck() * 0.5).Held(0.03, 0.09);
    }

    /// <summary>
    /// The cutoff curve holds multiples of the pitch, so the tone colour follows the note: at 440
    /// Hz it opens from 880 to 1760 Hz, then settles at 1320.
    /// </summary>
    public static Signal Reed(double hertz, double seconds) =>
        Square(Sung(hertz), seconds + 0.04).LowPass(Through((0, 2), (0.06, 4), (0.6, 3)) * hertz).Held(0.03, 0.09);

    public static Signal Horn(double hertz, double seconds)
    {
        var (pitch, length) = (Sung(hertz), seconds + 0.05);
        var brightness = Through((0, 1.2 * hertz), (0.06, 4.5 * hertz), (0.4, 2.8 * hertz));
        return (Saw(pitch, length) + Saw(pitch * 1.004, length) * 0.4).LowPass(brightness).Held(0.025, 0.1);
    }

    public static Signal Strings(double hertz, double seconds)
    {
        var length = seconds + 0.25;
        // The slight detuning makes the three saws drift against each other, so they sound like
        // several players.
        var players = Saw(hertz, length) + Saw(Sung(hertz * 1.004), length) * 0.6 + Saw(hertz * 0.995, length) * 0.6;
        return players.LowPass(1300).Held(0.2, 0.35) * 0.6;
    }

    public static Signal Lute(double hertz, double seconds) =>
        Saw(hertz, seconds + 0.25).LowPass(Glide(4200, 1.6 * hertz, 0.18)).Struck();

    public static Signal Harp(double hertz, double seconds) =>
        Partials(hertz, seconds + 1.1, (1, 1, 1), (2, 0.45, 0.6), (3, 0.2, 0.35), (4, 0.1, 0.2), (5, 0.05, 0.1));

    public static Signal Marimba(double hertz, double seconds) =>
        Partials(hertz, seconds + 0.3, (1, 1, 1), (4, 0.35, 0.25), (9.2, 0.08, 0.06));

    public static Signal Bell(double hertz, double seconds) =>
        Partials(hertz, seconds + 0.9, (1, 1, 1), (2, 0.3, 0.7), (3.01, 0.14, 0.4), (5.4, 0.07, 0.15));

    public static Signal Bass(double hertz, double seconds)
    {
        // Inverted, or the saw's fundamental would cancel the sine's.
        var pluck = Saw(hertz, seconds).LowPass(Glide(1400, 380, 0.14)) * -0.8;
        // This decay runs in plain seconds, unlike Struck's, which stretches with the length:
        // after half a second about 37% is left, whatever the note.
        return (Sine(hertz, seconds) * 0.6 + pluck).Map((sample, time) => sample * Math.Exp(-2 * time)).Held(0.006, 0.05);
    }

    /// <summary>Anything struck, as overtones: each a ratio to the pitch, a level, and a share of the ringing time.</summary>
    public static Signal Partials(double hertz, double seconds, params (double Ratio, double Level, double Life)[] partials)
    {
        // An empty start works because adding signals keeps the longer length, so the sum lasts as
        // long as its longest partial.
        var sum = Signal.Silence(0);
        foreach (var (ratio, level, life) in partials)
            sum += Sine(hertz * ratio, seconds * life).Struck() * level;
        return sum;
    }

    // Vibrato that only blooms on the longer notes.
    static Curve Sung(Curve hertz) => hertz.Wobble(5.3, 0.005, onset: 0.4);
}
