/*
 * Sets up the soldiers' side of a battle: Register adds the soldier template and the skill
 * templates to the catalog, and Build makes the anchors and controllers in the scene. Build gives
 * the weapon controller its places for skills, dragons and projectiles, then the team controller
 * its three soldier places and the animator that darkens or flashes the field. The soldier's root
 * also carries a disabled boss monster, added by MonsterTemplates.
 */
using Zelvorn.Content.Battle.Monsters;
using Zelvorn.Content.Battle.Skills;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle;

/// <summary>The soldiers' side of the field: the formation, the soldier itself, and the places where skills appear.</summary>
public static class PartyParts
{
    private static readonly Vec2 DragonSpot = (-140, 70);
    private static readonly Vec2 Midfield = (BattleLayout.HeroSpot + BattleLayout.MonsterSpot) / 2;

    /// <summary>Larger than the field, so that a shake shows no edge.</summary>
    private static readonly Vec2 LightSize = BattleLayout.FieldSize + (60, 60);

    public static void Register(Catalog catalog)
    {
        // The soldier is filed in the monsters' folder, so a lookup has to use that folder too.
        catalog.Add(PrefabFolders.Monsters, Prefabs.ChaTeamType, Soldier);
        SkillTemplates.Register(catalog);
    }

    public static void Build(BattleSet set)
    {
        set.Hub.mWeaponController = set.Hub.Owner.Add<csWeaponController>(weapons =>
        {
            weapons.mDragonObjectBase = set.Effects.Group("Dragons", DragonSpot);
            weapons.mBaseParentObject = set.Effects.Group("Skills");
            // Halfway between hero and monster, raised by the chest height of 95 from the feet
            // line.
            weapons.mStartObect = set.Effects.Group("Projectiles", Midfield + Effect.Chest);
            weapons.mPlayerBaseObject = set.Effects.Group("HeroSpot", BattleLayout.HeroSpot);
        });

        // In front of the hero and the monster, since the soldiers' shots are their children.
        SceneObject formation = set.Actors.Group("Formation");
        formation.Depth = 1;
        set.Hub.mTeamPosController = formation.Add<csTeamPosController>(team =>
        {
            (team.mTeamPos_1, team.mPlusPosObject1) = Place(formation, 0);
            (team.mTeamPos_2, team.mPlusPosObject2) = Place(formation, 1);
            (team.mTeamPos_3, team.mPlusPosObject3) = Place(formation, 2);
            team.mBackgroundAnimator = SkillLight(set);
        });
    }

    private static (SceneObject Anchor, SceneObject Marker) Place(SceneObject formation, int index)
    {
        Vec2 spot = BattleLayout.SoldierSpots[index];
        SceneObject anchor = formation.Group($"Place{index + 1}", spot, BattleLayout.SoldierScale);
        // Places lower on the field are drawn in front: a Y of -100 gives depth 100 and covers one
        // at -60 with depth 60.
        anchor.Depth = -spot.Y;

        SceneObject marker = anchor.Group("Plus");
        marker.Tint = Color.White.WithAlpha(0.6f);
        // Squeezed to about a third of its width, so the ring seems to lie on the ground.
        marker.Image("fx_ring").Owner.LocalScale = (1.1f, 0.36f);
        marker.Icon("icon_plus", (0, 42), 54).Owner.Floating();
        return (anchor, marker);
    }

    /// <summary>Dims the scenery while a skill is cast, and flashes over everything when a great one lands.</summary>
    private static Animator SkillLight(BattleSet set)
    {
        // The dark sheet lies in the backdrop, behind the fighters, while the flash lies among the
        // effects. One animator on the dark sheet drives both.
        SceneObject dark = set.Backdrop.Fill(Color.Rgb(0x140A28), Vec2.Zero, LightSize).Named("SkillDark").Owner;
        SceneObject flash = set.Effects.Fill(Color.White, Vec2.Zero, LightSize).Named("SkillFlash").Owner;
        // Both sheets start clear, as they would otherwise cover the field until a trigger plays.
        dark.Tint = flash.Tint = Color.Clear;
        // The dark rises to 0.42 within 0.15 s, holds until 0.6 s and is gone at 1 s; the flash
        // falls from 0.55 to nothing in 0.3 s.
        return dark.Add<Animator>()
            .On(csTeamPosController.SkillBlack, Clip.Once(1).Fade(dark, (0, 0), (0.15, 0.42), (0.6, 0.42), (1, 0)))
            .On(csTeamPosController.WhiteSplash, Clip.Once(0.3f).Fade(flash, (0, 0.55), (0.3, 0)));
    }

    private static SceneObject Soldier() => Kit.Template<csTeamCharacterDefault>((soldier, root) =>
    {
        SceneObject rig = root.ActorRig();
        rig.Image("shadow").Owner.LocalScale = Vec2.One * 1.2f;
        SceneObject body = rig.Group("Body");
        soldier.mSpriteObject = body.Image("").Owner;
        // The opening drops the soldier from 70 and squashes it on landing. An attack starts 12
        // back, darts to 52 at 0.09 s and returns by 0.34 s, with the hop over by 0.2 s.
        soldier.mCharacterAnimator = body.Add<Animator>(animator =>
        {
            animator.Opening = Clip.Once(0.3f).MoveY(body, (0, 70), (0.16, 0)).Squash(body, (0, 1.15), (0.18, 0.85), (0.3, 1));
            animator.Idle = Kit.Breath(body);
        }).On(csTeamCharacterBase.AttackTrigger, Clip.Once(0.34f)
            .MoveX(body, (0, -12), (0.09, 52), (0.34, 0))
            .MoveY(body, (0, 0), (0.08, 16), (0.2, 0))
            .Rotate(body, (0, 6), (0.09, -13), (0.34, 0)));
        // The inverse scale cancels the one that Place gives the soldier's anchor, so what hangs
        // here is not shrunk or enlarged by it.
        soldier.mThrowWeaponPivot = rig.Group("ThrowPivot", (80, 0), 1 / BattleLayout.SoldierScale);
        soldier.mBalloon = rig.Balloon((0, 235));
        // Takes the finished rig as the friend figure, so one template can serve as soldier and as
        // boss.
        MonsterTemplates.AddSoldierBoss(root, rig);
    });
}
