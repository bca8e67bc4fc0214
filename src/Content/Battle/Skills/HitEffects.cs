using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>The sparks of hits and taps. They come several times a second, so they are a few quads each and are reused.</summary>
public static class HitEffects
{
    private const float Seconds = 0.28f;

    /// <summary>The game places a hit between the target's feet and its belly.</summary>
    private static readonly Vec2 Wound = (-20, 60);

    public static SceneObject Hero() => Reusable(effect =>
    {
        effect.Flare("fx_slash", Wound - (14, 0), (0.7f, 1.05f), 0.2f, turn: 14);
        effect.Flare("fx_hit", Wound, (0.4f, 0.95f), 0.22f);
    });

    public static SceneObject Soldier() => Reusable(effect =>
    {
        effect.Flare("fx_hit", Wound, (0.25f, 0.6f), 0.2f, turn: 30);
        effect.Burst("fx_spark", Wound, count: 3, size: 20, speed: 240).Tinted(Effect.Ice);
    });

    public static SceneObject Critical() => Reusable(effect =>
    {
        effect.Slash(Palette.Gold, Wound - (14, 0), (0.9f, 1.3f), 0.22f, turn: -18);
        effect.Flare("fx_hit_critical", Wound, (0.4f, 1.1f), Seconds);
        effect.Burst("fx_star", Wound, count: 5, size: 24, speed: 420).Tinted(Palette.Gold);
    });

    public static SceneObject Tap() => Reusable(effect =>
    {
        effect.Flare("fx_ring", Vec2.Zero, (0.15f, 0.7f), Seconds);
        effect.Flare("fx_spark", Vec2.Zero, (1, 0.3f), 0.2f);
    });

    private static SceneObject Reusable(Action<Effect> fill) => Effect.Template<csTouchEffectObject>(Seconds, (spark, effect) =>
    {
        fill(effect);
        effect.Clip.AtEnd(() => spark.Listener(Tags.AnimationDone));
    }, csWeaponController.SmallEffectScale);
}
