/*
 * Shows the name and icon of a legacy for a given time, then has the popup controller close the
 * toast. ShowToast fills the widgets from the legacy table and schedules Close.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>The toast that shows a legacy just obtained.</summary>
public sealed class csPopupGetLegacyToast : Component
{
    public const float Seconds = 2;

    public Label mTextLabel = null!;
    public Sprite mItemSprite = null!;

    private csPopupController? mPopupController;

    public void ShowToast(csPopupController _popupController, string _itemKey, float _delay)
    {
        // Stored before the lookup because Close works through it: a key missing from the table
        // closes the toast at once.
        mPopupController = _popupController;
        if (!GameTables.Legacies.TryGetValue(_itemKey, out var legacy))
        {
            Close();
            return;
        }
        mTextLabel.Text = LO.String(Texts.LegacyFoundToast, legacy.Translated(Columns.Name));
        mItemSprite.PictureName = legacy[Columns.Icon];
        CallAfter(_delay, Close);
    }

    public void Close() => mPopupController?.CloseToast();
}
