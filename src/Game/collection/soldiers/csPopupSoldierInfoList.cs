/*
 * Pages through the soldier table by number, a fixed set of cards being refilled for each page.
 * The buttons go through TurnTo, which limits the page and has RefreshItemList redraw the cards
 * and the page label.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>The catalogue of all soldiers, a page at a time.</summary>
public sealed class csPopupSoldierInfoList : StackedPopup
{
    public const int CardsPerPage = 12;

    /// <summary>
    /// Rounds up, so a partly filled last page counts: 30 soldiers would give 41 / 12 = 3 pages.
    /// </summary>
    private const int PageCount = (csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT + CardsPerPage - 1) / CardsPerPage;

    public List<csPopupSoldierInfoListItem> mInfoContainer = [];
    public Label mIndexLabel = null!;

    /// <summary>
    /// Counts from zero; the label adds 1. ShowPopup leaves it as it is.
    /// </summary>
    private int mCurrentIndex;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        RefreshItemList();
    }

    public void RefreshItemList()
    {
        foreach (var (place, card) in mInfoContainer.Index())
        {
            // Soldier numbers start at 1, so the first card of the second page is 1 * 12 + 0 + 1 =
            // 13.
            string key = ItemKeys.Soldier(mCurrentIndex * CardsPerPage + place + 1);
            card.Owner.SetActive(GameTables.Soldiers.TryGetValue(key, out TableRow? row));
            if (row is not null)
                card.SettingItem(key, row);
        }
        mIndexLabel.Text = $"{(mCurrentIndex + 1).ToText()} / {PageCount.ToText()}";
    }

    public void ButtonActionIndexADD() => TurnTo(mCurrentIndex + 1);

    public void ButtonActionIndexSub() => TurnTo(mCurrentIndex - 1);

    public override void ButtonActionClose() => CloseObject();

    public void CloseObject() => Close();

    private void TurnTo(int _page)
    {
        mCurrentIndex = Math.Clamp(_page, 0, PageCount - 1);
        RefreshItemList();
    }
}
