namespace Zelvorn.Engine.Controls;

public enum PointerEvent
{
    Enter,
    Leave,
    Press,

    /// <summary>The press is over, whether or not a click follows.</summary>
    Release,

    /// <summary>Pressed and released on the same collider without dragging a list.</summary>
    Click,
}

/// <summary>A component that hears what the pointer does to the collider on its object.</summary>
public interface IPointerTarget
{
    void OnPointer(PointerEvent pointerEvent);
}
