/*
 * Assembles the dragon from separate wing, body and head pictures, so that its clips can turn the
 * head by itself. Build calls MonsterTemplates.Fit first, then makes the limbs and the hidden
 * flames, and last the animator, whose clips take those objects. Bite extends the common lunge,
 * while Breath has a timeline of its own. Clip events reach the monster as tags through the
 * csAnimationEventAction that Fit adds.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;

namespace Zelvorn.Content.Battle.Monsters;

/// <summary>The dragon: a puppet of wing, body and head.</summary>
internal static class DragonTemplate
{
    /// <summary>When the flames of one breath hurt.</summary>
    private static readonly float[] Licks = [0.6f, 0.8f, 1, 1.2f];

    public static SceneObject Build() => Kit.TemplateRoot().Add<csMonster_Dragon>(dragon =>
    {
        SceneObject rig = dragon.Owner.ActorRig();
        // Must come before the animator is built, because the lunge inside Bite reads the shadow
        // object that Fit creates.
        MonsterTemplates.Fit(dragon, rig, MonsterType.MonsterType_Dragon, height: 290);
        (dragon.mEnableEarthQuake, dragon.mDeadSoundString) = (true, Sounds.BossDeath);

        SceneObject body = rig.Group("Body", (-30, 0), scale: 0.9f);
        SceneObject wing = body.Limb("dragon_wing", joint: (48, 136));
        // The wing beats on a clip of its own, outside the animator, so it goes on through bites
        // and breaths.
        wing.Playing(Clip.Loop(1.1f).Rotate(wing, (0, 8), (0.5, -14), (1.1, 8)));
        dragon.mSpriteObject = body.Image("dragon_body").Owner;
        SceneObject head = body.Limb("dragon_head", joint: (-28, 216));
        // Hung on the head, so the flames swing with each head turn of the breath clip.
        dragon.mBreathObject = Flames(head.Group("Breath", (-96, -11)));

        dragon.mAnimationController = rig.Add<Animator>(animator =>
        {
            animator.Opening = MonsterClips.Landing(body).Event(0.4f, () => Audio.Play(Sounds.DragonRoar));
            animator.Idle = Kit.Breath(body, 2.2f).Rotate(head, (0, 0), (1.1, 4), (2.2, 0));
            animator.On(HitTrigger, MonsterClips.Flinch(body).Rotate(head, (0, 0), (0.05, -8), (0.2, 0)));
            animator.On(csMonster_Dragon.BiteTrigger, Bite(dragon, body, head), MonsterClips.AttackPriority);
            animator.On(csMonster_Dragon.BreathTrigger, Breath(dragon, body, head), MonsterClips.AttackPriority);
            // A death that cuts off a breath keeps that clip from reaching its end event at 1.3 s,
            // so the death clip sends the end tag itself at its start.
            animator.On(
                DieTrigger, MonsterClips.Tumble(body).Event(0, dragon.Sending(Tags.EndDragonBreath)), MonsterClips.DeathPriority);
        });
    }).Owner;

    private static SceneObject Flames(SceneObject mouth)
    {
        (mouth.Rotation, mouth.LocalScale) = (204, (1.25f, 1.6f));
        // Placed along the mouth's own axis, so the mouth's turn of 204 degrees and its stretch
        // carry the picture with them.
        mouth.Image("fx_breath", (128, 0)).Owner.Pulsing(1.1f, 0.12f);
        Particles sparks = mouth.Burst("fx_spark", Palette.Gold, count: 12, speed: 620, size: (16, 40));
        (sparks.IsStream, sparks.Direction, sparks.Life) = (true, (-16, 16), 0.45f);
        return mouth.Hidden();
    }

    /// <summary>
    /// The head draws back to -18 at 0.3 s and snaps to 20 at 0.4 s, the moment the lunge sends its
    /// attack tag.
    /// </summary>
    private static Clip Bite(csMonster_Dragon dragon, SceneObject body, SceneObject head) =>
        MonsterClips.Lunge(dragon, body, reach: 40)
            .Rotate(head, (0, 0), (0.3, -18), (0.4, 20), (0.7, 0))
            .Event(0.25f, () => Audio.Play(Sounds.MonsterAttack));

    private static Clip Breath(csMonster_Dragon dragon, SceneObject body, SceneObject head)
    {
        // The body swells and leans back until 0.4 s, then the flames start at 0.48 s and end at
        // 1.3 s. The times in Licks, 0.6 to 1.2 s, must stay inside that span, or a blow would
        // land without fire.
        Clip clip = Clip.Once(1.5f)
            .Squash(body, (0, 1), (0.4, 1.08), (0.52, 0.96), (1.25, 0.96), (1.5, 1))
            .MoveX(body, (0, 0), (0.4, 24), (1.25, 24), (1.5, 0))
            .Rotate(head, (0, 0), (0.4, -20), (0.52, 12), (0.9, 4), (1.25, 12), (1.5, 0))
            .Event(0.45f, () => Audio.Play(Sounds.DragonBreath))
            .Event(0.48f, dragon.Sending(Tags.StartDragonBreath))
            .Event(1.3f, dragon.Sending(Tags.EndDragonBreath));
        foreach (float time in Licks)
            clip.Event(time, dragon.Sending(Tags.BossAttackAnimationDoneDot));
        return clip;
    }
}
