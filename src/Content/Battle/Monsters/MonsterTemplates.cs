/*
 * Registers the monster templates by prefab name and builds the ordinary, strong and boss ones, as
 * well as the boss side of a soldier. Figure is the common core: it calls Fit for the links, then
 * adds body, picture, balloon, sounds and an animator with the hit and attack clips. The callers
 * add the death clip afterwards, since it differs between a tumble and a collapse. The dragon and
 * the doors use Fit alone and bring their own bodies.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;

namespace Zelvorn.Content.Battle.Monsters;

/// <summary>The templates of the monsters that wear whichever picture the factory names.</summary>
public static class MonsterTemplates
{
    private const float SmallHeight = 190, BossHeight = 280;

    /// <summary>Slow enough to be seen tumbling, and gone before the next one is hit.</summary>
    private const float FlyOffSpeed = 1000;

    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Monsters, Prefabs.ChaMonsterDefault, () => Ordinary(MonsterType.MonsterType_Default, 1).Owner);
        catalog.Add(PrefabFolders.Monsters, Prefabs.ChaMonsterStrong, Strong);
        catalog.Add(PrefabFolders.Monsters, Prefabs.ChaMonsterBoss, Boss);
        catalog.Add(PrefabFolders.Monsters, Prefabs.ChaMonsterDragonrade, DragonTemplate.Build);
        catalog.Add(PrefabFolders.Monsters, Prefabs.DefaultMonsterDoor, DoorTemplates.Castle);
        catalog.Add(PrefabFolders.Monsters, Prefabs.DefaultMonsterPrison, DoorTemplates.Prison);
    }

    /// <summary>
    /// Gives the soldiers' template its other side: the wanted boss, which stays off until the factory enables it.
    /// </summary>
    public static void AddSoldierBoss(SceneObject root, SceneObject soldierRig) => root.Add<csMonster_Sample>(monster =>
    {
        // The component shares its root with the soldier's own, so it has to start disabled, with
        // its figure hidden.
        monster.Enabled = false;
        monster.mFriendFigure = soldierRig;
        monster.mEnemyFigure = root.ActorRig().Hidden();
        monster.mEnableEarthQuake = true;
        SceneObject body = Figure(monster, monster.mEnemyFigure, MonsterType.MonsterType_Soldier, height: 235);
        // The negative X mirrors the picture. The scale sits on the picture and not on the body,
        // because the clips scale the body and would overwrite it.
        monster.mSpriteObject.LocalScale = (-1.25f, 1.25f);
        monster.mAnimationController.On(DieTrigger, MonsterClips.Tumble(body), MonsterClips.DeathPriority);
        Aura(body, Palette.Purple, 235);
    });

    /// <summary>The links that every monster has, for a figure of a height.</summary>
    internal static void Fit(csMonsterBase monster, SceneObject rig, MonsterType type, float height)
    {
        monster.mCurrentMonsterType = type;
        monster.mDieFlyingSpeed = FlyOffSpeed;
        // Above the brow and toward the hero, so that the numbers leave the face in sight.
        monster.mDamageLabelBase = rig.Group("DamageAnchor", (-height * 0.32f, height * 0.8f));
        monster.mShadowObject = rig.Group("Shadow");
        // The picture lies inside the shadow group, so a lunge can move the group whichever shadow
        // picture is shown.
        monster.mShadowSmall = monster.mShadowObject.Image("shadow", size: (height * 0.9f, height)).Owner;
        // Clip events look this relay up on the monster's owner when they fire, so it has to be
        // there before a clip with tags plays.
        monster.Owner.Add<csAnimationEventAction>(relay => relay.mNotifyObject = monster);
    }

    /// <summary>
    /// One size drives both the picture's scale and the height from which shadow, balloon, breath
    /// and reach follow. The strong monster's 1.22 gives 190 * 1.22 = 231.8.
    /// </summary>
    private static csMonster_Sample Ordinary(MonsterType type, float size) => Kit.TemplateRoot().Add<csMonster_Sample>(monster =>
    {
        SceneObject body = Figure(monster, monster.Owner.ActorRig(), type, SmallHeight * size);
        monster.mSpriteObject.LocalScale = Vec2.One * size;
        monster.mAnimationController.On(DieTrigger, MonsterClips.Tumble(body), MonsterClips.DeathPriority);
    });

    private static SceneObject Strong()
    {
        const float Size = 1.22f;
        csMonster_Sample monster = Ordinary(MonsterType.MonsterType_Default_Strong, Size);
        monster.mSpriteObject.Get<Sprite>().Color = Color.Rgb(0xFFD9CC);
        // The sprite's parent is the body that Figure made, so the aura leaps and tumbles with the
        // monster.
        Aura(monster.mSpriteObject.Parent!, Palette.Red, SmallHeight * Size);
        return monster.Owner;
    }

    private static SceneObject Boss() => Kit.TemplateRoot().Add<csMonster_Sample>(monster =>
    {
        SceneObject rig = monster.Owner.ActorRig();
        SceneObject body = Figure(monster, rig, MonsterType.MonsterType_Boss, BossHeight);
        // Joins the small shadow in the same group, 310 wide against 280 * 0.9 = 252, and starts
        // hidden.
        monster.mShadowBig = monster.mShadowObject!.Image("shadow", size: (310, BossHeight)).Owner.Hidden();
        monster.mEnableEarthQuake = true;
        // Replaces the ordinary death sound that Figure has set, so it must come after that call.
        monster.mDeadSoundString = Sounds.BossDeath;
        // Collapse takes the rig as well, because its burst has to stay visible while the body
        // fades out.
        monster.mAnimationController.On(DieTrigger, MonsterClips.Collapse(monster, rig, body), MonsterClips.DeathPriority);
    }).Owner;

    /// <returns>The body, which the clips move.</returns>
    private static SceneObject Figure(csMonsterBase monster, SceneObject rig, MonsterType type, float height)
    {
        // Must run first: the lunge clip below reads the shadow object as it is built.
        Fit(monster, rig, type, height);
        SceneObject body = rig.Group("Body");
        monster.mSpriteObject = body.Image("").Owner;
        // Under steady tapping a monster flashes almost half the time, and must stay recognisable.
        monster.mSpriteObject.Get<Sprite>().SilhouetteOpacity = 0.45f;
        monster.mBalloon = rig.Balloon((10, height + 34));
        (monster.mAttackSoundString, monster.mDeadSoundString) = (Sounds.MonsterAttack, Sounds.MonsterDeath);
        // A breath lasts height / 150 seconds, so big monsters breathe more slowly: about 1.27 s
        // at a height of 190 and 1.87 s at 280.
        monster.mAnimationController = rig.Add<Animator>(animator =>
        {
            (animator.Opening, animator.Idle) = (MonsterClips.Landing(body), Kit.Breath(body, height / 150));
            animator.On(HitTrigger, MonsterClips.Flinch(body));
            // Taller monsters step less far: 260 - 190 * 0.62 = 142.2 for the ordinary one, 86.4
            // for the boss at 280.
            animator.On(
                AttackTrigger, MonsterClips.Lunge(monster, body, reach: 260 - height * 0.62f), MonsterClips.AttackPriority);
        });
        return body;
    }

    private static void Aura(SceneObject body, Color color, float height)
    {
        // Centred at half the height and drawn behind the body's picture by the depth of -1.
        SceneObject aura = body.Group("Aura", (0, height / 2));
        aura.Depth = -1;
        aura.Icon("fx_glow", Vec2.Zero, height * 1.7f).Tinted(color).Owner.Pulsing(1.15f, 0.7f);
        aura.Motes("fx_spark", color, Vec2.Zero, (height, height * 0.7f), size: 34, count: 10);
    }
}
