/*
 * Builds two self-made ads, a video of three shots and a still interstitial, on one common base.
 * Ad shades the screen, lets the callback draw the content, then adds the ad mark and a progress
 * bar whose clip calls Complete at its end. The skip and close buttons call Dismiss instead, so
 * the two ways out stay distinct. Video builds its shots hidden through Shot, and one clip shows
 * them in turn.
 */
using System;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Content.Startup;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Online;

/// <summary>The game's ads for itself. They run in real time while it stands still, and end by themselves.</summary>
public static class AdClips
{
    public const float VideoSeconds = 6, InterstitialSeconds = 4;

    /// <summary>
    /// A third of the video, 2 s, because there are three shots; adding a shot means changing the
    /// divisor as well.
    /// </summary>
    private const float ShotSeconds = VideoSeconds / 3;
    private const float Feet = -215;

    public static SceneObject Video() => Ad(VideoSeconds, (screen, root) =>
    {
        root.Fill(Palette.Ink, Vec2.Zero, Screen.Size);
        root.Halo((0, 380), 620);
        root.Group("Logo", (0, 380), scale: 0.8f).Image("logo").Owner.Pulsing(1.03f);

        SceneObject[] shots =
        [
            Shot(root, "Bg_Stage_01", Texts.AdSloganFight, Duel),
            Shot(root, "Bg_Stage_03", Texts.AdSloganFriends, Parade),
            Shot(root, "Bg_Stage_08", Texts.AdSloganDragon, DragonChase),
        ];
        var cuts = Clip.Hold(VideoSeconds).Event(0, () => Audio.Play(Sounds.SplashJingle));
        // Gives each shot its own stretch of the clip: 0 to 2 s, 2 to 4 s and 4 to 6 s.
        foreach (var (index, shot) in shots.Index())
            cuts.Show(shot, index * ShotSeconds, (index + 1) * ShotSeconds);
        // The clip plays on a group of its own, which stays visible while the shots are shown and
        // hidden.
        root.Group("Cuts").Playing(cuts);

        root.Caption(Texts.AdRewardHint, TextStyle.Body.In(Palette.Parchment), (0, -530), 660);
        root.Button("Skip", Texts.AdSkip, screen.Dismiss, (254, 586), (180, 68), Skin.Wood);
    });

    public static SceneObject Interstitial() => Ad(InterstitialSeconds, (screen, root) =>
    {
        root.Image("Bg_Title");
        root.Image("logo", (0, 340)).Owner.Floating();
        root.Extra(ItemKeys.Soldier(38), (-235, -300), 1.1f);
        root.Extra(ItemKeys.Soldier(32), (245, -300), 1);
        root.Hero((0, -340), 1.4f);
        root.Caption(Texts.AdBreak, TextStyle.Title, (0, -470), 660, lines: 2);
        root.IconButton("Close", "icon_close", screen.Dismiss, (310, 586), skin: Skin.Red);
    });

    private static SceneObject Ad(float length, Action<MarketScreen, SceneObject> fill) =>
        Kit.Template<MarketScreen>((ad, root) =>
    {
        root.AboveTheScene().Shade();
        fill(ad, root);
        root.Panel(Skin.Board, (-268, 586), (152, 48)).Owner.Caption(Texts.AdMark, TextStyle.Small, Vec2.Zero, 130);
        ProgressBar progress = root.Bar(Palette.Amber, (0, -586), (660, 28));
        // The bar fills evenly from 0 to 1 over the whole length, and its end completes the ad, so
        // the bar and the ad cannot drift apart.
        progress.Owner.Playing(Clip.Hold(length)
            .Value(share => progress.Value = share, 0, (0, 0), (length, 1)).Eased(Ease.Linear).AtEnd(ad.Complete));
        // Has to come last: it reaches just the animators that exist by now, and one added later
        // would not be switched to real time here.
        foreach (Animator animator in root.FindAll<Animator>())
            animator.IsUnscaled = true;
    });

    private static SceneObject Shot(SceneObject root, string backdrop, string sloganKey, Action<SceneObject> cast)
    {
        // Starts hidden, so that nothing of it is seen before the clip in Video shows it.
        SceneObject shot = root.Group("Shot").Hidden();
        cast(shot.Diorama(backdrop, (0, -70), (700, 540), groundY: -135));
        SceneObject slogan = shot.Caption(sloganKey, TextStyle.Title.In(Palette.Gold), (0, -420), 660, lines: 2).Owner;
        slogan.Playing(Clip.Once(0.25f).Scale(slogan, (0, 0.6), (0.15, 1.08), (0.25, 1)));
        return shot;
    }

    private static void Duel(SceneObject scene)
    {
        SceneObject hero = scene.Extra("hero_default_portrait", (-150, Feet), 1.35f);
        SceneObject monster = scene.Extra("Cha_Monster_00101", (190, Feet), 1.3f);
        SceneObject hit = scene.Image("fx_hit_critical", (110, -100)).Owner;
        // One blow each 0.6 s: the hero draws back 25 until 0.15 s and lunges to 110 at 0.25 s.
        // The flash from 0.24 s and the monster's tilt from 0.22 s are timed to that moment, so
        // these keys have to be moved together.
        scene.Group("Blows").Playing(Clip.Loop(0.6f)
            .MoveX(hero, (0, 0), (0.15, -25), (0.25, 110), (0.55, 0))
            .Rotate(monster, (0.22, 0), (0.3, -14), (0.55, 0))
            .Show(hit, 0.24f, 0.4f));
    }

    private static void Parade(SceneObject scene)
    {
        foreach (var (index, soldier) in new[] { 35, 31, 37, 25, 39 }.Index())
        {
            // Spreads five soldiers from x = -256 to 256 and staggers them, those with an even
            // index 74 units lower than the others.
            SceneObject friend =
                scene.Extra(ItemKeys.Soldier(soldier), (index * 128 - 256, Feet + (index % 2 == 0 ? -24 : 50)), 0.82f);
            // Each drop lasts 0.3 s and begins 0.18 s after the one before. The last lands at 0.3
            // + 4 * 0.18 = 1.02 s, well within a shot of 2 s.
            float landing = 0.3f + index * 0.18f;
            friend.Playing(Clip.Once(landing).MoveY(friend, (landing - 0.3, 520), (landing, 0)));
        }
    }

    private static void DragonChase(SceneObject scene)
    {
        SceneObject chase = scene.Group("Chase");
        chase.Group("Dragon", (-170, 30), scale: 1.4f).Image("fx_dragon").Owner.Floating(14, 0.6f);
        SceneObject flame = chase.Image("fx_breath", (90, -20)).Owner;
        flame.Rotation = -28;
        flame.Pulsing(1.1f, 0.2f);
        chase.Extra("hero_default_portrait", (210, Feet), 1).Floating(22, 0.3f);
        // Carries the whole group from -90 to 40 at an even pace over the length of a shot, on top
        // of the floating of its members.
        chase.Playing(Clip.Hold(ShotSeconds).MoveX(chase, (0, -90), (ShotSeconds, 40)).Eased(Ease.Linear));
    }
}
