/*
 * Shows one soldier's icon and grade, and remembers the key so that a press can ask the current
 * popup controller for that soldier's details.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>A card of the catalogue. It opens its soldier's details.</summary>
public sealed class csPopupSoldierInfoListItem : Component
{
    public Sprite mIconSprite = null!;
    public Label mGradeLabel = null!;

    private string mCurrentItemKey = "";

    public void SettingItem(string _itemKey, TableRow _row)
    {
        // Cards are reused between pages, so the key has to change together with the picture, or a
        // press would open the previous soldier.
        mCurrentItemKey = _itemKey;
        mIconSprite.PictureName = _row[Columns.Icon];
        mGradeLabel.SetGrade(_row[Columns.Grade]);
    }

    public void ButtonActionItem() => csPlayGameController.Current.mPopupController.ShowSoldierDetailPopup(mCurrentItemKey);
}
