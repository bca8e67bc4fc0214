using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;

namespace Zelvorn.Content.Collection;

/// <summary>Parts that the rows of several collections share.</summary>
public static class RowParts
{
    /// <summary>A dark pill for the light colours of <see cref="RowText.Level"/>.</summary>
    public static Label LevelPill(this SceneObject parent, Vec2 at, float width = 120) =>
        parent.Panel(Skin.BarTrack, at, (width, 30)).Named("LevelPill").Owner
            .Label(TextStyle.Small, Vec2.Zero, width - 16).Named("Level");

    /// <summary>For a card that shows its level elsewhere: restyles the level's label to show the item's effect.</summary>
    public static Label EffectLabel(this ListRow parts)
    {
        (parts.Level.FontSize, parts.Level.Box) = (24, parts.Level.Box with { Y = 36 });
        return parts.Level.Named("Effect").Tinted(Palette.DarkGreen);
    }

    /// <summary>The word that takes a price's place at the highest level. It starts hidden.</summary>
    public static Label MaxSign(this PriceButton button) =>
        button.Button.Face!.Label(TextStyle.Reward, (0, 3), 110).Showing(RowText.Max).Named("Max").Hidden();

    /// <summary>Gives a row's object the holder through which its cell finds the card's widgets.</summary>
    public static csItemListWeapon Holding(this SceneObject row, ListRow parts) => row.Add<csItemListWeapon>(holder =>
    {
        (holder.mItemSprite, holder.mNameLabel, holder.mLevelLabel) = (parts.Icon, parts.Name, parts.Level);
        (holder.mDisableCoverSprite, holder.mBounceAnimator) = (parts.Cover, parts.Animator);
        holder.Holding(parts.Buy);
    });

    public static void Holding(this csItemListWeapon holder, PriceButton buy)
    {
        (holder.mUpgradeButton, holder.mEnablePurchaseSprite) = (buy.Button, buy.BuyMark);
        (holder.mButtonGoodsIcon, holder.mItemPrice, holder.mButtonCenterLabel) = (buy.Icon, buy.Price, buy.MaxSign());
    }

    /// <summary>A button that opens one page of a tab; <see cref="PageTabs"/> dresses it.</summary>
    public static TextButton PageButton(
        this SceneObject parent, string name, string key, string icon, Action onClick, Vec2 at, Vec2 size)
    {
        Button button = parent.BareButton(name, onClick, at, size, PageTabs.OtherSprite);
        TextStyle style = TextStyle.Body.Sized(21).In(Palette.Parchment);
        bool isTall = size.Y > 70;
        button.Face!.Icon(icon, isTall ? (0, 16) : (30 - size.X / 2, 3), 40);
        return new TextButton(button, button.Face!.Caption(key, style, isTall ? (0, -17) : (20, 3), size.X - (isTall ? 14 : 62)));
    }
}
