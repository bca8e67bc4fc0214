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
    /// <summary>How far a number may drift sideways, so that a flurry fans out.</summary>
    private const float Fan = 62;

    private static readonly Look[] Looks =
    [
        new(DamageType.DamageType_Default, Color.White, Size: 32, Rise: 105, Pop: 1.35f, Seconds: 0.7f),
        new(DamageType.DamageType_Critical, Palette.Gold, Size: 52, Rise: 90, Pop: 1.7f, Seconds: 0.95f, Tilt: 7),
        new(DamageType.DamageType_Deadly, Color.Rgb(0xFF7AD9), Size: 60, Rise: 90, Pop: 2, Seconds: 0.95f, Tilt: -8),
        new(DamageType.DamageType_Storm, Color.Rgb(0x8FE9FF), Size: 44, Rise: 110, Pop: 1.6f, Seconds: 0.9f, Tilt: 4),
        new(DamageType.DamageType_TargetPlayer, Color.Rgb(0xFF6A5C), Size: 36, Rise: 60, Pop: 1.5f, Seconds: 0.9f),
        new(DamageType.DamageType_Heal, Color.Rgb(0x9BF06B), Size: 34, Rise: 80, Pop: 1.15f, Seconds: 0.95f),
    ];

    public static SceneObject Build() => Kit.TemplateRoot().Add<csDamageLabel>(label =>
    {
        SceneObject rig = label.Owner.Group("Rig", scale: 1 / LabelScale);
        label.mSelfLabel = rig.Label(TextStyle.Title, Vec2.Zero, width: 0);
        label.mLabelAnimator = rig.Add<Animator>();
        foreach (Look look in Looks)
            label.mLabelAnimator.On(TriggerOf(look.Type), Float(label.mSelfLabel, look));
    }).Owner;

    private static Clip Float(Label text, Look look)
    {
        SceneObject mover = text.Owner;
        float drift = 0;
        return Clip.Hold(csDamageLabel.Lifetime)
            .Event(0, () => (text.FontSize, text.Color, drift) = (look.Size, look.Color, Dice.Float(-Fan, Fan * 0.7f)))
            .Value(share => mover.LocalPosition = (drift * share, look.Rise * share), 0, (0, 0), (look.Seconds, 1)).Eased(Ease.Out)
            .Scale(mover, (0, 0.6), (0.06, look.Pop), (0.18, 1))
            .Rotate(mover, (0, look.Tilt))
            .Fade(mover, (look.Seconds - 0.22, 1), (look.Seconds, 0));
    }

    private sealed record Look(DamageType Type, Color Color, float Size, float Rise, float Pop, float Seconds, float Tilt = 0);
}
