using System;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Store;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;

namespace Zelvorn.Game.Online.Backup;

// What the player has already is turned into the next best thing: a soldier into a reinforcement or a level, a legacy into Zem.
public sealed partial class csWebServiceManager
{
    private const int ZemForFullLegacy = 50;
    private const int ZemForFullDragon = 100;

    /// <summary>The beginner package opens a slot of its own for a player who has fewer.</summary>
    private const int BeginnerSlots = 10;

    public void PurchaseItem1Done()
    {
        if (Counts.Get(StoreKeys.SoldierSlots) < BeginnerSlots)
            Counts.Add(StoreKeys.SoldierSlots, 1);
        Grant(Goods.Beginner);
        GetPlayGameController()?.mContentViewController.SettingNewItem(ContentViewType_Legacy);
    }

    public void PurchaseItem2Done()
    {
        Counts.Set(StoreKeys.SoldierSlots, csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT);
        Grant(Goods.Champions, soldier => TryToPurchaseSoldier(soldier, _openSlot: false));
    }

    public void PurchaseItem3Done() => Grant(Goods.Expert);

    public void PurchaseItem5Done()
    {
        Grant(Goods.Dragon, TryToPurchaseSoldier_Package5);
        new LevelRecord(ItemKeys.DragonArmor).Add(1);
    }

    public void PurchaseItemPKG_SEPHIA() => Grant(Goods.Sephia);

    public void PurchaseItemPKG_TOTEM() => Grant(Goods.Totem);

    public void PurchaseItemPKG_Seturn() => Grant(Goods.Seturn);

    public void PurchaseItemPKG_Yumra() => Grant(Goods.Yumra);

    public void PurchaseItemPKG_Rucifer() => Grant(Goods.Rucifer);

    public void PurchaseItemPKG_Essence() => Grant(Goods.GodEssence);

    public void PurchaseItemPKG_GEMGEM() => Grant(Goods.Gems);

    /// <param name="_openSlot">Keeps a slot free when a new soldier takes the last one.</param>
    public void TryToPurchaseSoldier(string _soldier, bool _openSlot) => TryGrantSoldier(new SoldierRecord(_soldier), _openSlot);

    /// <summary>As <see cref="TryToPurchaseSoldier"/>, but a soldier who can grow no further is made up for in Zem.</summary>
    public void TryToPurchaseSoldier_Package5(string _soldier)
    {
        if (!TryGrantSoldier(new SoldierRecord(_soldier), _openSlot: true))
            Counts.Add(StoreKeys.Zem, ZemForFullDragon);
    }

    private static bool TryGrantSoldier(SoldierRecord _soldier, bool _openSlot)
    {
        bool isNew = !_soldier.IsOwned;
        if (_soldier.Gain())
        {
            if (isNew && _openSlot && SoldierRecord.IsRosterFull)
                Counts.Add(StoreKeys.SoldierSlots, 1);
            return true;
        }

        var level = new LevelRecord(_soldier.Key, StartLevel: 1);
        if (level.Read() >= _soldier.Row.Int(Columns.MaxLev))
            return false;
        level.Add(1);
        return true;
    }

    private static void GrantLegacyLevel(LegacyRecord _legacy)
    {
        if (_legacy.Level < _legacy.Row.Int(Columns.MaxLev))
            _legacy.Raise();
        else
            Counts.Add(StoreKeys.Zem, ZemForFullLegacy);
    }

    private void GrantGoldArmor()
    {
        Grant(Goods.GoldArmor);

        // This costume's level is stored without the marker of a level record.
        if (Saved.Level(ItemKeys.GoldArmor) <= 0)
            Saved.SetInt(StoreKeys.Level(ItemKeys.GoldArmor), 1);
    }

    private void Grant(Goods _goods) => Grant(_goods, soldier => TryToPurchaseSoldier(soldier, _openSlot: true));

    /// <summary>Everything but the costume, since each of those is stored in its own way.</summary>
    private void Grant(Goods _goods, Action<string> _grantSoldier)
    {
        foreach (int soldier in _goods.Soldiers)
            _grantSoldier(ItemKeys.Soldier(soldier));
        if (_goods.Soldiers.Length > 0 && GetPlayGameController() is { } hub)
        {
            // The rows keep the slot count they were last given, and a package may have opened slots since.
            hub.mSoldierViewController.RefreshListData();
            SoldierRecord.AnnounceStats();
            hub.mContentViewController.SettingNewItem(ContentViewType_Pet);
        }
        if (_goods.Legacy is { } legacy)
            GrantLegacyLevel(LegacyRecord.Numbered(legacy));
        Counts.Add(StoreKeys.Zem, _goods.Zem);
        Counts.Add(StoreKeys.Food, _goods.Honour);
        Counts.Add(StoreKeys.Essence, _goods.Essence);
        RefreshHeader();
    }
}
