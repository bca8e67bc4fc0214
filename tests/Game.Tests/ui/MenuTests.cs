/*
 * Checks the battle menu and some popups reached from the hub: which ways into dungeons are closed
 * and why, what an open way leads to, the choice of difficulty, the banner between stages and the
 * die level info. Choose opens the menu and clicks one entry. Where a test needs a certain state
 * it writes the save before the start, or sets the store or the hub's game mode while the game
 * runs, and then compares the texts and the stored values.
 */
using System;
using Xunit;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Tests.Ui;

public sealed class MenuTests
{
    [Theory]
    [InlineData("Castle", Texts.CastleLocked)]
    [InlineData("Castle", Texts.CastleClearedToday, StoreKeys.RebirthedOnce, StoreKeys.DungeonCleared)]
    [InlineData("Legacy", Texts.LegacyDungeonLocked)]
    [InlineData("Prison", Texts.PrisonLocked, StoreKeys.RebirthedOnce)]
    [InlineData("Training", Texts.TrainingLocked)]
    [InlineData("Training", Texts.TrainingClearedToday, StoreKeys.RebirthedOnce, StoreKeys.TrainingCleared)]
    [InlineData("SeaGod", Texts.SeaGodLocked)]
    public void A_closed_way_says_why_over_the_menu(string way, string reason, params string[] flags)
    {
        // The stage is set inside the loop over the flags, so rows without flags keep the default
        // save and only the flagged ones start at stage 599.
        using var game = HeadlessGame.InBattle(save => Array.ForEach(flags, flag => save.Stage(599).Flag(flag)));
        Choose(game, way);
        Assert.Equal(LO.String(reason), game.TextOf("PopupDefaultMessage/Message"));
        // This closes the message only; the menu beneath must still be there.
        game.Escape();
        Assert.True(game.Shows("PopupMenu"));
    }

    [Fact]
    public void Every_open_way_replaces_the_menu_with_its_entry()
    {
        using var game = HeadlessGame.InBattle(save =>
            save.Stage(600).Flag(StoreKeys.RebirthedOnce).Text(StoreKeys.AbyssBestStage, "3"));
        game.Hub.SetIsPlayingGame(false);
        (string Way, string Entry)[] ways =
        [
            ("Wanted", "PopupGetBossSoldier"), ("Castle", "PopupStartDungeon"), ("Legacy", "PopupStartLegacyDungeon"),
            ("Training", "PopupStartTrainingDungeon"), ("Dragon", "PopupStartDragonDungeon"),
            ("Prison", "PopupStartPrisonDungeon"), ("SeaGod", "PopupSelectGodDungeon"),
        ];
        foreach (var (way, entry) in ways)
        {
            Choose(game, way);
            Assert.True(game.Shows(entry), entry);
            game.Escape();
            // One Escape must leave nothing open, which shows that the entry replaced the menu
            // instead of lying over it.
            Assert.False(game.Hub.mPopupController.IsShowingPopup(), entry);
        }
    }

    [Theory]
    [InlineData(GameModeType_BossMode, "Dragon", Texts.BusyWithWanted)]
    [InlineData(GameModeType_LegacyDungeon, "Castle", Texts.BusyInLegacyDungeon)]
    public void A_fight_under_way_refuses_another(csPlayGameController.GameModeType mode, string way, string reason)
    {
        using var game = HeadlessGame.InBattle(save => save.Flag(StoreKeys.RebirthedOnce));
        game.Click("TopRight/Menu");
        // The mode is set by hand, without starting a fight, and only after the menu is open.
        game.Hub.mCurrentGameMode = mode;
        game.Click($"PopupMenu/{way}");
        Assert.Equal(LO.String(reason), game.TextOf("PopupDefaultMessage/Message"));
    }

    [Theory]
    [InlineData("Hard", false, Difficulties.Hard, true)]
    [InlineData("Easy", false, Difficulties.Easy, false)]
    [InlineData("Normal", true, Difficulties.Normal, false)]
    public void Only_a_new_difficulty_in_normal_play_restarts_the_stage(string choice, bool isAtSea, string stored, bool restarts)
    {
        using var game = HeadlessGame.InBattle(save => save.Text(StoreKeys.Difficulty, ""));
        if (isAtSea)
            game.Hub.StartHeavenPoseidonDungeon();
        // The waiting gold serves as a marker: restarting the stage clears it, so 0 afterwards
        // means a restart and 50 means none.
        new PreparedSave().Count(StoreKeys.WaitingGold, 50);
        Choose(game, "Difficulty");
        game.Click($"PopupLevelMenu/{choice}");
        // The choice is stored in each case, but of the three rows only Hard in normal play
        // restarts the stage.
        Assert.Equal((stored, restarts), (Saved.Text(StoreKeys.Difficulty), Counts.Get(StoreKeys.WaitingGold) == 0));
        Assert.False(game.Hub.mPopupController.IsShowingPopup());
    }

    [Fact]
    public void The_banner_pays_the_waiting_gold_once()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(12).Gold(200).Count(StoreKeys.WaitingGold, 1500));
        game.Hub.mPopupController.ShowNextStageEffect();
        // The banner names the previous, current and next stage, then the waiting gold: 1500 reads
        // 1.5A.
        Assert.Equal(["11", "12", "13", "Cleared!", "Gold earned", "1.5A"], game.TextsIn("PopupNextStageAction"));
        game.Hub.mPopupController.ShowNextStageEffect();
        // 200 and 1500 make 1700, or 1.7A. Paying again on the second call would have given 3.2A.
        Assert.Equal("1.7A", game.TextOf("Header/Gold"));
        game.WaitUntil(() => !game.Shows("PopupNextStageAction"), seconds: 3);
    }

    /// <summary>
    /// The next floor is the current one plus one, or "--" on the last. Each dungeon has its own
    /// end: floor 60 is the last in one, while the prison goes on to 100.
    /// </summary>
    [Theory]
    [InlineData(GameModeType_DefaultDungeon, StoreKeys.DungeonStage, 30, "31")]
    [InlineData(GameModeType_DefaultDungeon, StoreKeys.DungeonStage, 60, "--")]
    [InlineData(GameModeType_PrisonDungen, StoreKeys.PrisonStage, 60, "61")]
    [InlineData(GameModeType_PrisonDungen, StoreKeys.PrisonStage, 100, "--")]
    public void In_a_dungeon_it_pays_nothing_and_ends_on_the_last_floor(
        csPlayGameController.GameModeType mode, string key, int floor, string next)
    {
        using var game = HeadlessGame.InBattle(save => save.Count(StoreKeys.WaitingGold, 50));
        Saved.SetStage(key, floor);
        game.Hub.mCurrentGameMode = mode;
        game.Hub.mPopupController.ShowNextStageEffect();
        // The waiting gold is still 50, so the banner has paid nothing.
        Assert.Equal((next, 50), (game.TextOf("PopupNextStageAction/Next"), Counts.Get(StoreKeys.WaitingGold)));
    }

    [Fact]
    public void The_die_level_info_counts_towards_the_next_level_until_the_last()
    {
        using var game = HeadlessGame.InBattle();
        Table table = GameTables.DieLevels;
        Assert.Equal(("Lv 0", "0%", $"1/{table[1][Columns.Count]}"), ShownAt(0));
        // Protection comes from the row of the current level, but the bar's goal from the row
        // after it, so level 5 reads its count from row 6.
        Assert.Equal(("Lv 5/99", $"+{table[5][Columns.Value]}%", $"1/{table[6][Columns.Count]}"), ShownAt(5));
        // A stored level of 120 is shown as 99, the last, and the bar says MAX because no goal is
        // left.
        Assert.Equal(("Lv 99", $"+{table[99][Columns.Value]}%", "MAX"), ShownAt(120));

        (string, string, string) ShownAt(int level)
        {
            // The experience is held at 1, which is the first figure of the bar.
            new PreparedSave().Count(StoreKeys.DieLevel, level).Count(StoreKeys.DieExp, 1);
            game.Hub.mPopupController.ShowPopupDieLevelInfo();
            return (game.TextOf("Popups/Level"), game.TextOf("Popups/Protection"), game.TextOf("Popups/Bar"));
        }
    }

    private static void Choose(HeadlessGame game, string way)
    {
        game.Click("TopRight/Menu");
        game.Click($"PopupMenu/{way}");
    }
}
