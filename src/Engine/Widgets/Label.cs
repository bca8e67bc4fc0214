using System;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Widgets;

/// <summary>
/// Text with colour <see cref="Markup"/> and an optional outline. It wraps and shrinks to fit its <see cref="Box"/>.
/// </summary>
public sealed class Label : Visual
{
    /// <summary>Text that had to shrink below this size no longer counts as fitting.</summary>
    public const float SmallestReadableSize = 14;

    private readonly TextLayout layout = new();
    private (string Text, float FontSize, Vec2 Box, bool IsMarkedUp)? laidOutFor;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24;

    /// <summary>The room it has. A side that is 0 grows with the text: (300, 0) wraps at 300 and never shrinks.</summary>
    public Vec2 Box { get; set; }

    /// <summary>How lines are aligned, and also which edge of the box (or its middle) lies on the object.</summary>
    public Align Align { get; set; }

    /// <summary>The outline's thickness as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>False shows brackets as they stand, for text that comes from outside.</summary>
    public bool IsMarkedUp { get; set; } = true;

    /// <summary>The text as it reads, without markup.</summary>
    public string PlainText => new Markup(Text, IsMarkedUp).Plain;

    /// <summary>The extent of the text itself, known as soon as it is set.</summary>
    public Vec2 PrintedSize => Layout.Size;

    public bool Fits => Layout.FontSize >= MathF.Min(FontSize, SmallestReadableSize);

    /// <summary>What the text covers, in the object's own units.</summary>
    public Rect PrintedArea
    {
        get
        {
            Vec2 size = PrintedSize;
            float x = Align switch { Align.Left => size.X / 2, Align.Right => -size.X / 2, _ => 0 };
            return Rect.Around(new Vec2(x, 0), size);
        }
    }

    private TextLayout Layout
    {
        get
        {
            if (laidOutFor != (Text, FontSize, Box, IsMarkedUp))
            {
                laidOutFor = (Text, FontSize, Box, IsMarkedUp);
                layout.Set(new Markup(Text, IsMarkedUp), FontSize, Box);
            }
            return layout;
        }
    }

    protected override void Draw(DrawList list, in Pen pen)
    {
        if (Text.Length == 0)
            return;
        Rect area = PrintedArea;
        if (Outline > 0)
            layout.Draw(list, pen, area, Align, OutlineColor.WithAlpha(OutlineColor.A * Alpha), Outline * layout.FontSize);
        layout.Draw(list, pen, area, Align, Color);
    }
}
