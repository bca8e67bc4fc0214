/*
 * Plays a battle through its buttons and taps, and checks what the tap counter, the button labels
 * and the clock's scale say. Most tests open a battle of their own, some with a prepared save, and
 * measure with WaitUntil how long a state lasts. Ranges allow for the time that frames and clicks
 * take.
 */
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>Taps, auto play and double speed.</summary>
public sealed class BoostTests
{
    /// <summary>
    /// Reads a saved mission count that goes up with the taps that count as attacks, so the tests
    /// need not look at the monster.
    /// </summary>
    private static int Taps => Counts.Int(StoreKeys.MissionCount(1));

    [Fact]
    public void TapsAttackUnlessTheyAreTooCloseTogetherOrMissTheField()
    {
        using var game = HeadlessGame.InBattle();
        game.Tap();
        // Follows the first tap too closely to count; after another 0.06 s a tap counts again.
        game.Tap();
        Assert.Equal(1, Taps);
        game.Wait(0.06);
        game.Tap();
        Assert.Equal(2, Taps);

        Vec2 overTheTabs = (0, -300);
        game.Wait(0.06);
        game.ClickAt(overTheTabs);
        Assert.Equal(2, Taps);
        // In this mode a tap over the tabs counts as an attack as well.
        game.Hub.mTouchController.SettingTapMode(true);
        game.ClickAt(overTheTabs);
        Assert.Equal(3, Taps);
    }

    [Fact]
    public void APlayerIsAwayAfterThreeMinutesWithoutATouch()
    {
        // Long frames keep three minutes of play down to about 1,800 steps.
        using var game = HeadlessGame.InBattle(options: new() { FrameSeconds = 0.1 });
        game.Hub.MonsterFactorySwitch();
        csTouchDetectController detector = csTouchDetectController.GetTouchDetectController()!;

        Assert.InRange(game.WaitUntil(() => !detector.IsUsingPlayGame(), seconds: 200), 178, 180);
        game.Tap();
        Assert.True(detector.IsUsingPlayGame());
    }

    [Fact]
    public void AutoPlayRunsCoolsDownAndIsReadyAgain()
    {
        using var game = HeadlessGame.InBattle();
        game.Click("Auto");
        Assert.Equal("AUTO 00:30", game.TextOf("Auto"));
        // Neither this tap nor the second click may have an effect: the count stays at 0 and the
        // run still lasts its 30 seconds.
        game.Tap();
        game.Click("Auto");

        Assert.InRange(game.WaitUntil(() => !Saved.Flag(StoreKeys.AutoState)), 29.9, 31);
        Assert.Equal(0, Taps);
        Assert.True(game.Audio.TimesPlayed(Sounds.Hit) > 25, "the hero's own timer alone strikes at most 15 times");

        game.Click("Auto");
        Assert.Equal(("Next AUTO in\n00:09", csAutoController.OffSprite), (game.TextOf("Auto"), game.Hub.mAutoController.mProgressSprite.PictureName));
        Assert.InRange(game.WaitUntil(() => game.TextOf("Auto") == "AUTO"), 9.8, 10.2);
        game.Click("Auto");
        Assert.True(Saved.Flag(StoreKeys.AutoState));
    }

    [Fact]
    public void AutoPlayLastsLongerWithItsLevelAndGoesOnAfterARestart()
    {
        using var game = HeadlessGame.InBattle(save => save.Count(StoreKeys.AutoModeLevel, 3));
        game.Click("Auto");
        game.Relaunch(scene: SceneNames.Battle);
        game.Wait(5.5);

        // At the base level the label begins at 00:30. Here it still shows 01:55 when 5.5 seconds
        // have passed since the restart.
        Assert.Equal("AUTO 01:55", game.TextOf("Auto"));
    }

    [Fact]
    public void DoubleSpeedCountsRealSecondsPausesAndThenRests()
    {
        using var game = HeadlessGame.InBattle(save => save.Count(StoreKeys.DoubleSpeedTime, 10));
        Assert.Equal(2, Clock.Scale);
        game.Tap();
        game.Wait(2);
        // At double speed a single tap adds two to the count.
        Assert.Equal(2, Taps);

        game.Click("Speed");
        game.Wait(5);
        // Two of the ten seconds were used before the pause, and the five seconds in between cost
        // nothing. The remaining eight then run out in real time, not in doubled game time.
        Assert.Equal((1, "2x 00:08"), (Clock.Scale, game.TextOf("Speed")));
        game.Click("Speed");
        Assert.InRange(game.WaitUntil(() => Clock.Scale == 1), 7, 8.2);
        game.Wait(1);
        Assert.Equal("Next 2x in\n01:59", game.TextOf("Speed"));

        game.Click("Speed");
        // During the two minutes of rest a click only brings up a notice, which has to be closed
        // before the button is used again. After the rest the same click asks a question instead.
        Assert.True(game.Says(LO.String(Texts.DoubleSpeedResting)));
        game.ClosePopups();
        game.Hub.MonsterFactorySwitch();
        Assert.InRange(game.WaitUntil(() => game.TextOf("Speed") == "Speed 2x", seconds: 130), 118, 120);
        game.Click("Speed");
        Assert.True(game.Says(LO.String(Texts.DoubleSpeedQuestion)));
    }

    [Fact]
    public void DoubleSpeedThatRunsOutWhileTheGameStandsStillLeavesItStanding()
    {
        using var game = HeadlessGame.InBattle(save => save.Count(StoreKeys.DoubleSpeedTime, 2));
        // Stands for something else stopping the game. The boost counts real seconds and so runs
        // out anyway, but its end must not set the scale back to 1.
        Clock.Scale = 0;

        game.WaitUntil(() => Counts.Get(StoreKeys.DoubleSpeedTime) == 0, seconds: 3);
        game.Step();

        Assert.Equal(0, Clock.Scale);
    }
}
