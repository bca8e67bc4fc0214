/*
 * Builds the gravity orb, the ice storm and the dragon, whose lengths come from the durations in
 * csTeamCharacterBase so that picture and skill last alike. The orb and the storm run their loops
 * and streams until the template ends. The dragon also reports back: its clip flies it in, holds
 * it and flies it out, and calls AnimationState on the weapon at each stage.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>The skills that stay on the field for a while.</summary>
public static class Summons
{
    public static SceneObject GravityOrb() => Effect.Template<csWeaponGravity>(csTeamCharacterBase.OrbSeconds, (_, effect) =>
    {
        effect.Circle("fx_magic_circle", width: 260);
        Implode(effect, Palette.Purple);
        effect.Lasting(effect.Stage.Group("Orb", Effect.Chest)).Image("fx_gravity_ball").Owner.Spinning(seconds: 0.7f);
        effect.Stream("fx_rock", Vec2.Zero, width: 230, count: 6, size: 26, speed: 130).Spin = 200;
    });

    public static SceneObject IceStorm() =>
        Effect.Template<csWeaponIceStorm>(csWeaponIceStorm.GatherSeconds + csTeamCharacterBase.IceSeconds, (_, effect) =>
        {
            effect.Circle("fx_snowflake", width: 260);
            SceneObject whirl = effect.Lasting(effect.Stage.Group("Whirl")).Image("fx_tornado", (8, 130)).Owner;
            (whirl.LocalScale, whirl.Tint) = (Vec2.One * 1.5f, Color.White.WithAlpha(0.7f));
            // The loop ends on the value it began with, 0.95, so it repeats without a jump.
            whirl.Playing(Clip.Loop(0.3f).Squash(whirl, (0, 0.95), (0.15, 1.05), (0.3, 0.95)));
            effect.Stream("fx_snowflake", (0, 30), width: 260, count: 12, size: 38, speed: 260).Spin = 200;

            // Turned as a whole, because particles do not face the way they fly.
            Particles hail = effect.Stream("fx_ice_shard", (-70, 400), width: 0, count: 7, size: 90, speed: 950);
            (hail.Owner.Rotation, hail.Direction, hail.Spread, hail.Life) = (-75, (0, 0), (60, 200), 0.42f);
            // Hail stays hidden while the storm gathers and appears 0.2 seconds before that phase
            // ends. A shard covers about 950 * 0.42 = 399 units in its life, close to the 400 it
            // starts above the ground.
            effect.Clip.Show(hail.Hidden().Owner, csWeaponIceStorm.GatherSeconds - 0.2f);
        });

    public static SceneObject Dragon()
    {
        // Each time builds on the one before, so a longer DragonSeconds moves the departure and
        // the end along with it. The extra 0.1 keeps the dragon in place slightly past its skill
        // time.
        const float Arrives = 1, Leaves = Arrives + csTeamCharacterBase.DragonSeconds + 0.1f, Gone = Leaves + 0.8f;
        return Effect.Template<csWeaponDragon>(Gone, (dragon, effect) =>
        {
            // The clip moves the flyer while the floating plays on the body inside it, so neither
            // motion overwrites the other.
            SceneObject flyer = effect.Stage.Group("Flyer");
            SceneObject body = flyer.Group("Body");
            body.Rotation = -12;
            body.Floating(height: 14, seconds: 0.7f);
            // Starts hidden, and nothing here shows it: the weapon gets hold of it through
            // mFireObject. The breath image sits 140 units along the group, so turning and
            // squashing work from the mouth end.
            SceneObject fire = dragon.mFireObject = body.Group("Fire", (96, 12)).Hidden();
            (fire.Rotation, fire.LocalScale) = (-24, Vec2.One * 1.2f);
            fire.Image("fx_breath", (140, 0));
            fire.Playing(Clip.Loop(0.16f).Squash(fire, (0, 0.94), (0.08, 1.08), (0.16, 0.94)));
            body.Image("fx_dragon");
            effect.Clip
                .MoveX(flyer, (0, -420), (Arrives, 0), (Leaves, 0), (Gone, 680))
                .MoveY(flyer, (0, 200), (Arrives, 0), (Leaves, 0), (Gone, 260))
                .Event(Arrives, () => dragon.AnimationState(Tags.FirstMoveDone))
                .Event(Arrives, () => dragon.AnimationState(Tags.AudioPingStart))
                .Event(Leaves, () => dragon.AnimationState(Tags.SecondMoveDone))
                .AtEnd(() => dragon.AnimationState(Tags.ThirdMoveDone));
        });
    }

    /// <summary>A ring that closes in with each of an orb's hits.</summary>
    private static void Implode(Effect effect, Color color)
    {
        // Each ring lasts 0.5 seconds and shrinks from 3 to 0.8, so the next begins as the last
        // one closes. A clip of 2 seconds gets rings at 0, 0.5, 1 and 1.5.
        for (float start = 0; start < effect.Clip.Length; start += 0.5f)
            effect.Flare("fx_ring", Effect.Chest, (3, 0.8f), 0.5f, start).Tinted(color);
    }
}
