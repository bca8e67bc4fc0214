/*
 * Builds the popups for the single packages and for the day shop. Both entry points reckon the
 * popup's height from its wares, have Display draw the scene and the tiles, and hand the button's
 * label to the popup's component as its price label. Display takes its tiles from Ware.In and
 * leaves the picture to Stage, while DayShop also gives each day's group a Week row. TilesHeight
 * feeds both the outer height and the place of the grid, so a change to the tile layout has to go
 * through it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>The popups that sell a package: a scene of what it brings, a tile for each thing in it, and the price.</summary>
internal static class PackagePopups
{
    private const float Width = 660, SceneHeight = 250, WeekHeight = 92;

    /// <summary>What the title, the scene and the button take of a popup's height.</summary>
    private const float FixedHeight = 456;

    /// <summary>
    /// The step of the grid, not the size of a panel: Display makes each panel 6 smaller both ways,
    /// 290 by 78, which leaves a gap between neighbours.
    /// </summary>
    private static readonly Vec2 Tile = (296, 84);

    /// <summary>In the order of <see cref="Goods.ByDay"/>.</summary>
    private static readonly string[] DayIcons =
    [
        "shop_package_zem", "shop_package_mermaid", "shop_package_totem", "shop_package_vampire", "shop_package_fox",
        "shop_package_angel", "shop_package_essence",
    ];

    /// <summary>
    /// The enum's number picks the entry in Offers, so the two must keep the same order. With three
    /// wares the tiles take two rows, and the popup is 456 + 168 = 624 high.
    /// </summary>
    public static SceneObject Package(csPopupInAppPackage.PackageType type)
    {
        (string product, Goods goods) = csPopupInAppPackage.Offers[(int)type];
        ProductLook look = ProductLook.Of(product);
        return Kit.Popup<csPopupInAppPackage>(look.NameKey, (Width, FixedHeight + TilesHeight(goods)), (popup, frame) =>
        {
            popup.mPackageType = type;
            Display(frame.Body, frame, goods, look.Icon);
            popup.mPriceLabel = BuyButton(frame, popup.ButtonActionPurchase);
            frame.CloseButton(popup.ButtonActionClose);
        });
    }

    public static SceneObject DayShop()
    {
        // One frame serves the seven days, so it is sized for the day with the most rows of tiles.
        float height = FixedHeight + Goods.ByDay.Max(TilesHeight) + WeekHeight;
        return Kit.Popup<csPopupDayShop>(Texts.DayPack, (Width, height), (popup, frame) =>
        {
            foreach (var (day, goods) in Goods.ByDay.Index())
            {
                // Each day's content is built at once and starts hidden. The groups join
                // mItemContainer in the order of ByDay, so a position there is a day's index.
                SceneObject item = frame.Body.Group("Day" + day.ToText()).Hidden();
                Display(item, frame, goods, DayIcons[day]);
                Week(item.Row((0, frame.ButtonLine + WeekHeight + 4), spacing: 84).Owner, day);
                popup.mItemContainer.Add(item);
            }
            popup.mPriceLabel = BuyButton(frame, popup.ButtonActionBuy);
            frame.CloseButton(popup.ButtonActionClose);
        });
    }

    /// <summary>
    /// Adding one before the integer division rounds up to whole rows: 2 wares take one row, 3 take
    /// two, none take no height.
    /// </summary>
    private static float TilesHeight(Goods goods) => (Ware.In(goods).Count() + 1) / 2 * Tile.Y;

    /// <summary>Its label says "Buy" until the store has named a price.</summary>
    private static Label BuyButton(PopupFrame frame, Action onClick) =>
        frame.Body.Button("Buy", "", onClick, (0, frame.ButtonLine), (300, 80)).Label.Showing(LO.String(Texts.BuyProduct));

    private static void Display(SceneObject parent, PopupFrame frame, Goods goods, string icon)
    {
        float sceneY = frame.Top - SceneHeight / 2;
        Stage(parent.Diorama("Bg_Stage_01", (0, sceneY), (frame.InnerWidth, SceneHeight), groundY: -40), goods, icon);

        // Down from the scene's middle by half its height, a gap of 10 and half the tiles' height.
        // Two rows put the grid's centre 344 below frame.Top.
        float tilesY = sceneY - SceneHeight / 2 - 10 - TilesHeight(goods) / 2;
        SceneObject tiles = parent.Grid((0, tilesY), Tile, columns: 2).Owner;
        foreach (Ware ware in Ware.In(goods))
        {
            SceneObject tile = tiles.Panel(Skin.Inset, Vec2.Zero, Tile - (6, 6)).Named("Ware").Owner;
            tile.Icon(ware.Picture, (-104, 0), 62);
            tile.Label(TextStyle.Name.Sized(24), (-64, 14), 200, Align.Left).Showing(ware.Name);
            tile.Label(TextStyle.Note.Sized(18), (-64, -17), 200, Align.Left).Showing(ware.Kind);
        }
    }

    /// <summary>The package's box, with whoever comes in it standing around.</summary>
    private static void Stage(SceneObject scene, Goods goods, string icon)
    {
        List<string> figures = [.. goods.Soldiers.Select(ItemKeys.Soldier)];
        if (goods.Costume is { } costume)
            figures.Add(Ware.Costume(costume).Picture);

        bool isCrowd = figures.Count > 2;
        // A lone figure shares the stage with the box side by side, two leave it the middle, and a
        // crowd pushes it up and shrinks it.
        Vec2 box = figures.Count == 1 ? (115, -5) : isCrowd ? (0, 66) : (0, -5);
        scene.Halo(box, 380);
        scene.Icon(icon, box, isCrowd ? 100 : 150).Owner.Floating();
        foreach (var (index, figure) in figures.Index())
        {
            // A crowd is spread 92 apart about the centre, so three stand at -92, 0 and 92. A
            // single figure stands at -105, and a pair at -175 and 175.
            float x = isCrowd ? (index - (figures.Count - 1) / 2f) * 92 : figures.Count == 1 ? -105 : index * 350 - 175;
            scene.Extra(figure, (x, -104), isCrowd ? 0.54f : 0.82f);
        }
    }

    /// <summary>The seven days' boxes, with today's lit.</summary>
    private static void Week(SceneObject row, int today)
    {
        foreach (var (day, icon) in DayIcons.Index())
        {
            SceneObject tile = row.Panel(day == today ? Skin.GoldRow : Skin.Inset, Vec2.Zero, (78, 78)).Owner;
            tile.Icon(icon, (0, 2), 58).Tinted(Color.White.WithAlpha(day == today ? 1 : 0.5f));
        }
    }
}
