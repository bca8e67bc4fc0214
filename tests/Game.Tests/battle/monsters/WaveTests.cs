/*
 * Plays stage battles through the headless game and checks wave order, gold, essence, boss damage
 * and the pause switch. A test prepares a save with Begin, moves the fight on with NextMonster,
 * KillNext or ReachBoss from the base class, and then reads the monster, the factory or the stored
 * counts. Expected figures for stage 37 come from its table row, so they follow a change in the
 * table. RollsAt pins the random roll where an outcome depends on chance.
 */
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;

namespace Zelvorn.Game.Tests.Battle.Monsters;

public sealed class WaveTests : FightTest
{
    private static TableRow Row => GameTables.Stages[37];

    [Theory]
    [InlineData(Difficulties.Easy, 1)]
    [InlineData(Difficulties.Normal, 2)]
    [InlineData(Difficulties.Hard, 4)]
    public void Four_waves_leave_waiting_gold_and_the_boss_raises_the_stage_once_it_has_fallen(string difficulty, int factor)
    {
        Begin(save => save.Stage(37).Gear(20, 20).Text(StoreKeys.Difficulty, difficulty));
        // The stage row holds one monster count per wave. Their sum is the number of ordinary
        // kills that must come before the boss.
        int monsters = Enumerable.Range(1, 4).Sum(wave => Row.Int(Columns.Wave(wave)));
        Assert.Equal(Row.Big(Columns.MonsterHp) * factor, NextMonster().mMonsterHP);
        for (int i = 0; i < monsters; i++)
            Assert.Equal(MonsterType.MonsterType_Default, KillNext().mCurrentMonsterType);
        // On Hard, a reward of 10 and 12 monsters would leave 10 * 4 * 12 = 480 gold waiting.
        BigInteger waiting = Row.Big(Columns.MonsterReward) * factor * monsters;
        Assert.Equal(waiting.ToShort(), Game.TextOf("WaitingGold"));

        // WaitUntil returns the seconds that passed, so this also pins the boss's entrance to
        // about three seconds after the last ordinary kill.
        Assert.InRange(Game.WaitUntil(() => Factory.mMonsterContainer is not null), 2.95, 3.05);
        csMonsterBase boss = NextMonster();
        // Difficulty multiplies the boss's hit points but not its reward.
        Assert.Equal((Row.Big(Columns.BossHp) * factor, Row.Big(Columns.BossReward)), (boss.mMonsterHP, boss.mMonsterReward));
        Assert.False(Game.Says(boss.mMonsterNameKey));
        Assert.True(Game.Says(MonsterNames.Translated(boss.mMonsterNameKey)));

        KillNext();
        Game.Wait(0.5);
        // Half a second after the killing blow the stage is still 37 and the boss's reward has not
        // joined the waiting gold. The stage moves on within the next two seconds.
        Assert.Equal((37, waiting), (Game.Stage, Counts.Get(StoreKeys.WaitingGold)));
        Assert.True(Game.Hub.mStageController.mReloading, "No dungeon may be entered while the boss falls.");
        Game.WaitUntil(() => Game.Stage == 38, seconds: 2);
        Assert.Equal(MonsterType.MonsterType_Default, NextMonster().mCurrentMonsterType);
    }

    [Fact]
    public void A_strong_monster_is_ten_times_as_tough_and_pays_four_times_the_gold()
    {
        RollsAt(0.4);
        Begin(save => save.Stage(37));
        csMonsterBase strong = KillNext();
        Assert.Equal(Row.Big(Columns.MonsterHp) * 10, strong.mMonsterHP);
        // Multiplying before dividing keeps the whole-number result exact: 15 gives 15 * 180 / 100
        // = 27.
        Assert.Equal(Row.Big(Columns.MonsterAttPower) * 180 / 100, strong.mAttackDamage);
        Assert.Equal(Row.Big(Columns.MonsterReward) * 4, Counts.Get(StoreKeys.WaitingGold));
    }

    [Fact]
    public void The_gold_pet_and_the_gold_buff_both_raise_a_kills_gold()
    {
        Begin(save => save.Stage(37).Text(StoreKeys.SelectedPet, ItemKeys.GoldPet));
        Game.Hub.mTeamPosController.EnableBuff(PartyBuffs.DoubleGold);
        KillNext();
        BigInteger percent = 100 + GameTables.Pets[ItemKeys.GoldPet].Big(Columns.Value);
        // The pet's percentage is applied and rounded down before the buff doubles it. With a
        // reward of 15 and a pet value of 50, 15 * 150 / 100 is 22 and the result 44, where
        // doubling first would give 45.
        Assert.Equal(Row.Big(Columns.MonsterReward) * percent / 100 * 2, Counts.Get(StoreKeys.WaitingGold));
    }

    [Theory]
    [InlineData(499, 0, 0)]
    [InlineData(500, 1499, 1500)]
    [InlineData(500, 1500, 1500)]
    public void Essence_drops_from_stage_500_until_the_player_holds_1500(int stage, int held, int expected)
    {
        // The roll is held low enough for a drop in all three cases, so only the stage and the
        // amount held decide: 1499 gains one piece, 1500 gains none.
        RollsAt(2);
        Begin(save => save.Stage(stage).Count(StoreKeys.Essence, held));
        KillNext();
        Assert.Equal(expected, Counts.Int(StoreKeys.Essence));
    }

    [Fact]
    public void Only_the_heros_hits_get_the_boss_bonus_and_the_double_hit()
    {
        Begin(save => save.Stage(50).Gear(20, 20).Level(ItemKeys.Legacy(18), 1).Level(ItemKeys.Legacy(42), 1));
        csMonsterBase boss = ReachBoss();
        // Confirms the premise that the stage 50 boss is a giant before the bonus is measured on
        // it.
        Assert.Contains(boss.mMonsterNameKey, MonsterNames.Giants);
        int bonus = GameTables.Legacies[ItemKeys.Legacy(18)].Int(Columns.Value);
        // A base hit of 100 makes the percentage readable as damage: a bonus of 20 gives 120, and
        // 240 once the low roll brings the double hit.
        Assert.Equal(100 + bonus, Taken(isHero: true));
        RollsAt(0.1);
        Assert.Equal((100 + bonus) * 2, Taken(isHero: true));
        Assert.Equal(100, Taken(isHero: false));

        int Taken(bool isHero)
        {
            // Reading the hit points before each hit lets the three calls share one boss whose
            // health keeps falling.
            BigInteger before = boss.mCurrentMonsterHP;
            Factory.HitToMonster(100, false, Prefabs.DefaultAttackEffectBase, false, isHero);
            return (int)(before - boss.mCurrentMonsterHP);
        }
    }

    [Fact]
    public void The_pause_switch_clears_the_field_and_resumes_where_it_stopped()
    {
        Begin();
        ReachBoss();
        // The switch returns the new state: false once spawning is off, true once it is on again.
        Assert.False(Factory.MonsterFactorySwitch());
        Game.Wait(5);
        Assert.Null(Factory.mMonsterContainer);
        Assert.True(Factory.MonsterFactorySwitch());
        // The boss comes back, not the first wave, so progress within the stage survives the
        // pause.
        Assert.Equal(MonsterType.MonsterType_Boss, NextMonster().mCurrentMonsterType);
    }
}
