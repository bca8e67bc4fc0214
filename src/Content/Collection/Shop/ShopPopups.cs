/*
 * Builds the popup that explains free Zem and the one that lists the partner games. Each method
 * lays out the widgets and passes the labels that change to the popup's component. The games'
 * cards take their pictures from the soldiers in Goods.Champions and their handlers from a fixed
 * list, matched by position.
 */
using System;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Store;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>The shop's two popups that sell nothing.</summary>
internal static class ShopPopups
{
    private static readonly string[] FreeZemSources = ["icon_mission", "shop_time_mission", "mode_default"];

    public static SceneObject FreeZem() => Kit.Popup<csPopupFreeCharge>(Texts.FreeZem, (640, 520), (popup, frame) =>
    {
        SceneObject sources = frame.Body.Row((0, 104), spacing: 190).Owner;
        foreach (string icon in FreeZemSources)
        {
            SceneObject tile = sources.Panel(Skin.Inset, Vec2.Zero, (176, 170)).Owner;
            tile.Icon(icon, (-6, 6), 120);
            tile.Icon(Currency.Zem, (50, -48), 56).Owner.Floating(5);
        }
        popup.mTextLabel = frame.Body.Label(TextStyle.Body, (0, -58), frame.InnerWidth, lines: 4);
        // The button gets two handlers, the free-charge action here and the close action on the
        // next line, so one press does both.
        TextButton done = frame.Body.Button("Ok", "", popup.ButtonActionFreeCharge1, (0, frame.ButtonLine));
        done.Button.Clicked += popup.ButtonActionClose;
        popup.mFreeChargeButtonLabel1 = done.Label;
        frame.CloseButton(popup.ButtonActionClose);
    });

    /// <summary>Each game is shown by one of the champions.</summary>
    public static SceneObject PartnerGames() => Kit.Popup<csPopupAvergersInfo>("", (660, 680), (popup, frame) =>
    {
        // The popup is created with an empty title, and the title's label is handed over so that
        // the component can fill it in.
        popup.mTitleLabel = frame.Title;
        popup.mDescLabel = frame.Body.Label(TextStyle.Body, (0, frame.Top - 34), frame.InnerWidth, lines: 2);
        SceneObject games = frame.Body.Grid((0, -48), (198, 250), columns: 3).Owner;
        // Matched to the champions by index, so there must be at least as many actions as
        // soldiers; a seventh soldier would run past the end of the array.
        Action[] actions =
        [
            popup.ButtonAction1, popup.ButtonAction2, popup.ButtonAction3,
            popup.ButtonAction4, popup.ButtonAction5, popup.ButtonAction6,
        ];
        foreach (var (index, soldier) in Goods.Champions.Soldiers.Index())
        {
            // Names count from 1 to agree with the actions: index 0 gives "Game1" and
            // ButtonAction1. The labels are added in the same order, so mGameLabels[0] belongs to
            // that card.
            SceneObject card =
                games.BareButton("Game" + (index + 1).ToText(), actions[index], Vec2.Zero, (190, 242), Skin.Row).Face!;
            card.Extra(ItemKeys.Soldier(soldier), (0, -38), 0.56f);
            popup.mGameLabels.Add(card.Label(TextStyle.Body.Sized(20), (0, -76), 166, lines: 2));
        }
        frame.CloseButton(popup.ButtonActionClose);
    });
}
