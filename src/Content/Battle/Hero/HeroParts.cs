using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Content.Battle.Hero;

/// <summary>The hero's side of the battle scene: the hero, its bars, its pet and the angel.</summary>
public static class HeroParts
{
    /// <summary>Where the game puts the hero back after the prison, from the ground that it stands on.</summary>
    private static readonly Vec2 HomeOffset = (5.8f, 0);

    public static void Build(BattleSet set)
    {
        Angel(set.Actors);
        SceneObject bars = set.Hud.Group("HeroBars", (-348, 534));
        SceneObject figure = set.Actors.Group("HeroGround", BattleLayout.HeroSpot - HomeOffset).Group("Hero", HomeOffset);
        csPlayerController hero = set.Hub.mCharController = figure.Add<csPlayerController>(made =>
        {
            (made.mPlayGameController, made.mDamageController) = (set.Hub, set.Hub.mDamageController);
            made.mGameInfoController = set.Hub.Owner.Get<csGameInfoController>();
            made.mPlayerHPProgress = HealthBar(bars);
            Figure(made);
        });
        ExperienceBar(bars, hero.mGameInfoController);
        PetPanel.Build(set, hero, bars);
    }

    private static void Figure(csPlayerController hero)
    {
        SceneObject root = hero.Owner;
        root.Image("shadow");
        SceneObject pose = root.Group("Pose", scale: BattleLayout.HeroScale);
        foreach (string costume in csPlayerController.CostumeNames)
            new HeroPuppet(pose, costume).LinkTo(hero);
        hero.mPoseAnimator = HeroClips.Poses(pose);
        hero.mParticleOffset = root.Group("HeroEffects");
        // Behind his back and low, so that the blows he takes rise clear of what he says above his head.
        hero.mDamageLabelPivot = root.Group("DamageAnchor", (-100, 40));
        hero.mBalloon = root.Balloon((0, 190), textWidth: 290);
    }

    public static csProgressLinear HealthBar(SceneObject bars)
    {
        Vec2 size = (260, 32);
        ProgressBar bar = bars.Bar(Palette.Green, (size.X / 2, 0), size).Named("Health");
        return bar.Owner.Add<csProgressLinear>(health =>
        {
            health.mProgressBar = bar;
            health.mOffsetSpeed = 0.35f;
            health.mSubLinearSprite = Layer(Palette.Red);
            health.mAddLinearSprite = Layer(Color.Rgb(0xC9F7A6));
            bar.Foreground.Owner.Depth = 1;
            health.mHpLabel = bar.Owner.Label(TextStyle.Small, Vec2.Zero, size.X - 16);
            health.mHpLabel.Owner.Depth = 2;
        });

        Sprite Layer(Color color) => bar.Owner.Panel(Skin.BarFill, Vec2.Zero, bar.Foreground.Size).Tinted(color);
    }

    private static void ExperienceBar(SceneObject bars, csGameInfoController stats)
    {
        TextStyle style = TextStyle.Small.Sized(17);
        stats.mExpProgressBar = bars.Bar(Palette.Blue, (102, -31), (204, 28)).Named("Experience");
        stats.mAvaraLevelLabel = stats.mExpProgressBar.Owner.Label(style, (-3, 0), 80, Align.Right);
        stats.mExpPercentLabel = stats.mExpProgressBar.Owner.Label(style, (3, 0), 80, Align.Left);
    }

    private static void Angel(SceneObject actors) => actors.Group("Angel", (-300, -6)).Add<csAngel>(angel =>
    {
        SceneObject figure = angel.Owner.Image("angel").Owner;
        figure.LocalScale = Vec2.One * 0.52f;
        figure.Playing(Clip.Loop(2.4f).MoveY(figure, (0, -5), (1.2, 5), (2.4, -5)).Rotate(figure, (0, 3), (1.2, -3), (2.4, 3)));
        // Above her halo: a balloon that rose from her middle would find the hero's bars over it and cover her instead.
        angel.mBalloon = angel.Owner.Balloon((0, 140));
    });
}
