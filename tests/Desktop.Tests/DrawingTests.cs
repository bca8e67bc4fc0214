using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Desktop.Drawing;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;

namespace Zelvorn.Desktop.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1000, 640, 320, 0, 360, 640)]
    [InlineData(450, 1000, 0, 100, 450, 800)]
    public void A_click_lands_on_what_is_drawn_under_it(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var screen = Letterbox.In(windowWidth, windowHeight);
        Assert.Equal(new Letterbox(x, y, width, height), screen);

        Vec2 clicked = screen.ToScreen(x + 30, y + 50);
        Assert.True(clicked is { X: < 0, Y: > 0 });
        Assert.Equal(0, Vec2.Distance((30.5f, 50.5f), clicked.Transformed(screen.ToPixels)), 0.01);
        Assert.False(Screen.Area.Contains(screen.ToScreen(x - 1, y)));
    }

    [Fact]
    public void A_growing_sprite_needs_few_bitmaps_and_none_is_too_coarse()
    {
        var screen = Letterbox.In(360, 640);
        var densities = new HashSet<float>();
        for (float zoom = 0.1f; zoom < 4; zoom += 0.01f)
        {
            Matrix3x2 mirroredAndTurned = Matrix3x2.CreateScale(-zoom, zoom / 2) * Matrix3x2.CreateRotation(1);
            var placement = Placement.Of(mirroredAndTurned, screen.ToPixels, screen.Scale);
            Assert.True(placement.Density > 0.9f * zoom * screen.Scale && !placement.IsOnGrid);
            densities.Add(placement.Density);
        }

        Assert.InRange(densities.Count, 2, 10);
        Assert.True(Placement.Of(Matrix3x2.CreateTranslation(3.3f, 0), screen.ToPixels, screen.Scale).IsOnGrid);
    }

    [Fact]
    public void Packed_bitmaps_stay_inside_the_page_and_apart()
    {
        var packer = new ShelfPacker(512, 512);
        var dice = new Random(1);
        var placed = new List<Rect>();
        for (int i = 0; i < 1000; i++)
        {
            (int width, int height) = (dice.Next(1, 60), dice.Next(1, 60));
            if (packer.Place(width, height) is not var (x, y))
                continue;
            var place = new Rect(x, y, x + width, y + height);
            Assert.Equal(place, place.Intersect(new Rect(0, 0, 512, 512)));
            Assert.DoesNotContain(placed, place.Overlaps);
            placed.Add(place);
        }

        Assert.True(placed.Sum(place => place.Width * place.Height) > 512 * 512 / 2);
    }
}
