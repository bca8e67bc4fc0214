using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Costumes;

/// <summary>The wardrobe: it sells costumes and their levels for essence, and dresses the hero in one of them.</summary>
public sealed class csPopupSelectCostume : StackedPopup
{
    public List<csSelectCostumeItem> mItemList = [];
    public Button mEquipButton = null!;
    public Label mEquipButtonLabel = null!;
    public Label mEssenceCountLabel = null!;

    private string mSelectedCostume = "";
    private bool mIsShown;

    private static csPlayGameController Hub => csPlayGameController.Current;

    /// <summary>A costume's bonus counts whether it is worn or not, so every level changes the hero's figures.</summary>
    public static void RefreshHeroStats()
    {
        Hub.mCharController.Listener(Tags.RefreshPlayerAllData);
        Hub.mCharController.Listener(Tags.RefreshHp);
    }

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mIsShown = true;
        RefreshItems();
        RefreshEquipButton();
        StartRoutine(FollowEssence());
    }

    public void SetCostume(csSelectCostumeItem _item)
    {
        mSelectedCostume = _item.Toggle.IsOn ? _item.mItemKey : "";
        RefreshEquipButton();
    }

    public void RefreshEquipButton()
    {
        bool hasSelection = mSelectedCostume != "";
        mEquipButton.IsInteractable = hasSelection;
        mEquipButtonLabel.Text =
            LO.String(hasSelection && new Costume(mSelectedCostume).IsWorn ? Texts.CostumeTakeOff : Texts.CostumeWear);
    }

    /// <summary>Puts the chosen costume on, or takes it off if it is the one worn.</summary>
    public void ButtonActionEquip()
    {
        if (mSelectedCostume != "")
        {
            Saved.Set(StoreKeys.Costume, new Costume(mSelectedCostume).IsWorn ? "" : mSelectedCostume);
            Hub.RefreshCharController();
            RefreshItems();
            RefreshHeroStats();
        }
        RefreshEquipButton();
    }

    public void RefreshBuyButton_Children()
    {
        foreach (csSelectCostumeItem item in mItemList)
            item.RefreshBuyButtonState();
        Hub.CountingCostume();
        Hub.mContentViewController.RefreshUIInfo(Tags.Refresh);
    }

    /// <summary>A popup on top of this one ends its routine.</summary>
    protected override void OnEnable()
    {
        if (mIsShown)
            StartRoutine(FollowEssence());
    }

    private void RefreshItems()
    {
        foreach (csSelectCostumeItem item in mItemList)
            item.RefreshUI();
    }

    /// <summary>The battle goes on behind the popup, and its monsters drop essence.</summary>
    private IEnumerator<Wait> FollowEssence()
    {
        while (true)
        {
            mEssenceCountLabel.Text = Counts.Get(StoreKeys.Essence).ToText();
            yield return Wait.FixedStep;
            RefreshBuyButton_Children();
        }
    }
}
