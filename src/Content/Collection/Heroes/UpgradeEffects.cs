/*
 * Builds three short effects out of particles and a timed clip. The level-up banner is a template
 * with a controller, csPopupAvataLevelup, whose Lifetime sets the clip's length. The icon sparkle
 * and the hero glow have no controller, so their clips destroy the root when they end. Stars
 * supplies the gold burst for the banner and the sparkle.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>The small celebrations of a level bought or earned.</summary>
public static class UpgradeEffects
{
    public static SceneObject LevelUpBanner() => Kit.Template<csPopupAvataLevelup>((_, root) =>
    {
        // The exit starts 0.35 before the end and the entrance takes 0.24, so Lifetime has to stay
        // above 0.59 for the two not to overlap.
        const float End = csPopupAvataLevelup.Lifetime;
        SceneObject banner = root.Group("Banner", (0, 385));
        banner.Icon("fx_rays", Vec2.Zero, 260).Tinted(Palette.Gold.WithAlpha(0.8f)).Owner.Spinning(6);
        banner.Stars(count: 14, life: 0.9f, speed: 240);
        banner.Panel(Skin.Ribbon, Vec2.Zero, (330, 78)).Owner
            .Caption(Texts.LevelUpBanner, TextStyle.Reward.Sized(32), (0, 9), 236);
        root.Playing(Clip.Hold(End)
            .Scale(banner, (0, 0.3), (0.14, 1.12), (0.24, 1))
            .MoveY(banner, (End - 0.35, 0), (End, 30))
            .Fade(banner, (End - 0.35, 1), (End, 0))
            .Event(0, () => Audio.Play(Sounds.LevelUp)));
    });

    /// <summary>Over a row's icon.</summary>
    public static SceneObject IconSparkle()
    {
        SceneObject root = Kit.TemplateRoot();
        SceneObject ring = root.Icon("fx_ring", Vec2.Zero, 90).Tinted(Palette.Gold).Owner;
        root.Stars(count: 7, life: 0.4f, speed: 130);
        // The clip lasts as long as a star lives, 0.4, since its end removes the stars together
        // with the ring.
        root.Playing(Clip.Hold(0.4f)
            .Scale(ring, (0, 0.4), (0.4, 1.25)).Eased(Ease.Out)
            .Fade(ring, (0.1, 1), (0.4, 0))
            .AtEnd(root.Destroy));
        return root;
    }

    /// <summary>On the hero.</summary>
    public static SceneObject HeroGlow()
    {
        SceneObject root = Kit.TemplateRoot();
        SceneObject glow = root.Icon("fx_glow", (0, 90), 300).Tinted(Palette.Gold).Owner;
        root.Group("Arrows", (0, 40)).Add<Particles>(arrows =>
        {
            (arrows.Picture, arrows.Count, arrows.Life) = (Resources.Picture("fx_arrow_up"), 6, 0.7f);
            (arrows.Spread, arrows.Direction, arrows.Speed, arrows.Size) = ((170, 70), (90, 90), (160, 300), (40, 28));
        });
        // The length again matches the particles' life, 0.7; the glow is already gone at 0.6.
        root.Playing(Clip.Hold(0.7f).Fade(glow, (0, 0), (0.1, 0.7), (0.6, 0)).AtEnd(root.Destroy));
        return root;
    }

    /// <summary>
    /// The given speed is the upper limit and half of it the lower: the banner's 240 gives stars
    /// between 120 and 240, the sparkle's 130 between 65 and 130.
    /// </summary>
    private static void Stars(this SceneObject parent, int count, float life, float speed) =>
        parent.Group("Stars").Add<Particles>(stars =>
        {
            (stars.Picture, stars.Color, stars.Count, stars.Life) = (Resources.Picture("fx_star"), Palette.Gold, count, life);
            (stars.Speed, stars.Spin) = ((speed / 2, speed), 300);
        });
}
