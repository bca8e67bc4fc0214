using System;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvorn.Raster;

/// <summary>
/// A bitmap in main memory: rows from the top, four bytes a pixel (RGBA), alpha premultiplied. One that is only made to be
/// copied elsewhere at once can keep its bytes outside the collector's heap, until it is disposed of.
/// </summary>
public sealed class Pixels : IDisposable
{
    private readonly byte[]? rgba;
    private readonly SKBitmap? native;

    public Pixels(int width, int height)
    {
        (Width, Height) = (width, height);
        rgba = new byte[width * height * 4];
    }

    private Pixels(SKBitmap native) => (Width, Height, this.native) = (native.Width, native.Height, native);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The bytes as an array, which a bitmap held outside the collector's heap does not have.</summary>
    /// <exception cref="InvalidOperationException">The bitmap is held outside the heap: read <see cref="Bytes"/>.</exception>
    public byte[] Rgba => rgba ?? throw new InvalidOperationException("This bitmap is held outside the heap.");

    public Span<byte> Bytes => rgba ?? native!.GetPixelSpan();

    internal SKImageInfo Info => InfoOf(Width, Height);

    /// <summary>The four bytes of one pixel.</summary>
    public Span<byte> this[int x, int y] => Bytes.Slice((y * Width + x) * 4, 4);

    /// <summary>Turns every pixel white and keeps its coverage.</summary>
    public void Whiten()
    {
        Span<byte> bytes = Bytes;
        for (int i = 0; i < bytes.Length; i += 4)
            bytes[i] = bytes[i + 1] = bytes[i + 2] = bytes[i + 3];
    }

    /// <summary>A copy of another width and the same proportions.</summary>
    public Pixels ScaledTo(int newWidth)
    {
        using var image = SKImage.FromPixelCopy(Info, Bytes);
        int newHeight = newWidth * Height / Width;
        return Paint(newWidth, newHeight, isOutsideHeap: false, canvas =>
            canvas.DrawImage(image, SKRect.Create(newWidth, newHeight), new SKSamplingOptions(SKFilterMode.Linear)));
    }

    /// <summary>Gives back the memory of a bitmap held outside the heap; one on the heap is left to the collector.</summary>
    public void Dispose() => native?.Dispose();

    /// <param name="isOutsideHeap">
    /// For a bitmap that lives only until it is copied: the renderer's first sight of a picture or a glyph made up most of
    /// a fight's garbage, a new array of up to a megabyte each time.
    /// </param>
    internal static Pixels Paint(int width, int height, bool isOutsideHeap, Action<SKCanvas> paint)
    {
        if (isOutsideHeap)
        {
            var pixels = new Pixels(new SKBitmap(InfoOf(width, height)));
            using var canvas = new SKCanvas(pixels.native);
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
            return pixels;
        }
        var managed = new Pixels(width, height);
        var pinned = GCHandle.Alloc(managed.rgba, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(managed.Info, pinned.AddrOfPinnedObject());
            paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }
        return managed;
    }

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
