/*
 * Builds the shop tab's scrolling list and connects its rows to the tab's controller. Card makes
 * the bare row, and ForSale and Present dress it with a product's look and a button caption.
 * Hinted, Package and ZemPack then each fill the lower line in their own way. Build keeps
 * references to the rows the controller needs and gathers the listeners at the end, once the rows
 * exist.
 */
using System.Linq;
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Hud;
using static Zelvorn.Game.Collection.Shop.csItemListInApp.InAppListType;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>The shop tab: what is free or sold for Zem first, then the packages and the Zem packs.</summary>
public static class ShopTab
{
    private const float TextWidth = ListRow.Right - ListRow.Left;

    private static readonly Vec2 LowerLeft = (ListRow.Left, ListRow.LowerLine);

    /// <summary>
    /// The calls run in the order the rows are to stand in the list, so moving a call moves its
    /// offer.
    /// </summary>
    public static void Build(BattleSet set, SceneObject view)
    {
        var tab = view.Add<csChargeViewController>();
        tab.mBaseGrid =
            view.ScrollGrid("Offers", BattleLayout.ListCenter, BattleLayout.ListSize, (ListRow.Size.X, ListRow.Spacing));
        tab.mHideContainer = view.Group("SoldOut").Hidden();

        SceneObject list = tab.mBaseGrid.Owner;
        TimeMissionRow.Build(set, list.Group("TimeMission"));
        AutoUpgrade(list);
        tab.mPKG_DAYRoll = Hinted(ForSale(list, "Day", InAppList_DayPackage, Skin.GoldRow), Texts.DayPackHint);
        tab.mPKG_Beginer = Package(list, "Beginner", InAppList_Beginer, Goods.Beginner);
        tab.mPKG_Expert = Package(list, "Expert", InAppList_Expert, Goods.Expert);
        tab.mPKG_Dragon = Package(list, "Dragon", InAppList_SP_Dragon, Goods.Dragon);
        tab.mPKG_GoldArmor = Package(list, "GoldArmour", InAppList_SP_GoldArmor, Goods.GoldArmor);
        tab.mPKG_Avengers = Package(list, "Champions", InAppList_Avengers, Goods.Champions);
        Hinted(ForSale(list, "SpeedDay", InAppList_Auto24), Texts.SpeedDayHint);
        // This row is also given to the stage controller; the other two Zem packs are built for
        // the list alone.
        set.Hub.mStageController.mGoldTableRow = ZemPack(list, "SmallZem", InAppList_Gem_Samll);
        ZemPack(list, "MediumZem", InAppList_Gem_Mid);
        ZemPack(list, "LargeZem", InAppList_Gem_Big);
        FreeZem(list);
        // Has to stay last: FindAll collects the csItemListInApp rows present at this moment, and
        // one added later would be missing from the listeners.
        tab.mListenerContainer.AddRange(list.FindAll<csItemListInApp>());
    }

    /// <summary>
    /// Skips ForSale and Present, so name and button caption are not set here. The empty hint still
    /// creates the label that mDescLabel needs.
    /// </summary>
    private static void AutoUpgrade(SceneObject list)
    {
        Offer offer = Card(list, "Auto", InAppList_AutoUpgrade, Currency.Zem);
        offer.Parts.Icon.PictureName = "shop_auto_upgrade";
        Hinted(offer, "");
    }

    private static void FreeZem(SceneObject list)
    {
        Offer offer = Card(list, "FreeZem", InAppList_FreeCharge);
        // The look is made on the spot because this row stands for no product and has no entry in
        // ProductLook.
        Present(offer, new ProductLook("shop_free_charge", Texts.FreeZem), Texts.Details);
        offer.Parts.Buy.BuyMark.PictureName = Skin.Blue;
        Hinted(offer, Texts.FreeZemRowHint);
    }

    private static csItemListInApp ZemPack(SceneObject list, string name, csItemListInApp.InAppListType kind)
    {
        Offer offer = ForSale(list, name, kind);
        // The lower line shows how much Zem the product brings, looked up by the row's product
        // key, in the place where other rows have a hint.
        offer.Parts.Card.Amount(Currency.Zem, TextStyle.Name, LowerLeft + (18, 0), 120).Label
            .Showing(Product.All[offer.Row.Product].Zem.ToText());
        return offer.Row;
    }

    /// <summary>Its lower line is a row of little pictures of what it holds.</summary>
    private static SceneObject Package(SceneObject list, string name, csItemListInApp.InAppListType kind, Goods goods)
    {
        const float IconStep = 46, AmountStep = 104;
        Offer offer = ForSale(list, name, kind, Skin.GoldRow);
        float x = ListRow.Left;
        // TakeWhile is lazy and tests each ware after the loop body has moved x for the one
        // before; turning the result into a list first would test them all against the starting x.
        // The test asks for the wide step of 104 whatever the ware is, and the first that fails
        // ends the row. After two pictures and one amount, x stands at Left + 46 + 46 + 104 = Left
        // + 196.
        foreach (Ware ware in Ware.In(goods).TakeWhile(_ => x + AmountStep <= ListRow.Right))
        {
            offer.Parts.Card.Icon(ware.Picture, (x + 21, ListRow.LowerLine), ware.IsAmount ? 34 : 44);
            if (ware.IsAmount)
                offer.Parts.Card.Label(TextStyle.Body.Sized(22), (x + 42, ListRow.LowerLine), 62, Align.Left).Showing(ware.Name);
            x += ware.IsAmount ? AmountStep : IconStep;
        }
        return offer.Row.Owner;
    }

    /// <summary>
    /// Card must come first, as it sets the row's type before Product is read. The product needs an
    /// entry in ProductLook, or the lookup throws.
    /// </summary>
    private static Offer ForSale(SceneObject list, string name, csItemListInApp.InAppListType kind, string skin = Skin.Row)
    {
        Offer offer = Card(list, name, kind);
        offer.Parts.Card.Get<Sprite>().PictureName = skin;
        Present(offer, ProductLook.Of(offer.Row.Product), Texts.BuyProduct);
        return offer;
    }

    private static void Present(Offer offer, ProductLook look, string buttonKey)
    {
        offer.Parts.Icon.PictureName = look.Icon;
        offer.Parts.Name.Translated(look.NameKey);
        // One label serves two components, the holder and the row, so a text set through either
        // shows on the same button.
        offer.Holder.mButtonCenterLabel = offer.Row.mButtonLabel =
            offer.Parts.Buy.Button.Face!.Label(TextStyle.Action, (0, 3), 150).Showing(LO.String(buttonKey)).Named("Caption");
    }

    /// <summary>
    /// Returns the row's object, not the offer, so that Build can store it straight in a controller
    /// field.
    /// </summary>
    private static SceneObject Hinted(Offer offer, string hintKey)
    {
        offer.Holder.mDescLabel =
            offer.Parts.Card.Caption(hintKey, TextStyle.Note, LowerLeft, TextWidth, Align.Left).Named("Hint");
        return offer.Row.Owner;
    }

    private static Offer Card(SceneObject list, string name, csItemListInApp.InAppListType kind, string currency = "")
    {
        var row = list.Group(name).Add<csItemListInApp>();
        ListRow parts = row.Owner.ListRow(currency, row.ButtonAction);
        // Widens the name's box to the full text column and keeps its height.
        parts.Name.Box = parts.Name.Box with { X = TextWidth };
        (row.mCurrentInAppType, row.mBounceAnimator) = (kind, parts.Buy.Animator);
        return new Offer(row, parts, row.Owner.Holding(parts));
    }

    /// <summary>
    /// Carries the row's component, its visible parts and the holder from one building step to the
    /// next.
    /// </summary>
    private sealed record Offer(csItemListInApp Row, ListRow Parts, csItemListWeapon Holder);
}
