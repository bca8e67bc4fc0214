/*
 * Builds the two door templates, which differ in monster type, picture and idle swell. Door does
 * the work: it takes the common monster links from MonsterTemplates.Fit, then adds the picture, a
 * flash copy, the rubble and an animator. The opening clip calls the door's Attack when it ends,
 * and the death clip shows the rubble.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;

namespace Zelvorn.Content.Battle.Monsters;

/// <summary>The doors of the castle dungeon and the prison.</summary>
internal static class DoorTemplates
{
    /// <summary>
    /// Sets the shadow and the number anchor through Fit, not the picture's size: 280 gives a
    /// shadow of 252 by 280 and an anchor at (-89.6, 224).
    /// </summary>
    private const float Height = 280;

    public static SceneObject Castle() => Door(MonsterType.MonsterType_Default_Door, "dungeon_door", swell: 1.025f);

    public static SceneObject Prison() => Door(MonsterType.MonsterType_Prison, "prison_door", swell: 1);

    private static SceneObject Door(MonsterType type, string picture, float swell) => Kit.Template<csMonsterDoor>((door, root) =>
    {
        SceneObject rig = root.ActorRig();
        MonsterTemplates.Fit(door, rig, type, Height);
        (door.mCurrentMonsterState, door.mDeadSoundString) = (MonsterState.MonsterState_Stop, Sounds.DoorBreak);
        SceneObject body = rig.Image(picture).Owner;
        // A child of the body, so it squashes with the door. The monster's mSpriteObject points to
        // this copy and not to the door's own picture.
        Sprite blink = body.Image(picture).Named("Blink").Tinted(Color.White.WithAlpha(0.55f)).Hidden();
        blink.IsSilhouette = true;
        door.mSpriteObject = blink.Owner;

        SceneObject rubble = rig.Group("Rubble", (0, 110)).Hidden();
        rubble.Burst("fx_smoke", Palette.Parchment, count: 10, speed: 260, size: (130, 70));
        rubble.Burst("fx_rock", Color.White, count: 12, speed: 520, size: (46, 26)).Gravity = 1400;
        door.mAnimationController = rig.Add<Animator>(animator =>
        {
            animator.Opening = Clip.Once(0.25f).ScaleY(body, (0, 0.2), (0.16, 1.06), (0.25, 1)).AtEnd(door.Attack);
            // The prison's swell of 1 makes every key equal, so it stands still; the castle door
            // swells by 2.5 percent.
            animator.Idle = Clip.Loop(1).Squash(body, (0, 1), (0.5, swell), (1, 1));
            animator.On(
                DieTrigger, Clip.Hold(0.5f).ScaleY(body, (0, 1), (0.25, 0.1)).Fade(rig, (0.3, 1), (0.5, 0)).Show(rubble, 0));
        });
    });
}
