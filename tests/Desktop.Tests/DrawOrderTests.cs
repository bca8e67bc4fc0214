using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.Xna.Framework;
using Xunit;
using Zelvorn.Desktop.Drawing;

namespace Zelvorn.Desktop.Tests;

public class DrawOrderTests
{
    private const int Side = 48;
    private static readonly Rectangle Everywhere = new(0, 0, Side, Side);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Quads_gathered_into_runs_blend_every_pixel_in_the_order_they_came(int seed)
    {
        var dice = new Random(seed);
        string[] pages = ["sprites", "glyphs", "bars", "backdrop"];
        Rectangle[] clips = [Everywhere, new Rectangle(8, 4, 30, 20)];
        var quads = new List<Quad>();
        for (int i = 0; i < 600; i++)
        {
            (float x, float y) = (dice.NextSingle() * Side, dice.NextSingle() * Side);
            (float width, float height) = (dice.NextSingle() * (i % 50 == 0 ? Side : 6), dice.NextSingle() * 6);
            quads.Add(new Quad(pages[dice.Next(pages.Length)], clips[dice.Next(10) / 9], x, y, x + width, y + height));
        }

        DrawOrder<string> order = Ordered(quads);
        int[] arranged = new int[quads.Count];
        order.Arrange<int>([.. Enumerable.Range(0, quads.Count)], arranged, 1);
        var drawn = new List<int>();
        for (int run = 0; run < order.Runs; run++)
        {
            string page = order.RunAt(run, out Rectangle clip, out int first, out int count);
            Assert.All(arranged[first..(first + count)], quad => Assert.True(quads[quad].Page == page && quads[quad].Clip == clip));
            drawn.AddRange(arranged[first..(first + count)]);
        }

        Assert.Equal(Paint(quads, Enumerable.Range(0, quads.Count)), Paint(quads, drawn));
        Assert.InRange(order.Runs, 1, quads.Count * 3 / 4);
    }

    public static TheoryData<string, Quad[], int> Rows => new()
    {
        {
            "monsters side by side, each with its bar and its number from other pages",
            [.. Enumerable.Range(0, 8).SelectMany(i => new[]
            {
                new Quad("sprites", Everywhere, i * 6, 10, i * 6 + 4, 20),
                new Quad("bars", Everywhere, i * 6, 6, i * 6 + 4, 8),
                new Quad("glyphs", Everywhere, i * 6, 1, i * 6 + 3, 4),
            })],
            3
        },
        {
            "a bar over a sprite under another sprite",
            [new("sprites", Everywhere, 0, 0, 10, 10), new("bars", Everywhere, 5, 5, 15, 15), new("sprites", Everywhere, 12, 12, 20, 20)],
            3
        },
        {
            "the same page in two clips",
            [new("glyphs", Everywhere, 0, 0, 4, 4), new("glyphs", new Rectangle(0, 0, 20, 20), 10, 10, 14, 14), new("glyphs", Everywhere, 30, 30, 34, 34)],
            2
        },
        {
            "edges a pixel apart, which filtering may blend",
            [new("sprites", Everywhere, 0, 0, 10.4f, 10), new("bars", Everywhere, 10.6f, 0, 20, 10), new("sprites", Everywhere, 0, 11, 9, 20)],
            3
        },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Runs_that_a_frame_needs(string frame, Quad[] quads, int runs)
    {
        Assert.True(Ordered(quads).Runs == runs, $"{frame}: {Ordered(quads).Runs} runs");
    }

    private static DrawOrder<string> Ordered(IEnumerable<Quad> quads)
    {
        var order = new DrawOrder<string>();
        foreach (Quad quad in quads)
            order.Add(quad.Page, quad.Clip, quad.Left, quad.Top, quad.Right, quad.Bottom);
        return order;
    }

    // Every pixel that a quad's edges come near takes a blend that depends on what was there before.
    private static long[] Paint(List<Quad> quads, IEnumerable<int> inOrder)
    {
        long[] pixels = new long[Side * Side];
        foreach (int i in inOrder)
        {
            Quad quad = quads[i];
            for (int y = Math.Max((int)MathF.Floor(quad.Top), quad.Clip.Top); y <= Math.Min((int)MathF.Ceiling(quad.Bottom), quad.Clip.Bottom - 1); y++)
            {
                for (int x = Math.Max((int)MathF.Floor(quad.Left), quad.Clip.Left); x <= Math.Min((int)MathF.Ceiling(quad.Right), quad.Clip.Right - 1); x++)
                {
                    if (x < Side && y < Side)
                        pixels[y * Side + x] = pixels[y * Side + x] * 31 + i + 1;
                }
            }
        }
        return pixels;
    }

    public readonly record struct Quad(string Page, Rectangle Clip, float Left, float Top, float Right, float Bottom);
}
