/*
 * Builds the legacy merchant's popup and the toast for a legacy gained. Both create their widgets
 * once and store in their controller's fields those that it has to change, such as the title, the
 * honour price and the item's picture. The wares on the stall are decoration taken from the legacy
 * records by number.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Legacies;

/// <summary>The merchant, and the toast that shows what was bought or found.</summary>
internal static class LegacyPopups
{
    /// <summary>
    /// Each number must belong to a legacy record, whose icon is shown; the places mirror each
    /// other around the chest.
    /// </summary>
    private static readonly (int Legacy, Vec2 At)[] Wares =
        [(1, (-216, -30)), (7, (-132, 50)), (12, (132, 50)), (22, (216, -30))];

    public static SceneObject Merchant() => Kit.Popup<csPopupLegacyPurchase>("", (640, 600), (popup, frame) =>
    {
        popup.mTitleLabel = frame.Title;
        SceneObject stall = frame.Body.Diorama("Bg_Legacy_Dungeon", (0, 104), (frame.InnerWidth, 260), groundY: -50);
        stall.Halo((0, 0), 340);
        stall.Group("Chest", (0, -30)).Icon("tab_legacy", Vec2.Zero, 150).Owner.Pulsing();
        stall.Group("Mystery", (0, 72)).Icon("icon_question", Vec2.Zero, 64).Owner.Floating(6, 1.4f);
        // The index lengthens each ware's float by 0.3, giving 1.8, 2.1, 2.4 and 2.7, so the four
        // don't bob in step.
        foreach (var (index, (number, at)) in Wares.Index())
            stall.Icon(LegacyRecord.Numbered(number).Row[Columns.Icon], at, 84).Owner.Floating(8, 1.8f + index * 0.3f);
        popup.mDescLabel = frame.Body.Label(TextStyle.Body, (0, -98), frame.InnerWidth, lines: 3);

        SceneObject buttons = frame.Body.Row((0, frame.ButtonLine), spacing: 270).Owner;
        PriceButton honour =
            buttons.PriceButton("Honour", Currency.Honour, popup.ButtonActionPurchaseItemByFood, size: (240, 80));
        PriceButton zem = buttons.PriceButton("Zem", Currency.Zem, popup.UpgradeButtonAction, size: (240, 80));
        // The Zem price is written here from a static value, while the honour price's label goes
        // to the controller.
        zem.Price.Showing(csPopupLegacyPurchase.mZemPrice.ToText());
        popup.mFoodPriceLabel = honour.Price;
        (popup.mPurchaseByFoodCover, popup.mPurchaseByZemCover) = (honour.BuyMark.Owner, zem.BuyMark.Owner);
        frame.CloseButton(popup.ButtonActionClose);
    });

    public static SceneObject Toast() => Kit.Template<csPopupGetLegacyToast>((toast, root) =>
    {
        SceneObject plate = root.Panel(Skin.Dark, (0, 120), (600, 112)).Owner;
        // The plate pops in past its full size, to 1.06, and settles at 1.
        plate.Playing(Clip.Once(0.25f).Scale(plate, (0, 0.6), (0.15, 1.06), (0.25, 1)));
        plate.Halo((-232, 0), 200);
        toast.mItemSprite = plate.Slot("", (-232, 0), 92);
        toast.mTextLabel = plate.Label(TextStyle.Reward, (52, 0), 440, lines: 2);
    });
}
