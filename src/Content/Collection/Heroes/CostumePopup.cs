/*
 * Builds the wardrobe popup from a table of four costumes. Each becomes a card with a
 * csSelectCostumeItem, and all the cards share one ToggleGroup. A change of a card's toggle passes
 * its item to SetCostume on the popup, which also holds the wear button's action. Buying is
 * separate: a card's own button calls its item directly.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Costumes;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>The wardrobe: a card for each costume, the essence to pay with, and the button that dresses the hero.</summary>
public static class CostumePopup
{
    /// <summary>
    /// A grid cell adds 10 each way, so two columns take 628 of the popup's width of 690 and two
    /// rows take 880 of its height.
    /// </summary>
    private static readonly Vec2 CardSize = (304, 430);

    /// <summary>
    /// The order is that of the cards and of mItemList. The key also names the card and its
    /// portrait sprite, so a new entry needs an image called hero_ plus the key plus _portrait.
    /// </summary>
    private static readonly (string Key, string NameKey, string EffectKey)[] Costumes =
    [
        (ItemKeys.NewYearCostume, Texts.FestivalRobe, Texts.FestivalRobeEffect),
        (ItemKeys.ArmorNew2, Texts.FortressArmour, Texts.FortressArmourEffect),
        (Costume.DragonArmor, Texts.DragonArmour, Texts.DragonArmourEffect),
        (Costume.GoldArmor, Texts.GoldArmour, Texts.GoldArmourEffect),
    ];

    public static SceneObject Build() => Kit.Popup<csPopupSelectCostume>(Texts.Costumes, (690, 1130), (popup, frame) =>
    {
        frame.CloseButton(popup.ButtonActionClose);
        frame.Body.Caption(Texts.CostumeBonusHint, TextStyle.Note, (0, frame.Top - 14), frame.InnerWidth);
        SceneObject cards = frame.Body.Grid((0, 28), CardSize + (10, 10), columns: 2).Owner;
        var choice = new ToggleGroup();
        foreach (var (key, nameKey, effectKey) in Costumes)
            popup.mItemList.Add(Card(cards, popup, choice, key, nameKey, effectKey));

        popup.mEssenceCountLabel = frame.Body.Counter(Currency.Essence, (-157, frame.ButtonLine + 8), 250).Label.Named("Essence");
        (popup.mEquipButton, popup.mEquipButtonLabel) =
            frame.Body.Button("Wear", "", popup.ButtonActionEquip, (157, frame.ButtonLine + 8), (280, 80), Skin.Blue);
    });

    private static csSelectCostumeItem Card(
        SceneObject cards, csPopupSelectCostume popup, ToggleGroup choice, string key, string nameKey, string effectKey)
    {
        SceneObject card = cards.Panel(Skin.Row, Vec2.Zero, CardSize).Named(key).Owner;
        card.Touchable(CardSize);
        csSelectCostumeItem item = card.Add<csSelectCostumeItem>();
        (item.mSelectCostumePopup, item.mItemKey) = (popup, key);
        card.Add<Toggle>(toggle =>
        {
            (toggle.Group, toggle.Mark) = (choice, card.Panel(Skin.GoldRow, Vec2.Zero, CardSize + (6, 6)).Owner);
            // The toggle's new value is ignored, so SetCostume runs on each Changed event,
            // whichever way the toggle went. The mark is 6 larger than the card and shows as a
            // border of 3.
            toggle.Changed += _ => popup.SetCostume(item);
        });

        card.Caption(nameKey, TextStyle.Name, (0, 186), 280);
        SceneObject stage = card.Panel(Skin.Inset, (0, 66), (276, 196)).Owner;
        // The shadow belongs to the stage and not to the figure, so it lies still while the figure
        // breathes above it.
        stage.Image("shadow", (-4, -82));
        SceneObject figure = stage.Group("Figure", (-8, -82), scale: 0.8f).Image($"hero_{key}_portrait").Owner;
        figure.Playing(Kit.Breath(figure));
        item.mLevelLabel = card.LevelPill((-82, -44), 116);
        card.Caption(effectKey, TextStyle.Note.Sized(18), (-134, -90), 164, Align.Left, lines: 2);
        item.mEffectValueLabel = card.Label(TextStyle.Gain.Sized(24), (134, -90), 100, Align.Right).Named("Effect");

        // The dragon armour gets the egg icon and the gold armour the tab_shop icon; the other two
        // costumes get none.
        if (key is Costume.DragonArmor or Costume.GoldArmor)
            card.Icon(key == Costume.DragonArmor ? Currency.Egg : "tab_shop", (0, -158), 68).Named("Source");
        item.mActiveObject = card.Group("Shop", (0, -158));
        // LevelButton reads mItemKey, so the key has to be on the item before this call.
        LevelButton(
            item, item.mActiveObject.PriceButton("Buy", Currency.Essence, item.ButtonActionBuy, size: (230, 80), captionKey: ""));
        item.mDisableObject = card.Panel(Skin.Dark, (60, -44), (160, 46)).Named("Notice").Owner;
        item.mDisableMessageLabel = item.mDisableObject.Label(TextStyle.Reward.Sized(16), Vec2.Zero, 146, lines: 2);
        return item;
    }

    /// <summary>This button greys by being switched off, so it has no use for a buy mark.</summary>
    private static void LevelButton(csSelectCostumeItem item, PriceButton buy)
    {
        // Only eggs raise the dragon armour.
        buy.Button.Owner.SetActive(item.mItemKey != Costume.DragonArmor);
        buy.BuyMark.Hidden();
        buy.Button.NormalSprite = Skin.Green;
        (item.mLevelUpButton, item.mButtonTextLabel, item.mPriceLabel) = (buy.Button, buy.Caption, buy.Price);
        item.mPriceBaseObject = buy.Icon.Owner;
        item.mMaxStringBaseObject = buy.MaxSign().Owner;
        // The sign takes the height of the price but is centred, since it does not need the room
        // beside the currency icon.
        item.mMaxStringBaseObject.LocalPosition = buy.Price.Owner.LocalPosition with { X = 0 };
    }
}
