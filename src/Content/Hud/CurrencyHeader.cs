/*
 * Builds the header plank with three currency counters and, separately, the template of a floating
 * gain label. Build hands each counter's label and animator to csHeaderInfoController, while
 * Counter also gives it a spot for gains. A label from GainLabel waits for one of that
 * controller's triggers, then tints, floats and reports its end.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Content.Hud;

/// <summary>The plank at the top with its three counters, and the label that floats under one of them.</summary>
public static class CurrencyHeader
{
    private const float CounterSpacing = 236;
    private const float CounterWidth = 208;

    public static csHeaderInfoController Build(SceneObject hud)
    {
        // Its upper outline lies beyond the screen's edge.
        Vec2 size = (Screen.Size.X, BattleLayout.HeaderHeight + 12);
        SceneObject plank = hud.Panel(Skin.Band, (0, BattleLayout.HeaderY + 4), size).Named("Header").Owner;
        return plank.Add<csHeaderInfoController>(header =>
        {
            (header.mGoldLabel, header.mGoldAnimator) = Counter(header, "Gold", Currency.Gold, -1);
            (header.mFoodLabel, header.mFoodAnimator) = Counter(header, "Honour", Currency.Honour, 0);
            (header.mGemLabel, header.mZemAnimator) = Counter(header, "Zem", Currency.Zem, 1);
        });
    }

    public static SceneObject GainLabel() => Kit.Template<csAnimationEventAction>((relay, root) =>
    {
        Label label = root.Add<Label>(made => (made.FontSize, made.Outline, made.OutlineColor) = (26, 0.115f, Palette.Ink));
        root.Add<Animator>()
            .On(csHeaderInfoController.GoldGain, Float(Palette.Gold))
            .On(csHeaderInfoController.FoodGain, Float(Palette.Parchment))
            .On(csHeaderInfoController.ZemGain, Float(Color.Rgb(0x9BF0FF)));

        // Each trigger gets its own clip, differing only in colour. The label rises 30 units over
        // 0.8 seconds, is fully visible from 0.1 to 0.55, and has faded out when the relay is told
        // that it is done.
        Clip Float(Color color) => Clip.Hold(0.8f)
            .Event(0, () => label.Color = color)
            .MoveY(root, (0, -30), (0.8, 0)).Eased(Ease.Out)
            .Fade(root, (0, 0), (0.1, 1), (0.55, 1), (0.8, 0))
            .AtEnd(() => relay.AnimationEventActionObject(Tags.LabelAnimationDone));
    });

    private static (Label Label, Animator Animator) Counter(csHeaderInfoController header, string name, string icon, int column)
    {
        // Columns -1, 0 and 1 land at x = -230, 6 and 242, which leaves 28 units between counters
        // 208 wide.
        SceneObject place = header.Owner.Group(name, (column * CounterSpacing + 6, 0));
        (Sprite picture, Label label) = place.Counter(icon, Vec2.Zero, CounterWidth);
        picture.Size = (58, 58);
        picture.Owner.LocalPosition += (-6, 0);
        // The list is filled in the order of the calls in Build: gold, honour, zem. Reordering
        // those calls changes the index of each spot.
        header.mContainerPosList.Add(place.Group("Gains", (40, -34)));
        return (label, label.Owner.Bouncing(1.2f));
    }
}
