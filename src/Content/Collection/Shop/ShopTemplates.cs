/*
 * Registers the builders for the shop and legacy popups under their prefab names. It hands over
 * functions, not finished popups, and the package popups get one entry for each value of
 * PackageType.
 */
using System;
using Zelvorn.Content.Collection.Legacies;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>The popups of the shop and of the legacy tab.</summary>
public static class ShopTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupLegacyPurchase, LegacyPopups.Merchant);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupToastGetLegacy, LegacyPopups.Toast);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupFreeCharge, ShopPopups.FreeZem);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupAvengersInfo, ShopPopups.PartnerGames);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupInAppDay, PackagePopups.DayShop);
        // Prefab names count from 1 while the enum's value is used unshifted inside Package, so
        // value 0 is registered as number 1. The loop variable is new on each pass, so each lambda
        // keeps its own type.
        foreach (var type in Enum.GetValues<csPopupInAppPackage.PackageType>())
            catalog.Add(PrefabFolders.Popup, Prefabs.PopupInAppPackage((int)type + 1), () => PackagePopups.Package(type));
    }
}
