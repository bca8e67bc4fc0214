/*
 * Shows the tallies of a run, emptying each as it is read, and reports back to the listener given
 * to ShowPopup. The popup closes through ButtonActionClose, by a press or by the timer that
 * RefreshState sets, and both ways send the reply.
 */
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Results;

/// <summary>The tally of a run against the sea god. It closes by itself, and the rebirth that ends the run then begins.</summary>
public sealed class csPopupHeavenPoseidonReward : DungeonResult
{
    private const float ShownSeconds = 5;

    public Label mTitleLabel = null!;
    public Label mRelicCountLabel1 = null!;
    public Label mRelicCountLabel2 = null!;
    public Label mRelicCountLabel3 = null!;
    public Label mMemoryCountLabel = null!;
    public Label mHonorCountLabel = null!;
    public Label mBtnLabel = null!;

    private ReplyTo mReplyTo;

    public void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        (mPopupController, mReplyTo) = (_popupController, new ReplyTo(_listener, _tag));
        RefreshState();
        mTitleLabel.Text = LO.String(Texts.ExpeditionResultTitle);
        mBtnLabel.Text = LO.String(Texts.Ok);
        mRelicCountLabel1.Text = Settle(StoreKeys.PoseidonBootyLegacy(42));
        mRelicCountLabel2.Text = Settle(StoreKeys.PoseidonBootyLegacy(43));
        mRelicCountLabel3.Text = Settle(StoreKeys.PoseidonBootyLegacy(44));
        mMemoryCountLabel.Text = Settle(StoreKeys.PoseidonBootyMemory);
        mHonorCountLabel.Text = Settle(StoreKeys.PoseidonBootyHonor);
    }

    public void RefreshState()
    {
        // A call while the timer already runs changes nothing: it neither adds a second one nor
        // extends the five seconds.
        if (!IsCallPending(ButtonActionClose))
            CallAfter(ShownSeconds, ButtonActionClose);
    }

    public override void ButtonActionClose()
    {
        // When a press closes the popup early, the timer is still waiting and would otherwise send
        // the reply a second time.
        CancelCall(ButtonActionClose);
        mReplyTo.Send();
        Close();
    }

    /// <summary>
    /// Taking the tally leaves nothing behind, so the next run counts from zero.
    /// </summary>
    private static string Settle(string _tallyKey) => Times(Counts.TakeAll(_tallyKey));
}
