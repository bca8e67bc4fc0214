using System;

namespace Zelvorn.Engine.Widgets;

/// <summary>
/// A long list made of a few rows: its object's children. Entry n lies at y = -n × <see cref="RowSpacing"/>, and a row that
/// scrolls out of sight moves to the entry coming in. There must be two more rows than fit the view.
/// </summary>
public class RecyclingList : Component, IScrollContent
{
    private int[] shownByRow = [];

    public ScrollView View { get; set; } = null!;
    public float RowSpacing { get; set; }

    /// <summary>The number of entries. Rows beyond it are hidden.</summary>
    public int Count { get; set; }

    public float Height => Count * RowSpacing;

    /// <summary>Scrolls as far as it can towards having an entry at the top.</summary>
    public void ScrollToEntry(int index)
    {
        View.ScrollTo(index * RowSpacing);
        PlaceRows();
    }

    /// <summary>The last step of starting, when the rows have their first places.</summary>
    protected virtual void CustomStart() { }

    /// <summary>A row has been moved to an entry and has to show it.</summary>
    protected virtual void UpdateItem(SceneObject item, int index) { }

    protected sealed override void OnStart()
    {
        shownByRow = new int[Owner.Children.Count];
        Array.Fill(shownByRow, -1);
        PlaceRows();
        CustomStart();
    }

    protected sealed override void OnLateUpdate() => PlaceRows();

    private void PlaceRows()
    {
        int rows = shownByRow.Length;
        int first = Math.Clamp((int)(View.Offset / RowSpacing), 0, Math.Max(0, Count - rows));
        for (int index = first; index < first + rows; index++)
        {
            int slot = index % rows;
            SceneObject row = Owner.Children[slot];
            int entry = index < Count ? index : int.MinValue;
            if (shownByRow[slot] == entry)
                continue;
            shownByRow[slot] = entry;
            row.LocalPosition = new Vec2(0, -index * RowSpacing);
            row.SetActive(index < Count);
            if (index < Count)
                UpdateItem(row, index);
        }
    }
}
