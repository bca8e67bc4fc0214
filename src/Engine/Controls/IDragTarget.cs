namespace Zelvorn.Engine.Controls;

/// <summary>A component that takes the wheel and the drags that begin on any collider at or below its object.</summary>
public interface IDragTarget
{
    /// <summary>A touch came down; it may or may not become a drag.</summary>
    void OnGrab();

    /// <summary>Every frame of a drag, with the pointer's movement in interface units.</summary>
    void OnDrag(Vec2 movement);

    void OnDrop();
    void OnWheel(float notches);
}
