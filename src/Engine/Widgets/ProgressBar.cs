using System;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Widgets;

/// <summary>Shows a value from 0 to 1 as the fill of a sprite.</summary>
public sealed class ProgressBar : Component
{
    public event Action? Changed;

    public Sprite Foreground { get; set; } = null!;

    public float Value
    {
        get => Foreground.Fill;
        set
        {
            float before = Foreground.Fill;
            Foreground.Fill = float.IsNaN(value) ? 0 : value;
            if (Foreground.Fill != before)
                Changed?.Invoke();
        }
    }
}
