using System;

namespace Zelvorn.Engine.Rendering;

public enum FillDirection
{
    Rightwards,
    Upwards,
}

/// <summary>
/// Shows a picture. Without a <see cref="Size"/> it has its natural size around its own pivot. With one, a nine-slice or
/// a solid colour is stretched to it and any other picture is fitted into it.
/// </summary>
public class Sprite : Visual
{
    public Picture? Picture { get; set; }

    /// <summary>The picture by name or path; empty for none.</summary>
    public string PictureName
    {
        get => Picture?.Name ?? "";
        set => Picture = value.Length == 0 ? null : Resources.Picture(value);
    }

    public Vec2 Size { get; set; }

    /// <summary>The point of the sized box that lies on the object: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The share of it that is drawn, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Draws only the picture's shape, in white (times the colour): a hit's flash or an unknown character.</summary>
    public bool IsSilhouette { get; set; }

    /// <summary>Below 1, the picture shows through its silhouette.</summary>
    public float SilhouetteOpacity { get; set; } = 1;

    /// <summary>What it covers when full, in the object's own units.</summary>
    public Rect Area
    {
        get
        {
            if (Size == Vec2.Zero)
                return Picture?.Bounds ?? default;
            Vec2 center = (new Vec2(0.5f, 0.5f) - Pivot) * Size;
            if (Picture is null || Picture.Slices is not null || Picture == Picture.Solid)
                return Rect.Around(center, Size);
            Vec2 natural = Picture.Bounds.Size;
            return Rect.Around(center, natural * MathF.Min(Size.X / natural.X, Size.Y / natural.Y));
        }
    }

    protected override void Draw(DrawList list, in Pen pen)
    {
        if (Picture is null)
            return;
        Rect area = Area;
        Rect filled = FillDirection == FillDirection.Rightwards
            ? area with { Right = float.Lerp(area.Left, area.Right, Fill) }
            : area with { Top = float.Lerp(area.Bottom, area.Top, Fill) };
        Color tint = pen.Tint * Color;
        if (!IsSilhouette || SilhouetteOpacity < 1)
            PictureDrawing.Add(list, pen with { Tint = tint }, Picture, area, filled, false);
        if (IsSilhouette)
            PictureDrawing.Add(list, pen with { Tint = tint.WithAlpha(tint.A * SilhouetteOpacity) }, Picture, area, filled, true);
    }
}
