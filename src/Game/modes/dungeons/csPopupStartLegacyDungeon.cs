/*
 * Sells entry to the legacy dungeon and a paid return to its first floor. ShowPopup fills the
 * popup from the save. StartLegacyDungeon goes through the refusals, then pays with a ticket or
 * Zem and enters. A reset is asked by ButtonActionReset and carried out in Listener, which pays
 * and rewrites the saved progress in one exchange, then opens the popup anew.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect.PopupState;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>
/// The legacy dungeon's gate, with the paid way back to its first floor.
/// </summary>
public sealed class csPopupStartLegacyDungeon : DungeonGate
{
    private const int FirstResetFloor = 50;
    private const int FirstResetPrice = 200, ResetPriceStep = 100;

    public Label mCurrentLabelStage = null!;
    public Label mTitleLabel = null!;
    public Label mDescLabel1 = null!;
    public Label mStageDescLabel = null!;
    public Label mBottomDescLabel = null!;
    public Label mLabelEnterFree = null!;
    public Label mLabelEnter = null!;
    public Label mLabelReset = null!;

    private static int Floor => Saved.Stage(StoreKeys.LegacyDungeonStage);
    private static bool HasTicket => Counts.Get(StoreKeys.LegacyDungeonTicket) > 0;

    /// <summary>
    /// Each reset counted for today adds 100: the first costs 200, the second 300, the fourth 500.
    /// </summary>
    public static int GetResetPrice() => FirstResetPrice + ResetPriceStep * Counts.Int(StoreKeys.LegacyDungeonResetsToday);

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mCurrentLabelStage.Text = Floor.ToText();
        mLabelEnterFree.Owner.SetActive(HasTicket);
        mLabelEnter.Owner.SetActive(!HasTicket);

        Caption((mTitleLabel, Texts.LegacyDungeonTitle), (mDescLabel1, Texts.LegacyDungeonHint),
            (mStageDescLabel, Texts.CurrentFloor), (mBottomDescLabel, Texts.LegacyDungeonRules), (mLabelEnterFree, Texts.EnterFree),
            (mLabelEnter, Texts.LegacyDungeonEnter), (mLabelReset, Texts.Reset));
    }

    public void StartLegacyDungeon()
    {
        // These tests stand before the payment, so a refused or kept press costs nothing. The
        // first that fails ends the chain, so at most one of these notices is shown.
        if (RefusesOffline() || !IsFieldReady(StartLegacyDungeon)
            || Refuses(Saved.Flag(StoreKeys.LegacyDungeonCleared), Texts.LegacyDungeonClearedToday))
            return;

        // The payment happens inside the argument: a false from Refuses means the price has been
        // taken.
        if (!Refuses(!TryPayTicketOrZem(StoreKeys.LegacyDungeonTicket, csPlayGameController.LegacyDungeonZemPrice),
                Texts.NotEnoughZemToEnter))
            Enter(PopupState_LegacyDungeonIn);
    }

    public void ButtonActionReset()
    {
        // Floor 49 is refused; floor 50 gets the question.
        if (Refuses(Floor < FirstResetFloor, Texts.LegacyResetLocked))
            return;

        string question = LO.String(Texts.LegacyResetQuestion, GetResetPrice()) + " ";
        mPopupController.ShowSelectActionPopup(LO.String(Texts.Notice), question, this, Tags.ResetDungeon, true);
    }

    public override void ButtonActionClose() => Close();

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.ResetDungeon || !_info.IsYes())
            return;

        using (Exchange.Open(ExchangeKinds.LegacyDungeonReset))
        {
            // The price is worked out again from the day's resets, so it must be read before that
            // count goes up below.
            if (Refuses(!TryPayZem(GetResetPrice()), Texts.NotEnoughZem))
                return;
            // Removing the cleared flag along with the floor lets the player enter again on the
            // same day.
            Saved.Clear(StoreKeys.LegacyDungeonStage, StoreKeys.LegacyDungeonCleared);
            Counts.Set(StoreKeys.LegacyDungeonTicket, 1);
            Counts.Add(StoreKeys.LegacyDungeonResetsToday, 1);
        }

        // A fresh entry popup shows the new floor and ticket.
        Close();
        mPopupController.ShowLegacyDungeonStartPopup();
        mPopupController.ShowNotice(Texts.LegacyResetDone);
    }
}
