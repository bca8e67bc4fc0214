/*
 * Runs one row of the shop, whose kind in mCurrentInAppType selects the product, the price text
 * and the effect of a press. ButtonAction asks Offer for the kind's action, runs it, then redraws
 * the tab, the Zem header and the row. Package kinds open a popup, Zem kinds go to the store
 * through Buy, and the auto-upgrade kind spends saved Zem. RefreshPurchasedInfo draws the row on
 * start, on a refresh event and after a press; the double-speed row also needs it on each update.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Collection.Shop.csItemListInApp.InAppListType;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>A row of the shop. Its kind decides what its button opens or sells.</summary>
public sealed class csItemListInApp : ListCell
{
    private const int AutoPriceStep = 2;
    private const int HighestAutoPrice = 20;

    public enum InAppListType
    {
        InAppList_Default,
        InAppList_FreeCharge,
        InAppList_DayPackage,
        InAppList_Auto24,
        InAppList_Beginer,
        InAppList_Expert,
        InAppList_Avengers,
        InAppList_SP_Dragon,
        InAppList_SP_GoldArmor,
        InAppList_Gem_Samll,
        InAppList_Gem_Mid,
        InAppList_Gem_Big,
        InAppList_AutoUpgrade,
    }

    /// <summary>
    /// Has to be set before the row starts, because OnStart already draws by it. Left unset it is
    /// InAppList_Default, which has neither product nor offer.
    /// </summary>
    public InAppListType mCurrentInAppType;
    public Animator mBounceAnimator = null!;

    /// <summary>On the double-speed row: the time left, or the price.</summary>
    public Label? mButtonLabel;

    /// <summary>The product whose price the row shows; empty for the kinds that show none.</summary>
    public string Product => mCurrentInAppType switch
    {
        InAppList_Auto24 => ProductKeys.SpeedDay,
        InAppList_DayPackage => ProductKeys.DayPackage,
        InAppList_Beginer => ProductKeys.Beginner,
        InAppList_Expert => ProductKeys.Expert,
        InAppList_Avengers => ProductKeys.Champions,
        InAppList_SP_Dragon => ProductKeys.Dragon,
        InAppList_SP_GoldArmor => ProductKeys.GoldArmor,
        InAppList_Gem_Samll => ProductKeys.SmallZem,
        InAppList_Gem_Mid => ProductKeys.MediumZem,
        InAppList_Gem_Big => ProductKeys.LargeZem,
        _ => "",
    };

    private static csGlimboInAppManager Store => csGlimboInAppManager.GetInstance();

    private static int AutoLevel => Counts.Int(StoreKeys.AutoModeLevel);

    private csPopupController Popups => mPlayGameController.mPopupController;

    private csAutoController Auto => mPlayGameController.mAutoController;

    /// <summary>
    /// The replacements run one after another, so a first value that itself contains "[VALUE_2]"
    /// would be filled in by the next step.
    /// </summary>
    public static string GetDescZemString(string _base, string _value1, string _value2, string _value3) =>
        _base.Replace("[VALUE_1]", _value1).Replace("[VALUE_2]", _value2).Replace("[VALUE_3]", _value3);

    /// <summary>
    /// The price of the next level, taken from the saved one: level 0 pays 2, level 4 pays 10, and
    /// from level 9 on it stays at 20.
    /// </summary>
    public int GetAutoPrice() => Math.Min((AutoLevel + 1) * AutoPriceStep, HighestAutoPrice);

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Refresh)
            RefreshPurchasedInfo();
    }

    public void ButtonAction()
    {
        Audio.Play(Sounds.Button);
        mBounceAnimator.Trigger(csItemListWeapon.BounceTrigger);
        // While double-speed time is left, the press ends after the sound and the bounce, so no
        // second day can be bought on top of the first.
        if (mCurrentInAppType == InAppList_Auto24 && Counts.Get(StoreKeys.DoubleSpeedTime) > 0)
            return;
        // A kind without an offer gives null here; the redraws below still run.
        Offer()?.Invoke();
        RefreshTab();
        RefreshHeader(csHeaderInfoController.RefreshLabelType.RefreshLabelType_Zem);
        RefreshPurchasedInfo();
    }

    public void RefreshPurchasedInfo()
    {
        // Three ways to show a price: in Zem worked out from the save, on the double-speed row's
        // own label, or as the store's text on the centre label. In the last case a null or empty
        // price leaves the label as it was.
        if (mCurrentInAppType == InAppList_AutoUpgrade)
            ShowAutoUpgrade();
        else if (mCurrentInAppType == InAppList_Auto24)
            mButtonLabel?.Text = Auto.IsSpeed2x() ? Auto.mSpeedX2Label.Text : Store.GetInAppItemPrice(Product);
        else if (Product != "" && Store.GetInAppItemPrice(Product) is { Length: > 0 } price)
            mObjectContainer.mButtonCenterLabel?.Text = price;
    }

    protected override void OnStart() => RefreshPurchasedInfo();

    protected override void OnUpdate()
    {
        // This row copies the text of mSpeedX2Label while double speed runs, so it has to be read
        // again on each update to keep up.
        if (mCurrentInAppType == InAppList_Auto24)
            RefreshPurchasedInfo();
    }

    private Action? Offer() => mCurrentInAppType switch
    {
        InAppList_FreeCharge => Popups.ShowPopupFreeCharge,
        InAppList_DayPackage => Popups.ShowInAppDayShop_Package,
        InAppList_Auto24 => BuySpeedDay,
        InAppList_Beginer => Popups.ShowPopupInAppPackage_1,
        InAppList_Expert => Popups.ShowPopupInAppPackage_3,
        InAppList_Avengers => Popups.ShowPopupInAppPackage_2,
        InAppList_SP_Dragon => Popups.ShowPopupInAppPackage_5,
        InAppList_SP_GoldArmor => Popups.ShowPopupInAppPackage_9,
        InAppList_Gem_Samll or InAppList_Gem_Mid or InAppList_Gem_Big => Buy,
        InAppList_AutoUpgrade => BuyAutoLevel,
        _ => null,
    };

    private void BuySpeedDay()
    {
        // As long as the auto controller has this waiting call pending, the player gets a notice
        // and the store is not asked.
        if (Auto.IsCallPending(Auto.InvokeRepeatingSpeed2x_Wait))
            Popups.ShowNotice(Texts.DoubleSpeedResting);
        else
            Buy();
    }

    private void Buy()
    {
        // The popup controller is asked first, and when it refuses, no purchase starts. The
        // double-speed row and the three Zem rows all pass through here, each with its own
        // Product.
        if (!Popups.RefusesWhileUnsaved())
            Store.Purchase(Product);
    }

    private void BuyAutoLevel()
    {
        // The price is worked out before the level goes up: at saved level 3 the player is asked
        // for 8, and once the level is 4 the row shows 10.
        Exchange.TryBuy(ExchangeKinds.AutoLevel, StoreKeys.Zem, GetAutoPrice(), () => Counts.Add(StoreKeys.AutoModeLevel, 1));
    }

    private void ShowAutoUpgrade()
    {
        // The row describes the level to be bought, not the one owned, so a saved level of 0 reads
        // "Lv 1". GetAutoPrice adds this one by itself and must not be given the raised level.
        int level = AutoLevel + 1;
        mObjectContainer.mNameLabel?.Text = $"Lv {level.ToText()} {LO.String(Texts.AutoUpgradeName)}";
        mObjectContainer.mDescLabel?.Text = LO.String(Texts.AutoUpgradeHint, level * csAutoController.SecondsPerAutoLevel);
        mObjectContainer.mItemPrice?.Text = GetAutoPrice().ToText();
        mObjectContainer.mEnablePurchaseSprite?.Owner.SetActive(Counts.CanAfford(StoreKeys.Zem, GetAutoPrice()));
    }
}
