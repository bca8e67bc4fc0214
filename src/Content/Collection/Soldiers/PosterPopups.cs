/*
 * Builds the two boards of soldier posters. Recruit lays out four posters and a refresh button,
 * while Wanted sets an outlaw and an elite side by side. Both rely on Poster for the paper, the
 * figure, the texts and the buy button, and WantedPoster adds what a fight needs. The finished
 * cards go to the popup's component, and each card points back to its popup through mPopup.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Content.Collection.Soldiers;

/// <summary>The two notice boards: soldiers for hire, and wanted ones.</summary>
public static class PosterPopups
{
    /// <summary>
    /// The boards place posters at -154 and 154, a step of 308, which leaves 12 between two of
    /// them. A wider poster needs new positions in both popups.
    /// </summary>
    private const float PosterWidth = 296;
    /// <summary>
    /// Also the width of the posters' texts and of the refresh button.
    /// </summary>
    private const float ButtonWidth = 250;

    public static SceneObject Recruit() => Kit.Popup<csPopupGetSoldier>(Texts.RecruitTitle, (690, 1090), (popup, frame) =>
    {
        frame.CloseButton(popup.ButtonActionClose);
        frame.Body.Caption(Texts.RecruitHint, TextStyle.Body.Sized(21), (0, frame.Top - 26), frame.InnerWidth - 20, lines: 2);
        SceneObject board = frame.Body.Panel(Skin.Board, (0, 12), (636, 816)).Owner;
        for (int i = 0; i < 4; i++)
        {
            // Even indexes go left and odd ones right, the first two on the upper row: 0 is upper
            // left, 1 upper right, 2 lower left, 3 lower right. The rows are 392 apart for posters
            // 388 high.
            Vec2 at = (i % 2 == 0 ? -154 : 154, i < 2 ? 200 : -192);
            csGetSoldierPopupItem card = Poster(popup, board, $"Offer{i + 1}", at, height: 388);
            // Set by Recruit alone; the cards from WantedPoster get no info button here.
            card.mButtonInfo =
                card.Owner.IconButton("Info", "icon_question", card.ButtonActionInfo, (108, 22), size: 52, Skin.Blue);
            popup.mSlotList.Add(card);
        }

        frame.Body.Caption(Texts.RecruitNewOffersIn, TextStyle.Note, (-290, frame.ButtonLine + 22), 300, Align.Left);
        popup.mLabelCount =
            frame.Body.Amount("icon_clock", TextStyle.Heading, (-270, frame.ButtonLine - 16), 140).Label.Named("Time");
        PriceButton refresh = frame.Body.PriceButton(
            "Refresh", Currency.Zem, popup.ButtonActionRefresh, (180, frame.ButtonLine), (ButtonWidth, 84), Texts.RecruitRefresh);
        // The figure comes from the popup class's own price, so the label follows when that price
        // is changed in code.
        refresh.Price.Text = csPopupGetSoldier.RefreshPrice.Amount.ToText();
        popup.mRefreshMark = refresh.BuyMark;
    });

    public static SceneObject Wanted() => Kit.Popup<csPopupGetBossSoldier>(Texts.WantedTitle, (690, 810), (popup, frame) =>
    {
        frame.CloseButton(popup.ButtonActionClose);
        frame.Body.Caption(Texts.WantedHint, TextStyle.Body.Sized(22), (0, frame.Top - 28), frame.InnerWidth - 20, lines: 2);
        SceneObject board = frame.Body.Panel(Skin.Board, (0, -12), (636, 576)).Owner;
        popup.mCenterItem = WantedPoster(popup, board, "Outlaw", -154);
        popup.mCenterItem_Warning = WantedPoster(popup, board, "Elite", 154);
        frame.Body.Caption(Texts.WantedPriceHint, TextStyle.Note, (0, frame.ButtonLine - 8), frame.InnerWidth - 20, lines: 2);
    });

    /// <summary>
    /// Adds the handcuffs, the fight button and the kill count to a plain poster. The fight button
    /// fits above the buy button that Poster has already placed: at height 540 their centres are at
    /// -130 and -212, and each is 72 high, which leaves 10 between them.
    /// </summary>
    private static csGetSoldierPopupItem WantedPoster(StackedPopup popup, SceneObject board, string name, float x)
    {
        csGetSoldierPopupItem card = Poster(popup, board, name, (x, 4), height: 540);
        card.mHandcuffsSprite = card.Owner.Image("handcuffs", (0, 140)).Owner.Hidden();
        card.mButtonWarBoss = card.Owner.BareButton("Fight", card.ButtonActionWar, (0, -130), (ButtonWidth, 72), Skin.Red);
        // Put on the button's owner and not on its face, 72 above the middle, so the count stands
        // over the button instead of on it.
        card.mCountedLabel =
            card.mButtonWarBoss.Owner.Amount("icon_skull", TextStyle.Heading.Sized(28), (-44, 72), 110).Label.Named("Kills");

        SceneObject face = card.mButtonWarBoss.Face!.Group("Content", (0, 3));
        card.mTryBossLabel = face.Label(TextStyle.Action, Vec2.Zero, 116);
        Label price = face.Amount(Currency.Zem, TextStyle.Action, (-76, 0), 40).Label;
        price.Text = csGetSoldierPopupItem.FightPrice.Amount.ToText();
        // Takes the object above the price label, so hiding it takes the price away as well.
        card.mBossBadgeSprite = price.Owner.Parent;
        return card;
    }

    /// <summary>
    /// Measures from the top edge, apart from the buy button, which is placed from the bottom: 58 -
    /// top is 58 above the lower edge whatever the height. A poster of 388 has top = 194 and its
    /// button at -136.
    /// </summary>
    private static csGetSoldierPopupItem Poster(StackedPopup popup, SceneObject board, string name, Vec2 at, float height) =>
        board.Group(name, at).Add<csGetSoldierPopupItem>(card =>
        {
            float top = height / 2;
            SceneObject paper = card.Owner;
            card.mPopup = popup;
            card.mBaseSprite = paper.Panel(SoldierPictures.StrangerPoster, Vec2.Zero, (PosterWidth, height));
            (card.mSoldierSprite, card.mShadowObject) = paper.Figure((0, top - 214), scale: 0.78f);
            card.mLevelGrade = paper.GradeTag((104, top - 66), 42);
            // The label's parent is the dark tag that GradeTag puts behind the letters, so the
            // whole tag can be switched and not just the text.
            card.mGradeObject = card.mLevelGrade.Owner.Parent;
            card.mNameLabel = paper.Label(TextStyle.Name, (0, top - 245), ButtonWidth).Named("Name");
            card.mDescLabel = paper.Label(TextStyle.Note, (0, top - 276), ButtonWidth);

            card.mButtonBuy = paper.BareButton("Buy", card.ButtonActionBuy, (0, 58 - top), (ButtonWidth, 72), Skin.Grey);
            // Covers the grey face at the same size, so showing or hiding this one panel turns the
            // button green or grey.
            card.mEnablePurchaseSprite = card.mButtonBuy.Face!.Panel(Skin.Green, Vec2.Zero, (ButtonWidth, 72)).Named("BuyMark");
            card.mPriceType = card.mButtonBuy.Face!.Icon(Currency.Honour, (-90, 3), 42);
            card.mPriceLabel = card.mButtonBuy.Face!.Label(TextStyle.Action, Vec2.Zero, 172).Named("Price");
        });
}
