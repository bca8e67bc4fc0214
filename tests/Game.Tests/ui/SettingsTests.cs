/*
 * Clicks through the settings popup of a headless game and checks the effect where it lands: the
 * audio volume, the clock, the saved values, the clipboard, the pages opened and the balances.
 * Most tests get their game from InSettings, which enters a battle with an optional prepared save
 * and opens the popup; the test then owns the game and disposes it. Volume and clock are static,
 * so they are read without going through the game object. Answers from a server or a browser are
 * replaced where a test depends on what they say.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Net.Http;
using System.Numerics;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Ui.Settings;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Ui;

public sealed class SettingsTests
{
    private static readonly HeadlessOptions Developer = new() { IsDeveloper = true };

    [Fact]
    public void The_switches_act_at_once_and_outlive_a_restart()
    {
        using var game = InSettings();
        Assert.True(game.Shows("Sound/On") && game.Shows("PowerSaving/Off"));
        game.Click("PopupSetting/Sound");
        game.Click("PopupSetting/PowerSaving");
        // Power saving makes the fixed step four times as long, 0.2 against 0.05, and both
        // switches must act without closing the popup.
        Assert.Equal((0, 0.2f), (Audio.Volume, Clock.FixedStep));

        game.Relaunch();
        // The jingle marks a moment before any battle, so the stored sound setting has to be in
        // force by then; plays are counted even at volume 0.
        game.WaitUntil(() => game.Audio.TimesPlayed(Sounds.SplashJingle) > 0);
        Assert.Equal(0, Audio.Volume);
        game.Relaunch(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        Assert.Equal((0, 0.2f), (Audio.Volume, Clock.FixedStep));
        game.Click("TopRight/Settings");
        game.Click("PopupSetting/Sound");
        game.Click("PopupSetting/PowerSaving");
        Assert.Equal((1, 0.05f), (Audio.Volume, Clock.FixedStep));
    }

    [Fact]
    public void The_bright_caption_of_each_switch_names_the_state_it_is_in()
    {
        using var game = InSettings();
        var popup = game.Find("PopupSetting").Get<csSettingPopupController>();
        Label[] captions = [popup.mLabelOn, popup.mLabelOff, popup.mOptimizeLabelOn, popup.mOptimizeLabelOff];
        // Where keeps the order of the array, so the expected captions stand with sound first and
        // power saving second.
        Assert.Equal([popup.mLabelOn, popup.mOptimizeLabelOff], captions.Where(label => label.Color == Color.White));

        game.Click("PopupSetting/PowerSaving");
        game.Click("PopupSetting/Sound");
        Assert.Equal([popup.mLabelOff, popup.mOptimizeLabelOn], captions.Where(label => label.Color == Color.White));
    }

    [Fact]
    public void Every_language_can_be_chosen_after_a_question()
    {
        using var game = HeadlessGame.InBattle();
        var titles = new List<string>();
        foreach (string code in Language.All)
        {
            // Read anew in each round, because the round before has changed the language.
            string before = App.TextLanguage;
            game.Click("TopRight/Settings");
            game.Click("PopupSetting/Language");
            Assert.True(game.Find($"PopupLanguage/{before}").Get<Toggle>().IsOn);
            game.Click($"PopupLanguage/{code}");
            game.Click("PopupLanguage/Apply");
            // The back key declines the question that Apply raised, so the stored language must
            // still be the old one.
            game.Escape();
            Assert.Equal(before, Saved.Text(StoreKeys.Language));

            // The language popup is still open with the choice made, so Apply can be pressed again
            // at once; accepting leads back into a battle, which has to be waited for.
            game.Click("PopupLanguage/Apply");
            game.Click("PopupSelectAction/Ok");
            game.WaitUntil(() => game.IsPlaying);
            titles.Add(game.TextOf("Footer/Equip"));
        }
        // One footer title for each language, in the order of Language.All; a language added or
        // moved there needs the same change here.
        Assert.Equal(["장비", "Equip", "装備", "裝備", "装备", "อุปกรณ์", "Trang bị", "Equipo", "Senjata"], titles);
    }

    [Fact]
    public void A_player_who_has_neither_rebirthed_nor_paid_cannot_back_up()
    {
        using var game = InSettings();
        game.Click("PopupSetting/CloudSave");
        Assert.Equal(LO.String(Texts.CloudSaveLocked), game.TextOf("PopupDefaultMessage/Message"));
    }

    [Fact]
    public void The_cloud_id_can_be_copied_but_is_never_logged()
    {
        using var game = InSettings();
        // The same id must be on the label and in the clipboard, and is then searched for inside
        // the log messages, so a longer line that contains it fails too.
        string id = csStringUtill.GetUniqueKeyCloud();
        game.Click("PopupSetting/Copy");
        Assert.Equal((id, id), (game.TextOf("PopupSetting/UserId"), game.Device.Text));
        Assert.True(game.Says("Copied!"));
        Assert.DoesNotContain(game.Log.Latest, entry => entry.Message.Contains(id));
    }

    [Fact]
    public void A_coupon_is_sent_only_once_typed()
    {
        using var game = InSettings();
        // Nothing has been typed yet, so there must be no Send button to press.
        Assert.False(game.Shows("PopupSetting/Send"));
        game.Click("PopupSetting/CouponCode");
        game.Type("no such code");
        game.Click("PopupSetting/Send");
        game.WaitUntil(() => game.Says(LO.String(Texts.CouponRejected)), seconds: 2);
        // The back key has to take away the refusal and leave the settings open beneath.
        game.Escape();
        Assert.True(game.Shows("PopupSetting"));
    }

    /// <summary>
    /// The news and the chat channel open in the browser, and a toast says whether they did: also where this build has no
    /// such page, or the computer no browser. The channel pays its Zem only for a visit, which a page that did not open is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("News", "https://news.example/zelvorn", true, Texts.PageOpened)]
    [InlineData("News", "https://news.example/zelvorn", false, Texts.PageNotOpened)]
    [InlineData("News", "", true, Texts.PageNotOpened)]
    [InlineData("Chat", "https://chat.example/zelvorn", true, Texts.PageOpened)]
    [InlineData("Chat", "https://chat.example/zelvorn", false, Texts.PageNotOpened)]
    [InlineData("Chat", "", true, Texts.PageNotOpened)]
    public void A_page_of_the_settings_opens_in_the_browser_and_a_toast_says_whether_it_did(
        string button, string address, bool hasBrowser, string said)
    {
        // Only the page under test gets an address, so a button wired to the wrong setting finds
        // an empty one and fails.
        var pages = new PageSettings { SocialPage = button == "News" ? address : "", MessengerChannel = button == "Chat" ? address : "" };
        using var game = InSettings(save => save.Zem(0), new HeadlessOptions { Settings = new() { Pages = pages } });
        game.Pages.IsRefusing = !hasBrowser;

        game.Click("PopupSetting/" + button);
        game.Step();

        Assert.True(game.Says(LO.String(said)));
        // A refused page is not recorded as opened, so the list is empty both without a browser
        // and without an address.
        Assert.Equal(hasBrowser && address != "" ? [address] : [], game.Pages.Opened);
        // The balance began at 0, so it is the payment itself: 20 for a chat page that opened, 0
        // for the news even when they opened.
        Assert.Equal(button == "Chat" && said == Texts.PageOpened ? 20 : 0, game.Zem);
        Assert.True(game.Shows("PopupSetting"));
    }

    [Fact]
    public void The_chat_channel_pays_its_first_visit_once_even_after_presses_that_opened_nothing()
    {
        var pages = new PageSettings { MessengerChannel = "https://chat.example/zelvorn" };
        using var game = InSettings(save => save.Zem(0), new HeadlessOptions { Settings = new() { Pages = pages } });
        List<int> zem = [];
        // The refused press pays 0 and must not use up the reward; the second press pays 20; the
        // third opens the page again but pays nothing, hence 0, 20, 20.
        foreach (bool hasBrowser in (bool[])[false, true, true])
        {
            game.Pages.IsRefusing = !hasBrowser;
            game.Click("PopupSetting/Chat");
            game.Step();
            zem.Add((int)game.Zem);
        }

        Assert.Equal([0, 20, 20], zem);
        Assert.Equal(["https://chat.example/zelvorn", "https://chat.example/zelvorn"], game.Pages.Opened);
    }

    /// <summary>
    /// The same answer comes twice. With ALL the repeated coupon pays once, 30 in total, and with
    /// ONE it pays both times, 60. An error code, an answer without a reward and a text that is no
    /// XML pay nothing, but still have to end in a message.
    /// </summary>
    [Theory]
    [InlineData("<r><e>0</e><t/><n>7</n><k>ALL</k><w>ZEM</w><v>30</v></r>", 30)]
    [InlineData("<r><e>0</e><t/><n>7</n><k>ONE</k><w>ZEM</w><v>30</v></r>", 60)]
    [InlineData("<r><e>2</e><t>Expired</t><n>7</n><k>ONE</k><w>ZEM</w><v>30</v></r>", 0)]
    [InlineData("<r><e>0</e><t/><n>7</n></r>", 0)]
    [InlineData("Bad gateway", 0)]
    public void The_older_coupon_check_asked_twice_pays(string answer, int zem)
    {
        // Declared before the game, so it is disposed after it and outlives any request the game
        // has under way.
        using var client = new HttpClient(new FixedAnswer(answer));
        using var game = HeadlessGame.InBattle(save => save.Zem(0));
        game.Runtime.Services.Set(client);
        game.Click("TopRight/Settings");
        var settings = game.Find("PopupSetting").Get<csSettingPopupController>();
        for (int time = 0; time < 2; time++)
        {
            // Started directly on the popup, without the coupon field or the Send button.
            settings.StartRoutine(settings.CheckCouponFromServer());
            game.WaitUntil(() => game.Shows("PopupDefaultMessage"), seconds: 2);
            // The message is closed in each round, or the next wait would be met by the old one
            // before the second answer came.
            game.Escape();
        }
        Assert.Equal(zem, game.Zem);
    }

    [Fact]
    public void Only_developers_reach_the_cheats_which_grant_hurry_and_turn_the_day()
    {
        // This game is disposed at the end of the statement, before the developer's game starts.
        using (var player = InSettings())
            Assert.False(player.Shows("PopupSetting/Cheats"));

        // Balances at 0 and a used-up dungeon, so that whatever differs afterwards was done by the
        // cheats.
        using var game = InSettings(
            save => save.Gold(0).Honour(0).Zem(0).Count(StoreKeys.LegacyDungeonTicket, 0)
                .Text(StoreKeys.LegacyDungeonStage, "Stage_7").Flag(StoreKeys.LegacyDungeonCleared),
            Developer);
        BigInteger day = Counts.Get(StoreKeys.DayShopDayCount);
        // The order matters: "Cheats" opens the popup that holds the other buttons.
        foreach (string cheat in (string[])["Cheats", "Gold", "Honour", "Zem", "Essence", "NextDay", "Reset", "Speed3"])
            game.Click($"Popups/{cheat}");
        Assert.Equal(["100.0B", "100000", "10000"], game.TextsIn("Header"));
        Assert.Equal((1000, day + 1), (Counts.Get(StoreKeys.Essence), Counts.Get(StoreKeys.DayShopDayCount)));
        Assert.Equal(
            (1, "", ""),
            (Counts.Int(StoreKeys.LegacyDungeonTicket), Saved.Text(StoreKeys.LegacyDungeonStage),
                Saved.Text(StoreKeys.LegacyDungeonCleared)));
        Assert.Equal("Speed : 3", game.TextOf("PopupTest/Speed"));

        game.Escape();
        // One press leaves no popup open, and the chosen speed goes on after the popup has closed.
        Assert.Equal((3, false), (Clock.Scale, game.Hub.mPopupController.IsShowingPopup()));
    }

    /// <summary>
    /// 999,999 is still taken and 1,000,000 is not; zero, a negative number and a word are refused
    /// as well, and the player stays at stage 8.
    /// </summary>
    [Theory]
    [InlineData("250", 250)]
    [InlineData("999999", 999_999)]
    [InlineData("1000000", 8)]
    [InlineData("0", 8)]
    [InlineData("-4", 8)]
    [InlineData("far", 8)]
    public void The_stage_jump_takes_only_stages_that_exist(string typed, int stage)
    {
        using var game = InSettings(save => save.Stage(8), Developer);
        game.Click("PopupSetting/Cheats");
        game.Click("PopupTest/Stage");
        game.Press(Key.Backspace);
        game.Type(typed);
        game.Click("PopupTest/Jump");
        game.WaitUntil(() => game.IsPlaying);
        // The popup stays open only after a refusal. The starting stage 8 is never typed, so stage
        // 8 here means that the jump was refused.
        Assert.Equal((stage, stage == 8), (game.Stage, game.Shows("PopupTest")));
    }

    /// <summary>
    /// The caller must dispose the game. Without arguments it is an ordinary player's, with no
    /// developer's rights.
    /// </summary>
    private static HeadlessGame InSettings(Action<PreparedSave>? prepare = null, HeadlessOptions? options = null)
    {
        var game = HeadlessGame.InBattle(prepare, options);
        game.Click("TopRight/Settings");
        return game;
    }

    /// <summary>
    /// Answers any request with the same text and touches no network. A new response is made each
    /// time, because the content of one may be used up or disposed by its reader. The status is the
    /// default 200, so even "Bad gateway" arrives as a successful answer with a bad body.
    /// </summary>
    private sealed class FixedAnswer(string text) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent(text) });
    }
}
