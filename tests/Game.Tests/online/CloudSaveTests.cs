/*
 * Saves to and loads from the cloud through the settings of a running battle, with a Wiretap that
 * can fail, replace or record the service's answers. Most tests change the save after the backup
 * or supply a backup of their own, and then read which state won. Reopen, Restart and the movable
 * wall clock show what survives leaving the game and how elapsed time is judged.
 */
using System;
using System.Collections.Generic;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Library;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

public sealed class CloudSaveTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly HeadlessGame game;

    public CloudSaveTests() =>
        game = HeadlessGame.InBattle(save => save.Zem(100).Party(1).Flag(StoreKeys.RebirthedOnce), wire.Options);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loading_undoes_what_was_spent_since_saving_also_after_a_power_cut()
    {
        game.UseCloud("CloudSave");
        Assert.Contains(LO.String(Texts.CloudSaved), game.ReadMessage());
        // Chaining on a new PreparedSave here changes the save of the running game. The 40 checked
        // after reopening proves that the spending was stored, so the later 100 can only come from
        // the backup.
        new PreparedSave().Zem(game.Zem - 60);
        game.Reopen();
        Assert.Equal(40, game.Zem);

        game.UseCloud("CloudLoad");
        Assert.Equal(100, game.Zem);

        // Restarts straight after the load, so the loaded 100 must already have been stored by
        // then.
        game.Restart(scene: SceneNames.Battle);
        Assert.Equal(100, game.Zem);
        // The key that identifies the player's cloud save must not appear in the log.
        Assert.DoesNotContain(game.Log.Latest, line => line.Message.Contains(csStringUtill.GetUniqueKeyCloud()));
    }

    [Theory]
    [InlineData("refusing")]
    [InlineData("silent")]
    [InlineData("forged")]
    public void A_failed_save_says_so_and_a_failed_load_changes_nothing_and_may_be_tried_again(string failure)
    {
        wire.Fail(failure);

        game.UseCloud("CloudSave");
        Assert.Contains(LO.String(Texts.CloudSaveFailed), game.ReadMessage());
        game.UseCloud("CloudLoad");

        Assert.Equal(100, game.Zem);
        // The choice must come up again at once: a failed load may not start the hour of waiting
        // that a successful one does.
        game.PressInSettings("CloudLoad");
        Assert.True(game.Shows("PopupSelectAction"));
    }

    [Theory]
    [InlineData(3540, false)]
    [InlineData(3600, true)]
    [InlineData(-7200, true)]
    public void After_a_load_the_next_waits_an_hour_unless_the_clock_was_set_back(int secondsLater, bool isOffered)
    {
        // There has to be a backup for the load to succeed and set the time that the wait is
        // counted from.
        Saved.WriteAndBackUp();
        game.UseCloud("CloudLoad");
        game.WaitUntil(() => game.IsPlaying);
        long loadedAt = Saved.Text(StoreKeys.LastLoadTime).ToLong();
        game.Click("Settings");

        // Turn takes a difference, so the target is computed from the stored load time and the
        // present clock. That cancels the seconds used since the load. At 3540 seconds exactly 60
        // of the 3600 remain, hence "1 min 0 s"; at -7200 the clock stands two hours before the
        // load, and waiting is not enforced.
        game.WallClock.Turn(DateTimeOffset.FromUnixTimeSeconds(loadedAt + secondsLater) - Clock.UtcNow);
        game.PressInSettings("CloudLoad");

        Assert.Equal(isOffered, game.Shows("PopupSelectAction"));
        Assert.Equal(!isOffered, game.Says("1 min 0 s"));
    }

    [Fact]
    public void The_time_since_an_old_backup_is_not_paid_as_time_away_again()
    {
        Saved.WriteAndBackUp();
        // The two hours pass after the backup was made, so the loaded save is two hours old.
        // Reopening must not treat that age as time away and offer the reward for it.
        game.PauseFor(TimeSpan.FromHours(2));
        game.Escape();

        game.UseCloud("CloudLoad");
        game.Reopen();

        Assert.False(game.Shows(Prefabs.PopupSoldierQuestReward));
    }

    [Theory]
    [InlineData(StoreKeys.Zem, "Cash_abc")]
    [InlineData(StoreKeys.Zem, "EASY")]
    [InlineData(StoreKeys.Difficulty, "Cash_5")]
    [InlineData("Cha_Team_Type_0001_LEVEL", "LEVEL_x")]
    public void A_backup_with_a_record_that_would_not_read_is_refused_and_the_save_here_kept(string key, string value)
    {
        wire.AnswerRestore(new Dictionary<string, string> { [key] = value });
        // Brings the save here to 40 Zem, a value that neither the start nor the backup has, so
        // the check below recognises it as the save that was kept.
        new PreparedSave().Zem(game.Zem - 60);

        game.UseCloud("CloudLoad");

        Assert.Contains(LO.String(Texts.CloudSaveUnusable), game.ReadMessage());
        Assert.Equal((40, "EASY"), (game.Zem, Saved.Text(StoreKeys.Difficulty)));
        game.ClosePopups();
        game.FightUntil(() => game.Gold > 200);
    }

    [Fact]
    public void A_backup_without_a_difficulty_keeps_its_goods_when_the_game_starts_again()
    {
        // The empty difficulty must be filled in as EASY on the way through the title without the
        // save being started afresh, which the restored goods show. The goods carry the count
        // marker because that is how the save stores such numbers.
        wire.AnswerRestore(new Dictionary<string, string>
        {
            [StoreKeys.Difficulty] = "",
            [StoreKeys.Gold] = Markers.Count + "5000",
            [StoreKeys.Food] = Markers.Count + "700",
            [StoreKeys.QuestLevel(0)] = Markers.Count + "4",
            [StoreKeys.EquipLevel(EquipTypes.Weapon, 1)] = Markers.Count + "5",
        });

        game.UseCloud("CloudLoad");
        game.Restart();
        game.PassTitle();

        Assert.Equal(("EASY", 5000, 700), (Saved.Text(StoreKeys.Difficulty), game.Gold, Counts.Get(StoreKeys.Food)));
        Assert.Equal((4, 5), (Counts.Int(StoreKeys.QuestLevel(0)), Counts.Int(StoreKeys.EquipLevel(EquipTypes.Weapon, 1))));
    }

    [Fact]
    public void Wiping_the_save_empties_the_backup_and_ends_the_game()
    {
        csDataReadWriteManager.GetInstance().ClearPlayerDataALL();
        game.Step();

        // "%7b%7d" is "{}" in URL encoding. The last backup sent must therefore be an empty set of
        // records, and not just a missing one.
        Assert.Contains("\"data\":\"%7b%7d\"", wire.Calls(ServiceProtocol.UserDataBackup)[^1]);
        Assert.True(game.Runtime.HasQuit);
    }
}
