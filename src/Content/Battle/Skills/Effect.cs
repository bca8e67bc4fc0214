using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>A one-shot effect being put together: pictures that flare up and particles, all timed by one clip.</summary>
public sealed class Effect
{
    /// <summary>The middle of a monster, from its feet.</summary>
    public static readonly Vec2 Chest = (0, 95);

    public static readonly Color Flame = Color.Rgb(0xFF8A2B);
    public static readonly Color Ice = Color.Rgb(0x9BE8FF);

    /// <param name="stage">An object of the effect's own, in interface units. The effect plays whenever it is shown.</param>
    public Effect(SceneObject stage, float seconds)
    {
        Stage = stage;
        Clip = Clip.Hold(seconds);
        stage.Playing(Clip);
    }

    public SceneObject Stage { get; }
    public Clip Clip { get; }

    /// <summary>The template of an effect that removes itself.</summary>
    /// <param name="placedAt">The local scale, in interface units, at which the game places it.</param>
    public static SceneObject Template(float seconds, Action<Effect> fill, float placedAt = 1) =>
        Kit.Template<csTimerDestory>((timer, root) =>
        {
            timer.mDestroyTime = seconds;
            fill(new Effect(root.Group("Stage", scale: 1 / placedAt), seconds));
        });

    /// <summary>The template of an effect that its component removes.</summary>
    public static SceneObject Template<T>(float seconds, Action<T, Effect> fill, float placedAt = 1) where T : Component, new() =>
        Kit.Template<T>((component, root) => fill(component, new Effect(root.Group("Stage", scale: 1 / placedAt), seconds)));

    /// <summary>A picture that appears, grows from one scale to another and fades.</summary>
    public Sprite Flare(string picture, Vec2 at, (float From, float To) scale, float seconds, float start = 0, float turn = 0)
    {
        Sprite sprite = Stage.Image(picture, at);
        sprite.Owner.Rotation = turn;
        Clip.Scale(sprite.Owner, (start, scale.From), (start + seconds, scale.To)).Eased(Ease.Out)
            .Fade(sprite.Owner, (start - 0.001, 0), (start, 1), (start + seconds * 0.55, 1), (start + seconds, 0));
        return sprite;
    }

    /// <summary>A blade's sweep in one plain colour.</summary>
    public void Slash(Color color, Vec2 at, (float From, float To) scale, float seconds, float turn, float start = 0) =>
        Flare("fx_slash", at, scale, seconds, start, turn).Tinted(color).IsSilhouette = true;

    /// <summary>A picture that lies flat on the ground for the whole effect, and turns.</summary>
    public Sprite Circle(string picture, float width, float turns = 0.5f)
    {
        SceneObject ground = Stage.Group("Ground");
        ground.LocalScale = (1, 0.3f);
        Sprite sprite = ground.Icon(picture, Vec2.Zero, width);
        Clip.Rotate(sprite.Owner, (0, 0), (Clip.Length, 360 * turns)).Eased(Ease.Linear);
        Lasting(sprite.Owner);
        return sprite;
    }

    /// <summary>Pops an object in at the start and shrinks it away at the end.</summary>
    public SceneObject Lasting(SceneObject target, float start = 0)
    {
        Clip.Scale(target, (start, 0), (start + 0.16, 1.12), (start + 0.26, 1), (Clip.Length - 0.2, 1), (Clip.Length, 0));
        return target;
    }

    /// <summary>Particles thrown out once.</summary>
    public Particles Burst(string picture, Vec2 at, int count, float size, float speed, float start = 0, float gravity = 0)
    {
        Particles particles = Scatter(Stage, picture, at, count, size, speed);
        (particles.Life, particles.Gravity, particles.Spin) = (MathF.Min(0.7f, Clip.Length - start), gravity, 240);
        if (start > 0)
            Clip.Show(particles.Hidden().Owner, start);
        return particles;
    }

    /// <summary>Particles that keep rising from a strip until the effect ends.</summary>
    public Particles Stream(string picture, Vec2 at, float width, int count, float size, float speed)
    {
        Particles particles = Scatter(Stage, picture, at, count, size, speed);
        (particles.IsStream, particles.Life, particles.Spread, particles.Direction) = (true, 1, (width, 50), (82, 98));
        Clip.Fade(particles.Owner, (Clip.Length - 0.3, 1), (Clip.Length, 0));
        return particles;
    }

    /// <summary>Particles that stream away to the left of something flying.</summary>
    public static Particles Trail(SceneObject flyer, string picture, float size, float speed)
    {
        Particles particles = Scatter(flyer, picture, Vec2.Zero, count: 9, size, speed);
        (particles.IsStream, particles.Life, particles.Direction) = (true, 0.35f, (168, 192));
        return particles;
    }

    private static Particles Scatter(SceneObject parent, string picture, Vec2 at, int count, float size, float speed)
    {
        Particles particles = parent.Burst(picture, Color.White, count, speed, (size, size * 0.6f));
        (particles.Owner.LocalPosition, particles.Speed, particles.Spin) = (at, (speed * 0.6f, speed), 0);
        return particles;
    }
}
