/*
 * Grants what a store key stands for and finishes the purchase. DisPatchPurchase looks the key up
 * and hands the product to GrantProduct, which pays Zem or double speed itself and sends a product
 * with a message on to DispatchPackageItem. Grants end in FinishPurchase, which redraws and shows
 * any thanks; saving follows, and reloading the battle scene comes last.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Online.Backup;

// A product that is owed is never refused, whether it was bought, mailed or named by a coupon. Outside the battle scene it
// is granted all the same, and only the redraws are left out.
public sealed partial class csWebServiceManager
{
    private const int SpeedDaySeconds = 86400;

    /// <summary>
    /// GrantMailItem also looks here, to tell a product from the name of a count.
    /// </summary>
    private static IReadOnlyDictionary<string, Product> mItemKeyContainer => Product.All;

    /// <summary>Grants one product, and starts the battle scene again on the new state.</summary>
    public void DisPatchPurchase(string _productKey, bool _isPopup, bool _isSave)
    {
        ReportPurchase(_productKey);
        if (mItemKeyContainer.TryGetValue(_productKey, out Product? product))
            GrantProduct(product, _isPopup);
        // GrantMail passes false, since it saves once after the last of a mail's goods.
        if (_isSave)
            Saved.WriteAndBackUp();
        if (GetPlayGameController() is not null)
            Scenes.Load(SceneNames.Battle);
    }

    /// <summary>Grants one package. Any other key is ignored.</summary>
    public void DispatchPackageItem(string _productKey, string _message, bool _isPopup)
    {
        // The day package has no entry in PackageOf: its contents depend on the day, and no bought
        // key is set here.
        if (_productKey == ProductKeys.DayPackage)
        {
            Dispatch_Special_TodayItem(_isPopup, _message);
        }
        else if (PackageOf(_productKey) is var (grant, boughtKey))
        {
            grant();
            // Essence is marked with the PlayerDate text as it stands at the grant, the other
            // packages with a plain yes.
            Saved.Set(boughtKey, _productKey == ProductKeys.Essence ? Saved.Text(StoreKeys.PlayerDate) : Saved.Yes);
            FinishPurchase(_isPopup ? _message : null);
        }
    }

    public void Dispatch_Special_TodayItem(bool _isPopup, string _message)
    {
        // The order matters: the number of csPopupDayShop.Today is the index, so 0 grants the gems
        // and 6 the essence. Moving an entry changes what a day gives, and a number outside 0 to 6
        // throws before anything is granted.
        Action[] granters =
        [
            PurchaseItemPKG_GEMGEM, PurchaseItemPKG_SEPHIA, PurchaseItemPKG_TOTEM, PurchaseItemPKG_Seturn, PurchaseItemPKG_Yumra,
            PurchaseItemPKG_Rucifer, PurchaseItemPKG_Essence,
        ];
        granters[(int)csPopupDayShop.Today]();
        csCashItemInfoManager.GetInstance().TodayBuyItemDone();
        FinishPurchase(_isPopup ? _message : null);
    }

    /// <summary>From the first purchase on there are no interstitials.</summary>
    public void CheckFirstPurchase()
    {
        Saved.SetFlag(StoreKeys.FirstPurchaseDone);
        if (GetPlayGameController() is not null)
            csResizeUIController.GetResizeController().RefreshUIState();
        csDataReadWriteManager.GetInstance().AutoSaveRepeat();
    }

    public void RefreshUIInfoInApp()
    {
        if (GetPlayGameController()?.mContentViewController is not { } tabs)
            return;
        tabs.GetContentViewController(csContentViewController.ContentViewType.ContentViewType_InApp)
            .Get<csChargeViewController>().Listener(Tags.RefreshUiInfo);
        tabs.RefreshUIInfo(Tags.Refresh);
    }

    public void CheckInAppPurchaseCounter() => Counts.Add(StoreKeys.PurchaseCount, 1);

    /// <summary>
    /// Pairs a grant, which is not run here, with the key that marks it bought. An unlisted key
    /// gives null, which fails the tuple pattern in DispatchPackageItem, so nothing is granted or
    /// marked.
    /// </summary>
    private (Action Grant, string BoughtKey)? PackageOf(string _productKey) => _productKey switch
    {
        ProductKeys.Beginner => (PurchaseItem1Done, StoreKeys.Package1Purchased),
        ProductKeys.Champions => (PurchaseItem2Done, StoreKeys.Package2Purchased),
        ProductKeys.Expert => (PurchaseItem3Done, StoreKeys.Package3Purchased),
        ProductKeys.Sephia => (PurchaseItemPKG_SEPHIA, StoreKeys.PackageDorothyPurchased),
        ProductKeys.Dragon => (PurchaseItem5Done, StoreKeys.PackageRocktousPurchased),
        ProductKeys.Essence => (PurchaseItemPKG_Essence, StoreKeys.PackageEssencePurchased),
        ProductKeys.Yumra => (PurchaseItemPKG_Yumra, StoreKeys.PackageYumaPurchased),
        ProductKeys.GoldArmor => (GrantGoldArmor, StoreKeys.PackageGoldArmorPurchased),
        _ => null,
    };

    private void ReportPurchase(string _productKey)
    {
        string market = csStaticGameSetting.BUILD_MARKET_TYPE;
        if (market is MarketTypes.Google or MarketTypes.Ios)
            csGlimboInAppManager.GetInstance().InAppFaceBookTracking(_productKey);
        if (market == MarketTypes.Google)
            CheckInAppPurchaseCounter();
    }

    private void GrantProduct(Product _product, bool _isPopup)
    {
        // A message makes the product a package, which DispatchPackageItem finishes itself;
        // without the return, Zem would be added and the purchase finished a second time.
        if (_product.Message is { } thanks)
        {
            DispatchPackageItem(_product.Key, LO.String(thanks), _isPopup);
            return;
        }
        // In battle the controller starts the speed at once; elsewhere the seconds are added to
        // the stored count, so 100 becomes 86500.
        if (_product.Key != ProductKeys.SpeedDay)
            Counts.Add(StoreKeys.Zem, _product.Zem);
        else if (GetPlayGameController() is { } hub)
            hub.mAutoController.StartSpeed_2x(SpeedDaySeconds);
        else
            Counts.Add(StoreKeys.DoubleSpeedTime, SpeedDaySeconds);
        FinishPurchase(_thanks: null);
    }

    private void FinishPurchase(string? _thanks)
    {
        RefreshHeader();
        RefreshUIInfoInApp();
        CheckFirstPurchase();
        // ShowNotice waits until no scene is loading, so the thanks outlast the reload in
        // DisPatchPurchase.
        if (_thanks is not null)
            ShowNotice(_thanks);
    }
}
