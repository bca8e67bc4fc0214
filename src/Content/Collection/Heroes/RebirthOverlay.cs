/*
 * Builds the rebirth effect as a full-screen template driven by a single clip. The pieces are laid
 * out first, from backdrop to flash, and the clip then moves them by keys of time and value. Peak
 * and End come from csPopupRebirthEffect, so the burst and the length follow the controller's
 * constants.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Collection.Rebirth;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>The light of a rebirth or an awakening: it gathers round the hero, bursts, and lingers.</summary>
public static class RebirthOverlay
{
    private const float Peak = csPopupRebirthEffect.PeakTime, End = csPopupRebirthEffect.Duration;

    private static readonly Color Night = Color.Rgb(0x1B1233), Dawn = Color.Rgb(0xFFF3D0);

    public static SceneObject Build() => Kit.Template<csPopupRebirthEffect>((_, root) =>
    {
        root.Touchable(Screen.Size);
        SceneObject night = root.Fill(Night, Vec2.Zero, Screen.Size).Owner;
        SceneObject dawn = root.Fill(Dawn, Vec2.Zero, Screen.Size).Owner;
        SceneObject rays = root.Group("Rays", (0, 60));
        rays.Icon("fx_rays", Vec2.Zero, 900).Tinted(Palette.Gold.WithAlpha(0.6f)).Owner.Spinning(7);

        SceneObject floor = root.Group("Floor", (0, -220));
        floor.LocalScale = (1, 0.3f);
        // The circle spins inside a parent squashed to 0.3, so it lies flat at 560 by 168 while it
        // turns. Were the spinning object squashed itself, the whole ellipse would rotate.
        floor.Icon("fx_magic_circle", Vec2.Zero, 560).Owner.Spinning(4);
        root.Group("Motes", (0, -220)).Add<Particles>(motes =>
        {
            (motes.Picture, motes.Color, motes.Count, motes.IsStream) = (Resources.Picture("fx_spark"), Palette.Gold, 36, true);
            (motes.Life, motes.Spread, motes.Direction, motes.Speed) = (1.3f, (540, 120), (86, 94), (300, 650));
            motes.Size = (44, 14);
        });

        SceneObject hero = root.Group("Hero", (-20, -210), scale: 1.9f);
        hero.Image("hero_default_portrait");
        Sprite light = hero.Image("hero_default_portrait");
        // This second copy of the portrait has its own object, so it fades apart from the hero yet
        // rises with the group.
        light.IsSilhouette = true;
        SceneObject ring = root.Icon("fx_ring", (0, 60), 300).Tinted(Palette.Gold).Owner;
        SceneObject flash = root.Fill(Color.White, Vec2.Zero, Screen.Size).Owner;

        // The keys stay in time order only while Peak is above 0.8 (the light goes from 0.6 to
        // Peak - 0.2) and End is above Peak + 0.7 (the flash goes from Peak + 0.4 to End - 0.3).
        // Flash and dawn both reach 1 at Peak, which hides the change of backdrop.
        root.Playing(Clip.Hold(End)
            .Fade(night, (0, 0), (0.4, 0.94))
            .Fade(dawn, (Peak - 0.05, 0), (Peak, 1))
            .Scale(rays, (0.2, 0), (Peak, 1), (End, 1.7))
            .Fade(floor, (0, 0), (0.4, 1))
            .Fade(hero, (0, 0), (0.3, 1))
            .MoveY(hero, (0.3, 0), (Peak, 90), (End, 110))
            .Fade(light.Owner, (0.6, 0), (Peak - 0.2, 1), (Peak + 0.1, 1), (Peak + 0.4, 0))
            .Scale(ring, (Peak, 0), (Peak + 0.8, 6)).Eased(Ease.Out)
            .Fade(ring, (Peak + 0.3, 1), (Peak + 0.8, 0))
            .Fade(flash, (Peak - 0.25, 0), (Peak, 1), (Peak + 0.4, 0), (End - 0.3, 0), (End, 1)));
    });
}
