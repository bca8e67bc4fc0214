using System;
using Zelvorn.Content.Battle.Hero;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Content.Startup;

/// <summary>The living parts that the opening scenes share.</summary>
public static class Scenery
{
    /// <summary>An endless stream of particles that is in full flow soon after it is shown.</summary>
    public static Particles Streaming(
        this SceneObject parent, string picture, Color color, int count, float life, (float Start, float End) size,
        Action<Particles> aim) =>
        parent.Group(picture).Add<Particles>(stream =>
        {
            (stream.Picture, stream.Color, stream.IsStream) = (Resources.Picture(picture), color, true);
            (stream.Count, stream.Life, stream.Size) = (count, life, size);
            aim(stream);
        });

    /// <summary>Sparks that swell and fade where they are, all over an area.</summary>
    public static void Twinkling(this SceneObject parent, Vec2 at, Vec2 area, int count, float size) =>
        parent.Group("Twinkle", at).Streaming("fx_spark", Color.White, count, life: 1.6f, (size, size / 4), sparks =>
            (sparks.Spread, sparks.Speed, sparks.Spin) = (area, (0, 4), 50));

    /// <summary>Crosses the screen for ever, starting from where it stands. Negative speeds go left.</summary>
    public static void Drifting(this SceneObject target, float speed)
    {
        const float Edge = 520;
        float exit = MathF.CopySign(Edge, speed) - target.LocalPosition.X;
        float lap = 2 * Edge / MathF.Abs(speed);
        target.Playing(Clip.Loop(lap)
            .MoveX(target, (0, 0), (exit / speed, exit), (exit / speed, exit - speed * lap), (lap, 0)).Eased(Ease.Linear));
    }

    /// <summary>Somebody who stands on a shadow and breathes. A negative scale turns them round.</summary>
    public static Sprite Figure(this SceneObject parent, string picture, Vec2 at, float scale, float breathSeconds)
    {
        Sprite body = parent.Footing(at, scale).Image(picture);
        body.Owner.Playing(Kit.Breath(body.Owner, breathSeconds));
        return body;
    }

    /// <summary>The hero at ease; his sword is returned.</summary>
    public static Sprite Hero(this SceneObject parent, Vec2 at, float scale, string shield = "shield_10")
    {
        var hero = new HeroPuppet(parent.Footing(at, scale), "default");
        hero.Weapon.Rotation += 14;
        hero.Root.Playing(Kit.Breath(hero.Body, 1.8f)
            .Rotate(hero.Head, (0, 0), (1.1, 2.5), (1.8, 0))
            .Rotate(hero.Weapon, (0, 0), (0.9, 6), (1.8, 0)));
        return hero.Arm("weapon_10", shield);
    }

    /// <summary>A sheet of colour over the whole screen that clears as the scene opens.</summary>
    public static Animator Dawning(this SceneObject screen, Color color)
    {
        SceneObject veil = screen.Fill(color, Vec2.Zero, Screen.Size).Named("Veil").Owner;
        return veil.Playing(Clip.Hold(0.5f).Fade(veil, (0, 1), (0.5, 0)));
    }

    private static SceneObject Footing(this SceneObject parent, Vec2 at, float scale)
    {
        SceneObject footing = parent.Group("Figure", at);
        footing.LocalScale = (scale, MathF.Abs(scale));
        footing.Image("shadow");
        return footing;
    }
}
