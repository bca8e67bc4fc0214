/*
 * Adds motion to the field that BattleSet has laid out: shakes for the field, the backdrop and the
 * camera, and the cover that slides over the field between stages. Each animator maps trigger
 * names to clips and is handed to the hub or one of its controllers, which then only have to fire
 * a trigger. The touch controller must already be on the hub when Build runs.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Startup;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;

namespace Zelvorn.Content.Battle;

/// <summary>The field itself: how it shakes, the camera that looks at it and the cover that closes over it.</summary>
public static class FieldParts
{
    /// <summary>How far aside the cover waits, with its fringe out of sight.</summary>
    private const float CoverAway = 850;

    private const float SlideSeconds = 0.45f;

    public static void Build(BattleSet set)
    {
        set.Hub.mGroundBaseAnimator = Shaking(set.Field);
        // A tap shakes only the backdrop, by 2 units for a tenth of a second, so the fighters
        // stand still.
        set.Hub.mTouchController.mTouchAnimator = set.Backdrop.Add<Animator>().On(Shakes.Little, Shake(set.Backdrop, 2, 0.1f));
        set.Hub.mResizeBase = [set.Background.Owner];
        set.Hub.mStageCoverController = Cover(set.FieldCover.Group("StageCover"));
        CameraRig(set.Root);
    }

    /// <summary>The backdrops reach 20 beyond the field, which no shake may exceed.</summary>
    private static Animator Shaking(SceneObject target, float unit = 1) => target.Add<Animator>()
        .On(Shakes.Little, Shake(target, 5 * unit, 0.16f))
        .On(Shakes.Weak, Shake(target, 9 * unit, 0.28f))
        .On(Shakes.Strong, Shake(target, 15 * unit, 0.5f));

    private static Clip Shake(SceneObject target, float reach, float seconds)
    {
        // Spreads the shares evenly over the time, so at least two are needed. With a reach of 15
        // over 0.5 seconds, the five shares for x give 0, 10.5, -9, 4.5 and 0 at steps of 0.125.
        // The six for y fall at steps of 0.1, which keeps the axes out of time with each other.
        // First and last are 0, so the target ends where it began.
        Keyframe[] Swings(params float[] shares) =>
            [.. shares.Select((share, i) => new Keyframe(seconds * i / (shares.Length - 1), reach * share))];
        return Clip.Once(seconds)
            .MoveX(target, Swings(0, 0.7f, -0.6f, 0.3f, 0))
            .MoveY(target, Swings(0, -1, 0.7f, -0.4f, 0.2f, 0));
    }

    private static void CameraRig(SceneObject screen) => new SceneObject("CameraRig").Add<csCameraTracking>(rig =>
    {
        rig.mTargetObject = screen;
        rig.mCamera = rig.Owner.Group("Camera").Add<Camera>().Owner;
        // The camera moves in world units, so the reaches, given in interface units, are scaled
        // down. Rest is an empty clip that moves nothing.
        rig.mAnimator = Shaking(rig.mCamera, 1 / Screen.UnitsPerWorldUnit).On(csCameraTracking.Rest, Clip.Once(0.1f));
    });

    /// <summary>A banner drawn across the field, with the hero marching along its hem. The scene opens behind it.</summary>
    private static csStageCoverController Cover(SceneObject root)
    {
        SceneObject cloth = root.Image("stage_cover").Owner;
        SceneObject marcher = cloth.Group("Marcher", (0, -244), scale: 0.5f);
        marcher.Streaming("fx_dust", Color.White, count: 4, life: 0.6f, (40, 90), dust =>
            (dust.Direction, dust.Speed) = ((165, 180), (220, 320)));
        SceneObject hero = marcher.Image("hero_default_portrait").Owner;
        hero.Playing(Clip.Loop(0.32f).MoveY(hero, (0, 0), (0.16, 22), (0.32, 0)).Rotate(hero, (0, -7), (0.16, 2), (0.32, -7)));

        // Ends with the cloth at 0, over the field, where it stays for an opening to take up. The
        // field's window ends 360 from the middle, so at 850 anything within 490 of the cloth's
        // middle is out of sight.
        Clip Closing(float from) =>
            Clip.Hold(SlideSeconds).Show(cloth, 0).MoveX(cloth, (0, from), (SlideSeconds, 0)).Eased(Ease.Out);
        // Keeps the field covered for 0.2 seconds more, then draws the cloth aside and hides it at
        // 0.8.
        Clip Opening(float to) => Clip.Hold(0.8f).Show(cloth, 0, until: 0.8f).MoveX(cloth, (0.2, 0), (0.8, to));
        return root.Add<csStageCoverController>(cover => cover.mCoverAnimator = root.Add<Animator>()
            .On(csStageCoverController.EnableLeft, Closing(-CoverAway))
            .On(csStageCoverController.EnableRight, Closing(CoverAway))
            .On(csStageCoverController.DisableLeft, Opening(-CoverAway))
            .On(csStageCoverController.DisableRight, Opening(CoverAway)));
    }
}
