using System;
using Microsoft.Xna.Framework;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// Sorts a frame's quads into runs that share a page and a clip, each run one draw call. A quad joins an earlier run of
/// its page if it overlaps nothing drawn after that run, so every pixel is blended in the order that the quads came:
/// the picture is the same. A fight interleaves monsters, their bars, their balloons and their numbers, which come from
/// different pages: drawn as they came, that was some 150 calls a frame, now some 80, and each cost a software renderer
/// 10 to 50 µs of the game's thread.
/// </summary>
/// <typeparam name="TPage">What one draw call needs to share.</typeparam>
public sealed class DrawOrder<TPage>
    where TPage : class
{
    /// <summary>Runs that a quad may move back over: the search stays short where nothing overlaps.</summary>
    private const int RunsLookedBack = 32;

    /// <summary>Pixels added around a quad, for the rounding of its edges.</summary>
    private const int Margin = 1;

    private Group[] runs = new Group[64];
    private int[] runOfQuad = new int[1024];
    private int runCount;
    private int quadCount;

    public int Runs => runCount;

    public int Quads => quadCount;

    /// <summary>Places the next quad.</summary>
    /// <param name="left">Its smallest x in pixels; y grows downward.</param>
    /// <returns>The number of its run.</returns>
    public int Add(TPage page, Rectangle clip, float left, float top, float right, float bottom)
    {
        var box = Box.Around(left, top, right, bottom).Within(clip);
        int joined = -1;
        for (int i = runCount - 1; i >= Math.Max(0, runCount - RunsLookedBack); i--)
        {
            ref Group run = ref runs[i];
            // The earliest run that it can reach: the later ones then stay short, and fewer new ones begin.
            if (ReferenceEquals(run.Page, page) && run.Clip == clip)
                joined = i;
            if (run.Bounds.Overlaps(box))
                break;
        }
        if (joined < 0)
        {
            if (runCount == runs.Length)
                Array.Resize(ref runs, runs.Length * 2);
            joined = runCount++;
            runs[joined] = new Group(page, clip, box, 0, 0);
        }
        ref Group target = ref runs[joined];
        target.Bounds = target.Bounds.Union(box);
        target.Count++;
        if (quadCount == runOfQuad.Length)
            Array.Resize(ref runOfQuad, runOfQuad.Length * 2);
        runOfQuad[quadCount++] = joined;
        return joined;
    }

    public void Clear() => (runCount, quadCount) = (0, 0);

    /// <summary>A run in drawing order: its quads are <paramref name="first"/> on in what <see cref="Arrange"/> fills.</summary>
    public TPage RunAt(int index, out Rectangle clip, out int first, out int count)
    {
        ref Group run = ref runs[index];
        (clip, first, count) = (run.Clip, run.First, run.Count);
        return run.Page;
    }

    /// <summary>Copies the quads' items, <paramref name="perQuad"/> each, from the order they came into drawing order.</summary>
    public void Arrange<T>(ReadOnlySpan<T> added, Span<T> ordered, int perQuad)
    {
        for (int i = 0, first = 0; i < runCount; first += runs[i++].Count)
            (runs[i].First, runs[i].Next) = (first, first);
        for (int quad = 0; quad < quadCount; quad++)
        {
            int place = runs[runOfQuad[quad]].Next++;
            added.Slice(quad * perQuad, perQuad).CopyTo(ordered[(place * perQuad)..]);
        }
    }

    private record struct Group(TPage Page, Rectangle Clip, Box Bounds, int Count, int First)
    {
        public int Next;
    }

    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public static Box Around(float left, float top, float right, float bottom) => new(
            (int)MathF.Floor(left) - Margin, (int)MathF.Floor(top) - Margin,
            (int)MathF.Ceiling(right) + Margin, (int)MathF.Ceiling(bottom) + Margin);

        public bool Overlaps(Box other) =>
            Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

        public Box Within(Rectangle clip) => new(
            Math.Max(Left, clip.Left), Math.Max(Top, clip.Top), Math.Min(Right, clip.Right), Math.Min(Bottom, clip.Bottom));

        public Box Union(Box other) => new(
            Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
    }
}
