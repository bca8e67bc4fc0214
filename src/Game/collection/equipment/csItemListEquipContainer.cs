using Zelvorn.Engine;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>The list of all weapon tiers, or of all shield tiers.</summary>
public sealed class csItemListEquipContainer : RowList
{
    public void Listener(string _tag)
    {
        foreach (csItemListEquip row in Cells<csItemListEquip>())
            row.Listener(_tag);
    }

    protected override void FillRows() => Listener(Tags.Refresh);

    protected override void ShowEntry(SceneObject _item, int _index) => _item.Get<csItemListEquip>().SettingIndex(_index);
}
