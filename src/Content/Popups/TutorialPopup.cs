/*
 * Builds the tutorial popup from the Lessons table. For each lesson Build makes a hidden page,
 * lets the lesson's Paint method fill the picture, adds the words, the button and the row of dots,
 * and puts the page into the popup's container. Turning and closing pages is left to
 * csPopupTutorial, whose methods the buttons call.
 */
using System;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Content.Popups;

/// <summary>Teaches the game in six pages, each a small moving picture over a few lines.</summary>
public static partial class TutorialPopup
{
    private static readonly Vec2 PictureSize = (600, 400);

    /// <summary>
    /// The order here is the order of the pages. The number of dots and the wording of the last
    /// button follow from the length, so a new lesson needs only a new entry.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new(Texts.TutorialFightHeading, Texts.TutorialFight, "icon_swords", "Bg_Stage_01", Fight),
        new(Texts.TutorialQuestsHeading, Texts.TutorialQuests, "tab_quest", "Bg_Stage_02", Quests),
        new(Texts.TutorialGearHeading, Texts.TutorialGear, "tab_equip", "Bg_01_01", Gear),
        new(Texts.TutorialSoldiersHeading, Texts.TutorialSoldiers, "tab_soldier", "Bg_Stage_03", Soldiers),
        new(Texts.TutorialRebirthHeading, Texts.TutorialRebirth, "tab_legacy", "Bg_Stage_10", Rebirth),
        new(Texts.TutorialDungeonsHeading, Texts.TutorialDungeons, "icon_gift", "Bg_00_01", Dungeons),
    ];

    public static SceneObject Build() => Kit.Popup<csPopupTutorial>(Texts.TutorialTitle, (672, 900), (popup, frame) =>
    {
        foreach (var (index, lesson) in Lessons.Index())
        {
            SceneObject page = frame.Body.Group($"Page{(index + 1).ToText()}").Hidden();
            lesson.Paint(page.Diorama(lesson.Backdrop, (0, 186), PictureSize, groundY: -120));
            page.Slot(lesson.Icon, (-262, -66), 72);
            page.Caption(lesson.HeadingKey, TextStyle.Heading, (-212, -66), 510, Align.Left);
            page.Panel(Skin.Inset, (0, -218), (PictureSize.X, 208)).Owner
                .Caption(lesson.TextKey, TextStyle.Body.Sized(25), (-282, 0), 564, Align.Left, lines: 6);

            // With six lessons, indexes 0 to 4 get the text for going on and index 5 the one for
            // finishing. Both buttons call the same method.
            string nextKey = index < Lessons.Length - 1 ? Texts.TutorialNext : Texts.TutorialDone;
            page.Button("Next", nextKey, popup.ButtonActionNext, (180, frame.ButtonLine));
            SceneObject dots = page.Row((-170, frame.ButtonLine), spacing: 36).Owner;
            // On the third page, index 2, the third dot is red and 30 wide, and the others are 18
            // and the colour of wood.
            for (int dot = 0; dot < Lessons.Length; dot++)
                dots.Icon("fx_dot", Vec2.Zero, dot == index ? 30 : 18).Tinted(dot == index ? Palette.Red : Palette.Wood);
            popup.mTutorialSpriteContainer.Add(page);
        }
        frame.CloseButton(popup.ButtonActionClose);
    });

    /// <summary>
    /// The heading and the text are keys that Caption is given, not the words themselves.
    /// </summary>
    private sealed record Lesson(string HeadingKey, string TextKey, string Icon, string Backdrop, Action<SceneObject> Paint);
}
