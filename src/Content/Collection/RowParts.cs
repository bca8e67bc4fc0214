using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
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

    /// <summary>A second price button that slides out from under a card's first, on its animator's triggers.</summary>
    public static (PriceButton Button, Animator Animator) Drawer(this SceneObject card, string name, Action onClick)
    {
        SceneObject drawer = card.Group("Drawer", (84, 2));
        PriceButton bulk = drawer.PriceButton(name, Currency.Gold, onClick, size: (152, 82), captionKey: "");
        bulk.BuyMark.PictureName = Skin.Blue;
        Clip slideOut = Clip.Hold(0.15f).Show(bulk.Button.Owner.Hidden(), 0)
            .ScaleX(drawer, (0, 0.1), (0.15, 1)).MoveX(drawer, (0, 70), (0.15, 0));
        return (bulk, drawer.Add<Animator>()
            .On(ListCell.ShowButtonTrigger, slideOut)
            .On(ListCell.DefaultTrigger, Clip.Once(0.01f)));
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
