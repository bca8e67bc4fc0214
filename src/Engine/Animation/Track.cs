/*
 * Interpolates between neighbouring keys, which must be in rising time order, and passes the
 * result to the apply callback.
 */
using System;

namespace Zelvorn.Engine.Animation;

/// <summary>One keyframed value. Before the first key and after the last it keeps theirs.</summary>
internal sealed class Track(Action<float> apply, float rest, Keyframe[] keys)
{
    public Ease Ease { get; set; }

    public void Sample(float time) => apply(ValueAt(time));

    public void Rest() => apply(rest);

    private float ValueAt(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            (Keyframe from, Keyframe to) = (keys[i - 1], keys[i]);
            // Being strict, this lets two keys at one time form a jump: (0, 0), (1, 0), (1, 1)
            // gives 1 at time 1, without dividing by zero.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Shape((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    /// <summary>
    /// At a share of 0.5, In gives 0.25, Out 0.75 and Smooth 0.5.
    /// </summary>
    private float Shape(float share) => Ease switch
    {
        Ease.Linear => share,
        Ease.In => share * share,
        Ease.Out => share * (2 - share),
        _ => share * share * (3 - 2 * share),
    };
}
