/*
 * Plays the whole game on a RefusingFolder, whose Refused scope makes real writes fail until it
 * ends. The first test follows a player who goes on playing: a banner shows, purchases, coupons
 * and cloud loads are put off, and the save catches up afterwards. The second quits during the
 * refusal and retries. Both end by starting the game again, because only what is read back from
 * disk proves that it was kept.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Tests.Online;
using Zelvorn.Local;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Tests.Core.Refusal;

namespace Zelvorn.Game.Tests.Core;

/// <summary>The game on a data folder whose disk refuses the save, as a full, read-only or vanished one does.</summary>
public sealed class RefusingDiskTests
{
    private const string Banner = "UnsavedNotice/Banner";
    private const string QuitQuestion = Prefabs.PopupQuitUnsaved;
    /// <summary>
    /// The tally that the quit test compares before and after the relaunch.
    /// </summary>
    private static readonly string Taps = StoreKeys.MissionCount(1);

    /// <summary>What a try again that fails says stands in the way.</summary>
    private static readonly Dictionary<Refusal, string> Advice = new()
    {
        [Full] = Texts.StillUnsavedDiskFull,
        [ReadOnly] = Texts.StillUnsavedReadOnly,
        [Gone] = Texts.StillUnsavedFolderGone,
    };

    /// <summary>The seconds between tries, and one more for the frames around them.</summary>
    private const double CatchUpSeconds = 4;

    [Theory]
    [RefusedBy(Full)]
    [RefusedBy(ReadOnly)]
    [RefusedBy(Gone)]
    public void While_the_disk_refuses_the_save_a_banner_says_so_what_could_not_be_kept_waits_and_the_save_catches_up(
        Refusal refusal)
    {
        // Declared before the game, so it is disposed after it, when the game no longer uses the
        // folder.
        using var disk = new RefusingFolder(refusal);
        var wire = new Wiretap();
        using var game = new HeadlessGame(wire.Options with { DataFolder = disk.DataFolder });
        // The welcome mail waits for the disk to refuse: then the local service's own database fails the mail list.
        wire.Intercept = function => function == ServiceProtocol.GetMailList ? Wiretap.Failure("erring") : null;
        game.EnterBattle(save => save.Stage(2).Zem(20).Gold(1_000_000).Text(StoreKeys.MailGranted("1"), ""));

        using (disk.Refused())
        {
            wire.Mend();
            game.Refocus();
            Assert.Contains(game.Log.Latest, entry => entry.Message.StartsWith(Database.FileName + " cannot be used"));
            game.FightUntil(() => game.Shows(Banner), seconds: 40);
            // Past the battle's first autosave: from here only the tries again would catch up soon.
            game.FightUntil(() => Clock.RealTime > 6);
            // The text is split at the bar, and only its first part is looked for on the screen.
            Assert.True(game.Says(LO.String(Texts.SaveRefused).Split('|')[0]));
            // The banner must not get in the way: taps still work and no popup is open.
            Assert.True(game.CanTap && !game.Hub.mPopupController.IsShowingPopup());
            // Still the 20 from the start: the welcome mail has paid nothing yet.
            Assert.Equal(20, game.Zem);
            // Bought while nothing can be written, so it lives in memory alone until the disk
            // recovers; the last assertion finds it at level 1.
            BuyQuestLevel(game);

            // Refocusing normally fetches the mail list; the unchanged number of calls shows that
            // this waits too.
            int mailChecks = wire.Calls(ServiceProtocol.GetMailList).Count;
            game.Refocus();
            Assert.Equal(mailChecks, wire.Calls(ServiceProtocol.GetMailList).Count);
            game.ClickOffer("Beginner");
            game.Click(Prefabs.PopupInAppPackage(1) + "/Buy");
            // The purchase must stop before the store opens, so that no money is taken for goods
            // that could not be saved.
            Assert.False(game.Shows("StoreSheet"));
            ReadRefusal(game);
            game.ClosePopups();
            game.SendCoupon("ZELVORN");
            ReadRefusal(game);
            game.PressInSettings("CloudLoad");
            ReadRefusal(game);
            // Neither request may have gone out: a coupon used up at the service could not be
            // recorded here.
            Assert.Empty(wire.Calls(ServiceProtocol.ConfirmCoupon));
            Assert.Empty(wire.Calls(ServiceProtocol.UserDataRestore));
            game.ClosePopups();
        }

        // WaitUntil gives the seconds it took. Forty is only the limit for waiting; the save must
        // land within four.
        Assert.InRange(game.WaitUntil(() => !game.Shows(Banner), seconds: 40), 0, CatchUpSeconds);
        game.Refocus();
        Assert.Contains("Welcome to Zelvorn!", game.ReadMessage());
        game.Step();
        game.Restart(scene: null);
        // The zem went from 20 to 30 through the mail that had been held back.
        Assert.Equal((1, 30, 2), (Counts.Int(StoreKeys.QuestLevel(0)), Counts.Int(StoreKeys.Zem), Saved.Stage(StoreKeys.Stage)));
    }

    [Theory]
    [RefusedBy(Full)]
    [RefusedBy(ReadOnly)]
    [RefusedBy(Gone)]
    public void Quitting_while_the_disk_refuses_the_save_warns_and_a_retry_that_lands_quits_with_all_kept(Refusal refusal)
    {
        using var disk = new RefusingFolder(refusal);
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = disk.DataFolder, WritesBehind = true });
        game.EnterBattle(save => save.Stage(2).Gold(1_000_000));
        // Past the battle's first autosave, so that nothing but the quit tries the disk, and past the first tap, which makes
        // the tally that the later ones only change.
        game.Wait(6);
        game.Tap();
        // A save must already exist, so the final check compares with taps that came after it.
        Assert.NotNull(csDataReadWriteManager.GetInstance().ReadSaveFile());
        int taps;
        using (disk.Refused())
        {
            for (int tap = 0; tap < 10; tap++)
                game.Tap();
            // Read before the quit question opens; this count must survive the relaunch.
            taps = Counts.Int(Taps);
            game.Escape();
            game.Click("PopupSelectAction/Ok");
            Assert.Equal(LO.String(Texts.QuitUnsaved), Said(game));
            // Backing out of the question must lead back to a playable game.
            game.Escape();
            Assert.True(game.CanTap);

            // Closing the window must lead to the same question as the menu. A retry during the
            // refusal then names the obstacle, by kind of refusal.
            game.CloseWindow();
            game.Click(QuitQuestion + "/TryAgain");
            Assert.Equal(LO.String(Advice[refusal]), Said(game));
        }
        // The scope has ended and the disk takes writes again, so this same button now saves and
        // the game quits by itself.
        game.Click(QuitQuestion + "/TryAgain");
        Assert.Equal(LO.String(Texts.SavedBeforeQuitting), Said(game));
        game.WaitUntil(() => game.Runtime.HasQuit, seconds: 2);

        game.Relaunch(scene: null);
        Assert.Equal(taps, Counts.Int(Taps));
    }

    private static void ReadRefusal(HeadlessGame game) =>
        Assert.Contains(LO.String(Texts.WaitsForTheSave).Split('|')[0], game.ReadMessage());

    /// <summary>
    /// Joins the shown texts with the bar that separates the parts of a localized string, so the
    /// two can be compared whole.
    /// </summary>
    private static string Said(HeadlessGame game) => string.Join('|', game.TextsIn(QuitQuestion + "/Message"));

    private static void BuyQuestLevel(HeadlessGame game)
    {
        // Row 0 is the quest whose level the first test reads back as QuestLevel(0).
        SceneObject row = game.ScrollToRow(game.Find("Quests").FindAll<csQuestViewContainer>().Single(), 0);
        game.Click(row.Descendants().First(part => part.Name == "Buy"));
    }
}
