/*
 * Builds the quest tab inside a given view and connects it to the battle hub. Build puts the quest
 * controller on the hub, then the header bar, then the scrolling list, and last the view
 * controller that holds the list. Header and Row are the callbacks that create the widgets of the
 * bar and of one quest, and store them in the fields of their components.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Collection;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Quests;

namespace Zelvorn.Content.Modes;

/// <summary>The quest tab: a bar with a tip and the sale of automation, over the list of gold quests.</summary>
public static class QuestTab
{
    // Wide enough to put the coin after it wholly under the second price button when that is out.
    private const float BarWidth = 246;

    private static readonly TabPage Page = TabPage.Standard;

    // The two price buttons take the right of the bar; the quest's name and the tip share the rest, one line each.
    private static readonly Vec2 AutomationButton = (118, Page.ButtonHeight);
    /// <summary>
    /// The text runs from -350 to 90, and the first price button, 118 wide around 168, starts at
    /// 109; widening the text by more than 19 would run it under that button.
    /// </summary>
    private const float TextWidth = 440;
    private const float TextLeft = -350;

    public static void Build(BattleSet set, SceneObject view)
    {
        // The controller sits on the hub's object, not in the tab's view, while the header, list
        // and view controller belong to the view.
        set.Hub.Owner.Add<csQuestController>();
        set.Hub.mContentViewController.mQuestHeaderController =
            view.Group("Automation", (0, Page.BarY)).Add<csQuestViewHeader>(Header);

        var list = view.ScrollList<csQuestViewContainer>(
            "Quests", Page.ListCenter, Page.ListSize, csQuestController.mQuestMaxCount, Row);
        // The rows are made while the list is being built, before there is a list to refer to, so
        // their link back to it is set afterwards.
        foreach (SceneObject row in list.Owner.Children)
            row.Get<csQuestListItem>().mViewController = list;
        view.Add<csQuestViewController>(tab => tab.mQuestContainer = list);
    }

    private static void Header(csQuestViewHeader header)
    {
        SceneObject bar = header.Owner;
        header.mQuestNameLabel = bar.Label(TextStyle.Small, (TextLeft, 14), TextWidth, Align.Left).Named("Quest");
        header.mTitleLabel = bar.Label(TextStyle.Note.In(Palette.Parchment), (TextLeft, -14), TextWidth, Align.Left).Named("Tip");

        PriceButton zem = bar.PriceButton(
            "BuyZem", Currency.Zem, header.ButtonActionBuyZem, (168, 0), AutomationButton, Texts.AutoCaption);
        (header.mButtonZem, header.mZemPriceLabel, header.mZemBuyMark) = (zem.Button, zem.Price, zem.BuyMark.Owner);
        PriceButton gold = bar.PriceButton(
            "BuyGold", Currency.Gold, header.ButtonActionBuyCoin, (294, 0), AutomationButton, Texts.AutoCaption);
        (header.mButtonCoin, header.mCoinPriceLabel, header.mCoinBuyMark) = (gold.Button, gold.Price, gold.BuyMark.Owner);
        // The bounce is a second effect of the click, beside the purchase method passed to the
        // button.
        foreach (PriceButton button in (PriceButton[])[zem, gold])
            button.Button.Clicked += () => button.Animator.Trigger(Kit.Bounce);
    }

    private static void Row(SceneObject item) => item.Add<csQuestListItem>(row =>
    {
        // The caption key is empty because the caption label serves as mAddRewardLabel instead of
        // showing a fixed text.
        ListRow parts = item.ListRow(Currency.Gold, row.ButtonActionUpgrade, captionKey: "");
        (row.mTitleLabel, row.mLevelLabel, row.mDisableCover) = (parts.Name, parts.Level, parts.Cover.Owner);
        (row.mPriceSprite, row.mPriceLabel, row.mAddRewardLabel) = (parts.Buy.Icon, parts.Buy.Price, parts.Buy.Caption);
        row.mEnablePurchase = parts.Buy.BuyMark.Owner;
        parts.Buy.Button.Owner.Depth = csQuestListItem.ButtonDepth;
        parts.Buy.Button.Clicked += () => parts.Buy.Animator.Trigger(Kit.Bounce);
        // Only a cover that lies over the button keeps clicks from it.
        parts.Cover.Owner.Touchable(ListRow.Size);

        row.mEnalbleQuestButton = parts.Card.BareButton("Picture", row.ButtonActionTryQuest, (-296, 3), (72, 72));
        // The bar is placed by its centre, so half its width is added to bring its left end to
        // ListRow.Left.
        row.mProgressBar = parts.Card.Bar(Palette.Amber, (ListRow.Left + BarWidth / 2, ListRow.LowerLine), (BarWidth, 30));
        row.mDescTimeLabel = row.mProgressBar.Owner.Label(TextStyle.Small, Vec2.Zero, BarWidth - 20).Named("Time");
        // Starts from the bar's right end plus 26, so the amount moves along when BarWidth
        // changes.
        row.mDescCoinLabel =
            parts.Card.Amount(Currency.Gold, TextStyle.Body, (ListRow.Left + BarWidth + 26, ListRow.LowerLine), 100)
            .Label.Named("Pay");

        (PriceButton five, row.mUpgradeButtonBaseAnimator) = parts.Card.Drawer("BuyFive", row.ButtonActionUpgrade_5);
        // In the drawer for buying five, the button's caption is used as the level label.
        row.mLevelLabel5 = five.Caption;
        (row.mPriceSprite5, row.mPriceLabel5, row.mEnablePurchase_5) = (five.Icon, five.Price, five.BuyMark.Owner);
    });
}
