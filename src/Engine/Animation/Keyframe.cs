namespace Zelvorn.Engine.Animation;

/// <summary>A value at a time in seconds. A pair such as <c>(0.2, 40)</c> converts to one.</summary>
public readonly record struct Keyframe(float Time, float Value)
{
    public static implicit operator Keyframe((double Time, double Value) pair) => new((float)pair.Time, (float)pair.Value);
}

/// <summary>How a value moves from one keyframe to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly, arrives fast.</summary>
    In,

    /// <summary>Starts fast, arrives slowly.</summary>
    Out,
}
