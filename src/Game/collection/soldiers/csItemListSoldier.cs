/*
 * Draws one roster row as a soldier, an empty slot or a locked slot. The choice rests on three
 * fields: the row's index, the slot count and the list of soldier keys. ResetSoldierContainer
 * brings the list and reads the count, SetCurrentIndex brings the index, and both redraw the row.
 * The key, the soldier and the level record are worked out from those fields at each read, so a
 * row can be given another index without further clean-up.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>A row of the roster: a soldier, an empty slot that recruits, or a locked slot that is for sale.</summary>
public sealed partial class csItemListSoldier : UpgradeCell
{
    public SceneObject mSoldierCard = null!;
    public Sprite mIconSprite = null!;
    public Label mGradeLabel = null!;
    public Label mNameLabel = null!;
    public Label mLevelLabel = null!;
    public Label mDescLabel = null!;
    public Sprite mUseButtonCoverSprite = null!;
    public Label mUseButtonLabel = null!;
    public Sprite mUpgradeButtonCoverSprite = null!;
    public Label mUpgradePriceLabel = null!;
    public SceneObject mMaxLabel = null!;
    public Sprite mPriceIconSprite = null!;

    // What stands in for the card in a row without a soldier.
    public SceneObject mDisableCoverBase = null!;
    public SceneObject mCoverPurchased = null!;
    public SceneObject mCoverNotPurchased = null!;
    public Label mCoverPriceLabel = null!;
    public Button mBuySlotButton = null!;

    /// <summary>Behind the button: an open place that invites a recruit, or a locked one.</summary>
    public SceneObject mOpenSlotLook = null!;

    public SceneObject mLockedSlotLook = null!;

    /// <summary>
    /// This is the caller's own list and not a copy, so a change made to it shows in mItemKey at
    /// once, but on screen only after a redraw.
    /// </summary>
    private IReadOnlyList<string> mSoldierContaienr = [];
    /// <summary>
    /// The count as it stood at the last ResetSoldierContainer. A slot bought since then is not
    /// seen until that runs again.
    /// </summary>
    private BigInteger mCurrentSlotCount;
    private int mCurrentIndex;

    /// <summary>The key of the row's soldier; empty for a row that shows a cover.</summary>
    public string mItemKey => IsUnlocked && mCurrentIndex < mSoldierContaienr.Count ? mSoldierContaienr[mCurrentIndex] : "";

    /// <summary>
    /// With 5 slots and 3 soldiers, rows 0 to 2 show soldiers, rows 3 and 4 are empty slots, and
    /// rows from 5 on are locked.
    /// </summary>
    private bool IsUnlocked => mCurrentIndex < mCurrentSlotCount;

    private SoldierRecord Soldier => new(mItemKey);

    /// <summary>
    /// Built for the key of the moment, so a level bought through it goes to the soldier now in the
    /// row.
    /// </summary>
    protected override LevelRecord Record => new(mItemKey, StartLevel: 1);

    public void ResetSoldierContainer(IReadOnlyList<string> _list)
    {
        mSoldierContaienr = _list;
        mCurrentSlotCount = Counts.Get(StoreKeys.SoldierSlots);
        RefreshState();
    }

    /// <summary>
    /// Until the first ResetSoldierContainer the slot count is zero, so a row given its index
    /// earlier is drawn as locked.
    /// </summary>
    public void SetCurrentIndex(int _index)
    {
        mCurrentIndex = _index;
        RefreshState();
    }

    /// <summary>The honour that the soldier's next level costs.</summary>
    public string GetCurrentPrice() => Soldier.LevelUpPrice(GetLevelState()).ToText();

    /// <summary>The power shown for the soldier's level.</summary>
    public string GetValue() => SoldierRecord.Grown(Soldier.Row.Int(Columns.Power), GetLevelState()).ToText();

    public override void RefreshState()
    {
        mSoldierCard.SetActive(mItemKey != "");
        mDisableCoverBase.SetActive(mItemKey == "");
        // ShowSlot leaves the card's texts and pictures as they were. They stay out of sight
        // because the card was switched off above.
        if (mItemKey == "")
            ShowSlot();
        else
            ShowSoldier();
        CheckEnablePurchase();
    }

    public override void CheckEnablePurchase()
    {
        // A cover has no level to buy, so its button is left alone. The price is read back from
        // the same text that the label shows.
        if (mItemKey != "")
            mUpgradeButtonCoverSprite.Owner.SetActive(Counts.CanAfford(StoreKeys.Food, GetCurrentPrice().ToBig()));
    }

    private void ShowSlot()
    {
        mCoverPurchased.SetActive(IsUnlocked);
        mCoverNotPurchased.SetActive(!IsUnlocked);
        mOpenSlotLook.SetActive(IsUnlocked);
        mLockedSlotLook.SetActive(!IsUnlocked);
        mCoverPriceLabel.Text = SlotPrice.Amount.ToText();
        mBuySlotButton.NormalSprite = IsUnlocked ? SoldierPictures.OpenSlotButton : SoldierPictures.LockedSlotButton;
    }

    private void ShowSoldier()
    {
        int level = GetLevelState();
        // A level above the maximum counts as finished too, just as in ButtonActionPurchase.
        bool isAtMax = level >= Soldier.MaxLevel;
        mMaxLabel.SetActive(isAtMax);
        mPriceIconSprite.Owner.SetActive(!isAtMax);
        mUpgradePriceLabel.Text = GetCurrentPrice();
        mGradeLabel.SetGrade(Soldier.Grade);
        mNameLabel.Text = Soldier.Name;
        mIconSprite.PictureName = Soldier.Row[Columns.Icon];
        mDescLabel.Text = GetValue();
        mLevelLabel.Text = "[EFCEA1FF]Lv [-][FDC360FF]" + level.ToText();

        // Asked of the formation at each redraw and not kept in the row, so a change of formation
        // shows only after RefreshState.
        bool isInFormation = mPlayGameController.mTeamPosController.IsCharacterUsed(mItemKey);
        mUseButtonLabel.Text = LO.String(isInFormation ? Texts.InUse : Texts.Use);
        mUseButtonCoverSprite.Owner.SetActive(!isInFormation);
    }
}
