using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Interface;

/// <summary>The card of a list in a tab: icon, name and level, a free middle for its family, and a price button.</summary>
/// <param name="Card">The parent of all its parts; it bounces, and further parts go on it.</param>
/// <param name="Cover">Dims a locked row. It starts hidden and takes no touches.</param>
/// <param name="Animator">Takes the trigger <see cref="Kit.Bounce"/>.</param>
public sealed record ListRow(
    SceneObject Card, Sprite Icon, Label Name, Label Level, PriceButton Buy, Sprite Cover, Animator Animator)
{
    public const float Spacing = 112;

    /// <summary>The edges of the room between the icon and the button.</summary>
    public const float Left = -242, Right = 150;

    /// <summary>The heights of the name line and of the free line under it.</summary>
    public const float UpperLine = 25, LowerLine = -18;

    public static readonly Vec2 Size = (700, 108);
}

public static partial class Kit
{
    /// <summary>A row of equal cells, centred on <paramref name="at"/>, that closes up when one is removed.</summary>
    public static Grid Row(this SceneObject parent, Vec2 at, float spacing) =>
        parent.Group("Row", at).Add<Grid>(grid => grid.CellSize = (spacing, 0));

    /// <summary>Lines of equal cells, centred both ways on <paramref name="at"/>.</summary>
    public static Grid Grid(this SceneObject parent, Vec2 at, Vec2 cell, int columns) =>
        parent.Group("Grid", at)
            .Add<Grid>(grid => (grid.CellSize, grid.Columns, grid.IsCenteredVertically) = (cell, columns, true));

    /// <summary>A scrolling grid; add its cells to the returned grid's object.</summary>
    public static Grid ScrollGrid(this SceneObject parent, string name, Vec2 at, Vec2 size, Vec2 cell, int columns = 1)
    {
        ScrollView view = parent.ScrollArea(name, at, size);
        Grid grid =
            view.Mover.Group("Cells", (0, -cell.Y / 2)).Add<Grid>(cells => (cells.CellSize, cells.Columns) = (cell, columns));
        view.Content = grid;
        return grid;
    }

    /// <summary>A recycling list with as many rows as its view needs, each made by <paramref name="fillRow"/>.</summary>
    public static T ScrollList<T>(
        this SceneObject parent, string name, Vec2 at, Vec2 size, int count, Action<SceneObject> fillRow,
        float spacing = Interface.ListRow.Spacing)
        where T : RecyclingList, new()
    {
        ScrollView view = parent.ScrollArea(name, at, size);
        SceneObject rows = view.Mover.Group("Rows", (0, -spacing / 2));
        for (int i = 0; i < (int)(size.Y / spacing) + 2; i++)
            fillRow(rows.Group($"Row{i}", (0, -i * spacing)));
        T list = rows.Add<T>(made => (made.View, made.RowSpacing, made.Count) = (view, spacing, count));
        view.Content = list;
        return list;
    }

    /// <summary>Draws the standard card on a row's object. The button is named "Buy".</summary>
    public static ListRow ListRow(this SceneObject row, string currency, Action? onBuy, string? captionKey = null)
    {
        const float LevelWidth = 120;
        const float Left = Interface.ListRow.Left, Right = Interface.ListRow.Right, Line = Interface.ListRow.UpperLine;
        SceneObject card = row.Panel(Skin.Row, Vec2.Zero, Interface.ListRow.Size).Named("Card").Owner;
        var parts = new ListRow(
            card,
            Icon: card.Slot("", (-296, 3)),
            Name: card.Label(TextStyle.Name, (Left, Line), Right - Left - LevelWidth - 6, Align.Left).Named("Name"),
            Level: card.Label(TextStyle.Note, (Right, Line), LevelWidth, Align.Right).Named("Level"),
            Buy: card.PriceButton("Buy", currency, onBuy, (251, 2), (174, 82), captionKey),
            Cover: card.Panel(Skin.Plain, Vec2.Zero, Interface.ListRow.Size).Tinted(Palette.DarkWood.WithAlpha(0.5f)).Hidden(),
            Animator: card.Bouncing(1.02f));
        parts.Cover.Owner.Depth = 1;
        return parts;
    }

    /// <summary>A bar on its dark track. It starts full.</summary>
    public static ProgressBar Bar(this SceneObject parent, Color color, Vec2 at, Vec2 size)
    {
        SceneObject track = parent.Panel(Skin.BarTrack, at, size).Named("Bar").Owner;
        return track.Add<ProgressBar>(bar => bar.Foreground = track.Panel(Skin.BarFill, Vec2.Zero, size - (6, 6)).Tinted(color));
    }

    private static ScrollView ScrollArea(this SceneObject parent, string name, Vec2 at, Vec2 size)
    {
        SceneObject area = parent.Group(name, at);
        area.Touchable(size);
        return area.Add<ScrollView>(view =>
        {
            view.Panel = area.Add<ClipPanel>(panel => panel.Area = Rect.Around(Vec2.Zero, size));
            view.Mover = area.Group("Mover", (0, size.Y / 2));
            view.Thumb = area.Panel(Skin.Plain, Vec2.Zero, (6, 0)).Tinted(Color.Rgb(0xB98A58));
        });
    }
}
