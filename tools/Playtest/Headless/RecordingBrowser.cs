using System.Collections.Generic;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Headless;

/// <summary>A browser that remembers the pages it was asked to open, and opens them at once, or refuses to.</summary>
public sealed class RecordingBrowser : IPageOpener
{
    /// <summary>The web addresses that it opened.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Every address that it was asked to open, also those it refused.</summary>
    public List<string> Asked { get; } = [];

    /// <summary>As a computer without a browser, it opens nothing.</summary>
    public bool IsRefusing { get; set; }

    public PageOpening Open(string url)
    {
        Asked.Add(url);
        if (IsRefusing || PageOpening.WebAddress(url) is not { } address)
            return PageOpening.Done(isOpened: false);
        Opened.Add(address);
        return PageOpening.Done(isOpened: true);
    }
}
