/*
 * Prepares the prize out of sight, then reveals it in two steps. ShowPopup hides the result and
 * picks the picture that fits the prize; a touch starts the cracking animation and its sound. The
 * result stays hidden until Listener receives the ShowUi tag, so without that message the player
 * sees no prize.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Dragon;

/// <summary>The egg that cracks at a touch and shows the prize, which has already been granted.</summary>
public sealed class csPopupDragonHatchResult : StackedPopup
{
    public enum REWARD_TYPE
    {
        TYPE_ARMOR,
        TYPE_DRAGON_EYE,
        TYPE_CHARACTER,
        TYPE_LEGACY,
        TYPE_END,
    }

    public const string TouchTrigger = "Touch";

    public SceneObject mUIBase = null!;
    public Animator mAnimator = null!;
    public SceneObject mItemBase = null!;
    public SceneObject mHeroBase = null!;
    public SceneObject mDragonEyeBase = null!;
    public SceneObject mLegacyBase = null!;
    public Label mLegacyNameLabel = null!;
    public Sprite mLegacySprite = null!;
    public SceneObject mButtonObject = null!;

    public void ShowPopup(csPopupController _popupController, REWARD_TYPE _type, string _legacyKey)
    {
        mPopupController = _popupController;
        mUIBase.SetActive(false);
        // One base at most is switched on, and the others are switched off in case an earlier
        // prize left them showing. TYPE_END shows none.
        mItemBase.SetActive(_type == REWARD_TYPE.TYPE_ARMOR);
        mDragonEyeBase.SetActive(_type == REWARD_TYPE.TYPE_DRAGON_EYE);
        mHeroBase.SetActive(_type == REWARD_TYPE.TYPE_CHARACTER);
        mLegacyBase.SetActive(_type == REWARD_TYPE.TYPE_LEGACY);
        // An empty key names no row to look up, so the legacy's picture and name are left alone.
        if (_legacyKey == "")
            return;

        TableRow legacy = GameTables.Legacies[_legacyKey];
        mLegacySprite.PictureName = legacy[Columns.Icon];
        mLegacyNameLabel.Text = legacy.Translated(Columns.Name);
    }

    public void ButtonActionTouch()
    {
        mAnimator.Trigger(TouchTrigger);
        Audio.Play(Sounds.EggHatch);
        // With the button gone, a second touch cannot fire the trigger and the sound again.
        mButtonObject.SetActive(false);
    }

    public override void ButtonActionClose() => Close();

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.ShowUi)
            mUIBase.SetActive(true);
    }
}
