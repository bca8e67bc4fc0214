using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>The base of the game's recycling lists: it keeps its rows and tells each which entry lies at its place.</summary>
public abstract class RowList : RecyclingList
{
    /// <summary>The row objects, in child order. Empty until the list has started.</summary>
    public List<SceneObject> mItemListContainer { get; } = [];

    /// <summary>The entry that a row shows: 0 at the top of the list.</summary>
    public int GetRealIndex(SceneObject _item) => (int)MathF.Round(MathF.Abs(_item.LocalPosition.Y / RowSpacing));

    /// <summary>Draws the rows for the first time.</summary>
    protected abstract void FillRows();

    /// <summary>A row has moved to an entry. At the start this comes before <see cref="FillRows"/>.</summary>
    protected abstract void ShowEntry(SceneObject _item, int _index);

    /// <summary>The cells of the rows that have one.</summary>
    protected IEnumerable<T> Cells<T>() where T : class => mItemListContainer.Select(row => row.TryGet<T>()).OfType<T>();

    protected sealed override void CustomStart()
    {
        mItemListContainer.Clear();
        mItemListContainer.AddRange(Owner.Children);
        FillRows();
    }

    protected sealed override void UpdateItem(SceneObject _item, int _index) => ShowEntry(_item, GetRealIndex(_item));
}
