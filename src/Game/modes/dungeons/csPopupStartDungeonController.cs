/*
 * Shows the castle's tickets and sells entry to it. ShowDungeonEnterPopup fills the labels and
 * sets the two buttons; each button then hands its own count and price to PayThenEnter, which
 * checks the field, takes the payment and starts the transition.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect.PopupState;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The castle's gate: a ticket, or Zem once the tickets are gone.</summary>
public sealed class csPopupStartDungeonController : DungeonGate
{
    public int mZemPrice = 10;
    public Label mCountLabel = null!;
    public Label mLabelTitle = null!;
    public Label mLabelCount = null!;
    public Label mLabelDesc1 = null!;
    public Label mLabelDesc2 = null!;
    public Label mLabelEnter1 = null!;
    public Label mLabelEnter2 = null!;
    public Button mFreeButton = null!;
    public Button mPurchaseButton = null!;

    private static bool HasTicket => Counts.Get(StoreKeys.DungeonTicket) > 0;

    public void ShowDungeonEnterPopup(csPopupController _popupController)
    {
        // Must be set before a button acts, because Enter shows the transition through it.
        mPopupController = _popupController;
        mCountLabel.Text = Counts.Get(StoreKeys.DungeonTicket).ToText();
        mFreeButton.IsInteractable = HasTicket;
        // With 2 tickets only the free button works, however much Zem there is. With none and a
        // price of 10, 10 Zem turns this one on and 9 leaves both off.
        mPurchaseButton.IsInteractable = !HasTicket && HasZem(mZemPrice);

        Caption((mLabelTitle, Texts.CastleDungeon), (mLabelCount, Texts.Tickets), (mLabelDesc1, Texts.CastleHint),
            (mLabelDesc2, Texts.CastleTicketHint), (mLabelEnter1, Texts.EnterWithTicket), (mLabelEnter2, Texts.EnterWithZem));
    }

    public void EnterDungeon_Default() =>
        PayThenEnter(EnterDungeon_Default, StoreKeys.DungeonTicket, 1, PopupState_DungeonIn, TicketEntryEvent);

    // Zem buys a run only once the tickets are gone.
    public void EnterDungeon_Purchase() =>
        PayThenEnter(EnterDungeon_Purchase, StoreKeys.Zem, mZemPrice, PopupState_DungeonIn, ZemEntryEvent, () => !HasTicket);
}
