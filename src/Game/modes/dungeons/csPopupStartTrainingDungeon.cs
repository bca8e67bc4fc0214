/*
 * Opens the training run without a payment: once AcceptPress finds the field ready, Enter pauses
 * play, closes the popup and starts the transition.
 */
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The gate of the training grounds, which are free.</summary>
public sealed class csPopupStartTrainingDungeon : DungeonGate
{
    public Label mStageLabel = null!;

    public void ShowDungeonEnterPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // A low stage is no shortage, so the count keeps its light colour.
        mStageLabel.Text = Share(Saved.Stage(StoreKeys.TrainingStage), FloorLadder.Training.LastFloor);
    }

    public void EnterDungeon_Default()
    {
        if (AcceptPress(EnterDungeon_Default))
            Enter(csPopupStartDungeonEffect.PopupState.PopupState_TrainingDungeonIn);
    }
}
