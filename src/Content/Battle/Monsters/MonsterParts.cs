using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Monsters;

namespace Zelvorn.Content.Battle.Monsters;

/// <summary>The monsters' side of the battle scene: their places, their factory, and the coins, balloons and numbers.</summary>
public static class MonsterParts
{
    /// <summary>Off the screen, from a monster's place.</summary>
    private static readonly Vec2 Approach = (330, 110);

    /// <summary>Under the hero's bars and a little inside the field's edges.</summary>
    private static readonly Rect BalloonArea = new(-356, -275, 356, 200);

    private static readonly Rect SettingsButton = new(276, 112, 360, 200);

    /// <summary>The monster's gauge and its name over it.</summary>
    private static readonly Rect MonsterGauge = new(-160, 156, 248, 220);

    /// <summary>The clock of the timed dungeons, with its icon.</summary>
    private static readonly Rect Timer = new(-350, 150, -182, 200);

    public static void Build(BattleSet set)
    {
        set.Hub.mMonsterFactory = set.Hub.Owner.Add<csMonsterFactory>(factory =>
        {
            factory.mStageController = set.Hub.mStageController;
            factory.mBackGroundSpriteRenderer = set.Background;
            factory.mPosController = set.Actors.Group("Monsters", BattleLayout.MonsterSpot).Add<csPositionContainer>(Places);
        });
        set.Hub.mCoinController = set.Effects.Group("Coins").Add<csCoinController>(coins => coins.mPlayGameController = set.Hub);

        // Over the skills' effects, so that words and numbers can always be read. A monster speaks where the numbers of
        // the blows it takes rise, so its words go over them.
        SceneObject balloons = set.Effects.Group("Balloons");
        SceneObject numbers = set.Effects.Group("DamageLabels");
        (balloons.Depth, numbers.Depth) = (2, 1);
        BalloonLayer layer = balloons.Add<BalloonLayer>(
            added => (added.mArea, added.mObstacles) = (BalloonArea, [SettingsButton, MonsterGauge]));
        set.LinkLater(() => layer.mShownObstacles.Add((set.Hub.mUITopViewController.mTimerLabel.Owner, Timer)));
        set.Hub.mDamageController = numbers.Add<csDamageController>(labels => labels.mParentObject = numbers);
    }

    private static void Places(csPositionContainer places)
    {
        SceneObject root = places.Owner;
        places.mBossStartBase = root.Group("Start", Approach);
        places.mStartContainer = [places.mBossStartBase];
        places.mPosContainer = [root.Group("Slot")];
        places.mBossBaseGround = root.Group("BossGround");
        places.mDoorObjectBase = root.Group("DoorGround");
        places.mPrisonObjectBase = root.Group("PrisonGround", (-75, 0));
        places.mPrisonSpriteRenderer = places.mPrisonObjectBase.Image("prison_captive", (0, 14));
        SceneObject captive = places.mPrisonSpriteRenderer.Owner;
        captive.Playing(Kit.Breath(captive, 0.9f));
    }
}
