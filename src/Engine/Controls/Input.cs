namespace Zelvorn.Engine.Controls;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>The left button as a finger, at a point of the screen in interface units.</summary>
public readonly record struct Touch(Vec2 Position, TouchPhase Phase);

/// <summary>This frame's input. The back key arrives through <see cref="Component.OnBack"/>.</summary>
public static class Input
{
    /// <summary>The touch of this frame, or null.</summary>
    public static Touch? Touch => Runtime.Current.Input.Touch;

    public static Vec2 Pointer => Runtime.Current.Input.Pointer;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    /// <summary>What was typed in this frame; it came before this frame's key.</summary>
    public static string TypedText => Runtime.Current.Input.TypedText;

    public static bool KeyDown(Key key) => Runtime.Current.Input.Key == key;
}
