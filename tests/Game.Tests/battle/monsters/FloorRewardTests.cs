/*
 * Tests what a kill pays outside the ordinary stages: dungeon floors, dragons, legacies, the abyss
 * and wanted soldiers. Enter starts a battle on a given floor with a hero that blows cannot bring
 * down, and KillNext then finishes the monster. The tests compare the counters and save entries
 * with the reward tables, so changed table values do not break them, but a reward booked under
 * another key does.
 */
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Tests.Battle.Monsters;

public sealed class FloorRewardTests : FightTest
{
    /// <summary>
    /// Starts one floor below the last. The first kill must book its reward without marking the
    /// dungeon as cleared; the second sets the mark, and the booked total is the sum of both
    /// floors. The run then has one second to return to normal mode.
    /// </summary>
    [Theory]
    [InlineData(GameModeType_DefaultDungeon, 60, Columns.RewardFood, StoreKeys.DungeonWaitingFood, StoreKeys.DungeonCleared)]
    [InlineData(GameModeType_PrisonDungen, 100, Columns.RewardFood, StoreKeys.PrisonWaitingFood, StoreKeys.PrisonCleared)]
    [InlineData(
        GameModeType_LegacyDungeon, 200, Columns.MonsterReward, StoreKeys.LegacyDungeonFood, StoreKeys.LegacyDungeonCleared)]
    [InlineData(GameModeType_TrainingDungeon, 1000, Columns.MonsterReward, StoreKeys.TrainingGold, StoreKeys.TrainingCleared)]
    [InlineData(
        GameModeType_HeavenPoseidonDungeon, 200, Columns.MonsterReward, StoreKeys.PoseidonFood, StoreKeys.PoseidonCleared)]
    public void Each_floor_books_its_reward_and_the_last_one_ends_the_run(
        GameModeType mode, int lastFloor, string column, string bookedUnder, string cleared)
    {
        Table floors = csTableManager.GetInstance().GetTableInfo(FloorLadder.Of(mode)!.Table);
        Enter(mode, lastFloor - 1);
        KillNext();
        Assert.False(Saved.Flag(cleared));
        KillNext();
        Assert.True(Saved.Flag(cleared));
        Assert.Equal(floors[lastFloor - 1].Big(column) + floors[lastFloor].Big(column), Counts.Get(bookedUnder));
        Game.WaitUntil(() => Game.Hub.GetCurrentGameMode() == GameModeType_Normal, seconds: 1);
    }

    /// <summary>
    /// Level 500 is the highest, so it stays at 500 where 37 goes on to 38.
    /// </summary>
    [Theory]
    [InlineData(37, 38)]
    [InlineData(500, 500)]
    public void A_slain_dragon_pays_and_the_next_is_a_level_higher_and_unhurt(int level, int nextLevel)
    {
        Enter(GameModeType_DragonDungeon, level);
        // The scratch gives the dragon a wound to remember, so that the later check for
        // DragonHpRemaining proves that the kill cleared it.
        NextMonster().Hit(1);
        BigInteger zem = Game.Zem;
        KillNext();
        Assert.Equal(GameTables.DragonFloors[level].Big(Columns.MonsterReward), Game.Zem - zem);
        Assert.Equal(GameTables.DragonFloors[level].Big(Columns.EggCount), Counts.Get(StoreKeys.DragonEggs));
        Assert.Equal((nextLevel, false), (Saved.Int(StoreKeys.DragonLevel), Saved.Has(StoreKeys.DragonHpRemaining)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void Two_paid_resets_make_the_legacy_of_floor_100_certain(int resets, int legacies)
    {
        Enter(GameModeType_LegacyDungeon, 100);
        Counts.Set(StoreKeys.LegacyDungeonResetsToday, resets);
        // A roll this high misses the ordinary chance, so a legacy can only come from the
        // guarantee that two resets give.
        RollsAt(99.9);
        int before = Levels();
        KillNext();
        Assert.Equal(legacies, Levels() - before);

        // Adds up the levels of all legacies, so the test need not know which one was granted.
        static int Levels() => GameTables.Legacies.Rows.Sum(legacy => Saved.Level(legacy.Key));
    }

    [Fact]
    public void The_last_floor_of_the_abyss_ends_in_a_rebirth()
    {
        Enter(GameModeType_AbyssReborn, 400);
        KillNext();
        Assert.True(Game.Shows(Prefabs.PopupStartRebirth));
        // Until the rebirth takes effect, a kill leaves the run to be taken up again on its last floor.
        Assert.Equal((0, AbyssRunStates.Running), ((int)Counts.Get(StoreKeys.AbyssFood), Saved.Text(StoreKeys.AbyssRunState)));

        // Worked out before the wait, while the stage reached is still the one that the rebirth
        // pays for.
        BigInteger stageReward = RebirthReward.For(StoredRung.Stage.Value);
        // The rebirth takes effect at the peak of its animation. Only then are the floor's reward
        // and the stage's reward booked together and the run's state emptied.
        Game.Wait(csPopupRebirthEffect.PeakTime);
        Assert.Equal(GameTables.AbyssFloors[400].Big(Columns.MonsterReward) + stageReward, Counts.Get(StoreKeys.AbyssFood));
        Assert.Equal(("", RecycleModes.Abyss), (Saved.Text(StoreKeys.AbyssRunState), Saved.Text(StoreKeys.RecycleMode)));
    }

    /// <summary>
    /// Calls up the wanted soldier directly from stage 7. Honour starts at 0, so the 100 comes from
    /// this one kill, and the next monster must be an ordinary one on the same stage.
    /// </summary>
    [Fact]
    public void A_beaten_wanted_soldier_is_counted_and_the_same_stage_resumes()
    {
        string soldier = GameTables.WantedSoldiers.Rows[0].Key;
        Begin(save => save.Stage(7).Honour(0));
        Game.Hub.StartGetSoldierMosnterMode(soldier);
        Assert.Equal(soldier, KillNext().mMonsterNameKey);
        Assert.Equal((1, 100), (Counts.Int(StoreKeys.BossKills(soldier)), (int)Game.Honour));
        Assert.Equal((csMonsterBase.MonsterType.MonsterType_Default, 7), (NextMonster().mCurrentMonsterType, Game.Stage));
    }

    private void Enter(GameModeType mode, int floor)
    {
        Begin(save => save.Zem(100));
        Game.EnterFloor(mode, floor);
        // Defence is taken off each blow, so a value this huge keeps the hero alive through any
        // floor.
        Hero.mDeffence = BigInteger.Pow(10, 400);
    }
}
