using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>The list of all weapon tiers, or of all shield tiers.</summary>
public sealed class csItemListEquipContainer : RowList
{
    /// <summary>One of <see cref="EquipTypes"/>.</summary>
    public string mCurrentMode = EquipTypes.Weapon;

    public void Listener(string _tag)
    {
        foreach (csItemListEquip row in Cells<csItemListEquip>())
            row.Listener(_tag);
    }

    /// <summary>The list opens at the tier in use, which is where the next purchase is.</summary>
    protected override void FillRows()
    {
        ScrollToEntry(csGameInfoController.Current.GetCurrentEquipTypeIndex(mCurrentMode).ToInt() - 1);
        Listener(Tags.Refresh);
    }

    protected override void ShowEntry(SceneObject _item, int _index) => _item.Get<csItemListEquip>().SettingIndex(_index);
}
