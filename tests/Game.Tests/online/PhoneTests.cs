/*
 * Checks the places where the game meets the phone: consent, permissions, notifications, pictures
 * from the web and the popups of the plugin library. Tests of the title screen start through one
 * helper, which returns a game already standing there; the others build a bare HeadlessGame and
 * call the component directly. The phone's own answers are played by the test, which calls the
 * listener or plugin method that receives them. Downloads are answered by a Wiretap interceptor
 * that also counts them.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Phone;
using Zelvorn.Local.Phone;
using Zelvorn.Playtest.Headless;
using Zelvorn.Raster;
using Zelvorn.Raster.Pictures;
using Zorp;

namespace Zelvorn.Game.Tests.Online;

public sealed class PhoneTests
{
    [Theory]
    [InlineData("de-DE", true)]
    [InlineData("es-MX", false)]
    [InlineData("", false)]
    public void Consent_is_asked_in_the_listed_countries_until_it_is_given(string culture, bool isAsked)
    {
        // An empty culture name gives the invariant culture, which belongs to no country, so
        // nobody is asked.
        using var game = AtTheTitle(new HeadlessOptions { Culture = CultureInfo.GetCultureInfo(culture) });
        Assert.Equal(isAsked, game.Shows("PopupGDPR_EU"));
        if (!isAsked)
            return;

        // Escape must not dismiss the question, since the clicks that follow still need the popup.
        // Consent takes two presses of Accept, and the wait gives the popup time to go.
        game.Escape();
        game.Click("PopupGDPR_EU/Accept");
        game.Click("PopupGDPR_EU/Accept");
        game.Wait(0.7);
        Assert.False(game.Shows("PopupGDPR_EU"));

        // A fresh launch shows that the consent was stored and not merely held in memory.
        game.Relaunch();
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Title);
        Assert.False(game.Shows("PopupGDPR_EU"));
    }

    [Theory]
    [InlineData("FALSE", "OK", true)]
    [InlineData("SETTING", "Open settings", false)]
    public void A_refused_permission_ends_the_game_unless_the_settings_can_grant_it(string result, string button, bool quits)
    {
        using var game = AtTheTitle();

        SceneObject.FindComponent<csAndroidEventListener>()!.PermissionResult(result);
        // The result picks the wording as well as the outcome: FALSE offers only OK and quits,
        // while SETTING offers the settings and keeps the game running.
        Assert.Equal(button, game.TextOf("PopupPermissionDenied/Ok"));
        game.Click("PopupPermissionDenied/Ok");

        Assert.Equal(quits, game.Runtime.HasQuit);
    }

    [Fact]
    public void Notifications_wait_while_the_player_is_away_and_are_cancelled_on_return()
    {
        using var game = new HeadlessGame();
        var scheduled = ((RecordingNotifications)App.Service<INotifications>()).Scheduled;
        var push = csLocalPushManager.GetInstance();

        push.RegistPush("A", "a", 10, 1);
        push.RegistPush("B", "b", 20, -1);
        // Only registrations made after this switch are dropped. A and B came before it and are
        // still scheduled at the pause, while C never appears in the list.
        Preferences.SetString(PreferenceKeys.PushEnabled, "N");
        push.RegistPush("C", "c", 30, 3);
        game.Runtime.SetPaused(true);
        Assert.Equal(
            [("A", 10), ("B", 20)],
            scheduled.Select(each => (each.Title, (int)(each.Time - Clock.UtcNow).TotalSeconds)));

        game.Runtime.SetPaused(false);
        // This is the same list that was read during the pause, so it must have been emptied in
        // place by the return.
        Assert.Empty(scheduled);
    }

    [Theory]
    [InlineData("http://a.invalid/p.png", true, 1)]
    [InlineData("http://a.invalid/p.png???", true, 2)]
    [InlineData("http://a.invalid/p.png", false, 2)]
    public void A_web_picture_is_cached_only_if_it_decodes_and_has_a_plain_name(string url, bool isPicture, int downloads)
    {
        int asked = 0;
        // Three bytes that no decoder accepts stand against a real picture 3 wide, so the width
        // tells below whether decoding worked.
        byte[] file = isPicture ? ImageCodec.EncodePng(new Pixels(3, 2)) : [1, 2, 3];
        var wire = new Wiretap
        {
            Intercept = _ =>
            {
                asked++;
                // Each call gets a response of its own, so that one request cannot use up or
                // dispose the content of the next.
                return new() { Content = new System.Net.Http.ByteArrayContent(file) };
            },
        };
        using var game = new HeadlessGame(wire.Options);

        // Each round loads the same address into a new sprite. One download in total means that
        // the second round came from the cache; two mean that nothing was kept, because of the
        // question marks in the name or the undecodable bytes.
        for (int round = 0; round < 2; round++)
        {
            var sprite = new SceneObject("Picture").Add<Sprite>();
            sprite.Owner.Add<csGlimboWebImageLoader>().AsyncLoadImage(url);
            game.Step(2);
            Assert.Equal(isPicture ? 3 : null, sprite.Picture?.Bounds.Width);
        }
        Assert.Equal(downloads, asked);
    }

    [Fact]
    public void A_fetched_sprite_keeps_its_picture_when_the_download_is_no_picture()
    {
        int asked = 0;
        var wire = new Wiretap
        {
            Intercept = _ =>
            {
                asked++;
                return new() { Content = new System.Net.Http.ByteArrayContent([1, 2, 3]) };
            },
        };
        using var game = new HeadlessGame(wire.Options);
        var sprite = new SceneObject("Picture").Add<csAsyncImageSprite>();
        // The sprite starts with a picture 3 wide, so a width of 3 at the end proves that the bad
        // download replaced nothing.
        sprite.Picture = App.Service<IImageCodec>().Decode(ImageCodec.EncodePng(new Pixels(3, 2)));
        sprite.mImagePath = "http://a.invalid/p.png";

        Routine fetch = sprite.StartRoutine(sprite.LoadResources());
        game.Step(2);

        // The count of 1 rules out a test that passes because nothing was fetched, and the stopped
        // routine shows that the failure did not leave it waiting.
        Assert.Equal((1, false, 3), (asked, fetch.IsRunning, sprite.Picture?.Bounds.Width));
    }

    [Fact]
    public void The_librarys_popups_show_their_words_as_given_and_close_with_or_without_a_callback()
    {
        using var game = new HeadlessGame();
        var answers = new List<bool>();
        TwoButtonPopup.create("Question", "Well?", answers.Add);
        // The missing callback is deliberate: pressing Yes on this popup must close it without a
        // fault.
        NotiPopup.create("No comment", "Title", null);

        Assert.Equal("No comment\nTitle", game.TextOf("NotiPopup/ContentsText"));
        game.Click("NotiPopup/BtnYes");
        // No is reported as false, and exactly once, as the single entry in the answers shows.
        game.Click("TwoButtonPopup/BtnNo");

        Assert.Equal([false], answers);
        Assert.False(game.Shows("Panel"));
    }

    [Fact]
    public void A_permission_answer_goes_once_to_the_latest_asker()
    {
        using var game = new HeadlessGame();
        var answers = new List<string>();
        // This callback is replaced by the next request before any answer comes, so its word must
        // not turn up in the answers.
        ZorpPlugin.instance.requestPermission(["a"], (_, _) => answers.Add("replaced"));
        ZorpPlugin.instance.requestPermission(
            ["a", "b"], (success, refused) => answers.Add($"{success} {string.Join('+', refused!)}"));

        // The refused permissions arrive as one text parted by commas, and the callback gets them
        // as separate items: "a,b" becomes "a+b" once joined again.
        ZorpPlugin.instance.onRequestPermission("a,b");
        game.Step();

        Assert.Equal(["False a+b"], answers);
    }

    private static HeadlessGame AtTheTitle(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Launch(options);
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Title);
        // The title scene being current is not enough for the callers, which look for popups at
        // once, so half a second of play passes first.
        game.Wait(0.5);
        return game;
    }
}
