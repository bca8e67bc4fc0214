using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Playtest.Headless;

/// <summary>How a hand turns the wheel over a list.</summary>
/// <param name="CloseEnough">How near the offset sought a list may stop, in interface units.</param>
/// <param name="AfterTurn">What the hand does after each turn of the wheel, while the list moves.</param>
public sealed record WheelPace(float CloseEnough, int MostTurns, Action<ScrollView> AfterTurn);

// The lists, scrolled with the wheel as a player does.
public sealed partial class HeadlessGame
{
    /// <summary>Turns the wheel over a list until it has scrolled to about an offset.</summary>
    public void Scroll(ScrollView view, float offset) => Scroll(view, offset, new WheelPace(8, 20, _ => Wait(0.4)));

    /// <inheritdoc cref="Scroll(ScrollView, float)"/>
    public void Scroll(ScrollView view, float offset, WheelPace pace)
    {
        for (int turn = 0; turn < pace.MostTurns; turn++)
        {
            float missing = Math.Clamp(offset, 0, view.MaxOffset) - view.Offset;
            if (MathF.Abs(missing) < pace.CloseEnough)
                return;
            Runtime.Input.Move(view.Owner.Get<BoxCollider>().ScreenArea.Center);
            Runtime.Input.TurnWheel(-missing / ScrollView.UnitsPerNotch);
            pace.AfterTurn(view);
        }
    }

    /// <summary>The offset at which a list shows an object of its content in its middle.</summary>
    public static float OffsetShowing(ScrollView view, SceneObject target) =>
        view.Offset + view.Panel.Area.Center.Y - view.Owner.ToLocal(target.Position).Y;

    /// <summary>The offset at which a recycling list shows an entry in its middle.</summary>
    public static float OffsetShowing(RecyclingList list, int index) =>
        (index + 0.5f) * list.RowSpacing - list.View.Panel.Area.Height / 2;

    /// <summary>
    /// Scrolls a list until the rows from one to another, found by their names, show together in its middle. It fails when
    /// they no longer fit, so that a row added among them cannot push one out of sight unseen.
    /// </summary>
    public void ScrollToRows(ScrollView view, string first, string last)
    {
        SceneObject Row(string name) => view.Mover.Descendants().FirstOrDefault(node => node.Name == name)
            ?? throw new PlaytestException($"\"{view.Owner.Path}\" has no row \"{name}\".");
        var (top, bottom) = (Row(first), Row(last));
        Scroll(view, (OffsetShowing(view, top) + OffsetShowing(view, bottom)) / 2);

        float rowHeight = view.Content is Grid grid ? grid.CellSize.Y : 0;
        Rect shown = view.Panel.Area;
        foreach (SceneObject row in (SceneObject[])[top, bottom])
        {
            float y = view.Owner.ToLocal(row.Position).Y;
            if (y + rowHeight / 2 > shown.Top + 1 || y - rowHeight / 2 < shown.Bottom - 1)
                throw new PlaytestException($"\"{view.Owner.Path}\" cannot show the rows from \"{first}\" to \"{last}\" at once.");
        }
    }

    /// <summary>Scrolls a recycling list to an entry and returns the row that shows it.</summary>
    public SceneObject ScrollToRow(RecyclingList list, int index)
    {
        Scroll(list.View, OffsetShowing(list, index));
        return list.Owner.Children.FirstOrDefault(
            row => row.IsActive && MathF.Round(-row.LocalPosition.Y / list.RowSpacing) == index)
            ?? throw new PlaytestException($"\"{list.Owner.Path}\" does not show entry {index}.");
    }
}
