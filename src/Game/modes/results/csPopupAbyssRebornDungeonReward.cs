/*
 * Fills three labels from the save when the popup opens and leaves what it reads in place: the
 * food is fetched with Get and not taken.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Results;

/// <summary>What the rebirth after an abyss run has paid, shown when the battle starts again.</summary>
public sealed class csPopupAbyssRebornDungeonReward : DungeonResult
{
    private const int FloorsPerStatPoint = 10;

    public Label mFoodCountLabel = null!;
    public Label mBestRecordLabel = null!;
    public Label mRecoveredStatLabel = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        int best = Saved.Stage(StoreKeys.AbyssBestStage);
        mFoodCountLabel.Text = Counts.Get(StoreKeys.AbyssFood).ToText();
        mBestRecordLabel.Text = FloorName(best);
        // Integer division counts whole tens of floors: a best floor of 57 gives 5, and one below
        // 10 gives 0.
        mRecoveredStatLabel.Text = (best / FloorsPerStatPoint).ToText();
    }
}
