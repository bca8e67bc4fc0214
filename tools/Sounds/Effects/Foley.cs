using Zelvorn.Sounds.Synth;
using static Zelvorn.Sounds.Synth.Curve;
using static Zelvorn.Sounds.Synth.Oscillators;

namespace Zelvorn.Sounds.Effects;

/// <summary>The noises that several effects are layered from.</summary>
internal static class Foley
{
    /// <summary>Air moved by something passing.</summary>
    public static Signal Whoosh(Curve hertz, double seconds) =>
        Noise(seconds).BandPass(hertz, 2).LowPass(hertz * 2).Held(0.45 * seconds, 0.55 * seconds) * 4;

    /// <summary>The short, dry noise of a contact.</summary>
    public static Signal Smack(double hertz, double seconds) =>
        Noise(seconds, seed: 4).BandPass(hertz, 1.2).LowPass(2 * hertz).Struck(attack: 0.001) * 3;

    /// <summary>Ringing steel, whose overtones are out of tune with each other.</summary>
    public static Signal Clang(double hertz, double seconds) =>
        Instruments.Partials(hertz, seconds, (1, 1, 1), (1.51, 0.6, 0.8), (2.32, 0.4, 0.55), (3.17, 0.2, 0.3));

    public static Signal Blast(double seconds) =>
        Drums.Thump(140, 45, 0.6 * seconds) + (Noise(seconds, seed: 5).LowPass(Glide(2600, 160, seconds)) * 3).Driven(2).Struck();

    /// <summary>Pieces falling, of wood or stone by their pitch.</summary>
    public static Signal Rubble(double hertz, double seconds)
    {
        var large = Crackle(45, seconds, seed: 6).BandPass(hertz, 7);
        var small = Crackle(70, seconds, seed: 7).BandPass(2.3 * hertz, 6);
        return (large + small * 0.4).Held(0.01, 0.9 * seconds) * 40;
    }

    public static Signal Flames(Curve hertz, double seconds)
    {
        var roar = Noise(seconds, seed: 8).LowPass(hertz.Wobble(6.3, 0.15).Wobble(1.7, 0.15), 1.2).Tremolo(17, 0.3);
        return roar * 3 + Crackle(40, seconds).BandPass(2600, 2) * 4;
    }

    /// <summary>A beast's voice: a rough buzz through a mouth that opens as <paramref name="mouth"/> rises.</summary>
    public static Signal Growl(Curve pitch, Curve mouth, double seconds)
    {
        var rough = pitch.Wobble(23, 0.04);
        var throat = (Saw(rough, seconds) + Saw(rough * 0.505, seconds) * 0.6 + Noise(seconds) * 0.8).Tremolo(31, 0.5);
        return (throat.BandPass(mouth, 3) + throat.BandPass(mouth * 2.3, 4) * 0.7 + throat.LowPass(250) * 0.4).Driven(2.5);
    }
}
