/*
 * Builds the death menu and the popup about the die level. The menu stacks a scene with the fallen
 * hero and the countdown, a gold panel with a hidden rebirth hint over the same place, and a row
 * of three choices. The second popup shows three facts and a progress bar. Labels are mostly
 * created empty and stored in the component's fields, through which the component can fill them.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Ui.Menus;

namespace Zelvorn.Content.Popups;

/// <summary>The death menu, and the popup that says what dying is good for.</summary>
public static class DefeatPopups
{
    /// <summary>
    /// Three buttons of 190 at a spacing of 202 leave gaps of 12 and take up 594 of the menu's 670.
    /// </summary>
    private static readonly Vec2 ChoiceSize = (190, 96);

    public static SceneObject DeathMenu() => Kit.Popup<csPopupPlayerDieMenu>("", (670, 760), (menu, frame) =>
    {
        menu.mDescLabel1 = frame.Title;
        SceneObject scene = frame.Body.Diorama("Bg_Stage_08", (0, 190), (frame.InnerWidth, 250), groundY: -70);
        // The scene is the clipped window that Diorama returns, so whatever of the hero or the
        // clock reaches past its edge is cut off.
        FallenHero(scene.Group("Hero", (-130, -84)));
        SceneObject clock = scene.Group("Countdown", (165, 22));
        clock.Icon("icon_hourglass", (-72, 0), 72).Owner.Pulsing(1.1f, seconds: 1);
        menu.mCountLabel = clock.Label(TextStyle.Huge.Sized(84), (25, 0), 130).Named("Count");
        menu.mDescLabel3 = scene.Label(TextStyle.Small.Sized(20), (150, -70), 260, lines: 2);

        // The field gets the whole panel, so the menu can switch the icon and all its labels at
        // once.
        SceneObject stake = menu.mGoldSpriteBase = frame.Body.Panel(Skin.Inset, (0, -2), (frame.InnerWidth, 108)).Owner;
        stake.Icon("shop_gold_bag", (-244, 0), 88);
        menu.mDescLabel7 = stake.Label(TextStyle.Name, (-186, 20), 270, Align.Left);
        menu.mWaitGoldLabel = stake.Label(TextStyle.Heading, (276, 20), 180, Align.Right).Named("Gold");
        menu.mDescLabel8 = stake.Label(TextStyle.Note, (-186, -22), 464, Align.Left);
        (menu.mRebirthHint, menu.mRebirthHintLabel) = RebirthHint(frame, stake.LocalPosition);

        menu.mLabelDesc = frame.Body.Label(TextStyle.Body.In(Palette.DarkRed), (0, -88), frame.InnerWidth).Named("Restart");
        menu.mDescLabel2 = frame.Body.Label(TextStyle.Heading, (0, -160), frame.InnerWidth);
        Choices(menu, frame.Body.Row((0, frame.ButtonLine + 30), spacing: 202));
    });

    public static SceneObject DieLevelInfo() => Kit.Popup<csPopupDieLevelInfo>("", (640, 640), (popup, frame) =>
    {
        popup.mLabelTitle = frame.Title;
        frame.CloseButton(popup.ButtonActionClose);
        // Rays and icon are separate objects around one point, so that one can spin while the
        // other floats.
        frame.Body.Icon("fx_rays", (-196, 170), 200).Tinted(Palette.Amber.WithAlpha(0.5f)).Owner.Spinning();
        frame.Body.Icon("icon_die_level", (-196, 170), 130).Owner.Floating(5);
        popup.mLabelDesc1 = frame.Body.Label(TextStyle.Body, (-100, 170), 380, Align.Left, lines: 5);
        (popup.mLabelDesc2, popup.mCountTotal) = Fact(frame, "Total", "icon_skull", 36);
        (popup.mLabelDesc3, popup.mLevel) = Fact(frame, "Level", "icon_star", -38);
        (popup.mLabelDesc4, popup.mProtect) = Fact(frame, "Protection", "stat_defence", -112);
        popup.mLabelDesc5 = frame.Body.Label(TextStyle.Note.Sized(22), (0, -186), frame.InnerWidth);
        popup.mProgress = frame.Body.Bar(Palette.Amber, (0, -232), (frame.InnerWidth, 40));
        // The count is a child of the bar and moves with it.
        popup.mExpCount = popup.mProgress.Owner.Label(TextStyle.Action.Sized(23), Vec2.Zero, 300);
    });

    private static void FallenHero(SceneObject spot)
    {
        spot.Image("shadow", size: (240, 40));
        SceneObject body = spot.Image("hero_default_portrait", (60, 22)).Owner;
        (body.Rotation, body.LocalScale) = (72, Vec2.One * 0.8f);
        body.Playing(Kit.Breath(body, seconds: 2.2f));
        SceneObject orbit = spot.Group("Dizzy", (-48, 128));
        // The flattening belongs on this outer group and the spin on the inner one. The stars then
        // run along a level ellipse; on a single object the ellipse itself would turn.
        orbit.LocalScale = (1, 0.6f);
        SceneObject stars = orbit.Group("Stars");
        // Three points about 44 from the centre and 120 degrees apart, so the ring turns evenly.
        foreach (Vec2 at in (Vec2[])[(44, 0), (-22, 38), (-22, -38)])
            stars.Icon("icon_star", at, 34);
        stars.Spinning(seconds: 2);
    }

    /// <summary>
    /// The position must be relative to the frame's body, as the gold panel's is, because the hint
    /// is added to the same parent.
    /// </summary>
    private static (SceneObject Well, Label Hint) RebirthHint(PopupFrame frame, Vec2 at)
    {
        // The hint is 156 high and the gold panel 108. Lowering the centre by half the difference,
        // 24, keeps their tops level: -2 + 54 and -26 + 78 both give 52.
        SceneObject well = frame.Body.Panel(Skin.Inset, at - (0, 24), (frame.InnerWidth, 156)).Owner;
        well.Icon("icon_rebirth", (-230, 0), 104);
        Label hint = well.Label(TextStyle.Body, (-160, 0), 440, Align.Left, lines: 4).Named("RebirthHint");
        // Starts hidden because it overlaps the gold panel, which is visible from the start.
        return (well.Hidden(), hint);
    }

    private static void Choices(csPopupPlayerDieMenu menu, Grid row)
    {
        (menu.mGrid, menu.mChoices) = (row, row.Owner);
        // Real time: an ad may be holding the game as they come back.
        row.Owner.Playing(Clip.Once(0.25f).Scale(row.Owner, (0, 0.6), (0.15, 1.06), (0.25, 1))).IsUnscaled = true;
        (menu.mButtonReplay, menu.mReplayLabel) =
            row.Owner.Button("Replay", "", menu.ButtonActionReplay, size: ChoiceSize, skin: Skin.Red);

        PriceButton video =
            row.Owner.PriceButton("Video", Currency.Video, menu.ButtonActionShowAD, size: ChoiceSize, captionKey: "");
        video.BuyMark.PictureName = Skin.Blue;
        // The price label is handed to the menu as mDescLabel5, a line of text like the caption,
        // and not as the price, which comes from the other button.
        video.Price.FontSize = 20;
        (menu.mButtonADShow, menu.mDescLabel6, menu.mDescLabel5) = (video.Button, video.Caption, video.Price);

        PriceButton zem =
            row.Owner.PriceButton("Continue", Currency.Zem, menu.ButtonActionContinue, size: ChoiceSize, captionKey: "");
        (menu.mButtonZem, menu.mDescLabel4, menu.mLabelPrice) = (zem.Button, zem.Caption, zem.Price);
        // Stored apart from the button, so the menu can change the mark and leave the button in
        // place.
        menu.mBuyMark = zem.BuyMark.Owner;
    }

    /// <summary>
    /// One line with a caption on the left and a value on the right. The caption ends at -206 + 280
    /// = 74 and the value begins at 264 - 180 = 84, so full-width texts do not touch.
    /// </summary>
    private static (Label Caption, Label Value) Fact(PopupFrame frame, string name, string icon, float y)
    {
        SceneObject line = frame.Body.Panel(Skin.Inset, (0, y), (frame.InnerWidth, 66)).Owner;
        line.Icon(icon, (-244, 0), 48);
        return (
            line.Label(TextStyle.Body, (-206, 0), 280, Align.Left),
            line.Label(TextStyle.Heading.In(Palette.DarkGreen), (264, 0), 180, Align.Right).Named(name));
    }
}
