/*
 * Makes the templates of the effects that appear on a soldier or the hero. Each public method
 * passes a length and a fill callback to OnSoldier or OnHero, directly or through PartyBuff, and
 * Effect.Template builds the stage, runs the callback and sets the timer that removes the effect.
 * The longer looks take their length from BuffSeconds or PactSeconds of csTeamCharacterBase, so
 * changing those constants changes the looks as well.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Soldiers;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>What shows on a soldier or the hero. The origin is the feet, and a buff's look lasts as long as the buff.</summary>
public static class Blessings
{
    private static readonly Vec2 Waist = (0, 90);

    public static SceneObject Casting() => OnSoldier(0.9f, effect =>
    {
        effect.Circle("fx_magic_circle", width: 280);
        effect.Stream("fx_spark", (0, 30), width: 180, count: 8, size: 40, speed: 300);
    });

    public static SceneObject Fury() => OnSoldier(1.2f, effect =>
    {
        effect.Flare("fx_glow", Waist, (2, 3), 1.1f).Tinted(Palette.Red.WithAlpha(0.7f));
        effect.Stream("fx_flame", (0, 40), width: 190, count: 9, size: 62, speed: 260);
    });

    /// <summary>
    /// The spin is set on the returned particles because Stream leaves it at zero.
    /// </summary>
    public static SceneObject LuckyStar() => PartyBuff(Palette.Gold, effect =>
        effect.Stream("icon_star", Waist, width: 200, count: 4, size: 56, speed: 170).Spin = 120);

    public static SceneObject QuickMarch() => PartyBuff(Palette.Green, effect =>
        effect.Stream("fx_note", Waist, width: 200, count: 3, size: 50, speed: 210).Spin = 15);

    public static SceneObject BattleCry() => PartyBuff(Palette.Red, effect =>
        effect.Stream("fx_arrow_up", Waist, width: 210, count: 3, size: 50, speed: 220).Tinted(Effect.Flame));

    public static SceneObject TimeWarp() => OnSoldier(csTeamCharacterBase.BuffSeconds, effect =>
    {
        Vec2 overhead = (0, 450);
        // The rings start at 0, 0.25 and 0.5 s and live 0.9 s, so the last is gone at 1.4 s
        // however long the buff runs; the dial stays to the end.
        for (int wave = 0; wave < 3; wave++)
            effect.Flare("fx_ring", overhead, (1, 7), 0.9f, start: wave * 0.25f).Tinted(Effect.Ice.WithAlpha(0.6f));
        // The group is scaled in and out by the effect's clip while the icons inside spin and
        // pulse by themselves, so the two scalings do not overwrite each other.
        SceneObject dial = effect.Lasting(effect.Stage.Group("Dial", overhead));
        dial.Icon("fx_magic_circle", Vec2.Zero, 190).Owner.Spinning(seconds: 2);
        dial.Icon("icon_clock", Vec2.Zero, 110).Owner.Pulsing(1.12f, seconds: 0.5f);
    });

    public static SceneObject GoldenTouch() => OnSoldier(2.5f, effect =>
    {
        effect.Flare("fx_rays", Waist, (1, 2), 1.2f).Tinted(Palette.Gold);
        // Stream aims nearly straight up, between 82 and 98 degrees. The wider fan and the gravity
        // set next make the coins spray out and fall back.
        Particles coins = effect.Stream(Currency.Gold, (0, 170), width: 30, count: 14, size: 62, speed: 620);
        (coins.Direction, coins.Gravity) = ((60, 120), 1200);
    });

    public static SceneObject SpringsBlessing() => OnHero(1.8f, effect =>
    {
        effect.Flare("fx_rays", Waist, (0.8f, 1.7f), 1.2f).Tinted(Color.Rgb(0xFFB3CF));
        foreach (string picture in (string[])["fx_leaf", "fx_blossom"])
        {
            // Starts high, at 270, and turns the stream's upward direction to a fan around 270
            // degrees, straight down, so the petals fall over the hero.
            Particles fall = effect.Stream(picture, (0, 270), width: 320, count: 9, size: 46, speed: 260);
            (fall.Direction, fall.Spin) = ((250, 290), 160);
        }
    });

    public static SceneObject BloodPact() => OnHero(csTeamCharacterBase.PactSeconds, effect =>
    {
        // Three turns over the whole length, against the half turn that Circle makes by default.
        effect.Circle("fx_magic_circle", width: 250, turns: 3).Tinted(Palette.Red);
        effect.Lasting(effect.Stage.Icon("fx_glow", Waist, 320).Tinted(Palette.Red.WithAlpha(0.35f)).Owner);
        effect.Stream("fx_bat", Waist, width: 200, count: 4, size: 66, speed: 190).Direction = (50, 130);
        effect.Stream("icon_heart", (0, 40), width: 160, count: 2, size: 34, speed: 150);
    });

    /// <summary>
    /// The shared ground ring and opening flare come first, then the caller's particles go into the
    /// same effect, so everything ends with the buff.
    /// </summary>
    private static SceneObject PartyBuff(Color color, Action<Effect> fill) => OnSoldier(csTeamCharacterBase.BuffSeconds, effect =>
    {
        effect.Circle("fx_ring", width: 220).Tinted(color);
        effect.Flare("fx_ring", Waist, (0.6f, 2.6f), 0.5f).Tinted(color);
        fill(effect);
    });

    /// <summary>
    /// Passing the actor scale makes the template shrink its stage by the inverse, so sizes here
    /// stay in interface units on a scaled soldier. The hero's version keeps the default of 1.
    /// </summary>
    private static SceneObject OnSoldier(float seconds, Action<Effect> fill) => Effect.Template(seconds, fill, Kit.ActorScale);

    private static SceneObject OnHero(float seconds, Action<Effect> fill) => Effect.Template(seconds, fill);
}
