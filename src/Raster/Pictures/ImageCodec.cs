using SkiaSharp;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Raster.Pictures;

/// <summary>Reads PNG and JPEG files, and writes PNG.</summary>
public sealed class ImageCodec : IImageCodec
{
    /// <summary>Files come from the network, and a few bytes of header could ask for gigabytes.</summary>
    private const int LongestSide = 4096;

    public static byte[] EncodePng(Pixels pixels)
    {
        using var image = SKImage.FromPixelCopy(pixels.Info, pixels.Bytes);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public Picture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || codec.Info is not { Width: <= LongestSide, Height: <= LongestSide })
        {
            return null;
        }
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(pixels.Info, pixels.Rgba) == SKCodecResult.Success
            ? Picture.FromPng(EncodePng(pixels), (pixels.Width, pixels.Height))
            : null;
    }
}
