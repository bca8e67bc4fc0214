using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Game.Online.Phone;

/// <summary>A sprite that can fetch its picture from the web, without a cache.</summary>
public sealed class csAsyncImageSprite : Sprite
{
    public string mImagePath = "";

    /// <summary>Does nothing: <see cref="LoadResources"/> fetches the picture.</summary>
    public void LoadImageFromUrl(string _url) { }

    public IEnumerator<Wait> LoadResources()
    {
        var download = WebRequest.Get(mImagePath);
        yield return Wait.For(download);
        // What does not decode leaves the picture that was there, rather than a blank.
        Picture = App.Service<IImageCodec>().Decode(download.Bytes) ?? Picture;
    }
}
