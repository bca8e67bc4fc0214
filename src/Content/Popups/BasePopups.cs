/*
 * Builds the message, the question, the quit question, the toast and the loading indicator, which
 * InterfaceTemplates registers. The first three are framed and share Speech, which puts the hero,
 * a sign and the message label into one well. Texts created empty are left to the popup component,
 * which gets the labels in its fields. The toast and the indicator have no frame, and their
 * animations run in unscaled time.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Content.Popups;

/// <summary>The popups with which any part of the game tells or asks the player something.</summary>
public static class BasePopups
{
    private const float ToastWidth = 600;

    private static readonly Vec2 Size = (640, 410);

    public static SceneObject Message() => Kit.Popup<csPopupObjectBase>("", Size, (popup, frame) =>
    {
        popup.mTitleLabel = frame.Title;
        popup.mMessageLabel = Speech(frame, "icon_bell");
        popup.mButtonDoneLabel = frame.Body.Button("Ok", "", popup.ButtonActionClose, (0, frame.ButtonLine)).Label;
    });

    public static SceneObject Question() => Kit.Popup<csPopupSelectAction>("", Size, (popup, frame) =>
    {
        popup.mTitleLabel = frame.Title;
        popup.mMessageLabel = Speech(frame, "icon_question");
        SceneObject buttons = frame.Body.Row((0, frame.ButtonLine), spacing: 250).Owner;
        popup.mButtonCancelLabel = buttons.Button("Cancel", "", popup.ButtonActionCancel, skin: Skin.Wood).Label;
        popup.mButtonApplyLabel = buttons.Button("Ok", "", popup.ButtonActionApply).Label;
    });

    /// <summary>The quit question while the disk refuses the save.</summary>
    public static SceneObject QuitUnsaved() => Kit.Popup<csPopupQuitUnsaved>(Texts.QuitTitle, Size, (popup, frame) =>
    {
        popup.mMessageLabel = Speech(frame, "icon_warning", out SceneObject sign);
        // The label's parent is the well made in Speech, so the shake below moves hero, sign and
        // text together.
        SceneObject well = popup.mMessageLabel.Owner.Parent!;
        // The swings shrink from -12 through 10, -7 and 4 to 0 within 0.32 seconds, so the well
        // ends where it began and can be shaken again.
        popup.mMessageAnimator = well.Add<Animator>().On(csPopupQuitUnsaved.RefusedTrigger,
            Clip.Once(0.32f).MoveX(well, (0, 0), (0.05, -12), (0.12, 10), (0.19, -7), (0.26, 4), (0.32, 0)));
        SceneObject buttons = frame.Body.Row((0, frame.ButtonLine), spacing: 250).Owner;
        buttons.Button("Quit", Texts.QuitAnyway, popup.ButtonActionQuit, skin: Skin.Red);
        buttons.Button("TryAgain", Texts.TryAgain, popup.ButtonActionRetry);
        // The row stands for both of its buttons; the close button and the sign hang elsewhere and
        // need entries of their own.
        popup.mChoices = [buttons, frame.CloseButton(popup.ButtonActionClose).Owner, sign];
    });

    public static SceneObject Toast() => Kit.Template<csPopupToast>((toast, root) =>
    {
        toast.mPlate = root.Panel(Skin.Toast, (0, 120), (ToastWidth, 96));
        SceneObject plate = toast.mPlate.Owner;
        // The fade is full after 0.15 seconds and the move ends at 0.2, so the text can be read
        // before the plate stops.
        plate.Playing(Clip.Once(0.2f).MoveY(plate, (0, -24), (0.2, 0)).Fade(plate, (0, 0), (0.15, 1))).IsUnscaled = true;
        toast.mTextLabel = plate.Label(TextStyle.Body.In(Color.White), Vec2.Zero, ToastWidth - 40, lines: 3);
    });

    public static SceneObject LoadingIndicator() => Kit.Template<csPopupLoadingIndicator>((_, root) =>
    {
        root.Shade();
        SceneObject hourglass = root.Icon("icon_hourglass", Vec2.Zero, 130).Owner;
        // Two half turns with rests between them. The loop ends at -360, which looks like 0, so it
        // starts over without a jump.
        hourglass.Playing(Clip.Loop(1.4f).Rotate(hourglass, (0.1, 0), (0.6, -180), (0.8, -180), (1.3, -360))).IsUnscaled = true;
    });

    /// <summary>The hero, who brings the news, and the label beside him.</summary>
    private static Label Speech(PopupFrame frame, string sign) => Speech(frame, sign, out _);

    /// <summary>
    /// Hands out the sign for QuitUnsaved, which lists it among its choices. That method also
    /// relies on the label being a direct child of the well.
    /// </summary>
    private static Label Speech(PopupFrame frame, string sign, out SceneObject signObject)
    {
        SceneObject well = frame.Body.Panel(Skin.Inset, (0, 36), (frame.InnerWidth, 214)).Owner;
        well.Extra("hero_default_portrait", (-208, -88), 0.62f);
        signObject = well.Icon(sign, (-204, 70), 52).Owner;
        signObject.Floating(5);
        return well.Label(TextStyle.Body.Sized(26), (78, 0), 384, lines: 5).Named("Message");
    }
}
