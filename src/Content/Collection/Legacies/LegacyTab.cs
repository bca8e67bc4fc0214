/*
 * Builds the legacy tab: a bar with the count and two buttons, and below it a scroll list with as
 * many rows as there are legacy records. Build adds the controller and the bar, then has
 * ScrollList call Row for the items. Row hands the card's widgets straight to the cell's fields
 * and ends with EmptyCover, which lays a cover for an unfound legacy over the row. Once the list
 * exists, Build gives its container to the rows.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Legacies;

/// <summary>The legacy tab: the count, the rebirth and merchant buttons, and a row for every legacy.</summary>
public static class LegacyTab
{
    private static readonly Vec2 RowButtonAt = (251, 2), RowButtonSize = (174, 82);

    public static void Build(BattleSet set, SceneObject view)
    {
        TabPage page = TabPage.Standard;
        var tab = view.Add<csLegacyViewController>();
        tab.mItemCountLabel = view.Counter("tab_legacy", (-254, page.BarY), 180).Label.Named("Count");

        // The tab moves the rebirth button between two places of its own, which this group brings onto the bar.
        Vec2 beside = csLegacyViewController.RebirthButtonBeside;
        SceneObject bar = view.Group("Buttons", new Vec2(-38, page.BarY) - beside);
        TextButton rebirth = bar.Button(
            "Rebirth", "", tab.ButtonActionRebirth, beside, (232, page.ButtonHeight), Skin.Purple, "icon_rebirth");
        // Measured from the rebirth button, so the pair keeps its spacing. With the group's
        // offset, rebirth spans -154 to 78 (-38 ± 116) and merchant 86 to 350 (218 ± 132), a gap
        // of 8.
        TextButton merchant = bar.Button(
            "Merchant", "", tab.ButtonActionLegacyPurchase, beside + (256, 0), (264, page.ButtonHeight), icon: "icon_plus");
        (tab.mRebirthButtonObject, tab.mLabelButtonRebirth) = (rebirth.Button.Owner, rebirth.Label);
        (tab.mPurchaseButtonObject, tab.mLabelButtonGetLegacy) = (merchant.Button.Owner, merchant.Label);

        tab.mLegacyViewContainer =
            view.ScrollList<csLegacyViewContainer>("Legacies", page.ListCenter, page.ListSize, LegacyRecord.All.Length, Row);
        // The container is known only when ScrollList returns, too late for Row to set it, so the
        // rows are looked up afterwards.
        foreach (csItemListLegacyBase row in view.FindAll<csItemListLegacyBase>())
            row.mLegacyViewContainer = tab.mLegacyViewContainer;
    }

    private static void Row(SceneObject item) => item.Add<csItemListLegacyBase>(row =>
    {
        ListRow parts = item.ListRow(Currency.Honour, row.UpgradeButtonAction, captionKey: "");
        SceneObject card = parts.Card;
        (row.mIconSprite, row.mNameLabel, row.mValueLabel) = (parts.Icon, parts.Name, parts.EffectLabel());
        row.mDescLabel = card.Label(TextStyle.Note.Sized(17), (ListRow.Left, ListRow.LowerLine + 1), 246, Align.Left, lines: 2);
        // EffectLabel has turned the card's own level label into the effect, so the level needs
        // this pill; its centre lies 70 inside ListRow.Right, half of its 140.
        row.mLevelLabel = card.LevelPill((ListRow.Right - 70, ListRow.LowerLine), 140);

        PriceButton buy = parts.Buy;
        (row.mButtonUpgrade, row.mButtonAnimator, row.mEnablePurchaseSprite) = (buy.Button.Owner, buy.Animator, buy.BuyMark);
        (row.mPriceIcon, row.mPriceLabel, row.mLevelUpValue, row.mButtonCenterLabel) =
            (buy.Icon, buy.Price, buy.Caption, buy.MaxSign());
        // This button and the dragon panel below take the same place and size, so both start
        // hidden and only one can be shown at a time without overlap.
        row.mButtonInfo = card
            .Button("Info", Texts.LegacySource, row.ButtonActionInfoLegacy, RowButtonAt, RowButtonSize, Skin.Blue)
            .Button.Owner.Hidden();

        row.mDragonLegacyInfoButtonObject = card.Panel(Skin.Inset, RowButtonAt, RowButtonSize).Named("Dragon").Owner.Hidden();
        row.mDragonLegacyInfoButtonObject.Icon(Currency.Egg, (-56, 0), 48);
        row.mDragonLegacyInfoButtonLabel = row.mDragonLegacyInfoButtonObject.Label(TextStyle.Note, (24, 0), 108, lines: 2);
        // Built last and on the item, not the card, so that it lies over everything the row
        // already holds.
        row.mNotPurchasedCover = EmptyCover(row, item);
    });

    /// <summary>A legacy still to be found: its outline on an empty shelf, and where to look for it.</summary>
    private static SceneObject EmptyCover(csItemListLegacyBase row, SceneObject item)
    {
        SceneObject cover = item.Panel(Skin.Board, Vec2.Zero, ListRow.Size).Named("Empty").Owner;
        // The touch area matches the whole row, not just the tile or the texts.
        cover.Touchable(ListRow.Size);
        SceneObject tile = cover.Panel(Skin.Slot, (-296, 3), (84, 84)).Named("Outline").Owner;
        tile.Get<Sprite>().Color = Palette.Parchment.WithAlpha(0.55f);
        row.mUnfoundIcon = tile.Icon("", Vec2.Zero, 66).Tinted(Palette.Wood.WithAlpha(0.8f));
        // The cell supplies the picture; as a silhouette only its shape shows, in the tint set
        // above, which keeps the legacy's look unrevealed.
        row.mUnfoundIcon.IsSilhouette = true;
        tile.Icon("icon_question", (24, -24), 30);

        cover.Caption(Texts.LegacyNotFound, TextStyle.Name.In(Palette.Parchment), (ListRow.Left, ListRow.UpperLine), 560, Align.Left);
        TextStyle hint = TextStyle.Note.Sized(19).In(Palette.Parchment.WithAlpha(0.75f));
        row.mUnfoundHint = cover.Label(hint, (ListRow.Left, ListRow.LowerLine), 560, Align.Left).Named("Hint");
        return cover;
    }
}
