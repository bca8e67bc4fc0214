using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Platform;

public interface IImageCodec
{
    /// <summary>The picture in a PNG or JPEG file, with its <see cref="Picture.Png"/> set; null for anything else.</summary>
    Picture? Decode(byte[] file);
}
