/*
 * Fills a popup with the name and picture of a soldier or a pet, taken from its table row. The key
 * is looked up among the soldiers, and one not found there is taken for a pet, which has no grade
 * to show.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>Presents a soldier who was just gained, or a pet.</summary>
public sealed class csPopupGetHeroController : StackedPopup
{
    public Sprite mSoldierSprite = null!;
    public SceneObject mGradeObject = null!;
    public Label mGradeLabel = null!;
    public Label mNameLabel = null!;

    public void ShowGetHeroPopup(csPopupController _popupController, string _heroKey, bool _isFirst)
    {
        mPopupController = _popupController;
        bool isSoldier = GameTables.Soldiers.ContainsKey(_heroKey);
        // A key must be in one of the two tables, as nothing here handles one that is in neither.
        TableRow row = (isSoldier ? GameTables.Soldiers : GameTables.Pets)[_heroKey];
        mNameLabel.Text = row.Translated(Columns.Name);
        mSoldierSprite.PictureName = row[Columns.Icon];
        mGradeObject.SetActive(isSoldier);
        if (isSoldier)
            mGradeLabel.SetGrade(row[Columns.Grade]);
    }

    /// <summary>
    /// Cancelling goes by this method, so a delayed close must be scheduled with it for
    /// CloseButtonAction to stop it.
    /// </summary>
    public void InvokeCloser() => Close();

    /// <summary>Keeps the popup open if it was due to close by itself.</summary>
    public void CloseButtonAction() => CancelCall(InvokeCloser);

    protected override void OnBack() => InvokeCloser();
}
