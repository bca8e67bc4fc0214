/*
 * Tests the monsters themselves: when they can be hit, how their attacks run, and how doors,
 * dragons and bosses differ. Monsters come from the battle's own spawning or are made through the
 * factory with a table row written in the test. NextMonster waits until one can be fought, while
 * Factory.mMonsterContainer gives it earlier, which is how the tests reach a monster still on its
 * way.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Game.Tests.Battle.Monsters;

public sealed class MonsterTests : FightTest
{
    [Fact]
    public void A_monster_cannot_be_hit_in_flight_or_after_its_death_and_leaves_nothing_behind()
    {
        Begin(save => save.Stage(37));
        // Takes the monster as soon as it exists, before it has arrived, so that the first Hit has
        // to be refused and leave its hit points full.
        Game.WaitUntil(() => Factory.mMonsterContainer is not null);
        var monster = Factory.mMonsterContainer!.Get<csMonsterBase>();
        Assert.False(monster.Hit(1));
        Assert.Equal(monster.mMonsterHP, NextMonster().mCurrentMonsterHP);

        // Twice the hit points are dealt to show that the remainder stops at 0 and does not go
        // below.
        Assert.True(monster.Hit(monster.mMonsterHP * 2));
        Assert.Equal(0, monster.mCurrentMonsterHP);
        Assert.False(monster.Hit(1));
        // The body and its effects need this time to disappear before the scene is checked for
        // leftovers.
        Game.Wait(1.2);
        Assert.True(monster.IsDestroyed);
        Assert.False(Game.Shows(Prefabs.FxShowDust) || Game.Shows(Prefabs.FxCoin1Shot));
    }

    /// <summary>
    /// Hits the monster on each of 60 frames during its attack, and the blow must still land
    /// exactly once. A second attack is then cut short by death after 0.2 seconds, so the hero's
    /// loss stays at that single blow.
    /// </summary>
    [Fact]
    public void A_flurry_of_hits_does_not_stop_a_blow_but_death_does()
    {
        Begin(save => save.Stage(37));
        SetHero(hp: 10_000);
        csMonsterBase monster = NextMonster();
        monster.Attack();
        for (int frame = 0; frame < 60; frame++)
        {
            monster.Hit(1);
            Game.Step();
        }
        Assert.Equal(10_000 - monster.mAttackDamage, Hero.mCurrentHP);

        monster.Attack();
        Game.Wait(0.2);
        KillNext();
        Game.Wait(0.6);
        Assert.Equal(10_000 - monster.mAttackDamage, Hero.mCurrentHP);
    }

    [Fact]
    public void A_slow_stretches_the_attacks_and_wears_off()
    {
        Begin();
        csMonsterBase monster = NextMonster();
        float delay = monster.mAttackDelay;
        // Five seconds at a factor of 2: the delay doubles and the animation runs at half speed,
        // then both return to what they were.
        monster.SetMonsterSlow(5, 2);
        Assert.Equal((true, delay * 2, 0.5f), (monster.mIsSlowed, monster.mAttackDelay, monster.mAnimationController.Speed));
        Game.Wait(5.1);
        Assert.Equal((false, delay, 1f), (monster.mIsSlowed, monster.mAttackDelay, monster.mAnimationController.Speed));
    }

    [Fact]
    public void A_door_resumes_from_saved_hit_points_and_throws_its_count_every_second()
    {
        Begin(save => save.Text(StoreKeys.DungeonSavedHp, "70"));
        SetHero(hp: 10_000);
        Factory.InitDungeonMonster(new Dictionary<string, string>
        {
            [Columns.MonsterHp] = "100",
            [Columns.AttCount] = "3",
            [Columns.AttDamage] = "10",
            [Columns.RewardFood] = "1",
            [Columns.RewardZem] = "1",
        });
        var door = Factory.mMonsterContainer!.Get<csMonsterDoor>();
        // The door starts from the saved 70 instead of its full 100, and the saved value is
        // removed as it is used.
        Assert.Equal((70, false), ((int)door.mCurrentMonsterHP, Saved.Has(StoreKeys.DungeonSavedHp)));
        Game.Wait(3);
        Assert.False(door.Hit(1) || Hero.mCurrentHP < 10_000, "A stopped door neither takes hits nor throws.");

        // The state is set by hand, because a door made directly through the factory stands still
        // until it is in battle.
        door.mCurrentMonsterState = csMonsterBase.MonsterState.MonsterState_Battle;
        Game.Wait(3);
        // Measured only after three seconds of battle, when the throws have found their rhythm.
        // Two seconds of 3 throws at 10 damage make 60.
        BigInteger before = Hero.mCurrentHP;
        Game.Wait(2);
        Assert.Equal(2 * 3 * 10, before - Hero.mCurrentHP);
    }

    [Fact]
    public void The_dragon_keeps_its_wounds_and_shows_them_when_it_returns()
    {
        Begin();
        Dictionary<string, string> info =
            csMonsterFactory.CreateMonsterInfo(MonsterInfo.DefaultType, "99", "25", "1000", "0", "");
        Factory.InitDragonDungeonMonster(info);
        NextMonster().Hit(400);
        Factory.InitDragonDungeonMonster(info);
        // The gauge must show 600 of 1000 as soon as the dragon is created again, so it is read
        // before NextMonster waits for the arrival.
        Assert.Equal(0.6f, Game.Hub.mUITopViewController.mBossHPGuage.Value);
        Assert.Equal(600, NextMonster().mCurrentMonsterHP);

        SetHero(hp: 1000);
        RollsAt(10);
        Game.Monster!.Attack();
        Game.WaitUntil(() => Hero.mCurrentHP < 1000);
        Assert.Equal((993, true), ((int)Hero.mCurrentHP, Game.Shows("Breath")));
    }

    [Fact]
    public void A_door_gauge_reads_the_floor_hit_points_in_digits_and_each_blow_takes_off_what_its_label_says()
    {
        Begin();
        Game.EnterFloor(GameModeType.GameModeType_DefaultDungeon, 1);
        BigInteger full = GameTables.DungeonFloors[1].Big(Columns.MonsterHp);
        NextMonster();
        Assert.Equal($"{full} / {full}", Game.TextOf("BossGauge/Health"));

        BigInteger left = full;
        for (int blow = 0; blow < 3; blow++)
        {
            Game.Tap();
            // Reads the damage back from the newest label, so the gauge is checked against what
            // the player was shown.
            left -= Numbers[^1].ToBig();
            Assert.Equal($"{left} / {full}", Game.TextOf("BossGauge/Health"));
            Game.Wait(0.5);
        }
    }

    [Fact]
    public void Boss_floors_have_their_own_monsters_and_the_abyss_takes_turns()
    {
        Begin();
        Assert.Equal(MonsterNames.LegacyBoss, Factory.GetLegacyDungeonMonster("20"));
        Assert.Contains(Factory.GetLegacyDungeonMonster("15"), MonsterNames.LegacyCaptains);
        Assert.Equal(MonsterNames.SeaGod, Factory.GetHeavenPoseidonDungeonMonster("10"));
        // Floors 6 to 12 are asked for and the last five characters of each name compared. Floor
        // 10 has a boss of its own, and floor 12 begins the sequence of floor 6 again.
        string[] abyss = [.. Enumerable.Range(6, 7).Select(floor => Factory.GetAbyssRebornMonster(floor.ToText())[^5..])];
        Assert.Equal(["00402", "01201", "01401", "01402", "00001", "01403", "00402"], abyss);
    }
}
