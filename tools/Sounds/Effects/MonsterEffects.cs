/*
 * Composes the voices, landings and deaths of monsters, bosses and dragons as an array of
 * recordings. Small monsters get a wobbling triangle wave or a brief growl, while the large ones
 * layer long growls with blasts, rubble and drums. BossDeath has its own getter, in which the
 * blast enters at 0.45 s, under the end of a growl of 0.7 s, and the bell rests for 10 steps of
 * 0.08 s to follow at 0.8 s.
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

/// <summary>Small monsters are comic; bosses and dragons have weight.</summary>
internal static class MonsterEffects
{
    /// <summary>
    /// A growl takes one curve for the pitch and one for the mouth, and both must span its length:
    /// the roar's end at 1.4 s like the sound, with the mouth widest at 0.35 s, just after the
    /// pitch peaks at 0.3 s. MonsterAttack lowers Soft by 2 dB but keeps its ceiling of -17.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Names.MonsterArrive, Level.Faint, Triangle(Glide(170, 400, 0.14).Wobble(26, 0.08), 0.2).Struck(0.015)),
        Effect(Names.MonsterAttack, Level.Soft with { Loudness = -30 },
            Growl(Glide(210, 140, 0.17), Glide(900, 450, 0.17), 0.17).Held(0.02, 0.1)),
        Effect(Names.MonsterDeath, Level.Soft,
            Triangle(Through((0, 520), (0.04, 700), (0.22, 170)), 0.22).Held(0.01, 0.16) + Smack(650, 0.22).After(0.08)),
        Effect(Names.BossLanding, Level.Grand, (WarDrum.Driven(2.5) + Blast(0.7) * 0.5 + Rubble(380, 0.8)).Reverb(0.9, 0.3)),
        Effect(Names.BossDeath, Level.Grand, BossDeath),
        Effect(Names.DoorBreak, Level.Clear,
            Thump(190, 80, 0.2) + Smack(1500, 0.12) + Play(Marimba, 0.07, "- F3 C#4 G#3") * 0.25 + Rubble(620, 0.55) * 1.5),
        Effect(Names.DragonRoar, Level.Grand,
            Growl(Through((0, 75), (0.3, 135), (1.4, 62)), Through((0, 300), (0.35, 780), (1.4, 330)), 1.4)
                .Held(0.12, 0.6).Reverb(1.3, 0.5)),
        Effect(Names.DragonBreath, Level.Clear,
            Whoosh(Glide(500, 1300, 0.25), 0.25) * 0.3
                + Flames(Through((0, 500), (0.15, 1900), (0.9, 400)), 0.9).Held(0.06, 0.55).After(0.18)),
    ];

    // A last groan, the fall, and a chime for the cleared stage.
    static Signal BossDeath =>
        (Growl(Glide(190, 60, 0.7), Glide(850, 280, 0.7), 0.7).Held(0.02, 0.4) * 0.7
            + Blast(0.8).After(0.45)
            + Play(Bell, 0.08, "-:10 D5 G5 B5 D6") * 0.3).Reverb(0.9, 0.35);
}
