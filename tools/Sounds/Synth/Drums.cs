/*
 * Holds drum sounds that are rendered once, when the class is initialised, and can be reused
 * because operations on a Signal return a new one. Pitched drums start from Thump, and filtered
 * noise adds the stick or rattle.
 */
using static Zelvorn.Sounds.Synth.Curve;
using static Zelvorn.Sounds.Synth.Oscillators;

namespace Zelvorn.Sounds.Synth;

internal static class Drums
{
    /// <summary>
    /// Falls from 160 to 55 Hz in the first third, about 0.073 s, then stays at 55.
    /// </summary>
    public static readonly Signal Kick = Thump(160, 55, 0.22);
    public static readonly Signal Tom = Thump(210, 120, 0.3) + Noise(0.05).BandPass(900).Struck() * 0.6;
    public static readonly Signal WarDrum = Thump(130, 68, 0.6) + Noise(0.2).LowPass(500).Struck() * 1.5;
    public static readonly Signal Snare = Thump(260, 185, 0.1) * 0.5 + Noise(0.2).BandPass(2600, 0.6).Struck() * 1.5;
    public static readonly Signal Shaker = Noise(0.08, seed: 2).BandPass(6200, 1.5).Struck(attack: 0.012);
    public static readonly Signal WoodBlock = Instruments.Partials(880, 0.08, (1, 1, 1), (2.6, 0.4, 0.5));
    public static readonly Signal Cymbal = Noise(1.8, seed: 3).HighPass(3500).LowPass(Glide(9000, 4500, 1.8)).Struck(0.004);

    /// <summary>A drum skin or a blow: a tone that drops in pitch as it dies.</summary>
    public static Signal Thump(double fromHertz, double toHertz, double seconds) =>
        Sine(Glide(fromHertz, toHertz, seconds / 3), seconds).Struck().Driven(1.5);
}
