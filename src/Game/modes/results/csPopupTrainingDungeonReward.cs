using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Results;

/// <summary>The result of the training grounds: a tally of the gold that each kill has already paid.</summary>
public sealed class csPopupTrainingDungeonReward : DungeonResult
{
    public Label mGoldRewardLabel = null!;
    public Label mFloorLabel = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mGoldRewardLabel.Text = Counts.TakeAll(StoreKeys.TrainingGold).ToShort();
        mFloorLabel.Text = Saved.Stage(StoreKeys.TrainingStage, 0).ToText();
    }
}
