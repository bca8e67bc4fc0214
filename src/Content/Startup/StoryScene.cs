/*
 * Builds the story scene from back to front: backdrop, sky, fire, the two speakers, balloons,
 * buttons and a cover over all. Build fills the fields of csStoryController with the parts it
 * works on, and the buttons call its methods. NightSky and Fire add scenery that loops by itself
 * and that the controller is not given.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Startup;

/// <summary>The story: the hero and a guest talk across the camp fire at dusk.</summary>
public static class StoryScene
{
    private const float FigureScale = 1.3f;
    private static readonly Color Night = Color.Rgb(0x1B1840);
    private static readonly Color Ember = Color.Rgb(0xFFB85A);

    public static void Build()
    {
        SceneObject screen = Kit.ScreenRoot();
        var story = screen.Group("StoryController").Add<csStoryController>();
        screen.Image("Bg_Story");
        NightSky(screen);
        Fire(screen.Group("Fire", (0, -232)));

        // Hero returns the sprite of the sword, not of the hero, and that is what this field
        // holds.
        story.mSwordRenderer = screen.Hero((-215, -330), FigureScale, shield: "");
        // The negative scale mirrors the guest to face the hero. Only the width takes the sign, so
        // he stays upright.
        story.mGuestCharacter = screen.Figure("", (205, -330), -FigureScale, breathSeconds: 1.5f).Named("Guest");
        screen.Group("Fireflies", (0, -280)).Streaming("fx_glow", Color.Rgb(0xF0FF9A), count: 14, life: 4, (30, 14), flies =>
            (flies.Spread, flies.Speed) = ((700, 520), (8, 26)));

        // The balloons lie one above the other, so that each may be nearly as wide as the screen.
        SceneObject balloons = screen.Group("Balloons");
        story.mBalloonRight = balloons.Balloon((180, 42), scale: 1.5f, textWidth: 340).Named("GuestBalloon");
        story.mBalloonLeft = balloons.Balloon((-190, -76), scale: 1.5f, textWidth: 340).Named("HeroBalloon");
        story.mBalloonLeft.mIsTailLeft = true;

        // This button covers the whole screen, so it must be added before Skip, which then lies
        // above it and can still be clicked.
        screen.BareButton("Next", story.ButtonActionNext, Vec2.Zero, Screen.Size);
        SceneObject prompt = screen.Caption(Texts.TapToContinue, TextStyle.Action, (0, -520), 600).Owner;
        prompt.Playing(Clip.Loop(1.6f).Fade(prompt, (0, 1), (0.8, 0.6), (1.6, 1)));
        screen.Button("Skip", Texts.SkipStory, story.ButtonActionSkip, (250, 580), (190, 68), Skin.Wood, "icon_speed");

        // The cover is added last so that it hides everything. One animator serves both ends of
        // the scene: it clears the cover in 0.5 seconds at the opening, and the Close clip brings
        // it back in 0.45.
        story.mCoverAnimator = screen.Dawning(Night);
        story.mCoverAnimator.On(csStoryController.Close, Clip.Hold(0.45f).Fade(story.mCoverAnimator.Owner, (0, 0), (0.45, 1)));
    }

    private static void NightSky(SceneObject screen)
    {
        screen.Twinkling((0, 440), (700, 380), count: 9, size: 26);
        SceneObject star = screen.Group("ShootingStar", (60, 600));
        star.Image("fx_streak").Owner.Rotation = 205;
        // The star is invisible for the first second, crosses in 0.7 and stays hidden until the
        // loop restarts at 6. It moves 360 left and 168 down, a slope of about 25 degrees, which
        // is why the streak is turned by 180 + 25 = 205. Both moves are linear, or the path would
        // not keep to that line.
        star.Playing(Clip.Loop(6)
            .MoveX(star, (1, 0), (1.7, -360)).Eased(Ease.Linear)
            .MoveY(star, (1, 0), (1.7, -168)).Eased(Ease.Linear)
            .Fade(star, (1, 0), (1.2, 1), (1.7, 0)));
    }

    private static void Fire(SceneObject fire)
    {
        fire.Icon("fx_glow", (0, 50), 460).Tinted(Ember.WithAlpha(0.5f)).Owner.Pulsing(1.12f, seconds: 0.7f);
        SceneObject flame = fire.Group("Flame", (0, 4), scale: 1.35f);
        // The picture sits 42 above the group's origin, so the flame stretches and sways from near
        // its foot.
        flame.Image("fx_flame", (0, 42));
        flame.Playing(Clip.Loop(0.9f)
            .Squash(flame, (0, 1), (0.15, 1.09), (0.35, 0.95), (0.55, 1.06), (0.72, 0.97), (0.9, 1))
            .Rotate(flame, (0, 0), (0.25, 4), (0.65, -4), (0.9, 0)));
        // The directions spread 18 degrees to either side of 90, straight up, and each ember
        // shrinks from 11 to 3 as it rises.
        fire.Group("Embers", (0, 70)).Streaming("fx_dot", Ember, count: 12, life: 1.9f, (11, 3), embers =>
            (embers.Spread, embers.Direction, embers.Speed) = ((44, 20), (72, 108), (60, 130)));
    }
}
