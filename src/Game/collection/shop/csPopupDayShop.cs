/*
 * Shows the goods of the current day and sells them as the day package. Today turns the saved day
 * count into an index, which ShowPopup uses to pick the object to reveal.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>Sells the day package, whose goods go round in seven days.</summary>
public sealed class csPopupDayShop : StackedPopup
{
    public enum DayItemType
    {
        DayItemType_Gem,
        DayItemType_Sephia,
        DayItemType_Totem,
        DayItemType_Seturn,
        DayItemType_Yumra,
        DayItemType_Rucifer,
        DayItemType_GodEssence,
    }

    /// <summary>What shows the goods of each <see cref="DayItemType"/>, in order. All start hidden.</summary>
    public readonly List<SceneObject> mItemContainer = [];

    public Label mPriceLabel = null!;

    /// <summary>
    /// The remainder makes the count go round: with seven entries in ByDay, a count of 9 gives 2,
    /// the totem.
    /// </summary>
    public static DayItemType Today => (DayItemType)(Counts.Int(StoreKeys.DayShopDayCount) % Goods.ByDay.Length);

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mPriceLabel.Text = csGlimboInAppManager.GetInstance().GetInAppItemPrice(ProductKeys.DayPackage);
        // Nothing is hidden again here, so this relies on the objects starting hidden. If the list
        // has no object for today, the popup closes instead of offering goods it cannot show.
        if (mItemContainer.ElementAtOrDefault((int)Today) is { } item)
            item.SetActive(true);
        else
            Close();
    }

    public void ButtonActionBuy()
    {
        if (mPopupController.RefusesWhileUnsaved())
            return;
        csGlimboInAppManager.GetInstance().Purchase(ProductKeys.DayPackage);
        Close();
    }

    public override void ButtonActionClose() => Close();
}
