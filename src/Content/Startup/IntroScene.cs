/*
 * Makes the first scene and, separately, the splash as a template. Build sets up only the white
 * screen, the Android listener and the intro controller; it does not start the splash. The splash
 * runs on one clip, which reports to csIntroAnimation when done and then destroys its own root.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Content.Startup;

/// <summary>The white first scene, and the splash that plays on it.</summary>
public static class IntroScene
{
    private const float SplashSeconds = 1.8f;

    public static void Build()
    {
        new SceneObject("AndroidEventListener").Add<csAndroidEventListener>();
        SceneObject screen = Kit.ScreenRoot();
        screen.Fill(Color.White, Vec2.Zero, Screen.Size);
        screen.Group(ObjectNames.IntroController).Add<csIntroController>();
    }

    /// <summary>The hero's badge drops in and scatters gold.</summary>
    public static SceneObject Splash() => Kit.Template<csIntroAnimation>((splash, root) =>
    {
        // The drop ends, the coins appear and the rays start to grow at this moment. The later
        // squash keys are plain times, so they must be moved by hand if this changes.
        const float Landing = 0.3f;
        SceneObject rays = root.Icon("fx_rays", (0, 70), 760).Tinted(Palette.Gold).Owner;
        SceneObject coins = root.Group("Coins", (0, 70)).Hidden();
        coins.Add<Particles>(burst =>
        {
            (burst.Picture, burst.Count, burst.Life, burst.Size) = (Resources.Picture(Currency.Gold), 16, 1.3f, (56, 36));
            (burst.Direction, burst.Speed, burst.Gravity, burst.Spin) = ((20, 160), (420, 760), 1100, 300);
        });
        // The icon is 260 high and sits 130 above the group's origin, so the squash presses it
        // down onto its lower edge rather than its middle. On screen its centre is at 70, where
        // the rays and coins are centred too.
        SceneObject badge = root.Group("Badge", (0, -60));
        badge.Icon("app_icon", (0, 130), 260);
        SceneObject motto = root.Caption(Texts.SplashMotto, TextStyle.Heading.In(Palette.Wood), (0, -140), 640).Owner;

        // The root fades from 1.55 to 1.8 seconds, so the splash is already invisible when the end
        // steps run.
        root.Playing(Clip.Hold(SplashSeconds)
            .MoveY(badge, (0, 760), (Landing, 0)).Eased(Ease.In)
            .Squash(badge, (0, 1.15), (Landing, 1.15), (0.38, 0.78), (0.52, 1.08), (0.66, 1))
            .Show(coins, Landing)
            .Scale(rays, (Landing, 0), (0.7, 1)).Eased(Ease.Out).Rotate(rays, (0, 0), (SplashSeconds, -30)).Eased(Ease.Linear)
            .Fade(motto, (0.45, 0), (0.75, 1))
            .Fade(root, (1.55, 1), (SplashSeconds, 0))
            .Event(0.05f, () => splash.AudioSoundPlay(Sounds.SplashJingle))
            .AtEnd(splash.AnimationScrollDone)
            .AtEnd(root.Destroy));
    });
}
