/*
 * Sells a run into the abyss for Zem. Once paid, it clears the popups and either starts the run at
 * once or, until the story has been viewed, loads the story scene.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The edge of the abyss. The run starts without a transition, the first time after its story.</summary>
public sealed class csPopupStartAbyssDungeonController : DungeonGate
{
    public int mZemPrice = 50;
    public Button mPurchaseButton = null!;

    public void ShowDungeonEnterPopup(csPopupController _popupController) => mPopupController = _popupController;

    public void EnterDungeon_Purchase()
    {
        if (!AcceptPress(EnterDungeon_Purchase) || !TryPayEntry(StoreKeys.Zem, mZemPrice))
            return;

        mPopupController.ClearPopup();
        if (Saved.Flag(StoreKeys.AbyssStoryViewed))
        {
            Hub.AbyssReborn(false);
            return;
        }

        Saved.SetFlag(StoreKeys.AbyssStory);
        Scenes.Load(SceneNames.Story);
    }

    /// <summary>
    /// Whether the Zem suffices is read each time the popup is enabled; the payment itself tests it
    /// again.
    /// </summary>
    protected override void OnEnable() => mPurchaseButton.IsInteractable = HasZem(mZemPrice);
}
