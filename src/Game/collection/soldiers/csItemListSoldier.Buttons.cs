/*
 * Handles the presses on a roster row: raising the level, changing the formation, opening the
 * details, and recruiting or buying a slot. A handler plays its click first and then tests whether
 * the press fits the row, so the soldier buttons do nothing on a row without a soldier. Purchases
 * pay and store their gain inside one exchange, and the views are refreshed after it is closed.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Soldiers;

// The row's four buttons.
public sealed partial class csItemListSoldier
{
    private static readonly SoldierPrice SlotPrice = SoldierPrice.InZem(10);

    public override void UpgradeButtonAction() => ButtonActionPurchase();

    public override void RefreshGameInfo()
    {
        base.RefreshGameInfo();
        SoldierRecord.AnnounceStats();
    }

    /// <summary>Buys the soldier's next level.</summary>
    public void ButtonActionPurchase()
    {
        Audio.Play(Sounds.Button);
        if (mItemKey == "")
            return;
        int level = GetLevelState();
        // With a maximum of 10, a soldier at level 9 can be raised once more, and at 10 the press
        // ends here before any payment.
        if (level >= Soldier.MaxLevel)
            return;
        using (Exchange.Open(ExchangeKinds.SoldierLevel))
        {
            // A failed payment returns through the using block, so the exchange is closed and no
            // level is added.
            if (!SoldierPrice.InHonour(Soldier.LevelUpPrice(level)).TryPay())
                return;
            Record.Add(1);
        }
        RefreshState();
        RefreshTab();
        RefreshGameInfo();
    }

    // A level is bought without a question and without a show, so these two do nothing.
    public void PurchaseAction()
    {
    }

    public void LevelUpAnimation()
    {
    }

    /// <summary>Moves the soldier into or out of the formation.</summary>
    public void ButtonActionUse()
    {
        Audio.Play(Sounds.Button);
        if (mItemKey == "" || GetLevelState() == 0)
            return;
        csTeamPosController formation = mPlayGameController.mTeamPosController;
        if (formation.IsCharacterUsed(mItemKey))
            formation.DisableCharacter(mItemKey);
        else
            formation.EnableCharacter(mItemKey);
        // Follows the change of formation, so the player's health and the row's use button are
        // refreshed for the new line-up.
        mGameInfoController.RefreshGameInfo(csGameInfoController.RefreshInfoType.RefreshInfoType_PlayerHP);
        RefreshTab();
        RefreshState();
    }

    public void ButtonActionInfo()
    {
        Audio.Play(Sounds.Button);
        if (mItemKey != "")
            mPlayGameController.mPopupController.ShowSoldierDetailPopup(mItemKey);
    }

    /// <summary>An empty slot recruits. Any locked one sells the first locked slot.</summary>
    public void ButtonActionTryToBuy()
    {
        Audio.Play(Sounds.Button);
        csSoldierViewContainer roster = mPlayGameController.mSoldierViewController;
        if (IsUnlocked)
        {
            roster.GetNewItem();
        }
        else
        {
            using (Exchange.Open(ExchangeKinds.SoldierSlot))
            {
                if (!SlotPrice.PayOrExplain())
                    return;
                // The count is shared by the whole roster, so the pressed row does not matter.
                // With 5 slots, rows 0 to 4 are open, and a press on row 7 opens row 5.
                Counts.Add(StoreKeys.SoldierSlots, 1);
            }
            // The new count is in the store, but each row still holds its own earlier copy.
            roster.RefreshListData();
        }
    }
}
