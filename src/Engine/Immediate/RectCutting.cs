namespace Zelvorn.Engine.Immediate;

/// <summary>
/// Layout by cutting strips off a rectangle: each call returns the strip and leaves the rest, less a small gap.
/// </summary>
public static class RectCutting
{
    public const float Gap = 3;

    public static Rect CutTop(this ref Rect rest, float height, float gap = Gap)
    {
        Rect strip = rest with { Bottom = rest.Top - height };
        rest = rest with { Top = strip.Bottom - gap };
        return strip;
    }

    public static Rect CutLeft(this ref Rect rest, float width)
    {
        Rect strip = rest with { Right = rest.Left + width };
        rest = rest with { Left = strip.Right + Gap };
        return strip;
    }

    public static Rect CutRight(this ref Rect rest, float width)
    {
        Rect strip = rest with { Left = rest.Right - width };
        rest = rest with { Right = strip.Left - Gap };
        return strip;
    }

    public static Rect Inset(this Rect rect, float margin) =>
        new(rect.Left + margin, rect.Bottom + margin, rect.Right - margin, rect.Top - margin);
}
