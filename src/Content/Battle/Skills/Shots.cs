/*
 * Builds projectiles in two ways. The arrow and the star go through Projectile, where the effect's
 * own clip moves a flyer from a fixed start to TargetX, then signals arrival and, a little later,
 * removal to the weapon component. The bolt, fireball and meteor go through Thrown, which prepares
 * a flying look and a hidden arrived look and hands both to csWeaponThrowBase; no clip here moves
 * them across the field. The meteor's explosion is a template of its own that names no weapon
 * type.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Weapons.csWeaponThrowBase;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>Everything that flies across the field.</summary>
public static class Shots
{
    /// <summary>
    /// Serves as both the shot's destroy time and the length of its impact effect, so the two stay
    /// equal. An impact flare has to fit inside it, as the 0.35 second ones do.
    /// </summary>
    private const float ImpactSeconds = 0.5f;

    // Along a projectile's line, from the point between hero and monster. One aimed at the hero is mirrored.
    private const float SoldiersX = -290, ThrowerX = -110, TargetX = 95;

    public static SceneObject Arrow() => Projectile<csWeaponObject>(flight: 0.55f, (arrow, effect, flyer) =>
    {
        arrow.mSpriteObject = flyer.Image("fx_arrow").Owner;
        // The target type is read inside the callback, while the clip runs, so it can be set on
        // the arrow after the template is built.
        effect.Clip.Value(share =>
        {
            bool isAimedAtHero = arrow.mWeaponTargetType == csWeaponObject.Weapon_Target.Weapon_Target_Player;
            (float from, float height) = isAimedAtHero ? (ThrowerX, 25) : (SoldiersX, 190);
            // A parabola that is zero at both ends and peaks at height halfway: a soldier's arrow
            // at share 0.5 is at (-97.5, 190). The next line takes the slope of the same curve, so
            // the arrow points about 63 degrees up at the start, level at the top and 63 down at
            // the end. Change both lines together.
            flyer.LocalPosition = (float.Lerp(from, TargetX, share), 4 * height * share * (1 - share));
            flyer.Rotation = new Vec2(TargetX - from, 4 * height * (1 - 2 * share)).ToDegrees();
        }, rest: 0, (0, 0), (0.55, 1)).Eased(Ease.Linear);
    });

    public static SceneObject ThrowingStar() => Projectile<csWeaponFireArrow>(flight: 0.42f, (star, effect, flyer) =>
    {
        flyer.Image("fx_streak", (-62, 0)).Tinted(Effect.Ice);
        SceneObject blade = flyer.Image("fx_shuriken").Owner;
        effect.Clip.MoveX(flyer, (0, SoldiersX), (0.42, TargetX)).Eased(Ease.Linear)
            .Rotate(blade, (0, 0), (0.42, -700)).Eased(Ease.Linear)
            .Show(flyer, 0, 0.42f);
        // Starts as the flyer disappears at 0.42 and lasts 0.25, which fills exactly the time
        // Projectile adds after the flight.
        effect.Flare("fx_smoke", (TargetX, 0), (0.4f, 1), 0.25f, start: 0.42f).Tinted(Effect.Flame);
    });

    public static SceneObject EnergyBolt() => Thrown(WeaponThrowType.WeaponThrowType_EnergyVolt, (flyer, impact) =>
    {
        Effect.Trail(flyer, "fx_spark", size: 30, speed: 420).Tinted(Effect.Ice);
        flyer.Image("fx_energy_bolt").Owner.Pulsing(1.25f, seconds: 0.16f);
        impact.Flare("fx_ring", Vec2.Zero, (0.3f, 1.7f), 0.35f).Tinted(Effect.Ice);
        impact.Burst("fx_spark", Vec2.Zero, count: 9, size: 36, speed: 340).Tinted(Effect.Ice);
    });

    public static SceneObject Fireball() => Thrown(WeaponThrowType.WeaponThrowType_FireVolt, (flyer, impact) =>
    {
        Effect.Trail(flyer, "fx_dot", size: 20, speed: 480).Tinted(Effect.Flame);
        flyer.Image("fx_fireball").Owner.Pulsing(1.12f, seconds: 0.14f);
        impact.Flare("fx_glow", Vec2.Zero, (1, 2.6f), 0.35f).Tinted(Effect.Flame);
        impact.Burst("fx_flame", Vec2.Zero, count: 8, size: 52, speed: 240, gravity: -500).Spin = 0;
    });

    public static SceneObject Meteor() => Thrown(WeaponThrowType.WeaponThrowType_FireMeteo, (flyer, impact) =>
    {
        Effect.Trail(flyer, "fx_smoke", size: 90, speed: 800).Tinted(Palette.Wood);
        flyer.Image("fx_meteor", (-70, 0)).Owner.LocalScale = Vec2.One * 1.4f;
        impact.Burst("fx_rock", Vec2.Zero, count: 8, size: 42, speed: 520, gravity: 1100).Direction = (10, 170);
    });

    public static SceneObject MeteorExplosion() => Effect.Template(0.8f, effect =>
    {
        effect.Circle("fx_ring", width: 380).Tinted(Effect.Flame);
        effect.Burst("fx_smoke", Effect.Chest, count: 8, size: 110, speed: 200, gravity: -150).Tinted(Palette.Wood);
        effect.Flare("fx_hit_critical", Effect.Chest, (0.8f, 2.3f), 0.45f);
    });

    /// <summary>
    /// The clip outlasts the flight by 0.25 seconds, so the arrival signal comes first and the
    /// removal signal only once the impact has had time to show.
    /// </summary>
    private static SceneObject Projectile<T>(float flight, Action<T, Effect, SceneObject> fill) where T : csWeaponObject, new() =>
        Effect.Template<T>(flight + 0.25f, (weapon, effect) =>
        {
            fill(weapon, effect, effect.Stage.Group("Flyer"));
            effect.Clip.Event(flight, () => weapon.Listener(Tags.ArrivedAnimation))
                .AtEnd(() => weapon.Listener(Tags.RemoveAction));
        }, Kit.ActorScale);

    /// <summary>The game flies a shot from feet to feet, so its looks ride at chest height.</summary>
    private static SceneObject Thrown(WeaponThrowType type, Action<SceneObject, Effect> fill) =>
        Kit.Template<csWeaponThrowBase>((shot, root) =>
        {
            (shot.mCurrentWeaponType, shot.mDestroyTime) = (type, ImpactSeconds);
            // The looks are also the parents that fill draws into, so whatever shows or hides one
            // of them takes its trail, image or bursts along.
            shot.mFlyingLook = root.Group("Flying", Effect.Chest);
            shot.mArrivedLook = root.Group("Arrived", Effect.Chest).Hidden();
            fill(shot.mFlyingLook, new Effect(shot.mArrivedLook, ImpactSeconds));
        });
}
