/*
 * Builds the popups shown before a dungeon is entered and links their parts to the fields and
 * actions of the gate classes. Each builder goes through Gate, which makes the window, runs the
 * builder's fill step and then adds the close button. The fill steps work downwards: most start
 * with View, whose result is the line under the picture, and place explanation, tally and warnings
 * at offsets from it. Entry buttons mostly sit on EntryLine instead, measured from the frame's
 * button line, so a popup's height sets the room between the two.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Dungeons;
using static Zelvorn.Content.Modes.DungeonKit;

namespace Zelvorn.Content.Modes;

/// <summary>The popups in front of the dungeons: what is inside, what it costs and what it pays.</summary>
internal static class GatePopups
{
    /// <summary>
    /// The empty keys are deliberate: Caption attaches no language component for them, so the
    /// linked labels are free for the gate to write. Prices are read from the gate while the
    /// template is built.
    /// </summary>
    public static SceneObject Castle() => Gate<csPopupStartDungeonController>("", 730, (gate, frame) =>
    {
        float y = frame.View(Place.Castle, Currency.Honour, Currency.Zem);
        (gate.mLabelTitle, gate.mLabelDesc1) = (frame.Title, frame.Explanation("", y));
        (gate.mLabelCount, gate.mCountLabel) = frame.Tally("Tickets", Currency.Ticket, "", y - 150);
        gate.mLabelDesc2 = frame.Body.Label(TextStyle.Note, (0, y - 212), frame.InnerWidth);
        (gate.mFreeButton, gate.mLabelEnter1, _) =
            frame.Body.Entry("Ticket", "", Currency.Ticket, "1", gate.EnterDungeon_Default, (-146, EntryLine(frame)));
        (gate.mPurchaseButton, gate.mLabelEnter2, _) =
            frame.Body.Entry(
                "Pay", "", Currency.Zem, gate.mZemPrice.ToText(), gate.EnterDungeon_Purchase, (146, EntryLine(frame)));
    });

    public static SceneObject Prison() => Gate<csPopupStartPrisonDungeon>(Texts.PrisonDungeon, 850, (gate, frame) =>
    {
        float y = frame.View(Place.Prison, Currency.Memory, Currency.Honour);
        frame.Explanation(Texts.PrisonHint, y);
        gate.mCountLabel = frame.Body.Label(TextStyle.Name, (-280, y - 168), 280, Align.Left, lines: 2).Named("Tickets");
        // Both entry buttons use this spot, the paid one in front, so one has to be hidden for the
        // other to be reached. They start at 152 - 135 = 17, just right of the ticket count, which
        // ends at 0.
        Vec2 at = (152, y - 168);
        gate.mFreeButton =
            frame.Body.Entry("Ticket", Texts.EnterWithTicket, Currency.Ticket, "1", gate.EnterDungeon_Default, at).Button;
        gate.mPriceButton = frame.Body.Entry(
            "Pay", Texts.EnterWithZem, Currency.Zem, csPopupStartPrisonDungeon.ZemPrice.ToText(), gate.EnterDungeon_Price,
                at).Button;
        // Made after the button's caption and price, so it darkens both.
        gate.mButtonCoverSprite = Dimmer(gate.mPriceButton, EntrySize);

        SceneObject shrine = frame.Body.Panel(Skin.Dark, (0, y - 370), (frame.InnerWidth, 250)).Owner;
        shrine.Halo((-206, 44), 170);
        shrine.Icon("icon_awakening", (-206, 44), 120).Owner.Floating(5);
        shrine.Caption(Texts.AwakeningHint, TextStyle.Body.In(Palette.Parchment), (-116, 52), 390, Align.Left, lines: 3);
        gate.mPieceCountLabel =
            shrine.Amount(Currency.Memory, TextStyle.Action.Sized(30), (-246, -68), 230).Label.Named("Pieces");
        Button awaken = shrine.Button("Awaken", Texts.Awaken, gate.AvatarAwakening, (160, -68), skin: Skin.Purple).Button;
        // The button above is made without a size of its own, so its cover takes Kit.ButtonSize
        // rather than EntrySize.
        gate.mAwakeningCoverSprite = Dimmer(awaken, Kit.ButtonSize);
    });

    /// <summary>
    /// The enter button carries two faces: a caption with a price, and a single line for free
    /// entry. The price's parent is moved rather than the price, because Amount groups icon and
    /// figure there and both have to follow mLabelEnter.
    /// </summary>
    public static SceneObject Legacy() => Gate<csPopupStartLegacyDungeon>("", 750, (gate, frame) =>
    {
        float y = frame.View(Place.Vault, "tab_legacy", Currency.Honour);
        (gate.mTitleLabel, gate.mDescLabel1) = (frame.Title, frame.Explanation("", y));
        (gate.mStageDescLabel, gate.mCurrentLabelStage) = frame.Tally("Floor", "mode_legacy", "", y - 146);
        gate.mBottomDescLabel = frame.Body.Label(TextStyle.Note, (0, y - 222), frame.InnerWidth, lines: 2);
        gate.mLabelReset = frame.Body
            .Button("Reset", "", gate.ButtonActionReset, (-146, EntryLine(frame)), EntrySize, Skin.Wood, "icon_refresh").Label;

        (Button enter, gate.mLabelEnter, Label price) = frame.Body.Entry("Enter", "", Currency.Zem,
            csPlayGameController.LegacyDungeonZemPrice.ToText(), gate.StartLegacyDungeon, (146, EntryLine(frame)));
        // The price comes and goes with its caption.
        price.Owner.Parent!.SetParent(gate.mLabelEnter.Owner);
        // Lies between the caption at 20 and the price at -13, so it would overlap them;
        // mLabelEnter has to be hidden while this one shows.
        gate.mLabelEnterFree = enter.Face!.Label(TextStyle.Action, (0, 3), EntrySize.X - 28);
    });

    public static SceneObject Training() => Gate<csPopupStartTrainingDungeon>(Texts.TrainingDungeon, 680, (gate, frame) =>
    {
        float y = frame.View(Place.Training, Currency.Gold);
        frame.Explanation(Texts.TrainingHint, y);
        // The caption keeps its translated key, so the figure is the one part the gate has to
        // fill.
        gate.mStageLabel = frame.Tally("Floor", "mode_training", Texts.CurrentFloor, y - 154).Figure;
        frame.Body.Button("Enter", Texts.EnterFree, gate.EnterDungeon_Default, (0, EntryLine(frame)), EntrySize);
    });

    public static SceneObject Abyss() => Gate<csPopupStartAbyssDungeonController>(Texts.Abyss, 650, (gate, frame) =>
    {
        float y = frame.View(Place.Abyss, Currency.Honour, Currency.StatPoint);
        frame.Explanation(Texts.AbyssHint, y);
        Warning(frame, y - 138);
        gate.mPurchaseButton = frame.Body.Entry(
            "Pay", Texts.EnterWithZem, Currency.Zem, gate.mZemPrice.ToText(), gate.EnterDungeon_Purchase,
                (0, EntryLine(frame))).Button;
    });

    public static SceneObject SeaGod() => Gate<csPopupSelectGodDungeon>(Texts.SeaGodDungeon, 650, (gate, frame) =>
    {
        // View stacks prizes downwards, 58 apart: these three stand at 84, 26 and -32. Their order
        // here is the order on screen.
        float y = frame.View(Place.Sea, "tab_legacy", Currency.Memory, Currency.Honour);
        frame.Explanation(Texts.SeaGodHint, y);
        Warning(frame, y - 138, Texts.EndsInSuperRebirth);
        frame.Body.Button(
            "Enter", Texts.Challenge, gate.ButtonActionPoseidon, (0, EntryLine(frame)), EntrySize, icon: "mode_sea");
    });

    /// <summary>
    /// Also used by DragonPopups.Lair. The type has to be a DungeonGate, as that is where the close
    /// action comes from. The close button is added after the fill step, so it lies in front of
    /// what the step puts on the same parent.
    /// </summary>
    public static SceneObject Gate<T>(string titleKey, float height, Action<T, PopupFrame> fill) where T : DungeonGate, new() =>
        Kit.Popup<T>(titleKey, (Width, height), (gate, frame) =>
        {
            fill(gate, frame);
            frame.CloseButton(gate.ButtonActionClose);
        });

    /// <summary>
    /// Entry buttons sit 10 above the line that plain buttons, such as the one closing the dragon's
    /// prizes, are placed on.
    /// </summary>
    private static float EntryLine(PopupFrame frame) => frame.ButtonLine + 10;

    private static void Warning(PopupFrame frame, float y, string textKey = Texts.EndsInRebirth) =>
        frame.Body.Caption(textKey, TextStyle.Body.In(Palette.DarkRed), (0, y), frame.InnerWidth);

    /// <summary>
    /// Lays a half-transparent sheet over a button's face and returns it, so that the gate can
    /// switch it. It gets no collider here: it darkens the button but is not what stops a press.
    /// The size has to match the button's, as it is not read from it.
    /// </summary>
    private static Sprite Dimmer(Button button, Vec2 size) =>
        button.Face!.Panel(Skin.Plain, Vec2.Zero, size).Tinted(Palette.Ink.WithAlpha(0.5f));
}
