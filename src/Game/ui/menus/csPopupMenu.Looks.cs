/*
 * Writes the menu's labels and sets its padlocks when it opens, from the same unlock properties
 * that the button handlers test. The padlocks are set only in ShowPopup, while a press reads the
 * properties afresh, so a way that opens while the menu is up keeps its padlock until the next
 * ShowPopup.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Ui.Menus;

public sealed partial class csPopupMenu
{
    public Label mLabel1 = null!;
    public Label mLabel2 = null!;
    public Label mLabel3 = null!;
    public Label mLabel4 = null!;
    public Label mCloseLabel = null!;

    // The padlocks on the ways that are not open yet. They take no touches: a locked way still says why.
    public readonly List<SceneObject> mRebirthLocks = [];
    public SceneObject mPrisonLock = null!;
    public SceneObject mGodDungeonLock = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mLabel1.Text = LO.String(Texts.MenuDifficulty);
        mLabel2.Text = LO.String(Texts.MenuCastleDungeon);
        mLabel3.Text = LO.String(Texts.MenuWanted);
        mLabel4.Text = LO.String(Texts.MenuLegacyDungeon);
        mCloseLabel.Text = LO.String(Texts.Close);
        // A padlock is active while its way is closed, hence the negation. The castle, legacy and
        // training handlers all test this one flag.
        mRebirthLocks.ForEach(padlock => padlock.SetActive(!HasRebirthed));
        mPrisonLock.SetActive(!IsPrisonUnlocked);
        mGodDungeonLock.SetActive(!IsGodDungeonUnlocked);
    }
}
