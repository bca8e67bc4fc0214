/*
 * Fills a popup with a title and three fixed texts, and closes it on its button; it reads no
 * progress and pays nothing.
 */
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>Explains what soldiers earn while the player is away.</summary>
public sealed class csPopupSoldierQuestInfo : StackedPopup
{
    public Label mTitleLabel = null!;
    public Label mDescLabel1 = null!;
    public Label mDescLabel2 = null!;
    public Label mDescLabel3 = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        // Stored before the texts are set, as the other popups here do, so that the base popup has
        // its controller from the start.
        mPopupController = _popupController;
        mTitleLabel.Text = LO.String(Texts.SoldierQuestTitle);
        mDescLabel1.Text = LO.String(Texts.SoldierQuestHint);
        mDescLabel2.Text = LO.String(Texts.SoldierQuestGoldHint);
        mDescLabel3.Text = LO.String(Texts.SoldierQuestHonourHint);
    }

    public override void ButtonActionClose() => Close();
}
