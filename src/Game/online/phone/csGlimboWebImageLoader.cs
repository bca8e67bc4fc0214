using System;
using System.Collections.Generic;
using System.IO;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Phone;

/// <summary>
/// Shows a picture from the web on the sprite of its object, and keeps a copy so that it is downloaded only once.
/// </summary>
public sealed class csGlimboWebImageLoader : Component
{
    private const int LongestFileName = 255;

    public void AsyncLoadImage(string _url)
    {
        if (GetFilePath(_url) is { } path && File.Exists(path))
        {
            Debug.Log("File Exists : " + path);
            SetTexture(ReadTexture2DPath(path), false);
            return;
        }
        StartRoutine(HandleWWWResponser(_url));
    }

    /// <summary>Where an address is cached; null when its Base64 is no plain file name.</summary>
    public string? GetFilePath(string _url) =>
        csStringUtill.Base64Encode(_url) is { Length: > 0 and <= LongestFileName } name && !name.Contains('/')
            ? Path.Combine(App.DataFolder, name)
            : null;

    /// <returns>Null when the file holds no picture.</returns>
    public Picture? ReadTexture2DPath(string _filePath) => App.Service<IImageCodec>().Decode(File.ReadAllBytes(_filePath));

    public Picture WriteTextuer2DPath(string _path, Picture _texture)
    {
        File.WriteAllBytes(_path, _texture.Png ?? throw new ArgumentException("Only a bitmap can be written.", nameof(_texture)));
        return _texture;
    }

    public void SetTexture(Picture? _texture, bool _isMakePixelPerfect)
    {
        if (Owner.TryGet<Sprite>() is not { } widget)
            return;
        widget.Picture = _texture;
        if (_isMakePixelPerfect && _texture is not null)
            widget.Size = _texture.Bounds.Size;
    }

    private IEnumerator<Wait> HandleWWWResponser(string _url)
    {
        var download = WebRequest.Get(_url);
        yield return Wait.For(download);
        // A failed download, or one that is no picture, is neither shown nor kept: a cached file is never fetched again,
        // so keeping it would blank the address for good.
        if (App.Service<IImageCodec>().Decode(download.Bytes) is not { } picture)
            yield break;

        SetTexture(picture, false);
        if (GetFilePath(_url) is { } path)
            WriteTextuer2DPath(path, picture);
    }
}
