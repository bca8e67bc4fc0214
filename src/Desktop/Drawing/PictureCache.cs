using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Raster;
using Zelvorn.Raster.Pictures;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// Pictures at the sizes they are shown in. A picture's first size is rasterised before the frame is drawn, all those of
/// a frame side by side. Further ones are rasterised on workers, and the last size stands in until they are ready.
/// </summary>
internal sealed class PictureCache
{
    private const int LongestSide = 4000;

    private readonly Atlas atlas;
    private readonly PictureRasterizer rasterizer;
    private readonly Dictionary<Key, Region> regions = [];
    private readonly Dictionary<(Picture, bool IsSilhouette), Region> standIns = [];
    private readonly HashSet<Key> ordered = [];
    private readonly HashSet<Key> wanted = [];
    private readonly ConcurrentQueue<(Key Key, Pixels Pixels)> finished = new();

    public PictureCache(Atlas atlas, PictureRasterizer rasterizer)
    {
        (this.atlas, this.rasterizer) = (atlas, rasterizer);
        atlas.Dropped += page =>
        {
            regions.RemoveWhere(region => region.Page == page);
            standIns.RemoveWhere(region => region.Page == page);
        };
    }

    /// <summary>Takes in what the workers have finished.</summary>
    public void Collect()
    {
        while (finished.TryDequeue(out (Key Key, Pixels Pixels) next))
        {
            ordered.Remove(next.Key);
            if (!regions.ContainsKey(next.Key))
                Store(next.Key, next.Pixels);
            else
                next.Pixels.Dispose();
        }
    }

    /// <summary>Notes a size that <see cref="Get"/> would have to rasterise on the spot.</summary>
    public void Want(Picture picture, bool isSilhouette, float density, bool mayStandIn)
    {
        Key key = KeyOf(picture, isSilhouette, density);
        if (!regions.ContainsKey(key) && !(mayStandIn && standIns.ContainsKey((picture, isSilhouette))))
            wanted.Add(key);
    }

    /// <summary>Rasterises what was wanted on every core, and waits for it.</summary>
    public void RasterizeWanted()
    {
        if (wanted.Count == 0)
            return;
        // The fight brings one new picture at a time, and spreading one over the cores costs more than it saves.
        if (wanted.Count == 1)
        {
            foreach (Key key in wanted)
                Store(key, Rasterize(key));
            wanted.Clear();
            return;
        }
        Key[] keys = [.. wanted];
        wanted.Clear();
        var made = new Pixels[keys.Length];
        Parallel.For(0, keys.Length, i => made[i] = Rasterize(keys[i]));
        for (int i = 0; i < keys.Length; i++)
            Store(keys[i], made[i]);
    }

    /// <param name="density">Pixels for one unit of the picture.</param>
    public Region Get(Picture picture, bool isSilhouette, float density, bool mayStandIn)
    {
        Key key = KeyOf(picture, isSilhouette, density);
        if (regions.TryGetValue(key, out Region region))
            return region;
        if (!mayStandIn || !standIns.TryGetValue((picture, isSilhouette), out region))
            return Store(key, Rasterize(key));
        if (ordered.Add(key))
            Order(key);
        return region;
    }

    private static Key KeyOf(Picture picture, bool isSilhouette, float density)
    {
        Vec2 size = picture == Picture.Solid ? Vec2.One : picture.Bounds.Size * density;
        return new Key(picture, isSilhouette, Side(size.X), Side(size.Y));
    }

    private static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1, LongestSide);

    private void Order(Key key) => Task.Run(() => finished.Enqueue((key, Rasterize(key))));

    private Region Store(Key key, Pixels pixels)
    {
        using (pixels)
            return regions[key] = standIns[(key.Picture, key.IsSilhouette)] = atlas.Add(pixels);
    }

    private Pixels Rasterize(Key key)
    {
        try
        {
            Pixels pixels = rasterizer.Rasterize(key.Picture, key.Width, key.Height, isOutsideHeap: true);
            if (key.IsSilhouette)
                pixels.Whiten();
            return pixels;
        }
        catch (InvalidDataException exception)
        {
            EngineLog.Exception(exception);
            return new Pixels(1, 1);
        }
    }

    private readonly record struct Key(Picture Picture, bool IsSilhouette, int Width, int Height);
}
