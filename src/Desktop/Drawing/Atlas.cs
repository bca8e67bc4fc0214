using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Raster;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// Bitmaps on the graphics card. Glyphs and sprites share pages, so that a frame takes few draw calls; a backdrop
/// has a page to itself. Memory is bounded by dropping whole pages: those that no frame has drawn for a while, and past
/// a budget the ones drawn longest ago.
/// </summary>
internal sealed class Atlas(GraphicsDevice device)
{
    /// <summary>A page is made in the middle of a frame: one of twice this side held a software renderer up for 60 ms.</summary>
    private const int PageSide = 1024;

    private const int LargestSharedSide = 400;

    /// <summary>
    /// A page that no frame has drawn for this long, nor in this many frames, is dropped: the backdrops of the scene before
    /// and of closed popups went on taking 10 to 20 MB of main memory on a software renderer. One shown again is rasterised
    /// as at its first showing, so the wait outlasts what a fight shows now and then, such as a skill's glow. Counting
    /// frames too keeps a stall from dropping all.
    /// </summary>
    private const long UnseenFrames = 60;

    private static readonly TimeSpan UnseenTime = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Rows go up a band at a time from this. A buffer for a whole backdrop was a large object of up to 8 MB, and the
    /// shared pool kept one of each size: 10 to 15 MB that the collector could never give back.
    /// </summary>
    private readonly uint[] band = new uint[16 << 10];

    private readonly List<Page> pages = [];
    private (Page Page, ShelfPacker Room)? filling;
    private long bytes;
    private long frame;

    /// <summary>Raised when every region of a page has become invalid.</summary>
    public event Action<Page>? Dropped;

    public Region Add(Pixels pixels)
    {
        (int width, int height) = (pixels.Width + 2, pixels.Height + 2);
        (Page page, int x, int y) = Math.Max(width, height) > LargestSharedSide
            ? (NewPage(width, height), 0, 0)
            : FindRoom(width, height);
        Upload(pixels, page.Texture, new Rectangle(x, y, width, height));
        return new Region(page, x + 1, y + 1, pixels.Width, pixels.Height);
    }

    /// <summary>
    /// Drops the pages that no frame has drawn for a while, then those drawn longest ago until the rest fit, but none that
    /// <paramref name="lastFrame"/> drew: those would be made again at once, so a screen that needs more than the budget
    /// oversteps it. Call it between frames only.
    /// </summary>
    public void Trim(long budgetBytes, long lastFrame)
    {
        frame = lastFrame;
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            Page page = pages[i];
            if (page.LastDrawnFrame < lastFrame - UnseenFrames && Stopwatch.GetElapsedTime(page.LastDrawnTime) > UnseenTime)
                Drop(page);
        }
        while (bytes > budgetBytes)
        {
            Page stale = pages.MinBy(page => page.LastDrawnFrame)!;
            if (stale.LastDrawnFrame >= lastFrame)
                return;
            Drop(stale);
        }
    }

    private void Drop(Page stale)
    {
        pages.Remove(stale);
        bytes -= stale.Bytes;
        if (filling?.Page == stale)
            filling = null;
        Dropped?.Invoke(stale);
        stale.Texture.Dispose();
    }

    // The edge is repeated as a border, or filtering would blend in the neighbours and show seams between tiles.
    private void Upload(Pixels pixels, Texture2D texture, Rectangle place)
    {
        ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(pixels.Bytes);
        int bandRows = band.Length / place.Width;
        for (int top = 0; top < place.Height; top += bandRows)
        {
            int rows = Math.Min(bandRows, place.Height - top);
            for (int y = 0; y < rows; y++)
            {
                Span<uint> row = band.AsSpan(y * place.Width, place.Width);
                source.Slice(Math.Clamp(top + y - 1, 0, pixels.Height - 1) * pixels.Width, pixels.Width).CopyTo(row[1..]);
                (row[0], row[^1]) = (row[1], row[^2]);
            }
            texture.SetData(0, new Rectangle(place.X, place.Y + top, place.Width, rows), band, 0, rows * place.Width);
        }
    }

    private (Page Page, int X, int Y) FindRoom(int width, int height)
    {
        if (filling is var (page, room) && room.Place(width, height) is var (x, y))
            return (page, x, y);
        filling = (NewPage(PageSide, PageSide), new ShelfPacker(PageSide, PageSide));
        return FindRoom(width, height);
    }

    private Page NewPage(int width, int height)
    {
        // A new page is as good as drawn: what it was made for is about to be.
        var page = new Page(new Texture2D(device, width, height))
        {
            LastDrawnFrame = frame,
            LastDrawnTime = Stopwatch.GetTimestamp(),
        };
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }
}
