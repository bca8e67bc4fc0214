using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Controls;

/// <summary>Makes a box of its object touchable. The topmost one under a touch takes it, and hides those below.</summary>
public sealed class BoxCollider : Component
{
    public Vec2 Center { get; set; }
    public Vec2 Size { get; set; }

    /// <summary>In the object's own units.</summary>
    public Rect Area => Rect.Around(Center, Size);

    public Rect WorldArea => Area.Transformed(Owner.WorldMatrix);

    /// <summary>In interface units on the screen, before any clipping.</summary>
    public Rect ScreenArea => WorldArea.Transformed(Camera.WorldToScreenMatrix);
}
