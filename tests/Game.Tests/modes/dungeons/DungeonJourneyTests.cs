/*
 * Runs four dungeons through the same journey: enter from the gate, win one floor, end the run,
 * close the result and return to normal play. The Dungeons table holds what differs between them,
 * and Runs pairs each entry with the endings that apply to it. A Purse states the expected reward
 * and is compared with the player's whole balance. After each journey a dragon run is given up,
 * because anything the first result left unsettled would surface or be paid at that point.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Modes.Dungeons;

/// <summary>From the menu through one won floor and back, by every way that a run can end.</summary>
public sealed class DungeonJourneyTests
{
    public enum Ending { Win, Death, TimeOut, GiveUp }

    /// <summary>
    /// The keys double as gate names. Each reward function is given a floor number and reads the
    /// table only when called, and the Food columns are what the purse counts as Honour.
    /// </summary>
    private static readonly Dictionary<string, Dungeon> Dungeons = new()
    {
        ["Castle"] = new(FloorLadder.Castle, 60, "Ticket", StoreKeys.DungeonTicket, "PopupDungeonReward", floor => new Purse(
            GameTables.DungeonFloors[floor].Big(Columns.RewardFood), GameTables.DungeonFloors[floor].Big(Columns.RewardZem))),
        ["Prison"] = new(FloorLadder.Prison, 100, "Ticket", StoreKeys.PrisonTicket, "PopupPrisonDungeonReward",
            floor => new Purse(GameTables.PrisonFloors[floor].Big(Columns.RewardFood), Memory: 1)),
        ["Legacy"] = new(FloorLadder.Legacy, 200, "Enter", StoreKeys.LegacyDungeonTicket, "PopupLegacyDungeonReward",
            floor => new Purse(GameTables.LegacyFloors[floor].Big(Columns.MonsterReward))),
        ["Training"] = new(FloorLadder.Training, 1000, "Enter", null, "PopupTrainingDungeonReward",
            floor => new Purse(Gold: GameTables.TrainingFloors[floor].Big(Columns.MonsterReward))),
    };

    /// <summary>
    /// The time limit is tried only in the castle and the prison, so the cases number 4 + 4 + 3 + 3
    /// = 14. Only the name of the dungeon is passed on, and the test looks up the rest.
    /// </summary>
    public static IEnumerable<object[]> Runs =>
        from way in Dungeons.Keys
        from ending in Enum.GetValues<Ending>()
        where ending != Ending.TimeOut || way is "Castle" or "Prison"
        select new object[] { way, ending };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_run_ends_in_normal_play_and_pays_its_floor_once(string way, Ending ending)
    {
        Dungeon dungeon = Dungeons[way];
        bool isWon = ending == Ending.Win;
        // A win needs the last floor, since beating it ends the run. The other endings start on
        // 44, beat it, and break off on 45.
        int floor = isWon ? dungeon.LastFloor : 44;
        using var game = HeadlessGame.InBattle(save => save.Unlocked());
        dungeon.Ladder.Floor.Value = floor;
        int tickets = dungeon.Tickets;

        game.OpenGate(way);
        game.Click($"Popups/{dungeon.Button}");
        game.WaitForFight(dungeon.Ladder);
        Assert.Equal($"{LO.String(dungeon.Ladder.Caption)} {floor}", game.TextOf("StageLabel"));
        // The training grounds have no ticket, so their count is 0 before and after; the maximum
        // keeps the expected value from becoming -1.
        Assert.Equal(Math.Max(tickets - 1, 0), dungeon.Tickets);
        WinAFloorAndLeave(game, dungeon.Ladder, ending);

        Purse reward = dungeon.Reward(floor);
        game.WaitUntil(() => game.CanClick($"{dungeon.Result}/Close"), seconds: 5);
        Assert.Contains(reward.Gold > 0 ? reward.Gold.ToShort() : reward.Honour.ToText(), game.TextsIn(dungeon.Result));
        game.Click($"{dungeon.Result}/Close");
        game.AssertNormalPlay();
        // This compares all four currencies, so a payment in the wrong one fails too. It holds
        // only if the run begins with none of them.
        Assert.Equal(reward, Purse.Of(game));
        // After a win on the last floor the ladder stays there, as at 60 in the castle; otherwise
        // the beaten floor counts and 44 becomes 45.
        Assert.Equal(isWon ? floor : floor + 1, dungeon.Ladder.Floor.Value);

        // Whatever the result had left unsettled, the end of the next run would show again.
        EndTheNextRun(game);
        Assert.Equal(reward, Purse.Of(game));
    }

    /// <summary>The training grounds and the legacy dungeon pay as each floor falls; their results only tally what was had.</summary>
    [Theory]
    [InlineData(StoreKeys.TrainingGold)]
    [InlineData(StoreKeys.LegacyDungeonFood)]
    public void The_tally_of_a_run_that_a_kill_cut_short_does_not_show_after_the_next_run(string tally)
    {
        // The planted tally stands for a run that never reached its result. No such run is played,
        // so a result for it could come only from the save.
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Count(tally, 846));
        EndTheNextRun(game);
    }

    /// <summary>Gives up a run against the dragon, closes its result, and sees nothing else shown.</summary>
    private static void EndTheNextRun(HeadlessGame game)
    {
        game.OpenGate("Dragon");
        game.Click("Fight/Ticket");
        game.WaitForFight(FloorLadder.Dragon);
        game.GiveUp();
        game.WaitUntil(() => game.CanClick("PopupDragonDungeonReward/Close"), seconds: 5);
        game.Click("PopupDragonDungeonReward/Close");
        game.AssertNormalPlay();
    }

    private static void WinAFloorAndLeave(HeadlessGame game, FloorLadder ladder, Ending ending)
    {
        game.Slay();
        // The next floor must have begun before the run is broken off, or the ending would fall
        // into the change of floors.
        if (ending != Ending.Win)
            game.WaitForFight(ladder);

        switch (ending)
        {
            case Ending.Death: game.Fall(); break;
            case Ending.GiveUp: game.GiveUp(); break;
            case Ending.TimeOut:
                // Blows heal, so only the countdown can end the run.
                game.Hero.mIsBloodSuckingMode = true;
                // The wait gives up at 91 seconds, just above the accepted range of 85 to 90, so a
                // missing time limit fails here.
                Assert.InRange(game.WaitUntil(() => game.Hub.mCharController.IsDying, seconds: 91), 85, 90);
                break;
        }
    }

    private sealed record Dungeon(
        FloorLadder Ladder, int LastFloor, string Button, string? TicketKey, string Result, Func<int, Purse> Reward)
    {
        /// <summary>
        /// A dungeon without a ticket key reports 0, which lets the test treat all four alike.
        /// </summary>
        public int Tickets => TicketKey is null ? 0 : Counts.Int(TicketKey);
    }

    /// <summary>
    /// Omitted amounts are zero, so a dungeon names only what it pays. Being a record, two purses
    /// are equal when all four amounts are.
    /// </summary>
    private sealed record Purse(
        BigInteger Honour = default, BigInteger Zem = default, BigInteger Memory = default, BigInteger Gold = default)
    {
        public static Purse Of(HeadlessGame game) => new(game.Honour, game.Zem, Counts.Get(StoreKeys.PiecesOfMemory), game.Gold);
    }
}
