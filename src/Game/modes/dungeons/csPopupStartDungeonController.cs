using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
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
        mPopupController = _popupController;
        mCountLabel.Text = Counts.Get(StoreKeys.DungeonTicket).ToText();
        mFreeButton.IsInteractable = HasTicket;
        mPurchaseButton.IsInteractable = !HasTicket && HasZem(mZemPrice);

        mLabelTitle.Text = LO.String(Texts.CastleDungeon);
        mLabelCount.Text = LO.String(Texts.Tickets);
        mLabelDesc1.Text = LO.String(Texts.CastleHint);
        mLabelDesc2.Text = LO.String(Texts.CastleTicketHint);
        mLabelEnter1.Text = LO.String(Texts.EnterWithTicket);
        mLabelEnter2.Text = LO.String(Texts.EnterWithZem);
    }

    public void EnterDungeon_Default()
    {
        if (AcceptPress(EnterDungeon_Default) && TryPayEntry(StoreKeys.DungeonTicket, 1))
            Enter(PopupState_DungeonIn, TicketEntryEvent);
    }

    public void EnterDungeon_Purchase()
    {
        if (AcceptPress(EnterDungeon_Purchase) && !HasTicket && TryPayEntry(StoreKeys.Zem, mZemPrice))
            Enter(PopupState_DungeonIn, ZemEntryEvent);
    }
}
