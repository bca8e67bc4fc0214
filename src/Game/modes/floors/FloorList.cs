/*
 * Binds a scrolling list of floor rows to the table that its ladder names. FillRows and
 * RefreshInfo redraw the rows that already exist, while ShowEntry gives a row its index and draws
 * it from the same table. The two sealed classes differ only in the ladder they pass.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Modes.Floors;

/// <summary>The scrolling list of a dungeon's floors.</summary>
public abstract class FloorList(FloorLadder _ladder) : RowList
{
    public Table GetTableData() => csTableManager.GetInstance().GetTableInfo(_ladder.Table);

    public void RefreshInfo()
    {
        foreach (FloorRow row in Cells<FloorRow>())
            row.RefreshData(GetTableData());
    }

    protected override void FillRows() => RefreshInfo();

    /// <summary>
    /// The index counts from 0; the row turns it into a floor number by adding 1.
    /// </summary>
    protected override void ShowEntry(SceneObject _item, int _index) =>
        _item.Get<FloorRow>().SettingIndex(_index, GetTableData());
}

/// <summary>The castle's floors.</summary>
public sealed class csDungeonUIController() : FloorList(FloorLadder.Castle);

/// <summary>The prison's floors.</summary>
public sealed class csPrisonDungeonUIController() : FloorList(FloorLadder.Prison);
