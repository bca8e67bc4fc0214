/*
 * Plays fights against the dragon from the lair popup to the result popup and back, and checks
 * what each ending pays, saves and shows. InLair prepares the level, tickets and Zem and opens the
 * gate; a test then enters by ticket or by payment and ends the run by a kill, a death, a
 * surrender or a restart. The dragon's remaining health is kept in the save as text between
 * fights, so several tests read or plant that value and compare it with what the lair displays.
 */
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Modes.Dragon;

public sealed class DragonFightTests
{
    private const string Result = "PopupDragonDungeonReward";

    /// <summary>
    /// The last row is the top of the ladder: beating level 499 leads to 500, while beating 500
    /// leaves the lair at 500.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "0 / 24500")]
    [InlineData(499, 500, "0 / 743.0D")]
    [InlineData(500, 500, "0 / 747.0D")]
    public void A_kill_reports_what_it_paid_and_closes_the_lair_for_the_day(int level, int nextLevel, string health)
    {
        // The 50 Zem are spent on entry, so the purse after the kill holds the reward alone and
        // can be compared directly with the table row.
        using var game = InLair(level, tickets: 0, zem: 50);
        TableRow row = GameTables.DragonFloors[level];
        game.Click("Fight/Pay");
        game.WaitForFight(FloorLadder.Dragon);

        game.Slay();
        game.WaitUntil(() => game.CanClick($"{Result}/Close"), seconds: 5);
        Assert.Equal(health, game.TextOf($"{Result}/Health"));
        Assert.Equal($"x{game.Zem}", game.TextOf($"{Result}/Zem"));
        Assert.Equal($"x{row[Columns.EggCount]}", game.TextOf($"{Result}/Eggs"));
        game.Click($"{Result}/Close");

        game.AssertNormalPlay();
        Assert.Equal((row.Big(Columns.MonsterReward), row.Big(Columns.EggCount)), (game.Zem, Counts.Get(StoreKeys.DragonEggs)));
        game.OpenGate("Dragon");
        Assert.StartsWith($"LV {nextLevel} ", game.TextOf("Popups/Level"));
        // The kill closes the lair even to a player who could pay again, so the button now only
        // answers that the dragon comes tomorrow.
        game.Click("Fight/Wait");
        Assert.True(game.Says(LO.String(Texts.DragonComesTomorrow)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_fight_pays_nothing_but_leaves_its_wounds(bool givesUp)
    {
        using var game = InLair(level: 40, tickets: 3, zem: 0);
        game.Click("Fight/Ticket");
        game.WaitForFight(FloorLadder.Dragon);
        BigInteger full = game.Monster!.mMonsterHP;
        // Half the health is taken in one known blow, which leaves the fight far from won and
        // gives the saved wounds a predictable size.
        game.Monster.Hit(full / 2);
        Assert.EndsWith($" / {full.ToShort()}", game.TextOf("BossGauge/Health"));

        if (givesUp)
            game.GiveUp();
        else
            game.Fall();
        game.WaitUntil(() => game.CanClick($"{Result}/Close"), seconds: 5);
        BigInteger left = Saved.Text(StoreKeys.DragonHpRemaining).ToBig();
        // The upper bound allows for integer division: of 7 health a blow of 7 / 2 = 3 leaves 4,
        // which is 7 - 3. The lower bound leaves room for blows that the hero lands before the run
        // ends.
        Assert.InRange(left, full / 3, full - full / 2);
        Assert.Equal(("x0", "x0"), (game.TextOf($"{Result}/Zem"), game.TextOf($"{Result}/Eggs")));
        game.Click($"{Result}/Close");

        game.AssertNormalPlay();
        game.OpenGate("Dragon");
        Assert.Equal($"{left.ToShort()} / {full.ToShort()}", game.TextOf("Popups/Health"));
        // One of the three tickets stays spent although the fight was lost.
        Assert.True(game.Says("2/3") && game.Zem == 0);
    }

    [Fact]
    public void A_fight_that_a_kill_cut_short_shows_no_result_after_the_next_run()
    {
        using var game = InLair(level: 20, tickets: 3, zem: 0);
        game.Click("Fight/Ticket");
        game.WaitForFight(FloorLadder.Dragon);
        // The restart comes in the middle of the fight, so the run never reaches its own ending
        // and anything it left in the save is carried into the next one.
        game.Restart(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);

        game.OpenGate("Castle");
        game.Click("Popups/Ticket");
        game.WaitForFight(FloorLadder.Castle);
        game.Fall();
        game.WaitUntil(() => game.Hub.mCurrentGameMode == GameModeType_Normal && game.IsPlaying, seconds: 10);
        // One more second gives a leftover dragon result time to open before its absence is
        // checked.
        game.Wait(1);

        Assert.False(game.Shows(Result));
    }

    [Fact]
    public void Wounds_that_do_not_read_as_a_number_leave_the_dragon_whole()
    {
        // As an odd backup from the server may hold them.
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Text(StoreKeys.DragonLevel, "40")
            .Count(StoreKeys.DragonTicket, 3).Text(StoreKeys.DragonHpRemaining, "lots"));
        string full = GameTables.DragonFloors[40].Big(Columns.MonsterHp).ToShort();
        game.OpenGate("Dragon");
        Assert.Equal($"{full} / {full}", game.TextOf("Popups/Health"));

        game.Click("Fight/Ticket");
        game.WaitForFight(FloorLadder.Dragon);
        // The fight reads the saved wounds as well as the popup does, so the fallback to full
        // health is checked in both.
        Assert.Equal(game.Monster!.mMonsterHP, game.Monster.mCurrentMonsterHP);
    }

    /// <summary>
    /// Each refused row misses one condition only: level 9 has Zem to spare, and level 10 with 99
    /// Zem is one short.
    /// </summary>
    [Theory]
    [InlineData(9, 500, false)]
    [InlineData(10, 99, false)]
    [InlineData(10, 100, true)]
    public void From_level_10_a_hundred_Zem_bring_back_the_first_dragon(int level, int zem, bool isOffered)
    {
        using var game = InLair(level, tickets: 0, zem);
        // With 5 health saved, the 24500 / 24500 shown afterwards can come only from the reset,
        // which also returns to the first level and refills the tickets from 0 to 3.
        Saved.Set(StoreKeys.DragonHpRemaining, "5");
        Assert.Equal(isOffered, game.IsEnabled("Fight/Reset"));
        if (!isOffered)
            return;

        game.Click("Fight/Reset");
        game.Click(Yes);

        Assert.Equal(("0", "24500 / 24500"), (game.TextOf("Header/Zem"), game.TextOf("Popups/Health")));
        Assert.True(game.Says("3/3"));
    }

    /// <summary>
    /// Sets the save before the gate opens, so the popup is built from these values. The caller
    /// owns the returned game and has to dispose of it.
    /// </summary>
    private static HeadlessGame InLair(int level, int tickets, int zem)
    {
        var game = HeadlessGame.InBattle(save =>
            save.Unlocked().Text(StoreKeys.DragonLevel, level.ToText()).Count(StoreKeys.DragonTicket, tickets).Zem(zem));
        game.OpenGate("Dragon");
        return game;
    }
}
