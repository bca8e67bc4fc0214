using System;

namespace Zelvorn.Engine.Rendering;

/// <summary>A component that draws.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds commands in the object's own units. The pen is not yet tinted with <see cref="Color"/>.</summary>
    protected abstract void Draw(DrawList list, in Pen pen);

    internal void Paint(DrawList list, in Pen pen)
    {
        try
        {
            Draw(list, pen);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
