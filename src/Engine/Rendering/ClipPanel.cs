namespace Zelvorn.Engine.Rendering;

/// <summary>Whatever lies below this object is seen and touched only inside <see cref="Area"/>.</summary>
public sealed class ClipPanel : Component
{
    /// <summary>In the object's own units.</summary>
    public Rect Area { get; set; }
}
