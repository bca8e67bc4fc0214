/*
 * Fills the dragon popup and answers its fight and reset buttons. RefreshUIState redraws it from
 * the save and ends in ShowNest, so one call brings the whole popup up to date after a change. A
 * fight goes through StartDragonDungeon to the gate's payment and transition. A reset takes two
 * steps: ButtonActionReset asks, and the answer comes back to Listener, which pays and changes the
 * save.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Dragon;

/// <summary>
/// The dragon's lair: the fight, the paid way back to level 1, and the nest.
/// </summary>
public sealed partial class csPopupStartDragonDungeon : DungeonGate
{
    public const int ResetPrice = 100;

    private const int FirstResetLevel = 10;
    private const int DailyTickets = 3;
    private const int EntryPrice = csPlayGameController.DragonDungeonZemPrice;

    public Label mDragonLevelLabel = null!;
    public Label mDragonHPLabel = null!;
    public ProgressBar mHPBarSlider = null!;
    public Label mFreeCountLabel = null!;
    public Label mTryPriceLabel = null!;
    public Button mTryButton_Free = null!;
    public Button mTryButton_Price = null!;
    public Button mTryButton_Wait = null!;
    public Button mResetButton = null!;

    private static bool HasTicket => Counts.Get(StoreKeys.DragonTicket) > 0;
    private static bool IsSlainToday => Saved.Flag(StoreKeys.DragonCleared);

    public void ShowDungeonEnterPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        RefreshUIState();
    }

    public void RefreshUIState()
    {
        int level = FloorLadder.Dragon.Floor.Current;
        mDragonLevelLabel.Text = $"LV {level.ToText()} {LO.String(Texts.DragonName)}";
        mResetButton.IsInteractable = level >= FirstResetLevel && HasZem(ResetPrice);
        DragonHealth.Stored().ShowOn(mHPBarSlider, mDragonHPLabel);

        // The two tests leave exactly one of the three buttons shown: wait once the dragon is
        // slain, otherwise free with a ticket and price without.
        mTryButton_Free.Owner.SetActive(!IsSlainToday && HasTicket);
        mTryButton_Price.Owner.SetActive(!IsSlainToday && !HasTicket);
        mTryButton_Wait.Owner.SetActive(IsSlainToday);
        mTryButton_Price.IsInteractable = HasZem(EntryPrice);
        mFreeCountLabel.Text = $"{Counts.Get(StoreKeys.DragonTicket).ToText()}/{DailyTickets.ToText()}";
        mTryPriceLabel.Text = EntryPrice.ToText();
        ShowNest();
    }

    public void StartDragonDungeon()
    {
        // Payment stands last, so a press that is refused or kept for later costs nothing. The
        // ticket or Zem test comes before AcceptPress, so a player who cannot pay hears no button
        // sound.
        if (!IsSlainToday && (HasTicket || HasZem(EntryPrice)) && AcceptPress(StartDragonDungeon)
            && TryPayTicketOrZem(StoreKeys.DragonTicket, EntryPrice))
            Enter(csPopupStartDungeonEffect.PopupState.PopupState_DragonDungeonIn);
    }

    public void ShowWaitingPopup() => mPopupController.ShowNotice(Texts.DragonComesTomorrow);

    public void ButtonActionReset()
    {
        if (HasZem(ResetPrice))
            mPopupController.Ask(Texts.Notice, Texts.DragonResetQuestion, this, Tags.IsReset);
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.IsReset || !_info.IsYes())
            return;
        using (Exchange.Open(ExchangeKinds.DragonReset))
        {
            // Zem may have changed while the question was open, so the payment decides again; if
            // it fails, level, health and tickets stay as they were.
            if (!TryPayZem(ResetPrice))
                return;
            FloorLadder.Dragon.Floor.Value = 1;
            Saved.Clear(StoreKeys.DragonHpRemaining);
            // Set, not added: a player with 2 tickets left ends with 3, not 5.
            Counts.Set(StoreKeys.DragonTicket, DailyTickets);
        }
        RefreshUIState();
    }
}
