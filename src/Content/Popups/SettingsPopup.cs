/*
 * Builds the settings popup in sections from top to bottom, one helper for each kind of section.
 * The helpers tie the buttons to methods of the popup component and store in its fields the
 * widgets it has to reach. Texts created with an empty key are left to the component, while the
 * others get their key here. Positions are fixed numbers, so a section that grows does not push
 * the next one down.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Settings;

namespace Zelvorn.Content.Popups;

/// <summary>The settings, from the top: options, help, the account, coupons and outside pages.</summary>
public static class SettingsPopup
{
    private const float Width = 600;

    /// <summary>
    /// Two buttons of 294 and the gap of 12 between them make 600, the width of the panels.
    /// </summary>
    private static readonly Vec2 HalfButton = (294, 78);

    public static SceneObject Build() => Kit.Popup<csSettingPopupController>(Texts.SettingsTitle, (672, 980), (popup, frame) =>
    {
        SceneObject body = frame.Body;
        frame.CloseButton(popup.ButtonActionClose);
        (popup.mLabelSound, popup.mSoundOnState, popup.mLabelOn, popup.mSoundOffState, popup.mLabelOff) =
            Switch(body, "Sound", "icon_sound_on", 384, popup.ButtonActionSoundState);
        (popup.mLabelOptimize, popup.mOptimizeOnState, popup.mOptimizeLabelOn, popup.mOptimizeOffState, popup.mOptimizeLabelOff) =
            Switch(body, "PowerSaving", "icon_battery", 298, popup.ButtonActionOptimizeState);

        SceneObject ways = body.Grid((0, 164), HalfButton + (12, 6), columns: 2).Owner;
        Way(ways, "Language", Texts.LanguageTitle, popup.ButtonActionLanguage, "icon_language");
        Way(ways, "Tutorial", Texts.TutorialTitle, popup.ButtonActionTutorial, "icon_book");
        Way(ways, "Ranking", Texts.SettingsRanking, popup.ButtonActionRank, "icon_ranking");
        Way(ways, "Achievements", Texts.SettingsAchievements, popup.ButtonActionAchiveMent, "icon_trophy");

        // The account panel reaches from 68 to -116, the coupon panel from -129 to -279, and the
        // pages begin at -308. A taller section means moving those below it.
        Account(popup, body.Panel(Skin.Inset, (0, -24), (Width, 184)).Owner);
        // The component gets the whole panel, so it can switch the coupon section as one.
        Coupon(popup, popup.mCouponBase = body.Panel(Skin.Inset, (0, -204), (Width, 150)).Owner);
        Pages(popup, body.Row((0, -370), spacing: 204).Owner);

        popup.mTestButton = body.IconButton("Cheats", "icon_wrench", popup.ButtonActionTest, (-310, 472), 64, Skin.Purple).Owner;
        // The button is built in either case and only switched off, so the field is set for
        // players too.
        popup.mTestButton.SetActive(App.IsDeveloper);
    });

    /// <summary>
    /// Makes a line with a two-sided switch. The whole track is one button, so a tap on either side
    /// flips it. Both halves are built visible, and showing the current state is left to the
    /// component.
    /// </summary>
    private static (Label Caption, Sprite On, Label OnLabel, Sprite Off, Label OffLabel) Switch(
        SceneObject body, string name, string icon, float y, Action flip)
    {
        Vec2 half = (110, 56);
        SceneObject line = body.Panel(Skin.Inset, (0, y), (Width, 78)).Owner;
        line.Icon(icon, (-256, 0), 56);
        // The track is 226 by 62, which leaves a rim of 3 around the two halves of 110 by 56.
        SceneObject track = line.BareButton(name, flip, (174, 0), (half.X * 2 + 6, half.Y + 6), Skin.Dark).Face!;
        Vec2 side = (half.X / 2, 0);
        TextStyle style = TextStyle.Action.Sized(23);
        // The order must match the fields assigned in Build; two labels exchanged would still
        // compile. The words are children of the track and not of the coloured halves, so hiding a
        // half does not hide its word.
        return (
            line.Label(TextStyle.Name, (-216, 0), 266, Align.Left),
            track.Panel(Skin.Green, side, half).Named("On"),
            track.Caption(Texts.OptionOn, style, side + (0, 2), half.X - 16),
            track.Panel(Skin.Grey, -side, half).Named("Off"),
            track.Caption(Texts.OptionOff, style, -side + (0, 2), half.X - 16));
    }

    private static void Way(SceneObject grid, string name, string key, Action open, string icon) =>
        grid.Button(name, key, open, size: HalfButton, skin: Skin.Wood, icon: icon);

    private static void Account(csSettingPopupController popup, SceneObject panel)
    {
        panel.Caption(Texts.PlayerId, TextStyle.Note.Sized(22), (-282, 46), 112, Align.Left);
        // The plate ends at 26 + 190 = 216 and the copy button begins at 254 - 30 = 224, so a
        // wider plate would run under the button.
        popup.mUserIDLabel = panel.Panel(Skin.Dark, (26, 46), (380, 56)).Owner
            .Label(TextStyle.Body.Sized(21).In(Color.White), Vec2.Zero, 356).Named("UserId");
        panel.IconButton("Copy", "icon_copy", popup.ButtonAction_NickCopy, (254, 46), 60);
        Vec2 size = (278, 78);
        popup.mLabelSave =
            panel.Button("CloudSave", "", popup.ButtonActionCloudSave, (-145, -38), size, Skin.Blue, "icon_cloud_save").Label;
        popup.mLabelLoad =
            panel.Button("CloudLoad", "", popup.ButtonActionCloudLoad, (145, -38), size, Skin.Blue, "icon_cloud_load").Label;
    }

    private static void Coupon(csSettingPopupController popup, SceneObject panel)
    {
        panel.Icon("icon_coupon", (-256, 40), 56);
        popup.mLabelCoupon = panel.Label(TextStyle.Name, (-216, 40), 400, Align.Left);
        TextInput code = popup.mCurrentInputCoupon = panel.TextField("CouponCode", Texts.CouponHint, (-88, -28), 392);
        (Vec2 at, Vec2 size) = ((200, -28), (168, 64));
        // Two buttons share this place and size. This one cannot be pressed and is what shows
        // while the working one is hidden.
        panel.Button("NothingToSend", Texts.CouponSend, popup.ButtonActionCouponSend, at, size).Button.IsInteractable = false;
        // The working button starts hidden, and mCouponSendCover holds its object. Once shown, it
        // lies over the disabled one.
        TextButton send = panel.Button("Send", "", popup.ButtonActionCouponSend, at, size);
        (popup.mCouponSendCover, popup.mLabelSend) = (send.Button.Owner.Hidden(), send.Label);
        // Each change of the text reaches the component, which can then show or hide the working
        // button.
        code.Changed += popup.ChangedCouponNumber;
        // Submitting the field runs the same method as the button, so that method can be reached
        // whether or not the button is showing.
        code.Submitted += popup.ButtonActionCouponSend;
    }

    private static void Pages(csSettingPopupController popup, SceneObject row)
    {
        // News and Forum hand their labels to the component to be filled; Chat has a fixed key and
        // needs no field.
        popup.mLabelFacebook = Page("News", "icon_link", "", popup.ButtonActionFacebook).Label;
        Page("Chat", "icon_mail", Texts.MessengerChannel, popup.MoveKakaoTalk);
        // The button's object is stored as well, so the component can switch this page off without
        // touching the other two.
        TextButton forum = Page("Forum", "icon_heart", "", popup.ButtonActionNaver);
        (popup.mCafeButtonObject, popup.mLabelNaverCafe) = (forum.Button.Owner, forum.Label);

        TextButton Page(string name, string icon, string key, Action open)
        {
            Button button = row.BareButton(name, open, Vec2.Zero, (194, 124), Skin.Row);
            button.Face!.Icon(icon, (0, 22), 56);
            // A bare button has no caption of its own, so one is added and paired with it, which
            // gives callers the same type that Button returns.
            return new TextButton(button, button.Face!.Caption(key, TextStyle.Body.Sized(22), (0, -28), 174));
        }
    }
}
