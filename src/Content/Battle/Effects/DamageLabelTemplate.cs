using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Effects;
using static Zelvorn.Game.Battle.Effects.csDamageController;

namespace Zelvorn.Content.Battle.Effects;

/// <summary>The floating numbers. Size, colour and path tell the kinds apart.</summary>
internal static class DamageLabelTemplate
{
    /// <summary>A share of the font size.</summary>
    private const float NumberOutline = 0.17f;

    private static readonly Look[] Looks =
    [
        new(DamageType.DamageType_Default, Color.Rgb(0xFFF3D6), Size: 42, Pop: 1.35f, Seconds: 0.7f),
        new(DamageType.DamageType_Critical, Palette.Gold, Size: 50, Pop: 1.5f, Seconds: 0.8f, Tilt: 7),
        new(DamageType.DamageType_Deadly, Color.Rgb(0xFF7AD9), Size: csDamageLabel.LargestFontSize, Pop: 1.6f, Seconds: 0.9f, Tilt: -8),
        new(DamageType.DamageType_Storm, Color.Rgb(0x8FE9FF), Size: 46, Pop: 1.5f, Seconds: 0.8f, Tilt: 4),
        new(DamageType.DamageType_TargetPlayer, Color.Rgb(0xFF6A5C), Size: 36, Pop: 1.5f, Seconds: 0.9f),
        new(DamageType.DamageType_Heal, Color.Rgb(0x9BF06B), Size: 34, Pop: 1.15f, Seconds: 0.95f),
    ];

    public static SceneObject Build() => Kit.TemplateRoot().Add<csDamageLabel>(label =>
    {
        SceneObject rig = label.Owner.Group("Rig", scale: 1 / LabelScale);
        label.mSelfLabel = rig.Label(TextStyle.Title, Vec2.Zero, width: 0);
        // Over a busy field a number needs a heavier rim than the interface's text.
        label.mSelfLabel.Outline = NumberOutline;
        label.mLabelAnimator = rig.Add<Animator>();
        foreach (Look look in Looks)
            label.mLabelAnimator.On(TriggerOf(look.Type), Float(label, look));
    }).Owner;

    private static Clip Float(csDamageLabel label, Look look)
    {
        Label text = label.mSelfLabel;
        SceneObject mover = text.Owner;
        return Clip.Hold(csDamageLabel.Lifetime)
            .Event(0, () => (text.FontSize, text.Color, label.mRiseSeconds) = (look.Size, look.Color, look.Seconds))
            // The bigger the number, the further in front.
            .Event(0, () => label.Owner.Depth = look.Size)
            .Value(Travel, 0, (0, 0), (look.Seconds, 1)).Eased(Ease.Linear)
            .Scale(mover, (0, 0.6), (0.06, look.Pop), (0.18, 1))
            .Rotate(mover, (0, look.Tilt))
            .Fade(mover, (look.Seconds - 0.16, 1), (look.Seconds, 0));

        // Every kind rises straight at one speed from where the controller set it, so that numbers that start apart stay apart.
        void Travel(float share) => mover.LocalPosition = (0, csDamageLabel.RiseSpeed * look.Seconds * share);
    }

    /// <param name="Seconds">How long it rises before it has faded.</param>
    private sealed record Look(DamageType Type, Color Color, float Size, float Pop, float Seconds, float Tilt = 0);
}
