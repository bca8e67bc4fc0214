/*
 * Builds the hero's clips on two levels, so that they can overlap. Swings gives each costume's
 * puppet its own animator with an idle clip and four blows; Poses puts flinch, fall and rise on
 * the figure above all costumes. The blows share Swing for weapon, lunge and lean, and each adds
 * its own body motion and a trail picture.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Hero;

namespace Zelvorn.Content.Battle.Hero;

/// <summary>How the hero moves. A blow counts the moment it is ordered, so every swing strikes within a few frames.</summary>
internal static class HeroClips
{
    /// <summary>
    /// The weapon arrives at Strike, stays there until FollowThrough and is back at rest at
    /// SwingSeconds. The three must keep this order, since they serve as successive key times.
    /// </summary>
    private const float Strike = 0.07f, FollowThrough = 0.15f, SwingSeconds = 0.32f;

    public static Animator Swings(HeroPuppet hero) => hero.Root.Add<Animator>(animator =>
    {
        animator.Idle = Kit.Breath(hero.Body)
            .Rotate(hero.Head, (0, 0), (0.75, 2), (1.5, 0))
            .Rotate(hero.Weapon, (0, 0), (0.75, 5), (1.5, 0));
        Clip[] swings = [Chop(hero), Uppercut(hero), Thrust(hero), Whirl(hero)];
        // Pairs triggers and clips by position, so both lists must keep the same order. Zip stops
        // at the shorter one: a clip without a trigger would be left out silently.
        foreach ((string trigger, Clip swing) in csPlayerController.SwingTriggers.Zip(swings))
            animator.On(trigger, swing);
    });

    /// <summary>
    /// The flinch starts with green and blue at 0.4 and lets them return to 1, so the figure
    /// flashes red. The fall bounces before it settles at 84 degrees, 60 aside and 28 up. The rise
    /// starts from those same three values, so a change to one clip's pose must be made in the
    /// other too.
    /// </summary>
    public static Animator Poses(SceneObject figure) => figure.Add<Animator>()
        .On(csPlayerController.FlinchTrigger, Clip.Once(0.28f)
            .MoveX(figure, (0, 0), (0.05, -16), (0.28, 0))
            .Rotate(figure, (0, 0), (0.05, 8), (0.28, 0))
            .Value(hurt => figure.Tint = new Color(1, 1 - hurt, 1 - hurt), 0, (0, 0.6), (0.28, 0)))
        .On(csPlayerController.FallTrigger, Clip.Hold(0.55f)
            .Rotate(figure, (0, 0), (0.35, 88), (0.45, 78), (0.55, 84))
            .MoveX(figure, (0, 0), (0.35, 60))
            .MoveY(figure, (0, 0), (0.18, 70), (0.35, 26), (0.45, 36), (0.55, 28)))
        .On(csPlayerController.RiseTrigger, Clip.Once(0.35f)
            .Rotate(figure, (0, 84), (0.22, -6), (0.35, 0))
            .MoveX(figure, (0, 60), (0.25, 0))
            .MoveY(figure, (0, 28), (0.15, 50), (0.3, 0)));

    /// <summary>
    /// Angles count from the weapon's rest of -52 degrees, so the blade sweeps from 18 to -98, a
    /// turn of 116 degrees in 0.07 seconds.
    /// </summary>
    private static Clip Chop(HeroPuppet hero) =>
        Swing(hero, from: 70, to: -46, lunge: 44, lean: -11, Trail(hero, "fx_slash", (160, 92), (0.95f, 0.95f), degrees: 8))
            .Squash(hero.Body, (0, 1.06), (Strike, 0.92), (SwingSeconds, 1));

    /// <summary>
    /// The negative height turns the slash picture upside down to suit a blade that travels
    /// upwards.
    /// </summary>
    private static Clip Uppercut(HeroPuppet hero) =>
        Swing(hero, from: -80, to: 36, lunge: 52, lean: 9, Trail(hero, "fx_slash", (150, 122), (0.9f, -0.9f), degrees: 28))
            .MoveY(hero.Body, (0, 0), (FollowThrough, 34), (SwingSeconds, 0));

    /// <summary>
    /// The blade turns by only 4 degrees; the longest lunge of the four carries this blow.
    /// </summary>
    private static Clip Thrust(HeroPuppet hero) =>
        Swing(hero, from: -30, to: -26, lunge: 76, lean: -13, Trail(hero, "fx_streak", (190, 44), (1.7f, 2.2f), degrees: 0))
            .Squash(hero.Body, (0, 1), (Strike, 0.9), (SwingSeconds, 1));

    /// <summary>
    /// The weapon keeps its angle while the body spins. Two keys at 0.04 make the width jump from
    /// -0.5 to 0.5, so the body is never drawn with no width as it turns round.
    /// </summary>
    private static Clip Whirl(HeroPuppet hero) =>
        Swing(hero, from: -36, to: -36, lunge: 48, lean: 0, Trail(hero, "fx_slash", (130, 74), (1.9f, 0.42f), degrees: -6))
            .ScaleX(hero.Body, (0, -1), (0.04, -0.5), (0.04, 0.5), (0.09, 1))
            .MoveY(hero.Body, (0, 10), (Strike, 22), (0.22, 0));

    /// <summary>The weapon turns from one angle to another, in degrees from its rest, while the body lunges and leans.</summary>
    private static Clip Swing(HeroPuppet hero, float from, float to, float lunge, float lean, SceneObject trail) =>
        Clip.Once(SwingSeconds)
            .Rotate(hero.Weapon, (0, from), (Strike, to), (FollowThrough, to), (SwingSeconds, 0))
            .Rotate(hero.BladeEcho, (0.03, from), (FollowThrough, to))
            .MoveX(hero.Weapon, Struck(9))
            .MoveX(hero.Hand, Struck(9))
            .MoveX(hero.ShieldArm, Struck(-9))
            .MoveX(hero.Body, Struck(lunge))
            .Rotate(hero.Body, Struck(lean))
            .Rotate(hero.Head, Struck(-lean / 2))
            .Show(hero.Echoes, 0.02f, FollowThrough)
            .Show(trail, 0.03f, 0.24f)
            .Fade(trail, (0.1, 1), (0.24, 0))
            .MoveX(trail, (0.03, -16), (0.24, 14)).Eased(Ease.Out);

    /// <summary>
    /// The common course of a blow: a lunge of 44 is 44 at the strike, 39.6 at the follow-through
    /// and 0 at the end.
    /// </summary>
    private static Keyframe[] Struck(float value) => [(0, 0), (Strike, value), (FollowThrough, value * 0.9), (SwingSeconds, 0)];

    /// <summary>
    /// Made once per blow, when the clips are built, and hidden until Swing shows it. It hangs
    /// under the root, not the body, so the lunge does not carry it along.
    /// </summary>
    private static SceneObject Trail(HeroPuppet hero, string picture, Vec2 at, Vec2 scale, float degrees)
    {
        SceneObject trail = hero.Root.Image(picture, at).Owner.Hidden();
        (trail.LocalScale, trail.Rotation) = (scale, degrees);
        return trail;
    }
}
