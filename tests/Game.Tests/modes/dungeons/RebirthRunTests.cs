/*
 * Plays the two runs that end in a rebirth, from their entry conditions to the state after the
 * next launch. The abyss collects honour floor by floor and must survive a restart, while the sea
 * god's run also resets the avatar level. Each test adds up the expected honour beside the run,
 * ends it through End, and leaves the final check to AssertRebornForGood. The death menu's hint
 * and a result abandoned by quitting are covered separately.
 */
using System;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Modes.Dungeons;

/// <summary>The two runs that end in a rebirth: the abyss and the sea god's temple.</summary>
public sealed class RebirthRunTests
{
    private const string AbyssResult = "PopupAbyssRebornDungeonReward", SeaResult = "PopupHeavenPoseidonReward";

    /// <summary>
    /// DeathUnanswered leaves the death menu untouched, so the run has to come to its end without
    /// the player.
    /// </summary>
    public enum Ending { Win, Death, DeathUnanswered }

    /// <summary>
    /// Each row falls short by one: stage 499 with enough Zem brings the message, and stage 500
    /// with 49 Zem leaves the button disabled.
    /// </summary>
    [Theory]
    [InlineData(499, 50)]
    [InlineData(500, 49)]
    public void The_abyss_needs_stage_500_and_50_Zem(int stage, int zem)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(stage).Zem(zem));
        game.OpenRebirthPopup();
        game.Click("PopupRecycle/Abyss");

        Assert.Equal(stage < 500, game.Says(LO.String(Texts.AbyssLocked)));
        // The popup with the button may not be open at all, so its presence is asked first and
        // either state counts as a refusal.
        Assert.False(game.Shows("Popups/Pay") && game.IsEnabled("Popups/Pay"));
    }

    [Theory]
    [InlineData(Ending.Win)]
    [InlineData(Ending.Death)]
    [InlineData(Ending.DeathUnanswered)]
    public void An_abyss_run_survives_a_restart_on_floor_12_and_ends_in_a_rebirth(Ending ending)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(500).Zem(60));
        game.OpenRebirthPopup();
        game.Click("PopupRecycle/Abyss");
        game.Click("Popups/Pay");
        game.WaitForScene(SceneNames.Story);
        game.WaitForScene(SceneNames.Battle);
        // The expected honour starts with the reward for a rebirth at stage 500; the loop then
        // adds floors 1 to 11, which leaves the run on floor 12.
        BigInteger honour = RebirthReward.For(500);
        for (int floor = 1; floor < 12; floor++)
        {
            game.Slay();
            honour += GameTables.AbyssFloors[floor].Big(Columns.MonsterReward);
        }

        game.WaitForFight(FloorLadder.Abyss);
        game.Relaunch(TimeSpan.FromMinutes(1));
        game.PassTitle();
        game.WaitForScene(SceneNames.Battle);
        game.WaitForFight(FloorLadder.Abyss);
        game.ClosePopups();
        // Of 60 Zem the entry took 50, and the relaunch did not charge it again. Honour still
        // reads 0 because the floors are paid only when the run ends.
        Assert.Equal(($"{LO.String(Texts.Abyss)} 12", 10, 0), (game.TextOf("StageLabel"), game.Zem, game.Honour));

        if (ending == Ending.Win)
        {
            // Jumps to the last floor instead of playing up to it, so only that floor's reward
            // joins the sum.
            FloorLadder.Abyss.Floor.Value = FloorLadder.Abyss.LastFloor;
            honour += GameTables.AbyssFloors[FloorLadder.Abyss.LastFloor].Big(Columns.MonsterReward);
        }
        End(game, ending);
        game.WaitUntil(() => game.CanClick($"{AbyssResult}/Close"));
        Assert.Equal((honour.ToText(), "1"), (game.TextOf($"{AbyssResult}/Honour"), game.TextOf($"{AbyssResult}/Stat")));
        game.Click($"{AbyssResult}/Close");
        AssertRebornForGood(game, honour);
        // The best floor is 12 for all three endings, as the jump to the last floor does not raise
        // it.
        Assert.Equal(12, Saved.Int(StoreKeys.AbyssBestStage));
    }

    [Theory]
    [InlineData(Ending.Win, true)]
    [InlineData(Ending.Death, true)]
    [InlineData(Ending.DeathUnanswered, true)]
    [InlineData(Ending.Death, false)]
    public void A_run_against_the_sea_god_ends_in_a_super_rebirth(Ending ending, bool winsAFloor)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(600));
        // The avatar is raised above level 1 first; otherwise the reset to 1 checked at the end
        // would prove nothing.
        csGameInfoController.Current.AddExp(5000);
        Assert.True(csGameInfoController.Current.AvatarLevel > 1);
        int floor = FloorLadder.Poseidon.Floor.Value = ending == Ending.Win ? FloorLadder.Poseidon.LastFloor : 1;
        // The booty is the reward of one floor: the last for a win, the first for a death after
        // one kill, and nothing for a death without a kill.
        BigInteger booty = winsAFloor ? GameTables.PoseidonFloors[floor].Big(Columns.MonsterReward) : 0;
        BigInteger rebirthHonour = RebirthReward.For(600);
        game.OpenGate("SeaGod");
        game.Click("Popups/Enter");
        game.Click(Yes);
        game.WaitForFight(FloorLadder.Poseidon);
        if (winsAFloor && ending != Ending.Win)
        {
            game.Slay();
            game.WaitForFight(FloorLadder.Poseidon);
        }

        // The rebirth replaces the running battle, so the old controller is kept here and its end
        // tells that the rebirth has taken place.
        csPlayGameController oldRun = game.Hub;
        End(game, ending);
        // Without a beaten floor there is no result to close, and the rebirth follows the death
        // directly.
        if (winsAFloor)
        {
            game.WaitUntil(() => game.CanClick($"{SeaResult}/Close"));
            Assert.Equal(($"x{booty}", "x1"), (game.TextOf($"{SeaResult}/Honour"), game.TextOf($"{SeaResult}/Memory")));
            // The unanswered case leaves the result open too, so the rebirth has to come by itself
            // within the 20 seconds allowed below.
            if (ending != Ending.DeathUnanswered)
                game.Click($"{SeaResult}/Close");
        }
        game.WaitUntil(() => !oldRun.IsAlive(), seconds: 20);

        Assert.Equal((1, winsAFloor ? 1 : 0), (csGameInfoController.Current.AvatarLevel, Counts.Int(StoreKeys.PiecesOfMemory)));
        AssertRebornForGood(game, booty + rebirthHonour);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the ladder is passed by name and looked up in the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(nameof(FloorLadder.Abyss), Texts.RunEndsInRebirth)]
    [InlineData(nameof(FloorLadder.Poseidon), Texts.RunEndsInSuperRebirth)]
    public void The_death_menu_names_the_rebirth_that_giving_up_brings(string ladderName, string hint)
    {
        FloorLadder ladder = ladderName == nameof(FloorLadder.Abyss) ? FloorLadder.Abyss : FloorLadder.Poseidon;
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(600));
        game.EnterFloor(ladder.Mode, 1);
        game.WaitForFight(ladder);
        game.Fall();
        game.WaitUntil(() => game.CanClick($"{DeathMenu}/Replay"));

        Assert.Equal(LO.String(hint), game.TextOf($"{DeathMenu}/RebirthHint"));
    }

    [Fact]
    public void Quitting_over_the_sea_gods_result_springs_no_rebirth_on_a_later_run()
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(600));
        game.EnterFloor(FloorLadder.Poseidon.Mode, FloorLadder.Poseidon.LastFloor);
        game.Slay();
        game.WaitUntil(() => game.CanClick($"{SeaResult}/Close"));
        // The game is quit while the result is still open, so the rebirth that closing it would
        // bring is pending.
        game.Relaunch(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);

        // A run that brings no rebirth of its own is ended next, so a rebirth popup here could
        // come only from the abandoned one.
        game.EnterFloor(FloorLadder.Training.Mode, 1);
        game.GiveUp();
        game.Wait(1);

        Assert.False(game.Shows(Prefabs.PopupStartRebirth));
        game.AssertNormalPlay();
    }

    /// <summary>
    /// Expects a fight in progress. A win returns right after the blow, and the two deaths part
    /// only once the menu can be clicked.
    /// </summary>
    private static void End(HeadlessGame game, Ending ending)
    {
        if (ending == Ending.Win)
        {
            game.Slay();
            return;
        }
        game.Fall();
        game.WaitUntil(() => game.CanClick($"{DeathMenu}/Replay"));
        if (ending == Ending.Death)
            game.Click($"{DeathMenu}/Replay");
    }

    /// <summary>Neither the run nor its result comes back with the next start.</summary>
    private static void AssertRebornForGood(HeadlessGame game, BigInteger honour)
    {
        game.AssertNormalPlay();
        game.Relaunch(scene: SceneNames.Battle);
        game.AssertNormalPlay();
        Assert.Equal((1, honour), (game.Stage, game.Honour));
    }
}
