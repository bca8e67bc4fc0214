/*
 * Pays out a prison run's food and pieces of memory when the popup opens. Credit both moves an
 * amount and returns it, so the labels show what was added, and opening again with nothing waiting
 * shows zero.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Results;

/// <summary>The prison's result, which credits the honour and the pieces of memory as it opens.</summary>
public sealed class csPopupPrisonDungeonReward : DungeonResult
{
    public Label mLabelRewardFood = null!;
    public Label mPieceOfMemoryCount = null!;
    public Label mTitleLabel = null!;
    public Label mButtonLabel = null!;
    public Label mRecentLabel = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mLabelRewardFood.Text = Credit(ExchangeKinds.PrisonWinnings, StoreKeys.PrisonWaitingFood, StoreKeys.Food).ToText();
        mPieceOfMemoryCount.Text =
            Credit(ExchangeKinds.PrisonWinnings, StoreKeys.PrisonWaitingMemory, StoreKeys.PiecesOfMemory).ToText();
        // Follows both credits, so the food count in the header is drawn with the new amount in
        // it.
        RedrawHeader();

        mTitleLabel.Text = LO.String(Texts.Rewards);
        mButtonLabel.Text = LO.String(Texts.Ok);
        mRecentLabel.Text = Saved.Stage(StoreKeys.PrisonStage, 0).ToText();
    }
}
