using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Animation;

/// <summary>
/// A keyframed animation of particular objects. Movement, scale and rotation are relative to the pose an object has when
/// the track is added, and it returns to that pose when another clip takes over. So animate the children of an object
/// that game code moves, not the object itself.
/// </summary>
/// <example><code>
/// Clip.Once(0.5f).MoveX(body, (0, 0), (0.2, 20), (0.3, -60), (0.5, 0)).Event(0.3f, monster.Strike)
/// </code></example>
public sealed class Clip
{
    private Clip(float length, ClipEnd end)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, End) = (length, end);
    }

    internal enum ClipEnd
    {
        Return,
        Hold,
        Loop,
    }

    public float Length { get; }

    internal ClipEnd End { get; }
    internal List<Track> Tracks { get; } = [];
    internal List<SceneObject> Moved { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>Plays once, then the animator returns to its idle clip.</summary>
    public static Clip Once(float seconds) => new(seconds, ClipEnd.Return);

    /// <summary>Plays once and stays on its last frame.</summary>
    public static Clip Hold(float seconds) => new(seconds, ClipEnd.Hold);

    public static Clip Loop(float seconds) => new(seconds, ClipEnd.Loop);

    public Clip MoveX(SceneObject target, params Keyframe[] offsets)
    {
        Moved.Add(target);
        float rest = target.LocalPosition.X;
        return Value(offset => target.LocalPosition = target.LocalPosition with { X = rest + offset }, 0, offsets);
    }

    public Clip MoveY(SceneObject target, params Keyframe[] offsets)
    {
        Moved.Add(target);
        float rest = target.LocalPosition.Y;
        return Value(offset => target.LocalPosition = target.LocalPosition with { Y = rest + offset }, 0, offsets);
    }

    public Clip Scale(SceneObject target, params Keyframe[] factors)
    {
        Vec2 rest = target.LocalScale;
        return Value(factor => target.LocalScale = rest * factor, 1, factors);
    }

    public Clip ScaleX(SceneObject target, params Keyframe[] factors)
    {
        float rest = target.LocalScale.X;
        return Value(factor => target.LocalScale = target.LocalScale with { X = rest * factor }, 1, factors);
    }

    public Clip ScaleY(SceneObject target, params Keyframe[] factors)
    {
        float rest = target.LocalScale.Y;
        return Value(factor => target.LocalScale = target.LocalScale with { Y = rest * factor }, 1, factors);
    }

    /// <summary>Stretches the height by each factor and narrows the width to match, as living things do.</summary>
    public Clip Squash(SceneObject target, params Keyframe[] heights)
    {
        Vec2 rest = target.LocalScale;
        return Value(height => target.LocalScale = rest * new Vec2(2 - height, height), 1, heights);
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public Clip Rotate(SceneObject target, params Keyframe[] degrees)
    {
        float rest = target.Rotation;
        return Value(turn => target.Rotation = rest + turn, 0, degrees);
    }

    /// <summary>The opacity of an object and all below it. These values are absolute.</summary>
    public Clip Fade(SceneObject target, params Keyframe[] alphas) =>
        Value(alpha => target.Tint = target.Tint.WithAlpha(alpha), target.Tint.A, alphas);

    /// <summary>Keeps an object active from one time to another and inactive for the rest of the clip.</summary>
    public Clip Show(SceneObject target, float from, float until = float.MaxValue) =>
        Value(shown => target.SetActive(shown > 0), target.IsActive ? 1 : 0, (-1, 0), (from, 0), (from, 1), (until, 1),
            (until, 0));

    /// <summary>Animates anything; <paramref name="rest"/> is applied when another clip takes over.</summary>
    public Clip Value(Action<float> apply, float rest, params Keyframe[] values)
    {
        Tracks.Add(new Track(apply, rest, values));
        return this;
    }

    /// <summary>Sets the easing of the track added last; the default is <see cref="Ease.Smooth"/>.</summary>
    public Clip Eased(Ease ease)
    {
        Tracks[^1].Ease = ease;
        return this;
    }

    /// <summary>Runs an action when the clip passes a time. No frame is long enough to skip it.</summary>
    public Clip Event(float time, Action action)
    {
        time = Math.Min(time, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    public Clip AtEnd(Action action) => Event(Length, action);
}
