/*
 * Follows the game from launch to the first battle: splash, title, the service's answers, and the
 * story with its balloons. Tests of the intro and title use Launch, with market, culture or
 * services set beforehand in the options, while story tests open that scene directly. FixedReply
 * takes the place of the network where the answer matters. Time limits are part of several checks,
 * since a start that waits too long counts as a failure.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>The intro, the title and the story.</summary>
public sealed class StartupTests
{
    [Theory]
    [InlineData(MarketTypes.Ios, "KR")]
    [InlineData(MarketTypes.TapTap, "KR")]
    [InlineData(MarketTypes.OneStore, "fail")]
    public void OtherMarketsReachTheTitleWithoutASplash(string market, string country)
    {
        using var game = HeadlessGame.Launch(new() { Settings = new() { MarketType = market } });
        game.Step(2);
        // The country is stored after two steps, when the intro is already running, so the intro
        // has to notice it from there.
        Saved.Set(StoreKeys.CountryCode, country);

        Assert.True(game.WaitForScene(SceneNames.Title) < 0.2);
    }

    [Fact]
    public void AClickSkipsTheSplashButDoesNotAlsoStartTheGame()
    {
        using var game = HeadlessGame.Launch();
        // At 0.3 s the splash is still up, so the click lands on it and not on the title.
        game.Wait(0.3);

        game.ClickAt(Vec2.Zero);

        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
        // A click passed on to the title would have started the game within this second.
        game.Wait(1);
        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
    }

    /// <summary>
    /// Each culture picks its own title picture, and of these four only en-GB brings up the consent
    /// popup.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Title_EN", true)]
    [InlineData("ko-KR", "Title_KR", false)]
    [InlineData("zh-TW", "Title_TW", false)]
    [InlineData("vi-VN", "Title_BT", false)]
    public void TheTitleFollowsTheSystemsLanguageAndRegion(string culture, string art, bool asksConsent)
    {
        using var game = HeadlessGame.Launch(new() { Culture = CultureInfo.GetCultureInfo(culture) });
        game.WaitForScene(SceneNames.Title);

        Assert.Equal(art, game.Find(ObjectNames.StartGameController).Get<csStartGameController>().mTitleSprite.PictureName);
        Assert.Equal(asksConsent, game.Shows(Prefabs.PopupGDPREU));
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.OK, "<html>rubbish")]
    [InlineData(HttpStatusCode.ServiceUnavailable, "")]
    public void TheGameStartsWhateverTheServiceAnswers(HttpStatusCode status, string body)
    {
        using var service = new HttpClient(new FixedReply(status, body));
        // The client is set while the game is being configured, so requests made during startup
        // already get the fixed reply. An empty body, a broken one and a 503 must all end like a
        // normal first start, in the story with 200 gold.
        using var game = HeadlessGame.Launch(new() { Configure = services => services.Set(service) });

        game.PassTitle();

        Assert.Equal((SceneNames.Story, 200), (Scenes.CurrentName, (int)game.Gold));
    }

    [Fact]
    public void TheGameStartsAtOnceWithoutANetwork()
    {
        using var game = HeadlessGame.Launch();
        game.Device.IsNetworkReachable = false;
        game.WaitForScene(SceneNames.Title);

        game.Click("Start");

        // Half a second leaves no room for waiting on a connection attempt.
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Story, seconds: 0.5);
    }

    [Fact]
    public void TheFirstStartLeavesABackupAndNeitherItNorTheUidIsLogged()
    {
        using var game = HeadlessGame.Launch();
        game.PassTitle();
        game.Relaunch();
        game.PassTitle();

        List<string> log = [.. game.Log.Latest.Select(entry => entry.Message)];
        // The log spans both starts, and Single demands exactly one match. The backup is thus
        // saved once, and the Korean line, saying that data already exists, also comes once.
        Assert.Single(log, line => line.Contains("Success To Save Server"));
        Assert.Single(log, line => line.Contains("이미 데이터가 있습니다."));
        // %7B is an opening brace in URL encoding, so this also catches a JSON backup logged as
        // part of a request.
        Assert.DoesNotContain(log, line => line.Contains(csStringUtill.GetUniqueKeyCloud()) || line.Contains("%7B"));
    }

    [Fact]
    public void AStageWithoutLinesHasNoStory()
    {
        using var game = new HeadlessGame().Prepare(save => save.Stage(2)).Open(SceneNames.Story);

        game.Step();

        Assert.Equal(SceneNames.Battle, Scenes.CurrentName);
        // A stage without lines must also join no guest, so the number of owned soldiers stays
        // zero.
        Assert.Equal(0, SoldierRecord.OwnedCount);
    }

    [Fact]
    public void BackSkipsTheStoryAsItsSkipButtonDoes()
    {
        using var game = new HeadlessGame().Open(SceneNames.Story);
        game.Wait(1);

        game.Escape();

        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Battle, seconds: 1);
    }

    [Fact]
    public void EveryLineOfEveryStoryFitsItsBalloonOnScreenInEveryLanguage()
    {
        using var game = new HeadlessGame().Open(SceneNames.Story);
        var story = game.Find("StoryController").Get<csStoryController>();
        foreach (string language in Language.All)
        {
            Saved.Set(StoreKeys.Language, language);
            // This has to follow the saved language and precede the lookups below, so that the
            // texts come in the language under test.
            LO.GetInstance().CustomInit();
            foreach (string[] line in csXMLParserManager.GetInstance().GetRows("story_ment_table", 4))
            {
                // Column 2 names the speaker, which decides the balloon, and column 3 is the key
                // of the text.
                SpeechBalloon balloon = line[2] == "Player" ? story.mBalloonLeft : story.mBalloonRight;
                balloon.SayCounted(LO.String(line[3]));
                // Sizes are read only after SayCounted, as both belong to the line just spoken.
                // The text must be strictly smaller than its balloon in both directions.
                Vec2 room = balloon.mBalloonSprite.Size;
                Vec2 text = balloon.mLabelMessage.PrintedSize;
                Assert.True(balloon.mLabelMessage.Fits && text.X < room.X && text.Y < room.Y, $"{language} {line[3]}");
                // The balloon's width is scaled by its owner before it is held against the screen.
                Assert.True(room.X * balloon.Owner.LocalScale.X <= Screen.Width, $"{language} {line[3]}");
            }
        }
    }

    /// <summary>
    /// Answers every request with the same status and body, without a network. A new response is
    /// built for each call, so disposing of one does not spoil the next.
    /// </summary>
    private sealed class FixedReply(HttpStatusCode status, string body) : HttpMessageHandler
    {
        /// <summary>
        /// The synchronous path needs its own override, because the base class throws
        /// NotSupportedException there.
        /// </summary>
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new(status) { Content = new StringContent(body) };

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(Send(request, cancellationToken));
    }
}
