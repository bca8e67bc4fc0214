/*
 * Fills one row of an equipment ladder by taking the common ListRow and binding its parts to the
 * fields of csItemListEquip. Some parts get another role on the way: the level label holds the
 * description, and the button's caption holds the next value. BuyTheRest then adds the drawer with
 * the second button, which has its own price, buy mark and action.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Equipment;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Equipment;

/// <summary>The row of a weapon or shield tier, with a second button that slides out from under the first.</summary>
internal static class TierRow
{
    public static void Fill(SceneObject item, string type) => item.Add<csItemListEquip>(row =>
    {
        // A type other than Weapon is treated as a shield, in the mode as well as in the stat
        // icon.
        bool isWeapon = type == EquipTypes.Weapon;
        row.mCurrentMode = isWeapon ? csItemListEquip.EquipType.EquipType_Weapon : csItemListEquip.EquipType.EquipType_Shield;

        ListRow parts = item.ListRow(Currency.Gold, row.ButtonActionUpdgrade, captionKey: "");
        (row.mIconSprite, row.mNameLabel, row.mDescLabel) = (parts.Icon, parts.Name, parts.Level.Named("Kind"));
        row.mLevelLabel = parts.Card.LevelPill((ListRow.Left + 48, ListRow.LowerLine), 96);
        row.mEffectLabel = parts.Card
            .Amount(isWeapon ? "stat_attack" : "stat_defence", TextStyle.Body, (ListRow.Left + 124, ListRow.LowerLine), 100)
            .Label.Named("Effect");

        (row.mButtonEnableCover, row.mPriceTypeIcon, row.mPriceLabel) = (parts.Buy.BuyMark, parts.Buy.Icon, parts.Buy.Price);
        row.mButtonCenterLabel = parts.Buy.MaxSign();
        row.mLevelUpEffectLabel = NextValue(parts.Buy.Caption);
        row.mBlackCoverSprite = parts.Cover;
        // A child of the cover, so the lock shows and hides with it.
        parts.Cover.Owner.Icon("icon_lock", (-270, -18), 40);
        BuyTheRest(row, parts.Card);
    });

    private static Label NextValue(Label caption)
    {
        // The shift makes room for the arrow. The box becomes 110 wide, so its left edge is at
        // -55, and the arrow, 22 wide at -76, ends at -65. The shift is relative, so a second call
        // on one caption would move it again.
        caption.Owner.LocalPosition += (19, 0);
        caption.Box = caption.Box with { X = 110 };
        caption.Owner.Icon("fx_arrow_up", (-76, 0), 22);
        return caption.Named("Next");
    }

    private static void BuyTheRest(csItemListEquip row, SceneObject card)
    {
        (PriceButton all, row.mButtonBaseAnimator) = card.Drawer("BuyAll", row.ButtonActionUpdgradeMax);
        all.Caption.Showing(RowText.Max);
        (row.mPriceLabel_Max, row.mButtonEnableCover_Max) = (all.Price, all.BuyMark);
    }
}
