/*
 * Keeps the pet panel in step with the save and passes its buttons on to the popups, the footer
 * and the touch controller. RefreshPetState reads the selected pet, redraws it and, for the
 * healing pet, starts a timer that InvokeHealling renews by itself until InvokeCancel stops it.
 * SettingTabMode is the one place that switches tap mode. Nothing here watches the save, so the
 * refresh methods have to be called after a change.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Battle.Hero;

/// <summary>
/// The pet panel: the chosen pet and its healing, the stage's waiting gold, the tap-mode lock and two popup buttons.
/// </summary>
public sealed class csPetGameController : csEventListener
{
    public const string PetIcon = "Ui_Icon_Head_01";
    public const string LockedSprite = "Ui_Button_Lock";
    public const string UnlockedSprite = "Ui_Button_Unlock";

    /// <summary>Tells the footer to show no tab as selected.</summary>
    private const string NoTab = "NULL";

    public csPlayGameController mPlayGameController = null!;
    public csGameInfoController mGameInfoController = null!;
    public csTouchController mTouchController = null!;
    public csFooterViewController mFooterViewController = null!;
    public Sprite mPetSprite = null!;

    /// <summary>The pet itself, on the field.</summary>
    public Sprite mPetFigure = null!;

    public Label mWaitGoldLabel = null!;
    public Button mButtonTapMode = null!;
    public SceneObject mTapModeCoverObject = null!;
    public Button mInfoButton = null!;
    public Button mInfoButton_Ios = null!;
    public SceneObject mAvengersButton = null!;
    public float mHealCoolTime = 5;
    /// <summary>
    /// Change it through SettingTabMode: writing it directly would leave the cover, the button's
    /// picture and the touch controller in the old mode.
    /// </summary>
    public bool mIsTapMode;

    private string mCurrentSelected = "";

    public void RefreshPetState()
    {
        string selected = Saved.Text(StoreKeys.SelectedPet);
        // An unchanged choice must not restart the healing timer: with a cooldown of 5 seconds, a
        // refresh every 4 would otherwise put off the heal for ever.
        if (selected == mCurrentSelected)
            return;

        mCurrentSelected = selected;
        // Cancelled on every change of pet, so that a heal still pending from the healing pet
        // cannot fire for its successor. The first heal comes a full cooldown after the choice,
        // not at once.
        InvokeCancel();
        if (selected == ItemKeys.HealingPet)
            CallAfter(mHealCoolTime, InvokeHealling);

        bool hasPet = GameTables.Pets.TryGetValue(selected, out TableRow? pet);
        mPetSprite.PictureName = PetIcon;
        mPetSprite.Owner.SetActive(hasPet);
        // The icon is the same for every pet; only the figure depends on the row. Without a row
        // the name is emptied and both objects are hidden.
        mPetFigure.PictureName = pet?[Columns.Icon] ?? "";
        mPetFigure.Owner.SetActive(hasPet);
    }

    public void InvokeHealling()
    {
        // The cooldown is read anew each round, so a changed mHealCoolTime counts from the next
        // heal on.
        Reschedule(mHealCoolTime, InvokeHealling);
        mPlayGameController.mCharController.HaveRecovery(mGameInfoController.GetPetValueInfo(ItemKeys.HealingPet).ToInt(), true);
    }

    public void InvokeCancel() => CancelCall(InvokeHealling);

    /// <summary>
    /// Shows the count as it is at the call. Retreat in the player controller calls this after it
    /// has emptied the waiting gold.
    /// </summary>
    public void RefreshLeftGoldLabel() => mWaitGoldLabel.Text = Counts.Get(StoreKeys.WaitingGold).ToShort();

    public void ButtonActionTapMode() => SettingTabMode(!mIsTapMode);

    /// <summary>In tap mode the tabs are covered, and clicks on them attack too.</summary>
    public void SettingTabMode(bool _isTabMode)
    {
        Debug.Log("SettingTabMode  " + _isTabMode);
        mTapModeCoverObject.SetActive(_isTabMode);
        mButtonTapMode.NormalSprite = _isTabMode ? LockedSprite : UnlockedSprite;
        mTouchController.SettingTapMode(_isTabMode);
        // Only entering tap mode clears the footer's selection; leaving it does not touch the
        // tabs.
        if (_isTabMode)
            mFooterViewController.SettingDefaultTab(NoTab);

        // Stored last: the footer ends a tap mode that it finds running.
        mIsTapMode = _isTabMode;
    }

    public void ButtonActionAvergersPopup() => mPlayGameController.mPopupController.ShowAvengersPopup();

    public void ButtonGoogle() => mPlayGameController.mPopupController.ShowGooglePopup();

    protected override void OnStart()
    {
        mAvengersButton.SetActive(true);
        mInfoButton.Owner.SetActive(true);
        mInfoButton_Ios.Owner.SetActive(false);
        RefreshPetState();
        RefreshLeftGoldLabel();
    }
}
