/*
 * Gives a tagged button the look of a footer tab. A press goes through ButtonAction to the
 * listener, and the footer answers by calling SettingItem on all its buttons with the chosen tag.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Effects;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>One button of the footer.</summary>
public sealed class csTabButton : csButtonActionDispatcher
{
    private static readonly Color SelectedText = Color.Rgb(0xF1E0C8);
    private static readonly Color UnselectedText = Color.Rgb(0x353128);

    public Label mTextLabel = null!;
    public Sprite mSpriteItem = null!;

    /// <summary>Shown while it is selected.</summary>
    public Sprite mOnCover = null!;

    public string mSprite_ON = "";
    public string mSprite_OFF = "";

    public override void ButtonAction()
    {
        csTouchDetectController.GetTouchDetectController()?.TouchDetected();
        csTutorialController.TutorialDoneIndex(0);
        // Sends the tag last, after the touch and the tutorial step have been reported.
        base.ButtonAction();
    }

    public void SettingItem(string _type)
    {
        // Each button compares the tag with its own, so choosing one turns the others off, and a
        // tag that no button has turns them all off.
        bool isSelected = _type == mTag;
        mOnCover.Owner.SetActive(isSelected);
        mSpriteItem.PictureName = isSelected ? mSprite_ON : mSprite_OFF;
        mTextLabel.Color = isSelected ? SelectedText : UnselectedText;
    }
}
