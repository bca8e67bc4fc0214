using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Xunit;
using Zelvorn.Desktop.Drawing;
using Zelvorn.Raster;

namespace Zelvorn.Desktop.Tests;

public class AtlasTests
{
    private const int Side = 100;

    [Fact]
    public void Emptying_the_sparsest_page_keeps_every_region_still_drawn_pixel_for_pixel()
    {
        var store = new MemoryPages();
        var atlas = new Atlas(store);
        var dropped = new List<Page>();
        atlas.Dropped += dropped.Add;
        List<(Region Region, Pixels Pixels)> added = [.. Enumerable.Range(0, 200).Select(i => Add(atlas, i))];
        Page[] sparse = [atlas.Pages[0]];
        Assert.Equal(3, atlas.Pages.Count);

        // The second page is less sparse, so it stays.
        List<(Region Region, Pixels Pixels)> drawn =
            [.. added.Where(bitmap => bitmap.Region.Page == sparse[0]).Take(20),
            .. added.Where(bitmap => bitmap.Region.Page == atlas.Pages[1]).Take(30)];
        drawn.ForEach(bitmap => bitmap.Region.LastDrawnFrame = 10);
        atlas.EmptySparsest(unseenSince: 5);

        Assert.Equal(sparse, dropped);
        Assert.Equal(2, atlas.Pages.Count);
        Assert.All(sparse, page => Assert.False(store.Holds(page)));
        foreach ((Region region, Pixels pixels) in drawn)
        {
            Assert.DoesNotContain(region.Page, sparse);
            Assert.Equal(Bordered(pixels), store.Read(region.Page, new Rectangle(region.X - 1, region.Y - 1, Side + 2, Side + 2)));
        }
        foreach (Page page in atlas.Pages)
        {
            Rectangle[] places = [.. added.Select(bitmap => bitmap.Region).Where(region => region.Page == page)
                .Select(region => new Rectangle(region.X - 1, region.Y - 1, region.Width + 2, region.Height + 2))];
            Assert.All(places, place => Assert.Single(places, other => other.Intersects(place)));
        }
    }

    [Fact]
    public void A_page_still_much_drawn_and_the_page_being_filled_are_left_alone()
    {
        var store = new MemoryPages();
        var atlas = new Atlas(store);
        List<Region> added = [.. Enumerable.Range(0, 120).Select(i => Add(atlas, i).Region)];
        Page[] pages = [.. atlas.Pages];
        Assert.Equal(2, pages.Length);

        foreach (Region region in added.Where(region => region.Page == pages[0]).Where((_, i) => i % 3 != 0))
            region.LastDrawnFrame = 10;
        atlas.EmptySparsest(unseenSince: 5);

        Assert.Equal(pages, atlas.Pages);
        Assert.All(pages, page => Assert.True(store.Holds(page)));
    }

    /// <summary>Every pixel tells which bitmap and which place it is from, its edge too.</summary>
    private static (Region Region, Pixels Pixels) Add(Atlas atlas, int index)
    {
        var pixels = new Pixels(Side, Side);
        Span<uint> all = MemoryMarshal.Cast<byte, uint>(pixels.Rgba.AsSpan());
        for (int i = 0; i < all.Length; i++)
            all[i] = (uint)(index << 16 | i);
        return (atlas.Add(pixels), pixels);
    }

    /// <summary>The bitmap with its edge repeated all round.</summary>
    private static uint[] Bordered(Pixels pixels)
    {
        ReadOnlySpan<uint> all = MemoryMarshal.Cast<byte, uint>(pixels.Rgba.AsSpan());
        var bordered = new uint[(Side + 2) * (Side + 2)];
        for (int y = 0; y < Side + 2; y++)
        {
            for (int x = 0; x < Side + 2; x++)
                bordered[y * (Side + 2) + x] = all[Math.Clamp(y - 1, 0, Side - 1) * Side + Math.Clamp(x - 1, 0, Side - 1)];
        }
        return bordered;
    }

    /// <summary>Pages in main memory, whose copies wait for <see cref="Finish"/> as a graphics card's would.</summary>
    private sealed class MemoryPages : IPageStore
    {
        private readonly Dictionary<Page, uint[]> pixels = [];
        private readonly List<(Page From, Rectangle Source, Page To, Point Target)> copies = [];

        public bool Holds(Page page) => pixels.ContainsKey(page);

        public uint[] Read(Page page, Rectangle place)
        {
            var read = new uint[place.Width * place.Height];
            for (int y = 0; y < place.Height; y++)
                pixels[page].AsSpan((place.Y + y) * page.Width + place.X, place.Width).CopyTo(read.AsSpan(y * place.Width));
            return read;
        }

        public Page Make(int width, int height, bool isShared)
        {
            var page = new Page(width, height, isShared, texture: null);
            pixels[page] = new uint[width * height];
            return page;
        }

        public void Write(Page page, Rectangle place, uint[] rows)
        {
            for (int y = 0; y < place.Height; y++)
                rows.AsSpan(y * place.Width, place.Width).CopyTo(pixels[page].AsSpan((place.Y + y) * page.Width + place.X));
        }

        public void Copy(Page from, Rectangle source, Page to, Point target) => copies.Add((from, source, to, target));

        public void Finish()
        {
            foreach ((Page from, Rectangle source, Page to, Point target) in copies)
                Write(to, new Rectangle(target, source.Size), Read(from, source));
            copies.Clear();
        }

        public void Release(Page page) => Assert.True(pixels.Remove(page));
    }
}
