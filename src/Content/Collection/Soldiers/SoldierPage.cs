/*
 * Builds the roster list on its tab and registers the soldier popups. Build creates the scrolling
 * list and has Row fill each line. Row lays out the card of a hired soldier, lets Buttons add its
 * two actions, and lets Cover lay the look of an empty or locked slot over it. The parts are
 * stored in the row's csItemListSoldier, which also supplies the click handlers.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Content.Collection.Soldiers;

/// <summary>The roster, on the companion tab.</summary>
public static class SoldierPage
{
    private const float TextWidth = 262;

    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupGetSoldier, PosterPopups.Recruit);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupGetBossSoldier, PosterPopups.Wanted);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSoldierInfo, SoldierDetailPopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSoldierInfoList, SoldierPopups.Catalogue);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupGetHero, SoldierPopups.Newcomer);
    }

    /// <summary>
    /// The list is both returned and stored in the hub. It gets CURRENT_SOLDIER_CONTAINER_SLOT
    /// rows, the constant that Ware also shows as the champions package's slots.
    /// </summary>
    public static csSoldierViewContainer Build(BattleSet set, SceneObject page) =>
        set.Hub.mSoldierViewController = page.ScrollList<csSoldierViewContainer>(
            "Roster", TabPage.Standard.ListCenter, TabPage.Standard.ListSize, csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT, Row);

    private static void Row(SceneObject row) => row.Add<csItemListSoldier>(cell =>
    {
        SceneObject card = cell.mSoldierCard = row.Panel(Skin.Row, Vec2.Zero, ListRow.Size).Named("Card").Owner;
        SceneObject portrait = card.BareButton("Info", cell.ButtonActionInfo, (-296, 3), (88, 88), Skin.Slot).Face!;
        cell.mIconSprite = portrait.Icon("", (0, 4), 92);
        cell.mGradeLabel = card.GradeTag((ListRow.Left + 20, ListRow.UpperLine), 34);
        // The grade tag is 34 * 1.25 = 42.5 wide around Left + 20 and so ends near Left + 41; the
        // name starts at 48 to stay clear of it.
        cell.mNameLabel =
            card.Label(TextStyle.Name, (ListRow.Left + 48, ListRow.UpperLine), TextWidth - 44, Align.Left).Named("Name");

        cell.mLevelLabel = card.LevelPill((ListRow.Left + 44, ListRow.LowerLine), width: 92);
        card.Caption(Texts.SoldierPower, TextStyle.Note.Sized(18), (ListRow.Left + 176, ListRow.LowerLine), 80, Align.Right);
        cell.mDescLabel = card.Label(TextStyle.Name.Sized(22), (ListRow.Left + 184, ListRow.LowerLine), 86, Align.Left);

        Buttons(cell, card);
        // Added to the row and not to the card, so card and cover can be shown or hidden
        // separately.
        Cover(cell, row);
    });

    private static void Buttons(csItemListSoldier cell, SceneObject card)
    {
        // The sizes are shared with the panels laid over the faces, which must match to cover
        // them. Centred on 96 and 251, the buttons reach to 158 and start at 164, a gap of 6.
        Vec2 useSize = (124, 82), buySize = (174, 82);
        SceneObject use = card.BareButton("Use", cell.ButtonActionUse, (96, 2), useSize, Skin.Gold).Face!;
        // A blue panel over the gold face, so the button changes colour by showing or hiding it.
        cell.mUseButtonCoverSprite = use.Panel(Skin.Blue, Vec2.Zero, useSize);
        cell.mUseButtonLabel = use.Label(TextStyle.Action.Sized(22), (0, 3), useSize.X - 20, lines: 2);

        PriceButton buy = card.PriceButton("Buy", Currency.Honour, cell.ButtonActionPurchase, (251, 2), buySize, Texts.LevelUp);
        (cell.mUpgradeButtonCoverSprite, cell.mPriceIconSprite, cell.mUpgradePriceLabel) = (buy.BuyMark, buy.Icon, buy.Price);
        // Starts hidden and, once shown, covers the whole face, price and caption included, with
        // the "max" text.
        cell.mMaxLabel = buy.Button.Face!.Panel(Skin.Grey, Vec2.Zero, buySize).Named("Max").Owner.Hidden();
        cell.mMaxLabel.Label(TextStyle.Action, (0, 3), buySize.X - 24).Showing(RowText.Max);
    }

    /// <summary>
    /// Makes a background as large as the card, so that it covers the card fully, with the slot's
    /// picture where the portrait would be.
    /// </summary>
    private static SceneObject SlotLook(SceneObject cover, string name, string panel, string picture)
    {
        SceneObject look = cover.Panel(panel, Vec2.Zero, ListRow.Size).Named(name + "Look").Owner;
        look.Icon(picture, (-296, 3), 88);
        return look;
    }

    private static void Cover(csItemListSoldier cell, SceneObject row)
    {
        SceneObject cover = cell.mDisableCoverBase = row.Group("Cover");
        cell.mOpenSlotLook = SlotLook(cover, "Open", Skin.Row, "soldier_slot_open");
        cell.mLockedSlotLook = SlotLook(cover, "Locked", Skin.Board, "soldier_slot_locked");

        // One button serves both states and calls the same handler, so ButtonActionTryToBuy has to
        // tell an open slot from a locked one itself.
        cell.mBuySlotButton = cover.BareButton("Slot", cell.ButtonActionTryToBuy, Vec2.Zero, (380, 76), Skin.Wood);
        // The face holds two groups in the same place, this one inviting to recruit and the one
        // below showing the price of the slot. They overlap, so one must be hidden while the other
        // shows.
        SceneObject open = cell.mCoverPurchased = cell.mBuySlotButton.Face!.Group("Open", (0, 3));
        open.Icon("tab_soldier", (-150, 0), 50);
        open.Caption(Texts.EmptySlotRecruit, TextStyle.Action, Vec2.Zero, 240);

        SceneObject locked = cell.mCoverNotPurchased = cell.mBuySlotButton.Face!.Group("Locked", (0, 3));
        locked.Icon("icon_lock", (-150, 0), 42);
        locked.Caption(Texts.UnlockSlot, TextStyle.Action, (-20, 0), 200);
        cell.mCoverPriceLabel = locked.Amount(Currency.Zem, TextStyle.Action, (108, 0), 44).Label;
    }
}
