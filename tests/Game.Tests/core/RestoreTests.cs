/*
 * Checks that a server backup replaces the save as a whole and is on disk at once, and that a bad
 * reply changes nothing. The constructor gives each test a save with 5 Zem and a battle scene that
 * counts its own starts. ApplyRestoreReply or the confirming tag does the work; CutPower then
 * drops what was only in memory, so the asserts after it see the file.
 */
using System.IO;
using System.Net;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

public class RestoreTests : CoreTest
{
    private int battlesStarted;

    public RestoreTests()
    {
        UseBattleScene(() => Counts.Set("battles", ++battlesStarted));
        new PreparedSave().Zem(5);
    }

    private static csDataReadWriteManager Store => csDataReadWriteManager.GetInstance();

    [Fact]
    public void A_backup_is_written_at_once_and_the_scene_being_left_adds_nothing_to_it()
    {
        new PreparedSave().Zem(900);
        string backup = WebUtility.UrlEncode(Store.ReadSaveFile()!);
        // Replaces the 900, which can then come back only from the backup.
        new PreparedSave().Zem(1);
        new SceneObject("Quests").Add<LastWords>().Say = () => Saved.Set(StoreKeys.RunningQuests, "stale");

        Store.ApplyRestoreReply(
            $$"""{"success":"true","info":0,"detail":"{{backup}}"}""", () => Saved.Set(StoreKeys.LastLoadTime, "now"));
        // Two keys are on disk before any frame has passed: the backup's Zem and the load time
        // that the callback sets.
        Assert.Equal(2, SaveJson.Parse(File.ReadAllText(SavePath)).Count);
        new PreparedSave().Zem(Counts.Get(StoreKeys.Zem) + 7);
        CutPower();

        Assert.Equal(900, Counts.Get(StoreKeys.Zem));
        Assert.Equal("now", Saved.Text(StoreKeys.LastLoadTime));
        Assert.False(Saved.Has(StoreKeys.RunningQuests));
        Assert.Equal(1, Counts.Get("battles"));
    }

    /// <summary>
    /// "%7B%7D" decodes to {} but comes without an info field, and "%7B%22cut" decodes to JSON that
    /// breaks off. Only the last reply reloads the battle, and it too must keep the 5 Zem.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("[]", 0)]
    [InlineData("""{"success":"false","info":1,"detail":"null"}""", 0)]
    [InlineData("""{"success":"true","detail":"%7B%7D"}""", 0)]
    [InlineData("""{"success":"true","info":0}""", 0)]
    [InlineData("""{"success":"true","info":0,"detail":"%7B%22cut"}""", 0)]
    [InlineData("""{"success":"\"true\"","info":"1","detail":"null"}""", 1)]
    public void A_reply_without_a_sound_backup_leaves_the_save_alone(string reply, int reloads)
    {
        Store.ApplyRestoreReply(reply, () => Assert.Fail("Nothing was restored."));
        Game.Step();

        Assert.Equal(5, Counts.Get(StoreKeys.Zem));
        Assert.Equal(reloads, battlesStarted);
    }

    [Fact]
    public void Confirming_with_no_backup_waiting_does_not_blank_the_save()
    {
        Store.Listener(Tags.ApplyServerSave);
        CutPower();

        Assert.Equal(5, Counts.Get(StoreKeys.Zem));
    }
}
