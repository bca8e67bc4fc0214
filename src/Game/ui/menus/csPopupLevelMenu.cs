/*
 * Stores a chosen difficulty at once and decides only on closing whether the stage must restart,
 * by comparing the stored value with the one ShowPopup remembered. The three choice buttons, the
 * close button and the back key all leave through ButtonActionClose, so that decision is made in
 * one place. ShowPopup has to run first, as it sets both the controller and the remembered
 * difficulty.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Ui.Menus;

/// <summary>Chooses the difficulty of the stage ladder. A change restarts the stage being played.</summary>
public sealed class csPopupLevelMenu : StackedPopup
{
    /// <summary>The marker that sits on the chosen difficulty's button.</summary>
    public SceneObject mSelectedObject = null!;

    public SceneObject mButton1 = null!;
    public SceneObject mButton2 = null!;
    public SceneObject mButton3 = null!;
    public Label mDescLabel = null!;
    public Label mStageLabel1 = null!;
    public Label mStageLabel2 = null!;
    public Label mStageLabel3 = null!;
    public Label mCloseLabel = null!;

    /// <summary>
    /// The difficulty when the menu opened. Picking the same one again leaves the two equal, so the
    /// stage goes on undisturbed.
    /// </summary>
    private string mPrevLevelType = "";

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mPrevLevelType = Difficulty.Current;
        RefreshState();
        mDescLabel.Text = LO.String(Texts.DifficultyHint);
        mStageLabel1.Text = LO.String(Texts.Easy);
        mStageLabel2.Text = LO.String(Texts.Normal);
        mStageLabel3.Text = LO.String(Texts.Hard);
        mCloseLabel.Text = LO.String(Texts.Close);
    }

    public void ButtonActionEasy() => Choose(Difficulties.Easy);

    public void ButtonActionNormal() => Choose(Difficulties.Normal);

    public void ButtonActionHard() => Choose(Difficulties.Hard);

    /// <summary>
    /// Replaces the base version without calling it, so no button sound is played here. Outside
    /// normal play a new difficulty stays stored, but nothing is restarted.
    /// </summary>
    public override void ButtonActionClose()
    {
        csPlayGameController hub = csPlayGameController.Current;
        // A restart in another mode would put the ladder's waves into that run.
        if (Difficulty.Current != mPrevLevelType && hub.mCurrentGameMode == GameModeType_Normal)
            hub.ResetCurrentStage();
        Close();
    }

    /// <summary>
    /// The save comes first because both calls after it read the difficulty back from there. Opened
    /// on easy and pressed on hard: hard is stored, the marker moves to mButton3, and closing sees
    /// hard against easy and restarts the stage in normal play.
    /// </summary>
    private void Choose(string _difficulty)
    {
        Saved.Set(StoreKeys.Difficulty, _difficulty);
        RefreshState();
        ButtonActionClose();
    }

    private void RefreshState()
    {
        SceneObject? button = Difficulty.Current switch
        {
            Difficulties.Easy => mButton1,
            Difficulties.Normal => mButton2,
            Difficulties.Hard => mButton3,
            _ => null,
        };
        // An unknown stored difficulty matches no button, and the marker stays where it was.
        if (button is not null)
            mSelectedObject.AttachTo(button);
    }
}
