/*
 * Shows the food and Zem a castle run has gathered and moves them into the purse on closing.
 * ShowPopup only reads the waiting amounts, so they stay in the save while the popup is open;
 * ButtonActionClose passes both through Credit, redraws the header and then lets the base class
 * close.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Results;

/// <summary>The castle's result. The yield is credited on closing; until then it waits in the save.</summary>
public sealed class csPopupDungeonReward : DungeonResult
{
    public Label mLabelRewardFood = null!;
    public Label mLabelRewardZem = null!;
    public Label mTitleLabel = null!;
    public Label mDescLabel = null!;
    public Label mButtonLabel = null!;
    public Label mRecentLabel = null!;
    public Label mBestLabel = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // Read with Get and not TakeAll: emptying the amount here would leave Credit nothing to
        // pay out on closing.
        mLabelRewardFood.Text = Counts.Get(StoreKeys.DungeonWaitingFood).ToText();
        mLabelRewardZem.Text = Counts.Get(StoreKeys.DungeonWaitingZem).ToShort();
        mTitleLabel.Text = LO.String(Texts.CastleResultTitle);
        mDescLabel.Text = LO.String(Texts.CastleResultHint);
        mButtonLabel.Text = LO.String(Texts.Ok);
        mRecentLabel.Text = LO.String(Texts.FloorReached, Saved.Stage(StoreKeys.DungeonStage, 0));
        mBestLabel.Text = LO.String(Texts.BestFloor, Saved.Stage(StoreKeys.DungeonBestStage, 0));
    }

    public override void ButtonActionClose()
    {
        Credit(ExchangeKinds.CastleWinnings, StoreKeys.DungeonWaitingFood, StoreKeys.Food);
        Credit(ExchangeKinds.CastleWinnings, StoreKeys.DungeonWaitingZem, StoreKeys.Zem);
        // Comes after both credits, so that the header shows the new totals.
        RedrawHeader();
        base.ButtonActionClose();
    }
}
