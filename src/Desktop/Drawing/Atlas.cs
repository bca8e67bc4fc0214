using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Zelvorn.Raster;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// Bitmaps on the graphics card. Glyphs and sprites share pages, so that a frame takes few draw calls; a backdrop
/// has a page to itself. Memory is bounded by dropping whole pages: those that no frame has drawn for a while, and past
/// a budget the ones drawn longest ago. A shared page that only a few regions still keep is emptied: they are copied to
/// the page being filled.
/// </summary>
public sealed class Atlas(IPageStore store)
{
    /// <summary>A page is made in the middle of a frame: one of twice this side held a software renderer up for 60 ms.</summary>
    public const int PageSide = 1024;

    private const int LargestSharedSide = 400;

    /// <summary>
    /// A page that no frame has drawn for this long, nor in this many frames, is dropped: the backdrops of the scene before
    /// and of closed popups went on taking 10 to 20 MB of main memory on a software renderer. One shown again is rasterised
    /// as at its first showing, so the wait outlasts what a fight shows now and then, such as a skill's glow. Counting
    /// frames too keeps a stall from dropping all. A region on a page being emptied goes with it after as long.
    /// </summary>
    private const long UnseenFrames = 60;

    private static readonly TimeSpan UnseenTime = TimeSpan.FromSeconds(20);

    /// <summary>How often the shared pages are looked through for one to empty; a look takes a few microseconds.</summary>
    private static readonly TimeSpan CensusTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A shared page is emptied once the regions still drawn cover less than this share of it. Over five minutes of a fight
    /// the pages grew from 28 to 48 MB, each kept by a few glyphs drawn every frame; emptied at a quarter, they stayed near 30 %
    /// drawn.
    /// </summary>
    private const int SparseShare = 2;

    /// <summary>
    /// Rows go up a band at a time from this. A buffer for a whole backdrop was a large object of up to 8 MB, and the
    /// shared pool kept one of each size: 10 to 15 MB that the collector could never give back.
    /// </summary>
    private readonly uint[] band = new uint[16 << 10];

    private readonly List<Page> pages = [];

    /// <summary>The frames at the last censuses, oldest first once the ring has gone round.</summary>
    private readonly long[] censusFrames = new long[(int)(UnseenTime / CensusTime)];

    private (Page Page, ShelfPacker Room)? filling;
    private long bytes;
    private long frame;
    private long lastCensus = Stopwatch.GetTimestamp();
    private int nextCensus;

    /// <summary>Raised when every region still on a page has become invalid.</summary>
    public event Action<Page>? Dropped;

    public IReadOnlyList<Page> Pages => pages;

    public Region Add(Pixels pixels)
    {
        (int width, int height) = (pixels.Width + 2, pixels.Height + 2);
        (Page page, int x, int y) = Math.Max(width, height) > LargestSharedSide
            ? (NewPage(width, height, isShared: false), 0, 0)
            : FindRoom(width, height);
        Upload(pixels, page, new Rectangle(x, y, width, height));
        var region = new Region(page, x + 1, y + 1, pixels.Width, pixels.Height) { LastDrawnFrame = frame };
        page.Regions.Add(region);
        return region;
    }

    /// <summary>
    /// Drops the pages that no frame has drawn for a while, then those drawn longest ago until the rest fit, but none that
    /// <paramref name="lastFrame"/> drew: those would be made again at once, so a screen that needs more than the budget
    /// oversteps it. Now and then empties a sparse page. Call it between frames only.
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
        if (Stopwatch.GetElapsedTime(lastCensus) > CensusTime)
        {
            lastCensus = Stopwatch.GetTimestamp();
            long unseenSince = Math.Min(censusFrames[nextCensus], lastFrame - UnseenFrames);
            censusFrames[nextCensus] = lastFrame;
            nextCensus = (nextCensus + 1) % censusFrames.Length;
            EmptySparsest(unseenSince);
        }
        while (bytes > budgetBytes)
        {
            Page stale = pages.MinBy(page => page.LastDrawnFrame)!;
            if (stale.LastDrawnFrame >= lastFrame)
                return;
            Drop(stale);
        }
    }

    /// <summary>
    /// Copies the regions drawn since <paramref name="unseenSince"/> off the shared page that they cover least, if they
    /// cover little of it, and drops it. The pixels go as they are: rasterising them again cost the frame 12 to 27 KB.
    /// Emptying every sparse page at once raised the peak by 10 to 20 MB.
    /// </summary>
    public void EmptySparsest(long unseenSince)
    {
        if (Sparsest(unseenSince) is not { } sparsest)
            return;
        foreach (Region region in sparsest.Regions)
        {
            if (Kept(region, sparsest, unseenSince) == 0)
                continue;
            (int width, int height) = (region.Width + 2, region.Height + 2);
            (Page page, int x, int y) = FindRoom(width, height);
            store.Copy(sparsest, new Rectangle(region.X - 1, region.Y - 1, width, height), page, new Point(x, y));
            region.MoveTo(page, x + 1, y + 1);
        }
        store.Finish();
        Drop(sparsest);
    }

    private Page? Sparsest(long unseenSince)
    {
        (Page? sparsest, long least) = (null, (long)PageSide * PageSide / SparseShare);
        foreach (Page page in pages)
        {
            if (!page.IsShared || page == filling?.Page)
                continue;
            long area = 0;
            foreach (Region region in page.Regions)
                area += Kept(region, page, unseenSince);
            if (area < least)
                (sparsest, least) = (page, area);
        }
        return sparsest;
    }

    /// <summary>The area that a region keeps on a page, with its border.</summary>
    private static long Kept(Region region, Page page, long unseenSince) =>
        region.Page == page && region.LastDrawnFrame >= unseenSince ? (region.Width + 2L) * (region.Height + 2) : 0;

    private void Drop(Page stale)
    {
        pages.Remove(stale);
        bytes -= stale.Bytes;
        if (filling?.Page == stale)
            filling = null;
        Dropped?.Invoke(stale);
        store.Release(stale);
    }

    // The edge is repeated as a border, or filtering would blend in the neighbours and show seams between tiles.
    private void Upload(Pixels pixels, Page page, Rectangle place)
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
            store.Write(page, new Rectangle(place.X, place.Y + top, place.Width, rows), band);
        }
    }

    private (Page Page, int X, int Y) FindRoom(int width, int height)
    {
        if (filling is var (page, room) && room.Place(width, height) is var (x, y))
            return (page, x, y);
        filling = (NewPage(PageSide, PageSide, isShared: true), new ShelfPacker(PageSide, PageSide));
        return FindRoom(width, height);
    }

    private Page NewPage(int width, int height, bool isShared)
    {
        // A new page is as good as drawn: what it was made for is about to be.
        Page page = store.Make(width, height, isShared);
        (page.LastDrawnFrame, page.LastDrawnTime) = (frame, Stopwatch.GetTimestamp());
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }
}
