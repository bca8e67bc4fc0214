/*
 * Checks how video and interstitial ads hold the battle, what they pay and what speed the game
 * returns to. The tests ask for an ad through the controller or by clicks, let the clip end, be
 * skipped or be closed, and then read the clock's scale, the gems and the remaining double-speed
 * time. A scale of 0 means that the game is held, 1 is normal speed and 2 is double.
 */
using System;
using Xunit;
using Zelvorn.Content.Online;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Modes.Ads;

public class AdTests : CoreTest
{
    private static csMovieAdController Ads => csMovieAdController.GetInstance();

    [Fact]
    public void A_skipped_video_gives_nothing_and_a_finished_one_double_speed()
    {
        Game.EnterBattle();
        // The skip button and the escape key must have the same result: normal speed again and no
        // double-speed time.
        foreach (Action leave in new[] { () => Game.Click("VideoAd/Skip"), Game.Escape })
        {
            AskForDoubleSpeed();
            Assert.Equal(0, Clock.Scale);
            leave();
            Assert.Equal((1, 0), (Clock.Scale, Counts.Int(StoreKeys.DoubleSpeedTime)));
        }

        AskForDoubleSpeed();
        Game.WatchVideo();

        Assert.Equal((2, 120), (Clock.Scale, Counts.Int(StoreKeys.DoubleSpeedTime)));
    }

    [Fact]
    public void A_video_revives_the_hero_where_he_fell()
    {
        // Stage 37 is too hard for this hero, so he dies within the wait. The first-purchase flag
        // keeps interstitials from covering the death menu.
        Game.EnterBattle(save => save.Stage(37).Flag(StoreKeys.FirstPurchaseDone));
        Game.WaitUntil(() => Game.CanClick("PopupPlayerDieMenu/Video"), seconds: 120);

        Game.Click("PopupPlayerDieMenu/Video");
        Game.WatchVideo();
        Game.WaitUntil(() => Game.IsPlaying);

        Assert.Equal((37, false), (Game.Stage, Game.Shows(Prefabs.PopupPlayerDieMenu)));
    }

    /// <summary>
    /// Double speed runs out on real time while the game is held. Two seconds are gone when the
    /// video ends, which leaves scale 1; of sixty some remain, which leaves scale 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(60, 2)]
    public void The_game_stands_still_under_one_video_and_resumes_at_the_speed_that_is_left(int speedSeconds, float scaleAfter)
    {
        Game.EnterBattle().Hub.mAutoController.StartSpeed_2x(speedSeconds);

        Ads.ShowAD(MovieAdType.DirectReward, false);
        // The second video and the interstitial are requested while the first is running and must
        // be dropped. If this one were paid too, the first row would end at scale 2.
        Ads.ShowAD(MovieAdType.Speed2x, false);
        Ads.TryToShowCPM();
        double started = Clock.Time;
        // Half a second before the end the video is still up, so the game's time must not have
        // moved since the start.
        Game.Wait(AdClips.VideoSeconds - 0.5);
        Assert.Equal((started, 1, false), (Clock.Time, Game.FindAll("VideoAd").Count, Game.Shows("InterstitialAd")));
        Game.WatchVideo();

        Assert.Equal((scaleAfter, 2), (Clock.Scale, Game.Zem));
    }

    [Fact]
    public void A_battle_that_is_reloaded_under_a_video_waits_for_it_too()
    {
        Game.EnterBattle();
        Ads.ShowAD(MovieAdType.DirectReward, false);

        var store = csWebServiceManager.GetInstance();
        // The purchase grants double speed and reloads the battle beneath the video. The scale
        // must stay 0 until the video ends, and then both the speed and the video's gems are
        // there.
        Exchange.Make(ExchangeKinds.StoreOrder, () => store.DisPatchPurchase(ProductKeys.SpeedDay, false, false));
        Game.Wait(1);
        Assert.Equal(0, Clock.Scale);
        Game.WatchVideo();

        Assert.Equal((2, 2), (Clock.Scale, Game.Zem));
    }

    [Fact]
    public void Without_a_video_service_the_game_runs_on_and_says_so()
    {
        // This market setting leaves the game without a video service, so a request must not hold
        // the clock while it waits for a clip.
        using var game = HeadlessGame.InBattle(options: new() { Settings = new() { MarketType = MarketTypes.TapTap } });

        Ads.ShowAD(MovieAdType.Speed2x, false);
        game.Click("Footer/Shop");
        game.Click("TimeMission/Claim");

        Assert.Equal((1, true), (Clock.Scale, game.Says(LO.String(Texts.NoVideoReady))));
    }

    [Fact]
    public void Interstitials_hold_the_game_and_end_with_the_first_purchase()
    {
        Game.EnterBattle();
        // An interstitial ends by its close button or by itself, and the extra tenth of a second
        // carries the wait past its full length.
        Action[] endings = [() => Game.Click("InterstitialAd/Close"), () => Game.Wait(AdClips.InterstitialSeconds + 0.1)];
        foreach (Action end in endings)
        {
            Ads.TryToShowCPM();
            Assert.Equal(0, Clock.Scale);
            end();
            Assert.Equal(1, Clock.Scale);
        }

        Saved.SetFlag(StoreKeys.FirstPurchaseDone);
        Ads.TryToShowCPM();

        Assert.False(Game.Shows("InterstitialAd"));
    }

    [Fact]
    public void A_failed_load_is_tried_again_every_two_seconds()
    {
        var service = new FlakyInterstitials(failures: 2);
        Game.Runtime.Services.Set<IInterstitials>(service);

        Ads.TryToShowCPM();
        // The first two loads fail and the third succeeds. Ten seconds leave room for further
        // attempts, so a count of exactly 3 also shows that trying stops after a success.
        Game.Wait(10);

        Assert.Equal((3, true), (service.Loads, Ads.IsAdmobCPMLoaded()));
    }

    private void AskForDoubleSpeed()
    {
        Game.Click("Hud/Speed");
        Game.Click("PopupSelectAction/Ok");
    }

    private sealed class FlakyInterstitials(int failures) : IInterstitials
    {
        public int Loads { get; private set; }

        public void Start(AdUnits units, Action<bool> onStarted) => onStarted(true);

        /// <summary>
        /// With two failures the comparison gives 1 &gt; 2 and 2 &gt; 2, both false, and then 3
        /// &gt; 2, which is true.
        /// </summary>
        public void Load(Action<bool> onLoaded) => onLoaded(++Loads > failures);

        /// <summary>
        /// The request came before anything was loaded, so it must not be kept and shown once a
        /// later load succeeds.
        /// </summary>
        public void Show(Action onClosed) => Assert.Fail("Nothing was loaded when it was asked for.");
    }
}
