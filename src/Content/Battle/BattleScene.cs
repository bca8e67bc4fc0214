/*
 * Registers the battle scene and the count-in prefab, and builds the scene in three steps: the
 * controllers, then the parts area by area, then the links between controllers. The hub is the
 * shared state: parts hang their objects under the layers of the BattleSet and write references
 * into the hub's fields. Later steps read those fields, so the order of the calls matters.
 */
using Zelvorn.Content.Battle.Hero;
using Zelvorn.Content.Battle.Monsters;
using Zelvorn.Content.Hud;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Modes;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle;

/// <summary>The battle scene, put together from the parts of every area.</summary>
public static class BattleScene
{
    // The hub repairs the save before anyone reads it; the ladder and auto play set going what all the others have prepared.
    private const int StartsFirst = -100, StartsLast = 100;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Battle, Build);
        catalog.Add(PrefabFolders.Etc, Prefabs.FxReadyGoEffect, FieldOverlays.ReadyGo);
    }

    /// <summary>
    /// The controllers come first because parts reach through the hub at once: FieldOverlays sets a
    /// field of its stage controller, and FieldParts one of its touch controller.
    /// </summary>
    private static void Build()
    {
        var set = new BattleSet();
        AddControllers(set);
        FieldParts.Build(set);
        FieldOverlays.Build(set);
        MonsterParts.Build(set);
        PartyParts.Build(set);
        HeroParts.Build(set);
        HudParts.Build(set);
        ControlParts.Build(set);
        LowerParts.Build(set);
        DungeonPanels.Build(set);
        // Runs the links that parts put off with LinkLater, in the order they were added. A link
        // added after this call would not run.
        set.Finish();
        LinkControllers(set);
    }

    private static void AddControllers(BattleSet set)
    {
        csPlayGameController hub = set.Hub;
        hub.StartOrder = StartsFirst;
        hub.Owner.Add<csGameInfoController>();
        hub.Owner.Add<csTouchDetectController>();
        hub.mStageController = hub.Owner.Add<csStageController>(stages =>
            (stages.mPlayGameController, stages.StartOrder) = (hub, StartsLast));
        hub.mTouchController = set.TapArea.Add<csTouchController>(touch => touch.mPlayGameController = hub);
        hub.mAutoController = hub.Owner.Group("AutoController").Add<csAutoController>(auto => auto.StartOrder = StartsLast);
    }

    /// <summary>
    /// Copies the hub's references as they stand now, so a part must have filled its hub field by
    /// this point for the stat service to receive it.
    /// </summary>
    private static void LinkControllers(BattleSet set)
    {
        csPlayGameController hub = set.Hub;
        hub.mStageController.mMonsterFactoryController = hub.mMonsterFactory;

        var stats = hub.Owner.Get<csGameInfoController>();
        stats.mWeaponListener = hub.mWeaponController;
        stats.mTouchController = hub.mTouchController;
        stats.mPlayerCharacter = hub.mCharController;
        stats.mCoinController = hub.mCoinController;
        stats.mTopRightController = hub.mUITopRightController;
        stats.mMonsterFactory = hub.mMonsterFactory;
        stats.mContentViewController = hub.mContentViewController;
        stats.mTeamPosController = hub.mTeamPosController;
    }
}
