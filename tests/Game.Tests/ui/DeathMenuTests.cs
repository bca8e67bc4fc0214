/*
 * Plays headless battles to check the menu that opens when the hero falls: its prices, countdown,
 * choices and ads, and the moment its buttons take a press. Tests that want no ad before the menu
 * start through Paying, which sets the first-purchase flag; the two that count on such ads start
 * from HeadlessGame.InBattle instead. Die fells the hero through the character controller and
 * returns once Replay can be clicked. The tests then read Zem, stage and label texts back from the
 * same game.
 */
using System;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Ui;

public sealed class DeathMenuTests
{
    private const string Menu = "PopupPlayerDieMenu";

    [Fact]
    public void Continuing_costs_three_Zem_and_waiting_falls_back_without_the_gold()
    {
        using var game = Paying(save => save.Stage(37).Zem(5).Count(StoreKeys.WaitingGold, 8240));
        game.WaitUntil(() => game.Shows(Menu), seconds: 300);
        // 8240 is 8.24 thousands, which the label gives as 8.2 and the letter A.
        Assert.Equal("8.2A", game.TextOf($"{Menu}/Gold"));
        // The menu is on screen before Continue takes a click, so the click below has to wait for
        // it.
        Assert.False(game.CanClick($"{Menu}/Continue"));
        game.WaitUntil(() => game.CanClick($"{Menu}/Continue"), seconds: 1.1);
        game.Click($"{Menu}/Continue");
        Assert.Equal("2", game.TextOf("Header/Zem"));

        game.WaitUntil(() => game.Shows(Menu), seconds: 300);
        double settling = game.WaitUntil(() => game.CanClick($"{Menu}/Continue"), seconds: 1.1);
        game.Click($"{Menu}/Continue");
        // Two Zem do not cover the price of three, so this press leaves the menu open and its
        // countdown runs out. Adding the settling time measures from the menu's opening: 14
        // seconds in all, give or take 0.2.
        Assert.Equal(14, settling + game.WaitUntil(() => !game.Shows(Menu)), 0.2);
        // The fall goes back to the first stage of the block of ten, so 37 becomes 31.
        game.WaitUntil(() => game.IsPlaying && game.Stage == 31);
        Assert.Equal((2, 0), (game.Zem, Counts.Get(StoreKeys.WaitingGold)));
        Assert.True(game.Hub.mTeamPosController.Owner.IsActive);
    }

    /// <summary>
    /// A replay starts on the first stage of its block of ten: 10 goes to 1, 30 goes to 21, and 31
    /// is already a first stage. The space that ends each expected text keeps "Stage 1 " from
    /// matching "Stage 10".
    /// </summary>
    [Theory]
    [InlineData(10, "", "Stage 1 ")]
    [InlineData(30, Difficulties.Normal, "Normal Stage 21 ")]
    [InlineData(31, Difficulties.Hard, "Hard Stage 31 ")]
    public void It_names_the_stage_that_a_replay_starts_on(int stage, string difficulty, string expected)
    {
        using var game = Paying(save => save.Stage(stage).Text(StoreKeys.Difficulty, difficulty));
        Die(game);
        Assert.StartsWith(expected, game.TextOf($"{Menu}/Restart"));
    }

    [Fact]
    public void A_video_revives_but_not_twice_in_a_row()
    {
        using var game = Paying(save => save.Stage(7));
        Die(game);
        game.Click($"{Menu}/Video");
        game.WatchVideo();
        game.WaitUntil(() => game.IsPlaying && !game.Shows(Menu), seconds: 5);
        Assert.Equal(7, game.Stage);

        // The hero was revived by a video, so this death offers none. Escape then gives up the
        // run, which goes from stage 7 back to 1, and the death after that offers the video again.
        Die(game);
        Assert.False(game.Shows($"{Menu}/Video"));
        game.Escape();
        game.WaitUntil(() => game.IsPlaying && game.Stage == 1);
        Die(game);
        Assert.True(game.Shows($"{Menu}/Video"));
    }

    [Fact]
    public void After_a_skipped_video_or_a_burst_of_presses_the_choices_look_ready_only_when_they_take_a_press()
    {
        using var game = Paying(save => save.Stage(7));
        Die(game);
        game.Wait(1);
        game.Click($"{Menu}/Video");
        game.Click("VideoAd/Skip");
        Assert.False(game.IsShowingAd);
        // The click comes at the first moment the button looks ready, and the menu must close
        // within 0.1 seconds. A look that ran ahead of the real state would lose the press and
        // fail here.
        PressAsSoonAsItLooksReady(game);
        game.WaitUntil(() => !game.Shows(Menu), seconds: 0.1);

        game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
        Die(game);
        game.Wait(1);
        // Four taps, 0.2 seconds apart. Replay must look unready straight after each one, although
        // the menu has already been open for a second.
        for (int press = 0; press < 4; press++)
        {
            game.Tap();
            Assert.False(LooksReady(game), $"Ready {press} presses into a burst.");
            game.Wait(0.2);
        }
        PressAsSoonAsItLooksReady(game);
        game.WaitUntil(() => !game.Shows(Menu), seconds: 0.1);
    }

    [Fact]
    public void Every_press_in_the_abyss_raises_the_price()
    {
        using var game = Paying(save => save.Zem(120).Text(StoreKeys.AbyssRunState, AbyssRunStates.Running));
        Die(game);
        Assert.False(game.Shows($"{Menu}/Video"));
        game.Click($"{Menu}/Continue");
        // The first Continue in the abyss takes 50 of the 120 Zem.
        Assert.Equal(70, game.Zem);

        game.WaitUntil(() => game.IsPlaying);
        Die(game);
        Assert.Equal("100", game.TextOf($"{Menu}/Continue/Price"));
        game.Click($"{Menu}/Continue");
        // The price of 100 is more than the 70 Zem left, so nothing is taken, yet the press still
        // raises the price to 150.
        Assert.Equal((70, "150"), (game.Zem, game.TextOf($"{Menu}/Continue/Price")));
    }

    [Theory]
    [InlineData(false, 15, 45)]
    [InlineData(true, 0, 0)]
    public void An_ad_comes_before_some_deaths_unless_the_player_has_paid(bool hasPaid, int fewestInAHundred, int mostInAHundred)
    {
        using var game = HeadlessGame.InBattle(save => save.Text(StoreKeys.FirstPurchaseDone, hasPaid ? Saved.Yes : ""));
        game.Tap();
        int ads = 0;
        for (int death = 0; death < 100; death++)
        {
            // The menu is opened directly and cleared again, so a hundred deaths need no fighting.
            // The loading indicator is the sign that an ad comes first.
            game.Hub.mPopupController.ShowPopupPlayerDieMenu(AnswerLog.Create(), "");
            ads += game.Shows("PopupLoadingIndicator") ? 1 : 0;
            game.Hub.mPopupController.ClearPopup();
        }
        // An unpaid player's count may vary within the range; for a paid one both bounds are 0, so
        // a single ad fails.
        Assert.InRange(ads, fewestInAHundred, mostInAHundred);
    }

    [Fact]
    public void A_player_clicking_the_field_and_the_tabs_five_times_a_second_when_the_hero_falls_spends_nothing()
    {
        using var game = Paying(save => save.Stage(37).Zem(20));
        Die(game);
        // The first death serves only to learn where Continue is drawn. The point is kept and
        // clicked again later, when the menu is not there.
        Vec2 continueAt = HeadlessGame.ReachablePoint(game.Find($"{Menu}/Continue"))!.Value;
        game.Escape();
        game.WaitUntil(() => game.IsPlaying);
        Vec2 tab = HeadlessGame.ReachablePoint(game.Find("Footer/Soldier"))!.Value;

        // What lies under the menu's continue, before it opens, is the second quest's button.
        Vec2[] aims = [HeadlessGame.TapSpot, tab, continueAt];
        for (int click = 0; click < 30; click++)
        {
            game.Runtime.Input.Press(aims[click % aims.Length]);
            game.Step();
            // Click 8 has index 2 of the three aims, the place of Continue, so the hero falls
            // between the press and the release at that very point.
            if (click == 8)
                game.Hub.mCharController.PlayerIsDie();
            game.Runtime.Input.Release(aims[click % aims.Length]);
            // The step above has already used one frame, so the wait is shortened by it to keep
            // the clicks 0.2 seconds apart.
            game.Wait(0.2 - game.Options.FrameSeconds);
        }
        // Continue can be clicked by now, but the steady clicking, some of it right on the button,
        // has spent nothing. After half a second of quiet one press counts: 20 less 3 is 17.
        Assert.Equal((20, true), (game.Zem, game.CanClick($"{Menu}/Continue")));

        game.Wait(0.5);
        game.Click($"{Menu}/Continue");
        Assert.Equal(17, game.Zem);
    }

    [Fact]
    public void A_click_that_raises_an_ad_does_what_it_aimed_at_and_the_countdown_waits_for_the_ad()
    {
        using var game = HeadlessGame.InBattle(save => save.Gold(BigInteger.Pow(10, 15)));
        var quest = new QuestRecord(0);
        int level = quest.Level;
        game.Click("Footer/Quest");
        SceneObject buy = game.Find("Quests").FindAll<Button>().First(button => button.Owner.Name == "Buy").Owner;
        Vec2 aim = HeadlessGame.ReachablePoint(buy)!.Value;
        // Runs until a death happens to raise an ad. Each pass fells the hero between press and
        // release, and the purchase must still go through, so the quest gains one level per death.
        for (int death = 1; ; death++)
        {
            game.Runtime.Input.Press(aim);
            game.Step();
            game.Hub.mCharController.PlayerIsDie();
            game.Runtime.Input.Release(aim);
            game.Step();
            Assert.Equal(level + death, quest.Level);
            if (game.Shows("PopupLoadingIndicator"))
                break;
            game.WaitUntil(() => game.CanClick($"{Menu}/Replay"));
            game.Escape();
            game.WaitUntil(() => game.IsPlaying);
        }

        // The clock is read while the ad is still loading and must show the same time when the ad
        // is over, with the count still at 14. Only then does it go on to 13.
        double gameTime = Clock.Time;
        game.WaitUntil(() => game.Shows("InterstitialAd"), seconds: 1.1);
        game.WaitUntil(() => !game.IsShowingAd);
        Assert.Equal((gameTime, "14"), (Clock.Time, game.TextOf($"{Menu}/Count")));
        game.Wait(1.1);
        Assert.Equal("13", game.TextOf($"{Menu}/Count"));
    }

    [Fact]
    public void A_knock_out_at_sea_leaves_the_menu_that_was_open()
    {
        using var game = Paying(save => save.Stage(600).Zem(10));
        game.Hub.StartHeavenPoseidonDungeon();
        // The menu is opened before the hero falls, so the death menu comes up over it and must
        // leave it open.
        game.Click("TopRight/Menu");
        Die(game);
        game.Click($"{Menu}/Continue");
        Assert.True(game.Shows("PopupMenu"));
    }

    [Fact]
    public void At_sea_the_continue_shows_and_takes_the_three_Zem_of_any_continue()
    {
        using var game = Paying(save => save.Stage(600).Zem(10));
        game.Hub.StartHeavenPoseidonDungeon();
        Die(game);
        Assert.Equal("3", game.TextOf($"{Menu}/Continue/Price"));
        game.Click($"{Menu}/Continue");
        Assert.Equal(7, game.Zem);
    }

    /// <summary>
    /// Both signs are needed: a click can reach Replay, and the button itself is interactable.
    /// </summary>
    private static bool LooksReady(HeadlessGame game) =>
        game.CanClick($"{Menu}/Replay") && game.Find($"{Menu}/Replay").Get<Button>().IsInteractable;

    private static void PressAsSoonAsItLooksReady(HeadlessGame game)
    {
        game.WaitUntil(() => LooksReady(game), seconds: 2);
        game.Click($"{Menu}/Replay");
    }

    /// <summary>A player who has bought something, whose death menu no ad covers.</summary>
    private static HeadlessGame Paying(Func<PreparedSave, PreparedSave> prepare) =>
        HeadlessGame.InBattle(save => prepare(save).Flag(StoreKeys.FirstPurchaseDone));

    private static void Die(HeadlessGame game)
    {
        game.Hub.mCharController.PlayerIsDie();
        game.WaitUntil(() => game.CanClick($"{Menu}/Replay"));
    }
}
