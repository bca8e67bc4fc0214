/*
 * Follows runs through the castle, prison, legacy, abyss and sea god dungeons, from the way in
 * over a change of floor to the way out. Tests prepare a save, enter a mode, kill the monster or
 * let the hero fall, and then look at the hub's mode, the countdown and the saved records.
 * SlayMonster stops right where a change of floor begins, so the waits after it are measured from
 * there. AssertNormalPlay is the shared check that a run has left nothing behind.
 */
using System;
using System.Collections.Generic;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Game.Tests.Modes;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>Entering, climbing and leaving the dungeons' ladders.</summary>
public sealed class FloorLadderTests
{
    /// <summary>
    /// The table's hundred rows repeat, with one more zero for each hundred floors passed: floor
    /// 100 is row 100 as it stands, 101 is row 1 with one zero, and 250 is row 50 with two.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "")]
    [InlineData(101, 1, "0")]
    [InlineData(250, 50, "00")]
    public void CastleDoorsGrowTenfoldEveryHundredFloorsAndKeepThrowing(int floor, int rowNumber, string zeros)
    {
        using var game = HeadlessGame.InBattle(_ => FloorLadder.Castle.Floor.Value = floor);
        TableRow row = GameTables.DungeonFloors[rowNumber];

        Dictionary<string, string> door = game.Hub.mStageController.GetDungeonInfo();

        Assert.Equal(row[Columns.MonsterHp] + zeros, door[Columns.MonsterHp]);
        Assert.Equal(row[Columns.AttDamage] + zeros, door[Columns.AttDamage]);
        // The number of attacks gets no zeros; only health and damage grow.
        Assert.Equal(row[Columns.AttCount], door[Columns.AttCount]);
    }

    /// <summary>
    /// The countdown starts at 90. A floor of 0.4 s is charged as a whole second and leaves 89,
    /// while one of 2.5 s costs just that and leaves 87.5.
    /// </summary>
    [Theory]
    [InlineData(0.4, 89)]
    [InlineData(2.5, 87.5)]
    public void TheCountdownStandsStillBetweenFloorsAndAQuickFloorCostsAWholeSecond(double floorSeconds, double left)
    {
        using var game = HeadlessGame.InBattle();
        csStageController ladder = game.Hub.mStageController;
        game.Hub.StartDungeon();
        game.Wait(floorSeconds);

        SlayMonster(game);
        // Time passes until the next monster stands there, and none of it may be missing from the
        // countdown below.
        game.WaitUntil(() => game.Monster is not null);

        Assert.Equal(2, FloorLadder.Castle.Best!.Value);
        Assert.Equal(left, ladder.mDungeonCountTime, tolerance: 0.1);
    }

    [Fact]
    public void RunningOutOfTimeEndsTheRun()
    {
        using var game = HeadlessGame.InBattle();
        game.Hub.StartPrisonDungeon();
        game.Wait(2);
        // Shortens the wait: the time now runs out within the three seconds that follow, which
        // also cover the way back to normal play.
        game.Hub.mStageController.mDungeonCountTime = 0.3f;

        game.Wait(3);

        AssertNormalPlay(game);
    }

    /// <summary>
    /// The second value is how long after the kill the hero falls, so each dungeon is interrupted
    /// early and late in its change of floor.
    /// </summary>
    [Theory]
    [InlineData(GameModeType_DefaultDungeon, 0.2)]
    [InlineData(GameModeType_DefaultDungeon, 2.0)]
    [InlineData(GameModeType_PrisonDungen, 0.2)]
    [InlineData(GameModeType_PrisonDungen, 1.0)]
    [InlineData(GameModeType_LegacyDungeon, 1.0)]
    [InlineData(GameModeType_LegacyDungeon, 3.0)]
    public void GivingUpDuringAFloorChangeLeavesNothingOfTheDungeonBehind(csPlayGameController.GameModeType mode, double after)
    {
        // The tenth floor's guardian comes late.
        using var game = HeadlessGame.InBattle(_ => FloorLadder.Legacy.Floor.Value = 9);
        Action enter = mode switch
        {
            GameModeType_DefaultDungeon => game.Hub.StartDungeon,
            GameModeType_PrisonDungen => game.Hub.StartPrisonDungeon,
            _ => game.Hub.StartLegacyDungeon,
        };
        enter();
        game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
        SlayMonster(game);
        game.Wait(after);

        game.Hub.mCharController.PlayerIsDie();
        // Read right after the fall and compared again at the end, to show that the countdown has
        // stopped for good.
        float secondsLeft = game.Hub.mStageController.mDungeonCountTime;
        // Long enough for a floor change or a late guardian that is still pending to show itself.
        game.Wait(6);

        AssertNormalPlay(game);
        Assert.Equal(secondsLeft, game.Hub.mStageController.mDungeonCountTime);
    }

    /// <summary>
    /// The abyss's devil and the sea god come a while after their warning, and not to a run that a hero's fall and the
    /// death menu's replay have ended meanwhile: they would stand on the ladder behind the run's result.
    /// </summary>
    [Theory]
    [InlineData(GameModeType_AbyssReborn, csMonsterBase.MonsterType.MonsterType_AbyssReborn_Devil)]
    [InlineData(GameModeType_HeavenPoseidonDungeon, csMonsterBase.MonsterType.MonsterType_HeavenPoseidon)]
    public void AGuardianAnnouncedToARunThatEndsStaysAway(
        csPlayGameController.GameModeType mode, csMonsterBase.MonsterType guardian)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(600));
        // Clearing the ninth floor leads to the tenth, where the guardian is announced.
        game.EnterFloor(mode, 9);
        game.Slay();
        game.WaitUntil(() => game.Shows("Warning"), seconds: 5);
        double announced = Clock.Time;

        game.Hub.mCharController.PlayerIsDie();
        game.WaitUntil(() => game.CanClick($"{DeathMenu}/Replay"));
        game.Click($"{DeathMenu}/Replay");
        // Checks the test's own premise: had the run ended after the guardian was due, its absence
        // would prove nothing.
        Assert.True(Clock.Time - announced < csStageController.GuardianDelay, "The run ended after the guardian came.");
        // Waits until one second past the moment the guardian was due, counted from the warning
        // and not from now.
        game.Wait(announced + csStageController.GuardianDelay + 1 - Clock.Time);

        Assert.NotEqual(mode, game.Hub.mCurrentGameMode);
        Assert.NotEqual(guardian, game.Monster?.mCurrentMonsterType);
    }

    /// <summary>
    /// A ticket goes first and leaves the zem alone, so 10 stay 10. Without one the entry costs 10
    /// zem, and with 9 the hero stays outside and keeps them.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 0)]
    [InlineData(1, 10, true, 10)]
    [InlineData(0, 10, true, 0)]
    [InlineData(0, 9, false, 9)]
    public void TheLegacyDungeonTakesATicketOrElseZem(int tickets, int zem, bool isEntered, int zemLeft)
    {
        using var game =
            HeadlessGame.InBattle(save => save.Unlocked().Count(StoreKeys.LegacyDungeonTicket, tickets).Zem(zem));

        game.OpenGate("Legacy");
        game.Click("Popups/Enter");
        // The mode is looked at only after the entrance effect has played.
        game.Wait(csPopupStartDungeonEffect.Duration);

        Assert.Equal(isEntered ? GameModeType_LegacyDungeon : GameModeType_Normal, game.Hub.GetCurrentGameMode());
        Assert.Equal(!isEntered, game.Says(LO.String(Texts.NotEnoughZemToEnter)));
        Assert.Equal((0, zemLeft), (Counts.Int(StoreKeys.LegacyDungeonTicket), (int)game.Zem));
    }

    /// <summary>
    /// Reaching floor 10 beats a record of 5 and is kept for the run. It only equals a record of
    /// 10, so the run's entry stays at the 1 it was given.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(10, 1)]
    public void TheAbyssAnnouncesEveryTenthFloorAndKeepsOnlyANewRecord(int record, int runRecord)
    {
        // The save holds a run already under way on floor 9, so a single kill reaches the tenth.
        using var game = HeadlessGame.InBattle(save => save.Text(StoreKeys.AbyssRunState, AbyssRunStates.Running)
            .Text(StoreKeys.AbyssStage, "9").Text(StoreKeys.AbyssBestStage, record.ToText())
            .Text(StoreKeys.AbyssBestStageTemp, "1"));
        SlayMonster(game);

        game.WaitUntil(() => game.Says(LO.String(Texts.StrongMonsterWarning)));
        // Measured from the warning: the guardian takes about 2.2 seconds to arrive.
        Assert.InRange(game.WaitUntil(() => game.Hub.mMonsterFactory.mMonsterContainer is not null), 2.15, 2.25);

        Assert.Equal($"{LO.String(Texts.Abyss)} 10", game.TextOf("StageLabel"));
        Assert.Equal(runRecord, Saved.Int(StoreKeys.AbyssBestStageTemp));
    }

    [Fact]
    public void TheAbyssStoryLeadsIntoANewRun()
    {
        // The 40 stands for an earlier run, which must not carry over: the new run begins at floor
        // 1.
        using var game = new HeadlessGame().Prepare(save => save
            .Stage(500).Flag(StoreKeys.AbyssStory).Text(StoreKeys.AbyssStage, "40"));

        game.Open(SceneNames.Story).WaitForScene(SceneNames.Battle);

        Assert.Equal((GameModeType_AbyssReborn, 1), (game.Hub.GetCurrentGameMode(), FloorLadder.Abyss.Floor.Value));
        // The story's flag is cleared on the way.
        Assert.Equal((AbyssRunStates.Running, ""), (Saved.Text(StoreKeys.AbyssRunState), Saved.Text(StoreKeys.AbyssStory)));
    }

    private static void SlayMonster(HeadlessGame game)
    {
        game.WaitUntil(() => game.Monster is not null);
        // A blow as strong as the monster's full health kills it at once.
        game.Monster!.Hit(game.Monster.mMonsterHP);
        // Returns as soon as the change of floor has begun, before the next monster is there.
        game.WaitUntil(() => game.Hub.mStageController.mReloading);
    }

    /// <summary>
    /// Expects a save that stands on the first easy stage, as label, backdrop and monster are
    /// compared with that stage. A caller with another stage in its save cannot use it.
    /// </summary>
    private static void AssertNormalPlay(HeadlessGame game)
    {
        Assert.Equal(GameModeType_Normal, game.Hub.GetCurrentGameMode());
        Assert.True(game.IsPlaying);
        Assert.False(game.Hub.mUITopViewController.mTimerLabel.IsRunning);
        Assert.Equal($"{LO.String(Texts.EasyStage)} 1", game.TextOf("StageLabel"));
        Assert.Equal(GameTables.Stages[1][Columns.MapType], game.Find("Backdrop/Background").Get<Sprite>().PictureName);
        // A monster has to come by itself within three seconds, which shows that the normal stage
        // is running again and not just displayed.
        game.WaitUntil(() => game.Monster is not null, seconds: 3);
        Assert.Equal(csMonsterBase.MonsterType.MonsterType_Default, game.Monster!.mCurrentMonsterType);
    }
}
