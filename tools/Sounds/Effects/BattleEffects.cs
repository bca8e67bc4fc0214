/*
 * Composes the sounds of the hero's side of a fight as an array of recordings, each made from a
 * name, a mix level and a signal. The signals are layered from struck noises, drums, oscillators
 * and short phrases, and After shifts a layer in time. The two longest have getters of their own,
 * which All reads. Nothing is stored here, so each read of All composes the signals again.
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

/// <summary>The hero's side of a fight. What every tap plays is short, dull and untuned, so that it does not wear.</summary>
internal static class BattleEffects
{
    /// <summary>
    /// A call binds before a product and a product before a sum, so in CoinCollected both After and
    /// the factor 0.8 touch just the second clang. The critical hit stands 3 dB in loudness and 2
    /// dB in ceiling above Soft, which still leaves it under Clear.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Names.SwordSwing, Level.Faint, Whoosh(Through((0, 700), (0.05, 1700), (0.12, 800)), 0.12)),
        Effect(Names.Hit, Level.Soft, (Thump(320, 150, 0.09) * 0.7 + Smack(1100, 0.08) * 1.3).Driven(1.5)),
        Effect(Names.CriticalHit, Level.Soft with { Loudness = -25, Ceiling = -15 },
            (Thump(260, 100, 0.16) * 0.7 + Smack(1700, 0.11)).Driven(1.5) + Clang(1175, 0.24) * 0.35),
        Effect(Names.HeroHurt, Level.Soft,
            Thump(170, 75, 0.14) + Clang(430, 0.12) * 0.4 + Square(Glide(330, 170, 0.14), 0.18).LowPass(1000).Struck(0.01) * 0.6),
        Effect(Names.Heal, Level.Soft,
            (Play(Harp, 0.06, "D5 G5 A5 D6").Held(0.01, 1)
                + Sine(Glide(587, 1175, 0.3), 0.4).Held(0.2, 0.2) * 0.2).Reverb(0.7, 0.5)),
        Effect(Names.Coin, Level.Faint,
            Clang(2349, 0.1) + Clang(2637, 0.12).After(0.06) * 0.7 + Clang(2349, 0.2).After(0.105) * 0.5),
        Effect(Names.CoinCollected, Level.Faint, Clang(2637, 0.08) + Clang(3520, 0.18).After(0.05) * 0.8),
        Effect(Names.ReadyGo, Level.Clear, ReadyGo),
        Effect(Names.Warning, Level.Clear, Warning),
    ];

    /// <summary>
    /// The last horn chord starts on step 6 of 0.11 s, so the kick and cymbal wait 0.66 s to land
    /// on it. A new tempo or phrase must move that delay too.
    /// </summary>
    static Signal ReadyGo =>
        (Play(Horn, 0.11, "D4+A4 - D4+A4 - D4+A4 - G4+D5:4") * 0.6
            + Snare.Echo(0.11, 0.8) * 0.3
            + (Kick + Cymbal * 0.25).After(0.66)).Reverb(0.7, 0.3);

    // Three calls of a war horn, each bending up like a siren.
    static Signal Warning
    {
        get
        {
            var pitch = Through((0, 247), (0.22, 370), (0.5, 330));
            // The second saw runs at three quarters of the pitch, a fourth below. The filter
            // follows the same curve, from about 865 Hz at the start to 1295 Hz at the peak, so
            // the call brightens as it rises.
            var call = (Saw(pitch, 0.5) + Saw(pitch * 0.75, 0.5) * 0.6).LowPass(pitch * 3.5, 1.2).Held(0.05, 0.15) + WarDrum;
            return (call + call.After(0.56) + call.After(1.12)).Reverb(0.9, 0.35);
        }
    }
}
