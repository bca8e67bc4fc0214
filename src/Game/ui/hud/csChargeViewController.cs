/*
 * Decides which package cells stand in the shop grid and which are parked under mHideContainer.
 * Enabling the tab or receiving the RefreshUiInfo tag runs RefreshPackageState, which reads the
 * purchases from the save and moves the cells. One-time packages only ever leave the grid here,
 * while the day cell goes back and forth and so needs its place remembered.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Store;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>The shop tab. It passes tags on to its rows, and takes packages that are not on offer off the list.</summary>
public sealed class csChargeViewController : csEventListener
{
    public readonly List<csEventListener> mListenerContainer = [];
    public Grid mBaseGrid = null!;

    /// <summary>An inactive object that holds the cells taken off the grid.</summary>
    public SceneObject mHideContainer = null!;

    public SceneObject mPKG_DAYRoll = null!;
    public SceneObject mPKG_Beginer = null!;
    public SceneObject mPKG_Avengers = null!;
    public SceneObject mPKG_Expert = null!;
    public SceneObject mPKG_Dragon = null!;
    public SceneObject mPKG_GoldArmor = null!;

    /// <summary>
    /// The day cell's index among the grid's children, noted while it is there and used to put it
    /// back.
    /// </summary>
    private int mDayCellPlace;
    private bool isTest;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // The rows get each tag, whatever it is, but not the info that came with it.
        foreach (csEventListener row in mListenerContainer)
            row.Listener(_tag);
        if (_tag == Tags.RefreshUiInfo)
            RefreshPackageState();
    }

    public void RefreshPackageState()
    {
        // The day cell lays the grid out itself, but the cells hidden after it leave gaps, so the
        // grid is laid out again at the end.
        RefreshDayShopCell();
        HideIfBought(mPKG_Beginer, StoreKeys.Package1Purchased);
        HideIfBought(mPKG_Avengers, StoreKeys.Package2Purchased);
        HideIfBought(mPKG_Expert, StoreKeys.Package3Purchased);
        HideIfBought(mPKG_Dragon, StoreKeys.PackageRocktousPurchased);
        HideIfBought(mPKG_GoldArmor, StoreKeys.PackageGoldArmorPurchased);
        mBaseGrid.Reposition();
    }

    public void RefreshDayShopCell()
    {
        int day = Counts.Int(StoreKeys.DayShopDayCount);
        int lastPurchaseDay = csCashItemInfoManager.GetInstance().Get_LastDay_BuyTodayItem();
        Debug.Log($"dayCount:{day.ToText()}:{lastPurchaseDay.ToText()}");
        // One soldier of today's package at the reinforcement limit is enough to take the whole
        // package off.
        bool isSoldierComplete = Goods.ByDay[(int)csPopupDayShop.Today].Soldiers
            .Any(soldier => SoldierRecord.Numbered(soldier).Reinforcement >= SoldierRecord.MaxReinforcement);
        // With a day count of 5, a last purchase on day 5 hides the cell, and one on day 4 shows
        // it unless a soldier is complete.
        ShowDayCell(day != lastPurchaseDay && !isSoldierComplete);
    }

    /// <summary>Does nothing: <see cref="RefreshPackageState"/> looks at what was bought.</summary>
    public void CheckPurchasePackage() { }

    // The day may have turned, or a package have come by mail, while another tab was shown.
    protected override void OnEnable() => RefreshPackageState();

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.P) || !App.IsDeveloper)
            return;
        // The first press shows the cell and the next hides it, whatever the purchases say, until
        // the next refresh decides anew.
        isTest = !isTest;
        ShowDayCell(isTest);
    }

    /// <summary>
    /// Works one way: a flag that is not set leaves the cell where it is and does not bring it
    /// back.
    /// </summary>
    private void HideIfBought(SceneObject _cell, string _boughtKey)
    {
        if (Saved.Flag(_boughtKey))
            _cell.SetParent(mHideContainer);
    }

    private void ShowDayCell(bool _isShown)
    {
        // The index is read only while the cell is in the grid. Read under the hiding object, it
        // would overwrite the place to return to: a cell hidden from index 2 must go back to index
        // 2.
        if (mPKG_DAYRoll.Parent == mBaseGrid.Owner)
            mDayCellPlace = mBaseGrid.Owner.Children.ToList().IndexOf(mPKG_DAYRoll);
        mPKG_DAYRoll.AttachTo(_isShown ? mBaseGrid.Owner : mHideContainer).SetSiblingIndex(mDayCellPlace);
        mBaseGrid.Reposition();
    }
}
