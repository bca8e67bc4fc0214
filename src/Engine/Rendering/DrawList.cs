using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zelvorn.Engine.Rendering;

/// <summary>Where a visual draws: the transform, tint and clipping that its ancestors add up to.</summary>
public readonly record struct Pen(Matrix3x2 Transform, Color Tint, Rect Clip);

/// <summary>A frame as a list of commands, back to front. The host keeps one and has it refilled each frame.</summary>
public sealed class DrawList
{
    /// <summary>The source rectangle of a whole picture.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear() => commands.Clear();

    public void AddPicture(in Pen pen, Picture picture, Rect area, Rect source, float pictureScale, bool isSilhouette = false)
    {
        if (IsVisible(pen, area))
        {
            commands.Add(new DrawCommand
            {
                Transform = pen.Transform,
                Clip = pen.Clip,
                Tint = pen.Tint,
                Picture = picture,
                Area = area,
                Source = source,
                PictureScale = pictureScale,
                IsSilhouette = isSilhouette,
            });
        }
    }

    /// <summary>
    /// Adds a run of text that is <paramref name="width"/> long, with its baseline starting at <paramref name="origin"/>.
    /// </summary>
    public void AddText(in Pen pen, string text, Vec2 origin, float width, float fontSize, float outline = 0)
    {
        Pen moved = pen with { Transform = Matrix3x2.CreateTranslation(origin.X, origin.Y) * pen.Transform };
        var area = new Rect(-outline, -fontSize / 2 - outline, width + outline, fontSize * 1.25f + outline);
        if (IsVisible(moved, area))
        {
            commands.Add(new DrawCommand
            {
                Transform = moved.Transform,
                Clip = pen.Clip,
                Tint = pen.Tint,
                Text = text,
                Area = area,
                FontSize = fontSize,
                Outline = outline,
            });
        }
    }

    private static bool IsVisible(in Pen pen, Rect area) =>
        pen.Tint.A > 0 && !area.IsEmpty && area.Transformed(pen.Transform).Overlaps(pen.Clip);
}
