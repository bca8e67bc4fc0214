/*
 * Assembles the equipment tab and wires its widgets into csWeaponViewController. Two page buttons
 * sit beside a hit point card, and below them two groups hold the weapon and shield ladders, of
 * which the weapons are visible at first. Ladder makes one row per tier of the game table and
 * leaves the row's content to TierRow. The hit point card splits its work between two components
 * on one object, one with the keys and the upgrade action, the other with the widgets.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Equipment;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Content.Collection.Equipment;

/// <summary>The equipment tab: the ladders of weapons and shields, and beside their buttons the hero's base hit points.</summary>
public static class EquipTab
{
    private const string StartingHitPoints = "100";

    /// <summary>
    /// Shared by both ladders and the button bar, so that they keep to one layout.
    /// </summary>
    private static readonly TabPage Page = new(BarHeight: 100);

    public static void Build(BattleSet set, SceneObject view)
    {
        var tab = view.Add<csWeaponViewController>();
        // With positions as centres, the buttons span -350 to -238 and -234 to -122, and the hit
        // point card -118 to 350, leaving gaps of 4. A new width means new positions for the
        // neighbours.
        Vec2 button = (112, Page.ButtonHeight);
        (tab.mWeaponButton, tab.mButtonWeaponLabel) =
            view.PageButton("WeaponPage", Texts.Weapons, "tab_equip", tab.ButtonActionWeapon, (-294, Page.BarY), button);
        (tab.mShieldButton, tab.mButtonShieldLabel) =
            view.PageButton("ShieldPage", Texts.Shields, "shield_10", tab.ButtonActionShield, (-178, Page.BarY), button);
        // The card is no part of either ladder, so the tab reaches it through the listener
        // container.
        tab.mListenerContainer.Add(HitPoints(view.Group("HitPoints", (116, Page.BarY))));

        tab.mWeaponBase = view.Group("Weapons");
        tab.mShieldBase = view.Group("Shields").Hidden();
        tab.mWeaponContainer = Ladder(tab.mWeaponBase, EquipTypes.Weapon, GameTables.Weapons.Count);
        tab.mShieldContainer = Ladder(tab.mShieldBase, EquipTypes.Shield, GameTables.Shields.Count);
    }

    private static csItemListEquipContainer Ladder(SceneObject page, string type, int tiers)
    {
        var list = page.ScrollList<csItemListEquipContainer>(
            "List", Page.ListCenter, Page.ListSize, tiers, row => TierRow.Fill(row, type));
        list.mCurrentMode = type;
        // The rows are filled during the ScrollList call, before the list has been returned, so
        // their link to it can only be set afterwards. Each child of the list's owner is taken to
        // be a row with a csItemListEquip.
        foreach (SceneObject row in list.Owner.Children)
            row.Get<csItemListEquip>().mEquipController = list;
        return list;
    }

    private static csItemListWeaponInfo HitPoints(SceneObject item) => item.Add<csItemListWeaponInfo>(row =>
    {
        (row.mItemKey, row.mDefaultValue) = (ItemKeys.HitPoints, StartingHitPoints);
        (row.mWeaponInfoKey, row.mPriceKey, row.mDamageKey) =
            (Columns.InfoOf(Columns.Hp), Columns.PriceOf(Columns.Hp), Columns.EffectOf(Columns.Hp));
        (row.mOffsetPriceOptionKey, row.mOffsetValueOptionKey) = (OffsetKeys.HitPointPrice, OffsetKeys.HitPointGain);
        row.mCurrentRefreshType = csGameInfoController.RefreshInfoType.RefreshInfoType_PlayerHP;

        SceneObject card = item.Panel(Skin.Row, Vec2.Zero, (468, Page.ButtonHeight)).Named("Card").Owner;
        // The widgets belong to this second component, but the buy button calls the upgrade action
        // of the first, which knows the keys for price and effect.
        item.Add<csItemListWeapon>(holder =>
        {
            holder.mItemSprite = card.Slot("weapon_skill_health", (-188, 3), 66);
            holder.mNameLabel = card.Label(TextStyle.Name.Sized(22), (-148, 20), 140, Align.Left).Named("Name");
            holder.mLevelLabel = card.Label(TextStyle.Note.Sized(18), (62, 20), 66, Align.Right).Named("Level");
            holder.mItemCurrentEffect =
                card.Amount("icon_heart", TextStyle.Body.Sized(22), (-134, -14), 80).Label.Named("Effect");
            holder.mItemLevelUPEffect = card.Label(TextStyle.Note, (62, -14), 94, Align.Right).Named("Gain");
            holder.mBounceAnimator = card.Bouncing(1.02f);
            holder.Holding(card.PriceButton("Buy", Currency.Gold, row.UpgradeButtonAction, (147, 2), (154, 68)));
        });
    });
}
