/*
 * Spreads refreshes over the quest rows: the public calls go through ForEachRow to the cells the
 * list holds, while ShowEntry ties a cell to a quest through SettingIndex, which also redraws it.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Cells;

namespace Zelvorn.Game.Modes.Quests;

/// <summary>The scrolling list of the quests.</summary>
public sealed class csQuestViewContainer : RowList
{
    public void Listener(string _tag) => ForEachRow(row => row.Listener(_tag));

    public void RefreshInfo() => ForEachRow(row => row.RefreshInfo());

    public void RefreshEnablePurchase() => ForEachRow(row => row.RefreshEnablePurchase());

    protected override void FillRows() => RefreshInfo();

    protected override void ShowEntry(SceneObject _item, int _index) => _item.Get<csQuestListItem>().SettingIndex(_index);

    private void ForEachRow(Action<csQuestListItem> _action)
    {
        foreach (csQuestListItem row in Cells<csQuestListItem>())
            _action(row);
    }
}
