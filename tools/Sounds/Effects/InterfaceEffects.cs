/*
 * Composes the sounds of buttons, rewards and fanfares as an array of recordings, each with its
 * name and mix level. Most are short phrases played by an instrument, with noises or drums laid
 * over them. The layers are lined up by hand: a phrase starts with a rest, or After delays a drum,
 * so that both meet on the main note. Those times are worked out from the step lengths, so a
 * change to one layer has to be carried to the others.
 */
using Zelvorn.Sounds.Synth;
using static Zelvorn.Sounds.Effects.Foley;
using static Zelvorn.Sounds.Notation.Phrase;
using static Zelvorn.Sounds.Recording;
using static Zelvorn.Sounds.Synth.Curve;
using static Zelvorn.Sounds.Synth.Drums;
using static Zelvorn.Sounds.Synth.Instruments;
using static Zelvorn.Sounds.Synth.Oscillators;
using Names = Zelvorn.Game.Core.Names.Sounds;

namespace Zelvorn.Sounds.Effects;

/// <summary>Buttons, rewards and fanfares. The tuned ones are in G major, like the music they are mostly heard over.</summary>
internal static class InterfaceEffects
{
    // The moment at which the rebirth overlay's flash hides the field.
    const double RebirthFlash = 1.92;

    /// <summary>
    /// In LevelUp the flute and the bell share a step of 0.075 s, so the bell's rest of 6 steps
    /// brings its chord in with the flute's long B5, at 0.45 s.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Names.Button, Level.Soft, Sine(Glide(560, 784, 0.02), 0.08).Struck() + Smack(2200, 0.012) * 0.25),
        Effect(Names.Purchase, Level.Soft, Smack(1500, 0.03) * 0.6 + Play(Marimba, 0.055, "G5 B5+D6:2")),
        Effect(Names.LevelUp, Level.Clear,
            (Play(Flute, 0.075, "G4 B4 D5 G5 D5 G5 B5:5") + Play(Bell, 0.075, "-:6 D6+G6") * 0.5).Reverb(0.8, 0.4)),
        Effect(Names.Upgrade, Level.Soft, Play(Bell, 0.045, "D5 G5 D6") * 0.6 + Whoosh(1800, 0.2) * 0.25),
        Effect(Names.NewTreasure, Level.Grand, NewTreasure),
        Effect(Names.EggHatch, Level.Clear, EggHatch),
        Effect(Names.Rebirth, Level.Grand, Rebirth),
        Effect(Names.SplashJingle, Level.Grand, SplashJingle),
        Effect(Names.Notification, Level.Clear,
            Triangle(Glide(260, 587, 0.25).Wobble(13, 0.1), 0.5).Struck(0.01) + Play(Bell, 0.1, "-:3 G5") * 0.6),
        Effect(Names.Lighter, Level.Soft,
            Crackle(900, 0.06).BandPass(3400, 2).Struck() * 12
                + Flames(Glide(1100, 450, 0.4), 0.45).Held(0.05, 0.35).After(0.08)),
    ];

    /// <summary>
    /// All three layers meet at 0.77 s: the horn's final chord starts on step 7 of 0.11 s, the bell
    /// rests for 14 steps of 0.055 s, and the cymbal and kick are delayed by that time.
    /// </summary>
    static Signal NewTreasure =>
        (Play(Horn, 0.11, "D4+G4 D4+G4 D4+B4 E4+C5:2 F#4+A4:2 G4+B4+D5:6") * 0.5
            + Play(Bell, 0.055, "-:14 G5 B5 D6 G6 B6") * 0.5
            + (Cymbal * 0.4 + Kick).After(0.77)).Reverb(1, 0.4);

    /// <summary>
    /// Two cracks at 0 and 0.11 s, then falling shell at 0.2 s. The bell's rest of 5 steps of 0.06
    /// s holds its rising scale back until 0.3 s, when the shell is already falling.
    /// </summary>
    static Signal EggHatch =>
        (Smack(1900, 0.03) + Smack(2500, 0.03).After(0.11) + Rubble(1500, 0.25).After(0.2)
            + Play(Bell, 0.06, "-:5 D5 E5 G5 A5 B5 D6 E6 G6") * 0.35).Reverb(1, 0.4);

    static Signal Rebirth
    {
        get
        {
            // The divisor 16 is the number of harp notes, so each lasts 0.12 s and the last ends
            // exactly on the flash; adding a note means changing the divisor. The noise runs 0.1 s
            // longer, to bridge the join.
            var gathering = Play(Harp, RebirthFlash / 16, "D3 A3 D4 F#4 A3 D4 F#4 A4 D4 F#4 A4 D5 F#5 A5 C6 D6") * 0.45
                + Noise(RebirthFlash + 0.1).BandPass(Glide(250, 4500, RebirthFlash), 3).Held(RebirthFlash, 0.1) * 1.2;
            // The harp has spelled out D, F#, A and C, the dominant seventh of G, and the strings
            // resolve it with a G major chord.
            var flash = WarDrum + Cymbal * 0.5 + Play(Strings, 0.9, "G3+D4+G4+B4") * 0.6 + Play(Bell, 0.07, "G5+D6 B5 G6") * 0.5;
            // One reverb is laid over both halves, so the gathering's echo rings on into the
            // flash.
            return (gathering + flash.After(RebirthFlash)).Reverb(1.2, 0.5);
        }
    }

    // The first notes of the battle theme, short enough to end with the splash.
    static Signal SplashJingle =>
        (Play(Flute, 0.12, "G4 B4 D5:2 G5:5") + Play(Lute, 0.12, "G3:2 D4:2 G3+D4+B4:5") * 0.6
            + Play(Bell, 0.06, "-:8 B5 D6 G6") * 0.3 + (Kick * 0.7).After(0.48)).Reverb(0.8, 0.4);
}
