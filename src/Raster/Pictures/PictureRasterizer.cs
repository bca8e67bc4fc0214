using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Raster.Pictures;

/// <summary>Turns pictures into pixels at any size. An SVG file is parsed once and kept. Any thread may use it.</summary>
public sealed class PictureRasterizer
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = new();

    /// <summary>Stretches the picture's bounds over the whole bitmap.</summary>
    /// <param name="isOutsideHeap">For a bitmap that is copied at once and then disposed of.</param>
    /// <exception cref="InvalidDataException">The picture's file is damaged.</exception>
    public Pixels Rasterize(Picture picture, int width, int height, bool isOutsideHeap = false) =>
        Pixels.Paint(width, height, isOutsideHeap, canvas =>
        {
            var whole = SKRect.Create(width, height);
            if (picture.SvgFile is { } file)
            {
                SKPicture drawing = DrawingIn(file) ?? throw Damaged(picture);
                canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
            else if (picture.Png is { } png)
            {
                using SKImage image = SKImage.FromEncodedData(png) ?? throw Damaged(picture);
                canvas.DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            else
            {
                canvas.Clear(SKColors.White);
            }
        });

    /// <summary>Parsing costs several times as much as drawing, so a worker does it before the pictures are needed.</summary>
    public void Prefetch(IEnumerable<string> svgFiles) => new Thread(() =>
    {
        foreach (string file in svgFiles)
            DrawingIn(file);
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Prefetch" }.Start();

    private static InvalidDataException Damaged(Picture picture) => new($"The picture \"{picture}\" is damaged.");

    private static SKPicture? Parse(string file)
    {
        try
        {
            using var document = SKSvg.CreateFromFile(file);
            if (document.Picture is not { } drawing)
                return null;
            // A recording outlives the document, which weighs a hundred kilobytes.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or XmlException)
        {
            return null;
        }
    }

    private SKPicture? DrawingIn(string file) => drawings.GetOrAdd(file, path => new Lazy<SKPicture?>(() => Parse(path))).Value;
}
