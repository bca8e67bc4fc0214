/*
 * Builds four strike effects, each a fixed timeline of flares, slashes and bursts laid out around
 * the monster's feet or Effect.Chest. Start times tie the parts together: debris, rings and
 * flashes are delayed until the hammer or spear lands. Three of them have lengths written here,
 * whereas the spear takes its length and its moment of impact from csWeaponGodSpear, so its
 * picture follows the timing of that class.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Weapons;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>The skills that come down on a monster. Their origin is its feet.</summary>
public static class Strikes
{
    private static readonly Color Cloud = Color.Rgb(0x5B5F7E);

    public static SceneObject Slayer() => Effect.Template(0.9f, effect =>
    {
        Vec2 heart = Effect.Chest + (0, 35);
        effect.Flare("fx_rays", heart, (0.6f, 1.7f), 0.7f).Tinted(Palette.Purple);
        effect.Slash(Color.White, heart, (1.2f, 1.6f), 0.5f, turn: 45);
        effect.Slash(Palette.Gold, heart, (1.2f, 1.6f), 0.5f, turn: 135, start: 0.1f);
        // The skull lives from 0.2 to 0.9, the end of the template, and the move below uses the
        // same two times. Shift one and the other must follow.
        Sprite skull = effect.Flare("fx_skull", heart, (0.6f, 1.6f), 0.7f, start: 0.2f);
        effect.Clip.MoveY(skull.Owner, (0.2, 0), (0.9, 70));
    });

    public static SceneObject HeavyBlow() => Effect.Template(0.8f, effect =>
    {
        const float Impact = 0.12f;
        Sprite hammer = effect.Flare("fx_hammer", (-165, 185), (1.1f, 1.1f), 0.65f);
        // Swings from 15 to -92 degrees by Impact, rebounds to -74 and settles at -84. The ring,
        // rocks and dust all start at Impact, so that constant moves the whole blow.
        effect.Clip.Rotate(hammer.Owner, (0, 15), (Impact, -92), (0.22, -74), (0.4, -84));
        effect.Flare("fx_ring", (0, 120), (0.5f, 2.2f), 0.35f, Impact).Tinted(Palette.Gold);
        effect.Burst("fx_rock", (0, 20), count: 6, size: 32, speed: 460, Impact, gravity: 1200).Direction = (30, 150);
        effect.Burst("fx_dust", (0, 10), count: 4, size: 90, speed: 190, Impact).Spin = 0;
    });

    public static SceneObject Thunder() => Effect.Template(0.9f, effect =>
    {
        effect.Circle("fx_ring", width: 300).Tinted(Palette.Gold);
        effect.Flare("fx_glow", Effect.Chest, (2, 3.6f), 0.6f).Tinted(Palette.Gold);
        effect.Flare("fx_lightning", (10, 175), (1.05f, 1.1f), 0.45f);
        effect.Flare("fx_lightning", (-55, 200), (0.8f, 0.85f), 0.3f, start: 0.12f, turn: -12);
        effect.Flare("fx_lightning", (65, 200), (0.8f, 0.85f), 0.4f, start: 0.24f, turn: 16);
        // Three clouds in a shallow arch: x is -75, 0 and 75, and y is 331, 345 and 331.
        for (int i = -1; i <= 1; i++)
            effect.Lasting(effect.Stage.Icon("fx_smoke", (i * 75, 345 - Math.Abs(i) * 14), 150).Tinted(Cloud).Owner);
        effect.Burst("fx_spark", (0, 20), count: 10, size: 34, speed: 380).Tinted(Palette.Gold);
    });

    public static SceneObject GodSpear() => Effect.Template<csWeaponGodSpear>(csWeaponGodSpear.StrikeSeconds, (_, effect) =>
    {
        const float Thrust = csWeaponGodSpear.FlashSeconds;
        const float Reach = 140;
        SceneObject line = effect.Stage.Group("Line", Effect.Chest + (-160, 160));
        // The turn points the group's x axis from its place up and to the left down to the chest,
        // about 226 units away. The spear therefore needs only MoveX to travel diagonally.
        line.Rotation = -45;
        SceneObject halo = line.Image("fx_rays").Tinted(Palette.Gold).Owner;
        SceneObject spear = line.Image("fx_spear").Owner;
        effect.Lasting(halo);
        // The spear grows until 0.25, draws back to -45 and then thrusts to Reach within 0.14
        // seconds around Thrust. The move's times stay in order only while FlashSeconds is above
        // 0.33.
        effect.Clip.Rotate(halo, (0, 0), (1.1, 70))
            .Scale(spear, (0, 0), (0.25, 1.35))
            .MoveX(spear, (0.25, 0), (Thrust - 0.08, -45), (Thrust + 0.06, Reach));
        effect.Burst("fx_feather", line.LocalPosition, count: 8, size: 40, speed: 190, start: 0.1f, gravity: 160);
        effect.Flare("fx_rays", Effect.Chest, (0.5f, 1.9f), 0.3f, start: Thrust + 0.04f);
    });
}
