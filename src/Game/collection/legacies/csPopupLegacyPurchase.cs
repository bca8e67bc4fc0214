/*
 * Runs the merchant's popup from opening to sale. Two paths lead to TrySell, which takes the
 * price, picks the legacy and refreshes the screen. The honour button goes there directly, while
 * the Zem button only asks, and the answer comes back through Listener under Tags.GetTreasureItem.
 * ShowPopup has to run first, because it stores the controller that the buttons use.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>The merchant, who sells a random ordinary legacy: for Zem after a question, or at once for honour.</summary>
public sealed class csPopupLegacyPurchase : StackedPopup
{
    public const int mZemPrice = 30;

    /// <summary>
    /// The honour price climbs by a fixed step: 30 with none bought, 40 after one, and 30 + 10 * 5
    /// = 80 after five. Buying for Zem does not move it.
    /// </summary>
    private const int FirstFoodPrice = 30;
    private const int FoodPriceStep = 10;

    public Label mFoodPriceLabel = null!;
    public Label mTitleLabel = null!;
    public Label mDescLabel = null!;

    // The green faces of the two buttons.
    public SceneObject mPurchaseByFoodCover = null!;
    public SceneObject mPurchaseByZemCover = null!;

    /// <summary>Rises with every legacy bought for honour.</summary>
    public static BigInteger GetFoodPurchasePrice() => FirstFoodPrice + FoodPriceStep * Counts.Get(StoreKeys.LegaciesPurchased);

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mTitleLabel.Text = LO.String(Texts.LegacyPurchaseTitle);
        mDescLabel.Text = LO.String(Texts.LegacyPurchaseHint);
        RefreshState();
    }

    public void UpgradeButtonAction()
    {
        Audio.Play(Sounds.Button);
        // Nothing is spent here, and too little Zem ends with just the click sound. The balance
        // may change before the answer comes, so TrySell tests it again through TrySpend.
        if (Counts.CanAfford(StoreKeys.Zem, mZemPrice))
            mPopupController.Ask(Texts.MysteryLegacy, Texts.BuyLegacyQuestion, this, Tags.GetTreasureItem);
    }

    public void ButtonActionPurchaseItemByFood()
    {
        Audio.Play(Sounds.Button);
        if (!Counts.CanAfford(StoreKeys.Food, GetFoodPurchasePrice()))
        {
            mPopupController.ShowNotice(Texts.NotEnoughHonour);
            return;
        }
        Close();
        using (Exchange.Open(ExchangeKinds.LegacyPurchase))
        {
            // The price is read before the count rises, so this purchase pays the old step. A
            // failed sale leaves the count, and with it the next price, as it was.
            if (TrySell(StoreKeys.Food, GetFoodPurchasePrice()))
                Counts.Add(StoreKeys.LegaciesPurchased, 1);
        }
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag is Tags.RefreshWeaponRow or Tags.CheckEnablePurchase)
        {
            RefreshState();
        }
        else if (_tag == Tags.GetTreasureItem && _info.IsYes())
        {
            PurchaseAction();
            Close();
        }
    }

    public void RefreshState() => CheckEnablePurchase();

    public void CheckEnablePurchase()
    {
        mFoodPriceLabel.Text = GetFoodPurchasePrice().ToText();
        mPurchaseByFoodCover.SetActive(Counts.CanAfford(StoreKeys.Food, GetFoodPurchasePrice()));
        mPurchaseByZemCover.SetActive(Counts.CanAfford(StoreKeys.Zem, mZemPrice));
    }

    public override void ButtonActionClose() => Close();

    private void PurchaseAction() => Exchange.Make(ExchangeKinds.LegacyPurchase, () => TrySell(StoreKeys.Zem, mZemPrice));

    /// <summary>The price is taken, inside the caller's exchange, only when there is a legacy to give for it.</summary>
    private bool TrySell(string _currencyKey, BigInteger _price)
    {
        csLegacyViewController tab = csLegacyViewController.Find()!;
        List<string> unowned = tab.GetUnusableItemList(false);
        // The order of the tests matters: with no legacy left, the first one ends the condition
        // and TrySpend is not called.
        if (unowned.Count == 0 || !Counts.TrySpend(_currencyKey, _price))
            return false;

        var legacy = new LegacyRecord(Dice.Pick(unowned));
        // The level is stored before the tab refreshes, since the list, the owned count and the
        // merchant button are all worked out from the levels. Selling the last ordinary legacy
        // thus hides the button.
        tab.SetFirstLevelUP(legacy.Key);
        legacy.Announce();
        tab.RefreshPurchasedInfo();
        csPlayGameController.Current.mHeaderController.RefreshLabel(RefreshLabelType_ALL, false);
        mPopupController.ShowToastGetLegacy(legacy.Key, csPopupGetLegacyToast.Seconds);
        Saved.WriteFile();
        return true;
    }
}
