using System;

namespace Zelvorn.Engine.Platform;

/// <summary>An address on its way to the browser. A routine waits for it with <see cref="Wait.For(PageOpening)"/>.</summary>
public sealed class PageOpening
{
    private const int Pending = 0, Opened = 1, Failed = 2;

    private volatile int state;

    public bool IsDone => state != Pending;

    /// <summary>Whether the system took the address; false until it is done.</summary>
    public bool IsOpened => state == Opened;

    public static PageOpening Done(bool isOpened)
    {
        var opening = new PageOpening();
        opening.Finish(isOpened);
        return opening;
    }

    /// <summary>The address as it may be handed to the system, which would as readily run a program; else null.</summary>
    public static string? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https" ? page.AbsoluteUri : null;

    /// <summary>Any thread may tell how it went, once.</summary>
    public void Finish(bool isOpened) => state = isOpened ? Opened : Failed;
}
