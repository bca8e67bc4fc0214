using System;
using System.Collections.Generic;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Widgets;

public enum Align
{
    Center,
    Left,
    Right,
}

/// <summary>A text broken into lines and coloured runs, at the largest size up to the one asked for that fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies below the middle of its line, in font sizes.</summary>
    private const float BaselineDrop = 0.34f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;

    private readonly List<Line> lines = [];
    private readonly List<Run> runs = [];

    /// <summary>The size it is drawn at.</summary>
    public float FontSize { get; private set; }

    public Vec2 Size { get; private set; }

    /// <summary>Lays a text out. A side of the box that is 0 is unlimited; with unlimited height nothing shrinks.</summary>
    public void Set(Markup text, float fontSize, Vec2 box)
    {
        ITextMetrics metrics = App.Service<ITextMetrics>();
        float maxWidth = box.X > 0 ? box.X : float.MaxValue;
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            bool isLastTry = box.Y <= 0 || FontSize <= SmallestSize;
            LineBreaker.Break(text.Plain, maxWidth / FontSize, splitWords: isLastTry, metrics, lines);
            float widest = 0;
            foreach (Line line in lines)
                widest = MathF.Max(widest, line.Width);
            Size = new Vec2(widest, lines.Count * LineHeight) * FontSize;
            if (isLastTry || (Size.X <= maxWidth && (lines.Count == 1 || Size.Y <= box.Y)))
                break;
        }
        SplitIntoRuns(text, metrics);
    }

    /// <summary>
    /// Draws it centred vertically in <paramref name="area"/>; runs without markup get <paramref name="color"/>.
    /// </summary>
    public void Draw(DrawList list, in Pen pen, Rect area, Align align, Color color, float outline = 0)
    {
        foreach (Run run in runs)
        {
            float spare = area.Width - lines[run.Line].Width * FontSize;
            float x = area.Left + run.X * FontSize + align switch { Align.Left => 0, Align.Right => spare, _ => spare / 2 };
            float y = area.Center.Y + Size.Y / 2 - ((run.Line + 0.5f) * LineHeight + BaselineDrop) * FontSize;
            Color tint = outline == 0 && run.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            list.AddText(pen with { Tint = pen.Tint * tint }, run.Text, new Vec2(x, y), run.Width * FontSize, FontSize, outline);
        }
    }

    private void SplitIntoRuns(Markup text, ITextMetrics metrics)
    {
        runs.Clear();
        for (int index = 0; index < lines.Count; index++)
        {
            float x = 0;
            for (int start = lines[index].Start; start < lines[index].End;)
            {
                (Color? color, int end) = text.RunAt(start);
                end = Math.Min(end, lines[index].End);
                string printed = LineBreaker.Printable(text.Plain, start, end);
                runs.Add(new Run(printed, index, x, metrics.Width(printed), color));
                x += runs[^1].Width;
                start = end;
            }
        }
    }

    private readonly record struct Run(string Text, int Line, float X, float Width, Color? Color);
}
