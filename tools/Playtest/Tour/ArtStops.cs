/*
 * Lays out all the pictures of the installation on sheets, one series of sheets to a folder. Stops
 * groups the picture paths by folder, SheetsOf picks a grid and cuts the folder into sheets, and
 * Lay draws one sheet when its stop is visited. The pictures are looked up while the stops are
 * listed, before any sheet is drawn.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Desktop;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Playtest.Tour;

/// <summary>Contact sheets: every picture with its name, folder by folder.</summary>
public sealed class ArtStops : ITourArea
{
    private const float Margin = 6;
    private const float CaptionHeight = 20;
    private const float CaptionSize = 11;

    /// <summary>Neither light nor dark, so that both white effects and dark outlines show.</summary>
    private static readonly Color Paper = Color.Rgb(0x8FA3AD);

    /// <summary>
    /// A folder "images/Icons" gives stops called "art-icons-1", "art-icons-2" and so on. Each path
    /// needs a slash, or the slice fails.
    /// </summary>
    public IEnumerable<TourStop> Stops => Installation.Resources.PicturePaths
        .GroupBy(path => path[..path.LastIndexOf('/')], path => Installation.Resources.FindPicture(path)!)
        .SelectMany(folder => SheetsOf(folder.Key.Replace("images", "art").Replace('/', '-').ToLowerInvariant(), [.. folder]));

    private static IEnumerable<TourStop> SheetsOf(string name, Picture[] pictures)
    {
        // Pictures wider than half the screen on average get 8 large cells a sheet, others 28
        // small ones. Thirty icons thus fill one sheet and put two on the next.
        bool areBackdrops = pictures.Average(picture => picture.Bounds.Width) > Screen.Width / 2;
        (int columns, int rows) = areBackdrops ? (2, 4) : (4, 7);
        return pictures.Chunk(columns * rows)
            .Select((sheet, index) => new TourStop($"{name}-{index + 1}", _ => Lay(sheet, columns, rows)));
    }

    private static void Lay(Picture[] pictures, int columns, int rows)
    {
        SceneObject screen = Kit.ScreenRoot();
        screen.Fill(Paper, Vec2.Zero, Screen.Size);
        var cell = new Vec2(Screen.Width / columns, Screen.Height / rows);
        foreach ((int index, Picture picture) in pictures.Index())
        {
            // Cells are counted from the middle of the screen, with y upwards: in a grid of 4 by 7
            // the first lies 1.5 cells left and 3 up. The row relies on whole-number division.
            Vec2 centre = new Vec2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * cell;
            Vec2 natural = picture.Bounds.Size;
            // The smaller ratio keeps the proportions and fits both ways; small pictures are
            // enlarged.
            float scale = MathF.Min((cell.X - 2 * Margin) / natural.X, (cell.Y - CaptionHeight - Margin) / natural.Y);
            // Moved up by 7, the picture keeps 20 free below for the caption and 6 above.
            screen.Group(picture.Name, centre + (0, CaptionHeight / 2 - Margin / 2))
                .Add<Sprite>(sprite => (sprite.Picture, sprite.Size) = (picture, natural * scale));
            screen.Group("Caption", centre - (0, (cell.Y - CaptionHeight) / 2))
                .Add<Label>(label => (label.Text, label.FontSize, label.Color) = (picture.Name, CaptionSize, Color.Black));
        }
    }
}
