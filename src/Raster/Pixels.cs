using System;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvorn.Raster;

/// <summary>A bitmap in main memory: rows from the top, four bytes a pixel (RGBA), alpha premultiplied.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = new byte[width * height * 4];

    internal SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The four bytes of one pixel.</summary>
    public Span<byte> this[int x, int y] => Rgba.AsSpan((y * Width + x) * 4, 4);

    /// <summary>Turns every pixel white and keeps its coverage.</summary>
    public void Whiten()
    {
        for (int i = 0; i < Rgba.Length; i += 4)
            Rgba[i] = Rgba[i + 1] = Rgba[i + 2] = Rgba[i + 3];
    }

    /// <summary>A copy of another width and the same proportions.</summary>
    public Pixels ScaledTo(int newWidth)
    {
        using var image = SKImage.FromPixelCopy(Info, Rgba);
        int newHeight = newWidth * Height / Width;
        return Paint(newWidth, newHeight, canvas =>
            canvas.DrawImage(image, SKRect.Create(newWidth, newHeight), new SKSamplingOptions(SKFilterMode.Linear)));
    }

    internal static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        var pinned = GCHandle.Alloc(pixels.Rgba, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(pixels.Info, pinned.AddrOfPinnedObject());
            paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }
}
