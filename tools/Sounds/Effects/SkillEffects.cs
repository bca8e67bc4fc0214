/*
 * Composes the sounds of the hero's skills, from bolts and buffs to the summoned dragon, as an
 * array of recordings with their names and mix levels. Simple ones are written in place from
 * noises, flames and growls; four that need more layers have getters, which All reads. Curves
 * shape pitch, filter and throb over time, and their lengths are matched to the length of the
 * sound they steer.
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

/// <summary>
/// Where a skill flies and then strikes, After moves the blow to the moment of impact and the
/// flight runs slightly past it, so that no gap is heard. HeavyStrike swings for 0.1 s and hits at
/// 0.07 s; GodSpear flies for 0.37 s and hits at 0.35 s.
/// </summary>
internal static class SkillEffects
{
    // The summoned dragon breathes for at most this long; the skill stops the sound when it leaves.
    const double DragonFireSeconds = 6;

    /// <summary>
    /// DragonFireSeconds serves twice in SummonedDragonFire, as the time of the curve's last point
    /// and as the length of the flames, so the two cannot drift apart. Fireball's thump rises from
    /// 110 to 220, where the other thumps here fall.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Names.EnergyBolt, Level.Clear,
            Square(Glide(1500, 280, 0.22).Wobble(55, 0.12), 0.28).LowPass(2800).Struck().Echo(0.08, 0.3)),
        Effect(Names.Fireball, Level.Clear,
            Flames(Through((0, 350), (0.1, 2200), (0.55, 450)), 0.55).Held(0.05, 0.42) + Thump(110, 220, 0.25) * 0.6),
        Effect(Names.PowerBuff, Level.Clear, PowerBuff),
        Effect(Names.SpeedBuff, Level.Clear,
            (Play(Marimba, 0.04, "G4 A4 B4 D5 E5 G5 A5 B5 D6") + Whoosh(Glide(700, 3800, 0.45), 0.45) * 0.6).Reverb(0.6, 0.4)),
        Effect(Names.HeavyStrike, Level.Clear,
            Whoosh(Glide(2400, 700, 0.1), 0.1) * 0.6
                + (Thump(200, 60, 0.3) + Smack(900, 0.16) + Clang(620, 0.35) * 0.4).After(0.07)),
        Effect(Names.GodSpear, Level.Clear, GodSpear),
        Effect(Names.GravityBall, Level.Clear, GravityBall),
        Effect(Names.Thunder, Level.Clear, Thunder),
        Effect(Names.FireArrow, Level.Soft, Whoosh(Glide(3000, 900, 0.2), 0.2)),
        Effect(Names.SampleArrowDrop, Level.Soft, Whoosh(Glide(2200, 600, 0.3), 0.3)),
        Effect(Names.SampleArrowArrived, Level.Soft, Thump(240, 90, 0.15) + Smack(1400, 0.08)),
        Effect(Names.Explosion, Level.Clear, (Blast(0.9) + Rubble(900, 0.6) * 0.5).Reverb(0.8, 0.3)),
        Effect(Names.SummonedDragonArrive, Level.Clear,
            (Whoosh(Glide(520, 190, 0.3), 0.3) * 2).Echo(0.32, 0.7) + Play(Horn, 0.3, "E3+B3:4") * 0.2),
        Effect(Names.SummonedDragonFlash, Level.Soft, (Clang(1976, 0.6) + Clang(2960, 0.4).After(0.04) * 0.5).Reverb(0.9, 0.5)),
        Effect(Names.SummonedDragonCry, Level.Clear,
            Growl(Through((0, 210), (0.18, 370), (0.9, 190)), Through((0, 600), (0.2, 1250), (0.9, 550)), 0.9)
                .Held(0.06, 0.45).Reverb(1, 0.4)),
        Effect(Names.SummonedDragonFire, Level.Soft,
            Flames(Through((0, 500), (0.3, 1300), (DragonFireSeconds, 700)), DragonFireSeconds).Held(0.15, 1)),
    ];

    static Signal PowerBuff
    {
        get
        {
            // Rises one octave, from G2 to G3.
            var pitch = Glide(98, 196, 0.25);
            // The second saw is a fifth above the first, which makes an open chord without a
            // third. The filter goes on opening until 0.35 s, after the pitch has settled at 0.25
            // s, so the surge still grows.
            var surge = (Saw(pitch, 0.6) + Saw(pitch * 1.5, 0.6)).LowPass(Glide(300, 2600, 0.35), 2.5).Held(0.1, 0.3);
            // The rest of one step brings the bell in at 0.3 s, on the G and D that the surge has
            // reached.
            return (surge * 0.6 + Play(Bell, 0.3, "- G5+D6") * 0.4).Reverb(0.6, 0.3);
        }
    }

    // Played as the spear appears; it strikes 0.35 s later.
    static Signal GodSpear =>
        (Sine(Glide(2800, 700, 0.35), 0.37).Held(0.2, 0.03) * 0.25
            + Whoosh(Glide(3600, 900, 0.35), 0.37) * 0.4
            + (Blast(0.6) + Clang(784, 1) * 0.6).After(0.35)).Reverb(1.1, 0.5);

    // A hum that sinks and throbs ever faster for the two seconds that the ball crushes.
    static Signal GravityBall
    {
        get
        {
            var pitch = Glide(165, 62, 2);
            // The factor 1.414 is close to the square root of 2, a tritone, which keeps the hum
            // uneasy. Pitch, filter and throb all glide over the same 2 s as the saws; a new
            // length has to be set in each of them.
            var hum = (Saw(pitch, 2) + Saw(pitch * 1.414, 2) * 0.7).LowPass(Glide(1300, 260, 2), 4).Tremolo(Glide(4, 15, 2), 0.8);
            return hum.Held(0.12, 0.6) + Whoosh(Glide(3000, 300, 0.8), 0.8) * 0.5;
        }
    }

    static Signal Thunder
    {
        get
        {
            // The strike itself: 0.3 s of dense crackle whose filter closes from 6000 to 1200 Hz.
            // It is heard twice, the second time 0.07 s later and weaker.
            var crack = (Crackle(1800, 0.3).LowPass(Glide(6000, 1200, 0.3)) * 9).Driven(2).Struck(0.001);
            // The rumble grows darker and its throb slows from 13 to 4 over 1.5 s, as if moving
            // away. Its seed differs from those that Foley passes, 4 to 8.
            var roll = Noise(1.5, seed: 9).LowPass(Glide(700, 130, 1.5)).Tremolo(Glide(13, 4, 1.5), 0.6).Held(0.04, 1.3);
            return (crack + crack.After(0.07) * 0.7 + roll * 5).Reverb(1.1, 0.4);
        }
    }
}
