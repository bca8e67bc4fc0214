/*
 * Exercises scores, achievements and saved games, which are kept in a local database, through the
 * managers the game calls. Data is written first, the game is relaunched on the same data folder,
 * and the platform's screens are then opened to see what was kept. The last test spoils the
 * database under a running game and expects requests to fail quietly.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Local;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

public sealed class GameServiceTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static csGlimboGoogleManager Services => csGlimboGoogleManager.GetInstance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Best_scores_and_achievements_outlive_a_restart_and_are_shown_over_their_popup()
    {
        Services.SummitLeaderBoardScore("leaderboard_3", 120);
        // A lower score sent later must not replace the best one, so the rankings still show 120
        // after the relaunch.
        Services.SummitLeaderBoardScore("leaderboard_3", 80);
        Services.AchievementClear("achievement_2_1");
        game.Relaunch(scene: null);
        game.EnterBattle();
        game.Click("GameServices");

        game.Click("PopupGoogle/Rankings");
        Assert.Contains("120", game.TextsIn("LeaderboardsScreen"));
        game.Escape();
        game.Click("PopupGoogle/Achievements");
        Assert.Contains("1 / 30", game.TextsIn("AchievementsScreen"));
        // Goes from the icon to its parent to reach the text of the same entry. Single fails if
        // that entry holds more than one label.
        Assert.Equal("Reach level 5", game.Find("AchievementsScreen/icon_trophy").Parent!.FindAll<Label>().Single().Text);
        // This screen is closed by its button and the rankings by Escape, which tries both ways.
        // Each must leave the popup below open, as the next step still needs it.
        game.Click("AchievementsScreen/Close");
        game.Escape();

        Assert.False(game.Shows("PopupGoogle"));
    }

    [Fact]
    public void A_saved_game_keeps_what_was_committed_and_can_be_picked()
    {
        csGlimboAccountManager.GetInstance().OpenSnapshot("slot");
        game.Relaunch(scene: null);
        // Opening the same slot again brings its progress to 2. Had the first commit been lost in
        // the relaunch, it would stand at 1.
        csGlimboAccountManager.GetInstance().OpenSnapshot("slot");
        SavedGame? picked = null;

        App.Service<ISavedGames>().ShowScreen("Saved games", choice => picked = choice.Value?.Game);
        game.Wait(0.5);
        game.Click("SavedGamesScreen/Load");

        Assert.Equal(("slot", 2, "My game data"), (picked?.Title, picked?.Progress, Encoding.UTF8.GetString(picked!.Data)));
    }

    [Fact]
    public void A_damaged_database_fails_the_requests_and_not_the_game()
    {
        // Overwrites the database before any request of this test, so the calls below meet the
        // damaged file.
        File.WriteAllText(Path.Combine(game.DataFolder, Database.FileName), new string('x', 4096));
        csGlimboAccountManager.GetInstance().SetUserLoginInfo("G", "someone", "");
        string? reply = null;

        Services.AchievementClear("achievement_1_1");
        Services.ShowAchievementsUI();
        csWebServiceManager.GetInstance().LoadDataFromServer(text => reply = text);
        game.Step();

        Assert.False(game.Shows("AchievementsScreen"));
        // The reply starts as null, so an empty string proves that the callback was made; a
        // request that was dropped would leave null.
        Assert.Equal("", reply);
    }
}
