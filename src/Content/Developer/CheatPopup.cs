/*
 * Lays out a popup whose buttons call the handlers of csPopupTest: a row of game speeds, a grid of
 * grants and resets, and a field with a button for jumping to a stage. The captions are written
 * straight onto the labels instead of going through Texts, and the granted amounts come from the
 * constants of csPopupTest, so a caption follows a change of its constant.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Devtools.Cheats;

namespace Zelvorn.Content.Developer;

/// <summary>The developers' cheat popup. It speaks English only.</summary>
public static class CheatPopup
{
    private static readonly Vec2 HalfButton = (284, 76);

    public static SceneObject Build() => Kit.Popup<csPopupTest>("", (660, 640), (popup, frame) =>
    {
        frame.Title.Text = "Cheats";
        frame.CloseButton(popup.ButtonActionClose);
        popup.mTimeLabel = frame.Body.Label(TextStyle.Heading, (0, 226), 400).Named("Speed");

        SceneObject speeds = frame.Body.Row((0, 158), spacing: 148).Owner;
        Speed(speeds, 1, popup.ButtonActionSpeed1);
        Speed(speeds, 3, popup.ButtonActionSpeed3);
        Speed(speeds, 5, popup.ButtonActionSpeed5);
        Speed(speeds, 10, popup.ButtonActionSpeed10);

        // Cells are 296 by 86, and six cheats fill three lines. The stage field and its button sit
        // at x = ±148, half a cell's width, to keep to the same two columns.
        SceneObject cheats = frame.Body.Grid((0, -32), HalfButton + (12, 10), columns: 2).Owner;
        Cheat(cheats, "Gold", Currency.Gold, "+" + csPopupTest.GoldGrant.ToText(), popup.ButtonActionGold);
        Cheat(cheats, "Honour", Currency.Honour, "+" + csPopupTest.HonorGrant.ToText(), popup.ButtonActionHonor);
        Cheat(cheats, "Zem", Currency.Zem, "+" + csPopupTest.ZemGrant.ToText(), popup.ButtonActionZem);
        Cheat(cheats, "Essence", Currency.Essence, "+" + csPopupTest.EssenceGrant.ToText(), popup.ButtonActionEssence);
        Cheat(cheats, "Reset", "mode_legacy", "Reset legacy run", popup.ButtonActionReset);
        Cheat(cheats, "NextDay", "icon_moon", "Next shop day", popup.ButtonActionChangeDAY);

        popup.mStageInput = frame.Body.TextField("Stage", "", (-148, -226), HalfButton.X, maxLength: 9);
        // Submitting the field and pressing the button run the same handler.
        popup.mStageInput.Submitted += popup.ButtonActionMoveStage;
        frame.Body.Button("Jump", "", popup.ButtonActionMoveStage, (148, -226), HalfButton, Skin.Purple)
            .Label.Text = "Go to stage";
    });

    /// <summary>
    /// The factor only makes the name and caption, so 3 gives "Speed3" and "×3". The speed itself
    /// is set by the handler, so the two must be changed together.
    /// </summary>
    private static void Speed(SceneObject row, int factor, Action set) =>
        row.Button("Speed" + factor.ToText(), "", set, size: (138, 70), skin: Skin.Blue).Label.Text = "×" + factor.ToText();

    private static void Cheat(SceneObject grid, string name, string icon, string text, Action act) =>
        grid.Button(name, "", act, size: HalfButton, icon: icon).Label.Text = text;
}
