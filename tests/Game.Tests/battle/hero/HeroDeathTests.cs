/*
 * Tests what follows the hero's death: paying to continue, waiting it out, and leaving a dungeon.
 * A death comes from the monster's blows or from calling PlayerIsDie directly; the tests then wait
 * for the game to settle and compare stage, mode, hit points and waiting gold.
 */
using Xunit;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Tests.Battle.Hero;

public sealed class HeroDeathTests : FightTest
{
    [Fact]
    public void Continuing_costs_three_zem_and_waiting_out_the_next_death_goes_back_to_stage_31()
    {
        Begin(save => save.Stage(37).Zem(5));
        // The kill earns waiting gold, which must survive the paid continue and be lost in the
        // retreat.
        KillNext();
        Game.WaitUntil(() => Game.CanClick("PopupPlayerDieMenu/Continue"));
        Game.Click("PopupPlayerDieMenu/Continue");
        Assert.Equal((2, Hero.mMaxHP), ((int)Game.Zem, Hero.mCurrentHP));
        Assert.NotEqual("0", Game.TextOf("WaitingGold"));

        // Nobody defends the hero after the continue, so the monster brings about the second death
        // itself.
        Game.WaitUntil(() => Hero.IsDying);
        Game.Wait(14);
        NextMonster();
        Assert.Equal((31, "0", Hero.mMaxHP), (Game.Stage, Game.TextOf("WaitingGold"), Hero.mCurrentHP));
    }

    /// <summary>
    /// Stages go in tens, here 31 to 40, so both 40 and 31 lead to 31. The second PlayerIsDie must
    /// not open a second popup.
    /// </summary>
    [Theory]
    [InlineData(40, 31)]
    [InlineData(31, 31)]
    public void A_hero_dies_once_and_retreats_to_the_first_stage_of_its_ten(int stage, int expected)
    {
        Begin(save => save.Stage(stage));
        Hero.PlayerIsDie();
        Hero.PlayerIsDie();
        Assert.Single(Game.FindAll(Prefabs.PopupPlayerDieMenu));
        Game.WaitUntil(() => !Hero.IsDying);
        Assert.Equal(expected, Game.Stage);
    }

    /// <summary>
    /// Only the last two modes show the death popup first; all of them end in normal mode.
    /// </summary>
    [Theory]
    [InlineData(GameModeType_DefaultDungeon, false)]
    [InlineData(GameModeType_PrisonDungen, false)]
    [InlineData(GameModeType_LegacyDungeon, false)]
    [InlineData(GameModeType_TrainingDungeon, false)]
    [InlineData(GameModeType_DragonDungeon, false)]
    [InlineData(GameModeType_AbyssReborn, true)]
    [InlineData(GameModeType_HeavenPoseidonDungeon, true)]
    public void A_death_in_a_dungeon_leads_back_to_the_ladder(GameModeType mode, bool asksFirst)
    {
        Begin(save => save.Zem(100));
        Game.EnterFloor(mode, 1);
        NextMonster();
        Hero.PlayerIsDie();
        Assert.Equal(asksFirst, Game.Shows(Prefabs.PopupPlayerDieMenu));
        // Both conditions are needed: play must be running again and an ordinary monster must have
        // replaced the dungeon's.
        Game.WaitUntil(() => Game.IsPlaying
            && Game.Monster?.mCurrentMonsterType == csMonsterBase.MonsterType.MonsterType_Default);
        Assert.Equal((GameModeType_Normal, false), (Game.Hub.GetCurrentGameMode(), Hero.IsDying));
    }
}
