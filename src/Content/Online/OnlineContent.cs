/*
 * Builds the popups for the game services, the consent and a denied permission, and has
 * LibraryPopups and GameServiceScreens register theirs in the same catalog. Each builder is a
 * callback that receives the popup component and its frame. It ties the buttons to the component's
 * methods and stores in its fields the widgets that the component must reach.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Content.Online;

/// <summary>The popups of the online services.</summary>
public static class OnlineContent
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupGoogle, GameServices);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupGDPREU, Consent);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupPermissionDenied, Denied);
        LibraryPopups.Register(catalog);
        GameServiceScreens.Register(catalog);
    }

    private static SceneObject GameServices() => Kit.Popup<csGooglePopup>(Texts.GameServicesTitle, (620, 400), (popup, frame) =>
    {
        // Two doors of 256 at -138 and 138 leave a gap of 20 between them.
        popup.mRankSprite = Door("Rankings", Texts.LeaderboardsTitle, popup.ButtonActionRank, x: -138);
        popup.mAcievementSprite = Door("Achievements", Texts.AchievementsTitle, popup.ButtonActionAchiveMent, x: 138);
        frame.CloseButton(popup.ButtonActionClose);

        Sprite Door(string name, string key, Action onClick, float x)
        {
            SceneObject face = frame.Body.BareButton(name, onClick, (x, -16), (256, 276), Skin.Wood).Face!;
            face.Caption(key, TextStyle.Action, (0, -84), 224);
            // The badge starts without a picture. Door returns this sprite and not the button, so
            // the popup can set the picture through its field.
            Sprite badge = face.Icon("", (0, 32), 168);
            badge.Owner.Floating(height: 5);
            return badge;
        }
    });

    private static SceneObject Consent() => Kit.Popup<csPopupGDPR_EU>(Texts.ConsentTitle, (620, 660), (popup, frame) =>
    {
        frame.Body.Icon("icon_privacy", (0, 196), 130).Owner.Floating(height: 5);
        frame.Body.Panel(Skin.Inset, (0, 10), (frame.InnerWidth, 210)).Owner
            .Caption(Texts.ConsentText, TextStyle.Body, Vec2.Zero, frame.InnerWidth - 40, lines: 5);
        frame.Body.Button("Policy", Texts.ConsentLink, popup.MoveToLink, (0, -152), (420, 68), Skin.Wood, "icon_link");

        SceneObject accept = frame.Body
            .Button("Accept", Texts.ConsentAccept, popup.ButtonActionAccept, (0, frame.ButtonLine + 6), (420, 88)).Button.Face!;
        // Only the check is hidden, while the slot around it stays visible. The field holds the
        // check's object, so showing or hiding it leaves the slot alone.
        popup.mCheckImage = accept.Panel(Skin.Slot, (-162, 3), (52, 52)).Owner.Icon("icon_check", Vec2.Zero, 52).Owner.Hidden();
    });

    private static SceneObject Denied() => Kit.Popup<csPopupPermissionDenied>(Texts.Notice, (580, 460), (popup, frame) =>
    {
        frame.Body.Icon("icon_lock", (0, 100), 120);
        frame.Body.Caption(Texts.PermissionDenied, TextStyle.Body, (0, -30), frame.InnerWidth, lines: 3);
        // The caption is empty here, and the label goes to the popup, which can thus name the
        // action itself.
        popup.mButtonLabel = frame.Body.Button("Ok", "", popup.ButtonActionGoToSetting, (0, frame.ButtonLine), (300, 76)).Label;
        frame.CloseButton(popup.ButtonActionClose);
    });
}
