using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle.Monsters;

/// <summary>How monsters move. They face left and turn about their feet.</summary>
internal static class MonsterClips
{
    /// <summary>A flinch must never cut off an attack or a death: their events deal the blow and move the stage on.</summary>
    public const int AttackPriority = 1, DeathPriority = 2;

    /// <summary>The event of a clip that tells the monster a tag.</summary>
    public static Action Sending(this csMonsterBase monster, string tag) =>
        () => monster.Owner.Get<csAnimationEventAction>().AnimationEventAction(tag);

    /// <summary>Stretched for the third of a second in the air, then squashed by the ground.</summary>
    public static Clip Landing(SceneObject body) => Clip.Once(0.6f)
        .Squash(body, (0, 1.1), (0.3, 1.08), (0.38, 0.8), (0.5, 1.05), (0.6, 1))
        .Rotate(body, (0, 14), (0.34, 0));

    public static Clip Flinch(SceneObject body) => Clip.Once(0.2f)
        .MoveX(body, (0, 0), (0.04, 16), (0.2, 0))
        .Rotate(body, (0, 0), (0.04, -6), (0.2, 0))
        .Squash(body, (0, 1), (0.04, 0.92), (0.2, 1));

    public static Clip Lunge(csMonsterBase monster, SceneObject body, float reach)
    {
        Keyframe[] forward = [(0, 0), (0.3, 26), (0.4, -reach), (0.46, -reach), (0.7, 0)];
        return Clip.Once(0.7f)
            .MoveX(body, forward)
            .MoveX(monster.mShadowObject!, forward)
            .MoveY(body, (0.3, 0), (0.36, 24), (0.44, 0))
            .Rotate(body, (0, 0), (0.3, -11), (0.4, 15), (0.7, 0))
            .Squash(body, (0, 1), (0.3, 0.86), (0.38, 1.1), (0.46, 0.94), (0.7, 1))
            .Event(0.4f, monster.Sending(Tags.BossAttackAnimationDone));
    }

    /// <summary>Head over heels, while the game carries the monster off the screen.</summary>
    public static Clip Tumble(SceneObject body) => Clip.Hold(1)
        .Rotate(body, (0, 0), (1, -420)).Eased(Ease.Linear)
        .MoveY(body, (0, 0), (0.3, 130)).Eased(Ease.Out)
        .Scale(body, (0, 1), (0.5, 0.55));

    /// <summary>A boss shudders, keels over and bursts.</summary>
    public static Clip Collapse(csMonsterBase monster, SceneObject rig, SceneObject body)
    {
        SceneObject burst = rig.Group("Burst", (20, 90)).Hidden();
        burst.Burst("fx_smoke", Color.White, count: 12, speed: 260, size: (130, 60));
        burst.Burst("fx_star", Palette.Gold, count: 14, speed: 520, size: (48, 16));
        return Clip.Hold(1.3f)
            .MoveX(body, (0, 0), (0.06, 12), (0.12, -10), (0.18, 12), (0.24, -10), (0.3, 10), (0.36, -8), (0.42, 0), (0.7, -40))
            .Rotate(body, (0.4, 0), (0.7, -38)).Eased(Ease.In)
            .Squash(body, (0, 1), (0.4, 1.08), (0.72, 0.7))
            .Fade(body, (0.68, 1), (0.85, 0))
            .Show(burst, from: 0.68f)
            .AtEnd(monster.Sending(Tags.BossDieAnimationDone));
    }
}
