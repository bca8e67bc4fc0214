using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;
using Zelvorn.Raster.Pictures;

namespace Zelvorn.Desktop.Platform;

/// <summary>Photographs the window. Without one there is nothing to see, and the picture is empty.</summary>
internal sealed class Screenshots(PortraitWindow? window) : IScreenshots
{
    public byte[] Take(int width)
    {
        if (window is null)
            return [];
        var frame = new DrawList();
        Runtime.Current.Draw(frame);
        return ImageCodec.EncodePng(window.Photograph(frame, App.TextLanguage).ScaledTo(width));
    }
}
