/*
 * Builds the rebirth popup and hands its labels to csRecyclePopupController, which fills in the
 * texts left empty here. From top to bottom come the title and description, the current offer, a
 * table of six reference rewards, and the three rebirth buttons. Offer, ReferenceTable and
 * GreaterRebirth each build one of these parts on the object they are given.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>What a rebirth would pay now and later, and the three kinds of it.</summary>
public static class RebirthPopup
{
    public static SceneObject Build() => Kit.Popup<csRecyclePopupController>("", (660, 930), (popup, frame) =>
    {
        popup.mLabelRebirth = frame.Title;
        frame.CloseButton(popup.ButtonActionClose);
        popup.mLabelRebirthDesc = frame.Body.Label(TextStyle.Body.Sized(22), (0, frame.Top - 44), frame.InnerWidth, lines: 3);
        Offer(popup, frame.Body.Panel(Skin.Dark, (0, 200), (frame.InnerWidth, 210)).Owner);
        popup.mLabelDesc2 = frame.Body.Label(TextStyle.Note, (0, 68), frame.InnerWidth);
        ReferenceTable(popup, frame.Body.Grid((0, -62), (198, 104), columns: 3).Owner);

        TextButton rebirth =
            frame.Body.Button("Rebirth", "", popup.ButtonActionRecycle, (0, -238), (400, 92), icon: "icon_rebirth");
        // Both fields hold the same label, the one on the button, so a text written through either
        // replaces what the other wrote.
        popup.mLabelDesc3 = popup.mButtonRebirth = rebirth.Label;
        // The two greater buttons are 288 wide and stand at -150 and 150, so they span -294 to -6
        // and 6 to 294, with a gap of 12.
        GreaterRebirth(frame.Body, "Super", Texts.SuperRebirth, "icon_super_rebirth", popup.ButtonActionSuperRecycle, -150,
            Skin.Blue, csRecyclePopupController.SuperRebirthStage);
        GreaterRebirth(frame.Body, "Abyss", Texts.AbyssRebirth, "mode_abyss", popup.AbyssReborn, 150,
            Skin.Purple, csRecyclePopupController.AbyssStage);
    });

    private static void Offer(csRecyclePopupController popup, SceneObject well)
    {
        // The texts begin at -80 to stay clear of the rays, which are 200 wide around -190 and so
        // end at -90.
        const float Left = -80, Width = 350;
        TextStyle caption = TextStyle.Note.In(Palette.Parchment);
        well.Icon("fx_rays", (-190, 0), 200).Tinted(Palette.Gold.WithAlpha(0.5f)).Owner.Spinning();
        well.Icon("icon_rebirth", (-190, -4), 140).Owner.Floating();
        popup.mCurrentStage = well.Label(caption, (Left, 76), Width, Align.Left);
        popup.mStageLabel = well.Label(TextStyle.Title.Sized(32), (Left, 40), Width, Align.Left).Named("Stage");
        popup.mLabelDesc1 = well.Label(caption, (Left, -12), Width, Align.Left);
        popup.mRewardLabel =
            well.Amount(Currency.Honour, TextStyle.Reward.Sized(44), (Left + 24, -60), Width - 60).Label.Named("Reward");
    }

    private static void ReferenceTable(csRecyclePopupController popup, SceneObject grid)
    {
        // Each call adds a reward label to the container and returns the floor's label. Tuples are
        // evaluated from left to right, so the container's entries 0 to 5 belong to the fields for
        // 50, 100, 150, 200, 250 and 300. Changing the order of the calls would pair rewards with
        // the wrong floors.
        Label Cell()
        {
            SceneObject cell = grid.Panel(Skin.Inset, Vec2.Zero, (192, 98)).Owner;
            cell.Icon(Currency.Honour, (-66, -16), 36);
            popup.mRewardLabelContainer.Add(cell.Label(TextStyle.Name, (16, -16), 124).Named("Reference"));
            return cell.Label(TextStyle.Note, (0, 22), 170);
        }

        (popup.mFloorDesc50, popup.mFloorDesc100, popup.mFloorDesc150) = (Cell(), Cell(), Cell());
        (popup.mFloorDesc200, popup.mFloorDesc250, popup.mFloorDesc300) = (Cell(), Cell(), Cell());
    }

    private static void GreaterRebirth(
        SceneObject body, string name, string key, string icon, Action onClick, float x, string skin, int stage)
    {
        body.Button(name, key, onClick, (x, -346), (288, 80), skin, icon).Label.FontSize = 23;
        // The stage is written into the text once, while the popup is built; the label isn't
        // handed to the controller.
        body.Label(TextStyle.Note, (x, -406), 280).Text = LO.String(Texts.FromStage, stage);
    }
}
