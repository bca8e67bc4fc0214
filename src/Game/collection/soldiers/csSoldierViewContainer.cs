using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>The roster: a row for every slot, the owned soldiers first, then the empty slots, then those still locked.</summary>
public sealed class csSoldierViewContainer : RowList
{
    public static List<string> RefreshPurchasedSoldierList() => KeysWhere(soldier => soldier.IsOwned);

    public static List<string> RefreshNotPurchasedSoldierList() => KeysWhere(soldier => !soldier.IsOwned);

    /// <summary>Every change of ownership or slots must end in this.</summary>
    public void RefreshListData()
    {
        List<string> owned = RefreshPurchasedSoldierList();

        // Gifts can bring more soldiers than the slots on sale, and each needs a row.
        Count = Math.Max(csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT, Math.Max(owned.Count, Counts.Int(StoreKeys.SoldierSlots)));
        foreach (csItemListSoldier cell in Cells<csItemListSoldier>())
            cell.ResetSoldierContainer(owned);
    }

    public void Listener(string _tag)
    {
        foreach (csItemListSoldier cell in Cells<csItemListSoldier>())
            cell.Listener(_tag);
    }

    public void GetNewItem() => csPlayGameController.Current.mPopupController.ShowPopupGetSoldier();

    protected override void FillRows() => RefreshListData();

    protected override void ShowEntry(SceneObject _item, int _index) =>
        _item.TryGet<csItemListSoldier>()?.SetCurrentIndex(_index);

    private static List<string> KeysWhere(Func<SoldierRecord, bool> _test) =>
        [.. SoldierRecord.All.Where(_test).Select(soldier => soldier.Key)];
}
