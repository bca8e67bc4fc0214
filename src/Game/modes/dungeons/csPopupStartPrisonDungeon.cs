/*
 * Shows the prison's tickets and the next awakening, and sells both entry and awakening. Entry
 * goes through PayThenEnter, with IsOpenToday as the extra test before payment. The awakening's
 * price is looked up in ShowAwakening when the popup opens and kept in
 * mPieceOfMemoryCount_Upgrade, from which AvatarAwakening later charges, so ShowDungeonEnterPopup
 * must run before that button acts.
 */
using System.Numerics;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect.PopupState;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The prison's gate, where the pieces of memory won inside also buy the hero's awakenings.</summary>
public sealed class csPopupStartPrisonDungeon : DungeonGate
{
    public const int ZemPrice = 20;

    /// <summary>By awakenings done; the last is shown once there are no more.</summary>
    private static readonly int[] AwakeningCosts = [100, 1000, 3000, 10000, 20000, 30000, 40000, 50000, 60000, 70000, 100000];

    public Label mCountLabel = null!;
    public Button mFreeButton = null!;
    public Button mPriceButton = null!;
    public Sprite mButtonCoverSprite = null!;
    public Label mPieceCountLabel = null!;
    public Sprite mAwakeningCoverSprite = null!;

    private int mPieceOfMemoryCount_Upgrade;

    public void ShowDungeonEnterPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        BigInteger tickets = Counts.Get(StoreKeys.PrisonTicket);
        mCountLabel.Text = LO.String(Texts.TicketsLeft, tickets);
        // Exactly one of the two entry buttons is shown; the button cover appears only alongside
        // the paid one, when Zem is below 20.
        mFreeButton.Owner.SetActive(tickets > 0);
        mPriceButton.Owner.SetActive(tickets <= 0);
        mPriceButton.IsInteractable = HasZem(ZemPrice);
        mButtonCoverSprite.Owner.SetActive(tickets <= 0 && !HasZem(ZemPrice));
        ShowAwakening();
    }

    public void EnterDungeon_Default() => PayThenEnter(
        EnterDungeon_Default, StoreKeys.PrisonTicket, 1, PopupState_PrisonDungeonIn, TicketEntryEvent, IsOpenToday);

    public void EnterDungeon_Price() =>
        PayThenEnter(EnterDungeon_Price, StoreKeys.Zem, ZemPrice, PopupState_PrisonDungeonIn, ZemEntryEvent, IsOpenToday);

    public void AvatarAwakening()
    {
        // Tested here as well as for the cover, because the cost table still gives a price at the
        // maximum.
        if (Awakening.Count >= Awakening.MaxCount)
            return;

        bool isPaid = Exchange.TryPay(ExchangeKinds.Awakening, StoreKeys.PiecesOfMemory, mPieceOfMemoryCount_Upgrade);
        if (Refuses(!isPaid, Texts.NotEnoughMemoryShards))
            return;

        Close();
        mPopupController.ShowAwakeningEffect();
    }

    /// <summary>
    /// Turns the refusal around: true lets the player in, false means the notice has been shown.
    /// </summary>
    private bool IsOpenToday() => !Refuses(Saved.Flag(StoreKeys.PrisonCleared), Texts.PrisonClearedToday);

    private void ShowAwakening()
    {
        // The first awakening (count 0) costs 100, the second 1000. The table has 11 entries, so a
        // count above 10 would throw.
        mPieceOfMemoryCount_Upgrade = AwakeningCosts[Awakening.Count];
        Hub.mCharController.AwakeningRefresh();

        BigInteger pieces = Counts.Get(StoreKeys.PiecesOfMemory);
        bool isShort = pieces < mPieceOfMemoryCount_Upgrade;
        mAwakeningCoverSprite.Owner.SetActive(isShort || Awakening.Count >= Awakening.MaxCount);
        mPieceCountLabel.Text = Share(pieces, mPieceOfMemoryCount_Upgrade, isShort);
    }
}
