/*
 * Shows the store's price for one package and starts its purchase. mPackageType picks the entry of
 * Offers that both steps read, so it has to be set before ShowPopup. ButtonActionPurchase first
 * lets the popup controller refuse, then has CanTake check the goods against what the player owns,
 * and only then closes the popup and calls the store.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>Presents one package, and starts its purchase unless the player has no room or no use for it.</summary>
public sealed class csPopupInAppPackage : StackedPopup
{
    /// <summary>What each <see cref="PackageType"/> sells, in order.</summary>
    public static readonly ImmutableArray<(string Product, Goods Goods)> Offers =
    [
        (ProductKeys.Beginner, Goods.Beginner), (ProductKeys.Champions, Goods.Champions), (ProductKeys.Expert, Goods.Expert),
        (ProductKeys.Sephia, Goods.Sephia), (ProductKeys.Dragon, Goods.Dragon), (ProductKeys.DayPackage, Goods.Totem),
        (ProductKeys.Essence, Goods.GodEssence), (ProductKeys.Yumra, Goods.Yumra), (ProductKeys.GoldArmor, Goods.GoldArmor),
    ];

    /// <summary>
    /// The values serve as indexes into Offers, so both must keep the same order: PackageType_4 is
    /// 3 and sells Sephia.
    /// </summary>
    public enum PackageType
    {
        PackageType_1,
        PackageType_2,
        PackageType_3,
        PackageType_4,
        PackageType_5,
        PackageType_6,
        PackageType_7,
        PackageType_8,
        PackageType_9,
    }

    public PackageType mPackageType;
    public Label mPriceLabel = null!;

    private static csGlimboInAppManager Store => csGlimboInAppManager.GetInstance();

    private (string Product, Goods Goods) Offer => Offers[(int)mPackageType];

    /// <summary>The keys of the owned soldiers but those given, in number order.</summary>
    public static List<string> RefreshPurchasedSoldierList(IReadOnlyCollection<string> _passList) =>
        [.. SoldierRecord.All.Where(soldier => soldier.IsOwned).Select(soldier => soldier.Key).Except(_passList)];

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // When the store has no price text, the label keeps what it already shows.
        if (Store.GetInAppItemPrice(Offer.Product) is { Length: > 0 } price)
            mPriceLabel.Text = price;
    }

    public void ButtonActionPurchase()
    {
        if (mPopupController.RefusesWhileUnsaved())
            return;
        // Checked before the store is called, so that goods the player cannot take are not paid
        // for. The popup stays open behind the notice.
        if (!CanTake(Offer.Goods))
        {
            mPopupController.ShowNotice(Texts.PackageUnavailable);
            return;
        }
        ClosePopup();
        Store.Purchase(Offer.Product);
    }

    public override void ButtonActionClose() => ClosePopup();

    public void ClosePopup() => Close();

    /// <summary>Logs the price text of every package.</summary>
    public void TestPrice()
    {
        foreach (var (product, _) in Offers)
            Debug.Log($"{product} : {Store.GetInAppItemPrice(product)}");
    }

    private static bool CanTake(Goods _goods)
    {
        // The armour is decided by its level alone: from level 1 on it counts as owned and the
        // package is refused.
        if (_goods.Costume == ItemKeys.GoldArmor)
            return Saved.Level(ItemKeys.GoldArmor) < 1;
        string[] soldiers = [.. _goods.Soldiers.Select(ItemKeys.Soldier)];
        // Soldiers of the package who are already owned are left out of the first count, so nobody
        // is counted twice. With 10 owned, one of them among the package's 2, the sum is 9 + 2 =
        // 11, which may equal the slot limit but not pass it. A package without soldiers needs no
        // room.
        return soldiers.Length == 0
            || RefreshPurchasedSoldierList(soldiers).Count + soldiers.Length <= csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT;
    }
}
