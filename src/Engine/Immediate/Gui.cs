using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Engine.Immediate;

/// <summary>
/// One pass of a <see cref="GuiWindow"/>: each call draws at once and answers for this frame. Units are the window's, y up.
/// </summary>
public sealed partial class Gui
{
    private const float Padding = 4;
    private const int MostCachedTexts = 600;

    private readonly List<Mark> marks = [];
    private readonly Dictionary<(string Text, float FontSize, float WrapAt), TextLayout> layouts = [];
    private Rect clip;

    /// <summary>The texts in view and where they are, back to front.</summary>
    public IEnumerable<(string Text, Rect Area)> Captions =>
        marks.Where(mark => mark.Caption is not null).Select(mark => (mark.Caption!, mark.Area.Intersect(mark.Clip)));

    public void Box(Rect area, GuiStyle style, Color background, string text = "")
    {
        if (style.Shape is not null)
            Add(new Mark(area, clip, background, style.Shape));
        Label(area, style, text);
    }

    /// <summary>Text with colour tags. What does not fit is cut off.</summary>
    public void Label(Rect area, GuiStyle style, string text, bool wraps = false)
    {
        if (text.Length == 0 || !area.Overlaps(clip))
            return;
        Rect inner = style.Align == Align.Center ? area : area with { Left = area.Left + Padding, Right = area.Right - Padding };
        TextLayout layout = LayOut(text, style, wraps ? inner.Width : 0);
        Add(new Mark(inner, clip.Intersect(area), style.TextColor, Text: layout, Align: style.Align, Caption: text));
    }

    /// <summary>The height that a wrapping label needs.</summary>
    public float HeightOf(string text, GuiStyle style, float width) =>
        LayOut(text, style, width - 2 * Padding).Size.Y + 2 * Padding;

    /// <param name="name">Stands for it among the <see cref="Captions"/>.</param>
    public void Icon(Rect area, Picture? icon, Color tint, string? name = null) =>
        Add(new Mark(Rect.Around(area.Center, Vec2.One * MathF.Min(area.Width, area.Height)), clip, tint, icon, Caption: name));

    /// <summary>Runs controls that are seen and touched only within an area.</summary>
    public void Clipped(Rect area, Action controls)
    {
        Rect outer = clip;
        clip = clip.Intersect(area);
        try
        {
            controls();
        }
        finally
        {
            clip = outer;
        }
    }

    internal void Replay(DrawList list, in Pen outer)
    {
        foreach (Mark mark in marks)
        {
            Pen pen = outer with { Clip = outer.Clip.Intersect(mark.Clip.Transformed(outer.Transform)) };
            mark.Text?.Draw(list, pen, mark.Area, mark.Align, mark.Color);
            if (mark.Picture is not null)
                PictureDrawing.Add(list, pen with { Tint = pen.Tint * mark.Color }, mark.Picture, mark.Area, mark.Area);
        }
    }

    private void Add(Mark mark)
    {
        if (mark.Area.Overlaps(mark.Clip))
            marks.Add(mark);
    }

    private TextLayout LayOut(string text, GuiStyle style, float wrapAt)
    {
        if (layouts.TryGetValue((text, style.FontSize, wrapAt), out TextLayout? layout))
            return layout;
        if (layouts.Count == MostCachedTexts)
            layouts.Clear();
        layout = new TextLayout();
        layout.Set(new Markup(RichText.ToMarkup(text)), style.FontSize, new Vec2(wrapAt, 0));
        return layouts[(text, style.FontSize, wrapAt)] = layout;
    }

    private readonly record struct Mark(
        Rect Area, Rect Clip, Color Color, Picture? Picture = null, TextLayout? Text = null, Align Align = default,
            string? Caption = null);
}
