/*
 * Builds the popup that shows an awakening's result, with the hero on a dark stage above a table
 * of stats. WingedHero and StatLine each create their part and return only the widget whose
 * content changes, and Build stores those in the popup's fields. The stat names and icons come
 * from HeroTab.Awakened, so the table lists the same stats in the same order as that list.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>The result of an awakening: the winged hero, and how far the awakened stats can now rise.</summary>
public static class AwakeningPopup
{
    public static SceneObject Build() => Kit.Popup<csPopupAwakeningResult>("", (600, 860), (popup, frame) =>
    {
        popup.mResultLabel = frame.Title;
        popup.mWingSprite = WingedHero(frame.Body.Panel(Skin.Dark, (0, 205), (frame.InnerWidth, 320)).Owner);
        popup.mDescLabel = frame.Body.Label(TextStyle.Body, (0, 0), frame.InnerWidth, lines: 2).Named("Hint");

        SceneObject table = frame.Body.Panel(Skin.Inset, (0, -170), (frame.InnerWidth, 250)).Owner;
        table.Caption(Texts.MaximumLevel, TextStyle.Note, (240, 98), 300, Align.Right);
        // Lines are 64 apart, so the first three lie at 48, -16 and -80. The popup has three value
        // fields: fewer than three stats would fail on the indexes below, and a fourth would get a
        // line but no field.
        Label[] values = [.. HeroTab.Awakened.Select((stat, line) => StatLine(table, stat.Icon, stat.NameKey, 48 - line * 64))];
        (popup.mValueLabel1, popup.mValueLabel2, popup.mValueLabel3) = (values[0], values[1], values[2]);
        frame.Body.Button("Close", Texts.Ok, popup.ButtonActionClose, (0, frame.ButtonLine));
    });

    /// <returns>The wing.</returns>
    private static Sprite WingedHero(SceneObject stage)
    {
        stage.Icon("fx_rays", Vec2.Zero, 310).Tinted(Palette.Gold.WithAlpha(0.55f)).Owner.Spinning();
        SceneObject hero = stage.Group("Hero", (15, -125), scale: 1.25f);
        // Floating moves the whole group, so wing and portrait rise together while the wing beats
        // on its own.
        hero.Floating();
        Sprite wing = hero.Image("", (-34, 76)).Named("Wing");
        // Swings from -8 to 10 degrees and back within a second, ending where it began so that the
        // loop has no jump.
        wing.Owner.Playing(Clip.Loop(1).Rotate(wing.Owner, (0, -8), (0.5, 10), (1, -8)));
        hero.Image("hero_default_portrait");
        return wing;
    }

    private static Label StatLine(SceneObject table, string icon, string nameKey, float y)
    {
        table.Icon(icon, (-216, y), 56);
        table.Caption(nameKey, TextStyle.Name, (-176, y), 230, Align.Left);
        return table.Label(TextStyle.Gain.Sized(28), (240, y), 180, Align.Right).Named("Value");
    }
}
