using System.Collections.Generic;

namespace Zelvorn.Desktop.Drawing;

/// <summary>Finds room for rectangles in an area, by laying those of like height side by side on shelves.</summary>
public sealed class ShelfPacker(int width, int height)
{
    /// <summary>A new shelf's height is rounded up to this, so that it suits more than its first rectangle.</summary>
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;

    /// <summary>The top left corner of a place that nothing else has, or null when there is none.</summary>
    public (int X, int Y)? Place(int itemWidth, int itemHeight)
    {
        int wanted = (itemHeight + HeightStep - 1) / HeightStep * HeightStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int shelfHeight, int used) = shelves[i];
            if (shelfHeight >= wanted && shelfHeight <= wanted * 4 / 3 && used + itemWidth <= width)
            {
                shelves[i] = (top, shelfHeight, used + itemWidth);
                return (used, top);
            }
        }
        if (itemWidth > width || usedHeight + wanted > height)
            return null;
        shelves.Add((usedHeight, wanted, itemWidth));
        usedHeight += wanted;
        return (0, shelves[^1].Top);
    }
}
