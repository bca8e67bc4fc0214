/*
 * Sells the poster's soldier. A stranger is hired at the press, while an owned soldier who is not
 * complete needs a yes to a question, whose answer comes back to Listener. Both ways end in Buy,
 * which grants the soldier, takes the price and marks the soldier as bought within one exchange,
 * then closes the popup and presents the gain.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Store;

namespace Zelvorn.Game.Collection.Soldiers;

// Hiring and reinforcing.
public sealed partial class csGetSoldierPopupItem
{
    private const string HonourPurchaseEvent = "Buy_HERO_HONOR";
    private const string ZemPurchaseEvent = "Buy_HERO_GEM";

    /// <summary>Whom the reinforcement question is about; the poster may show another by the time it is answered.</summary>
    private SoldierRecord mAskedAbout;

    public void ButtonActionBuy()
    {
        if (SoldierRecord.IsRosterFull)
        {
            Hub.mPopupController.ShowNotice(Texts.NoFreeSoldierSlot);
            return;
        }
        Audio.Play(Sounds.Button);
        if (!Soldier.IsOwned)
        {
            Buy(Soldier);
        }
        else if (!Soldier.IsComplete)
        {
            mAskedAbout = Soldier;
            Hub.mPopupController.Ask(Texts.Notice, Texts.ReinforceQuestion, this, Tags.IsBuy);
        }
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.IsBuy && _info.IsYes())
            Buy(mAskedAbout);
    }

    /// <summary>Puts the poster's soldier on sale again.</summary>
    public void ResetIsBuyed() => SoldierRecord.ClearBought([Soldier]);

    /// <summary>Grants a soldier without charging for it. A new one needs a free slot.</summary>
    public static bool TryToPurchaseItem(SoldierRecord _soldier)
    {
        Debug.Log($"Slots: {Counts.Get(StoreKeys.SoldierSlots).ToText()}, soldiers: {RefreshNotPurchasedSoldierList().ToText()}");
        // An owned soldier needs no new slot, so a full roster turns away newcomers alone.
        if (_soldier.IsOwned || !SoldierRecord.IsRosterFull)
            return _soldier.Gain();
        Hub.mPopupController.ShowNotice(Texts.NoFreeSoldierSlot);
        return false;
    }

    private void Buy(SoldierRecord _soldier)
    {
        var price = SoldierPrice.Of(_soldier);
        using (Exchange.Open(ExchangeKinds.SoldierHire))
        {
            // The grant comes before the payment, so a refused grant costs nothing. When the price
            // is out of reach the grant is skipped, and the payment below ends the purchase.
            if (price.IsAffordable && !TryToPurchaseItem(_soldier))
                return;
            if (!price.PayOrExplain())
                return;
            // The mark keeps the buy button off in RefreshState until ClearBought takes it away.
            Saved.SetFlag(StoreKeys.Bought(_soldier.Key));
        }

        // Reached once the soldier is both granted and paid for; the early returns above leave the
        // popup open.
        mPopup.ButtonActionClose();
        Hub.mFooterViewController.Listener(Tags.TabAction4);
        Hub.mPopupController.ShowGetPetItem(_soldier.Key, true);
        Report(price.IsZem ? ZemPurchaseEvent : HonourPurchaseEvent);
    }

    private static void Report(string _event) => csGlimboInAppManager.GetInstance().AddAdBrix_AOS_Retention(_event);
}
