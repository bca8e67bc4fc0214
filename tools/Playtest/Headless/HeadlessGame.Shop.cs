using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Ads;

namespace Zelvorn.Playtest.Headless;

// The walks through the legacy tab, the shop and the ads.
public sealed partial class HeadlessGame
{
    public bool IsShowingAd => csMovieAdController.GetInstance().IsShowingAd;

    /// <summary>Opens the legacy tab and scrolls to the row of an owned legacy.</summary>
    public csItemListLegacyBase ScrollToLegacy(int number)
    {
        Click("Footer/Legacy");
        csLegacyViewContainer list = csLegacyViewController.Find()!.mLegacyViewContainer;
        return ScrollToRow(list, list.GetAbleItemList().IndexOf(ItemKeys.Legacy(number))).Get<csItemListLegacyBase>();
    }

    public void OpenLegacyMerchant()
    {
        Click("Footer/Legacy");
        Click("LegacyView/Merchant");
    }

    /// <summary>Opens the shop and clicks the button of a row.</summary>
    public void ClickOffer(string row)
    {
        Click("Footer/Shop");
        Click($"ShopView/{row}/Buy");
    }

    /// <summary>Confirms the store's sheet and waits until the battle has started again.</summary>
    public void ConfirmPurchase() => ClickAndReload("StoreSheet/Confirm");

    /// <summary>Sits through the video that is playing.</summary>
    public void WatchVideo()
    {
        Find("VideoAd");
        WaitUntil(() => !IsShowingAd);
    }
}
