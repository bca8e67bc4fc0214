using System;
using System.IO;
using System.Xml;

namespace Zelvorn.Engine.Rendering;

/// <summary>The widths of a nine-slice's edges, which do not stretch.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>Something a sprite can show: an SVG file, a PNG in memory, or plain white. The host turns it into pixels.</summary>
public sealed class Picture
{
    private Picture(string path, Rect bounds) => (Path, Name, Bounds) = (path, System.IO.Path.GetFileName(path), bounds);

    /// <summary>Plain white, for tinted rectangles.</summary>
    public static Picture Solid { get; } = new("solid", Rect.Around(Vec2.Zero, Vec2.One));

    public string Path { get; }
    public string Name { get; }

    /// <summary>Its natural extent around its pivot: an SVG's view box, with y turned up.</summary>
    public Rect Bounds { get; }

    public Slices? Slices { get; private init; }
    public string? SvgFile { get; private init; }
    public byte[]? Png { get; private init; }

    public static Picture FromPng(byte[] png, Vec2 size) => new("bitmap", Rect.Around(Vec2.Zero, size)) { Png = png };

    /// <summary>Reads only the root element: its "viewBox" and, on a nine-slice, "data-slice" (left top right bottom).</summary>
    public static Picture FromSvgFile(string path, string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (NumbersOf(reader, "viewBox") is not [float x, float y, float width, float height])
            throw new InvalidDataException($"The picture \"{path}\" has no view box.");
        return new Picture(path, new Rect(x, -y - height, x + width, -y))
        {
            SvgFile = file,
            Slices = NumbersOf(reader, "data-slice") is [float left, float top, float right, float bottom]
                ? new Slices(left, top, right, bottom)
                : null,
        };
    }

    public override string ToString() => Path;

    private static float[] NumbersOf(XmlReader element, string attribute) => Array.ConvertAll(
        (element.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Numbers.ToFloat);
}
