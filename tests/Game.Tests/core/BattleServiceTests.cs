/*
 * Runs the save store and the stat controller inside the real battle scene, with small replacement
 * tables, scripted web replies and a battery file of the test's own. The constructor puts these in
 * place before a scene is opened, because tables must be replaced before their first use. A test
 * then opens the battle, writes counters straight into the save, and either calls the controller
 * or lets game time pass. Restarting without a scene shows what had reached the disk, and
 * listeners in place of the hero and the touch controller record what was announced and in what
 * order.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Http;
using System.Numerics;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;

namespace Zelvorn.Game.Tests.Core;

/// <summary>What the save store and the stat service do in the real battle scene.</summary>
public class BattleServiceTests : CoreTest
{
    /// <summary>
    /// Replies are looked up when a request arrives, so a test can still set them after the client
    /// has been handed over.
    /// </summary>
    private readonly Scripts scripts = new();

    public BattleServiceTests()
    {
        UseTable("Rebirth_Reward", Enumerable.Range(1, 100).Select(level => $"{level},1,100"));
        // The other settings are copied unchanged; the two addresses and the battery file are all
        // that differ.
        Game.Runtime.Services.Set(new HttpClient(scripts)).Set(App.Service<GameSettings>() with
        {
            DateScriptUrl = "http://scripts.test/date",
            RewardScriptUrl = "http://scripts.test/reward",
            BatteryFile = BatteryFile,
        });
    }

    /// <summary>
    /// Looked up on each use, so a test gets the controller of the scene it has just opened.
    /// </summary>
    private static csGameInfoController Stats => csGameInfoController.Current;

    private string BatteryFile => Path.Combine(Game.DataFolder, "battery");

    // Every level takes 100 experience, and the hero starts with 10.
    [Theory]
    [InlineData(1, "", 89, 1, 99, "(99%)")]
    [InlineData(1, "", 90, 2, 0, "(0%)")]
    [InlineData(1, Difficulties.Hard, 60, 3, 50, "(50%)")]
    [InlineData(98, "", 500, 99, 10, "(100%)")]
    [InlineData(99, "", 500, 99, 10, "(100%)")]
    public void Experience_pays_a_stat_point_a_level_up_to_the_last(
        int from, string difficulty, int gain, int level, int left, string shown)
    {
        Game.Open(SceneNames.Battle);
        Stats.SetCurrentAvataLevel(from.ToText());
        Counts.Set(StoreKeys.Experience, 10);
        Saved.Set(StoreKeys.Difficulty, difficulty);

        // The 10 saved points count too: 10 + 89 stays at 99, while 10 + 90 fills the level and
        // leaves 0. On Hard the gain counts four times, so 10 + 240 gives two levels and leaves
        // 50. Level 99 is the last; its label says 100% although 10 points are stored.
        Stats.AddExp(gain);

        Assert.Equal((level, left), (Stats.AvatarLevel, Counts.Int(StoreKeys.Experience)));
        Assert.Equal(level - from, Counts.Int(StoreKeys.StatPoints));
        Assert.Equal(shown, Stats.mExpPercentLabel.Text);
        Assert.Equal(level > from, Game.Shows("Popup_Lvup"));
    }

    [Fact]
    public void Enough_deaths_raise_the_die_level_and_the_hero_is_told()
    {
        UseTable("DieLevInfo", "1,2,5", "2,9,10");
        Game.Open(SceneNames.Battle);
        // The listeners replace the scene's own controllers, so the scene has to be open first.
        List<string> told = Eavesdrop();

        for (int death = 0; death < 3; death++)
            Stats.AddDieCount();

        // Two deaths complete the first level and the third counts towards the next, while the
        // accrued figure keeps all three.
        Assert.Equal([1, 1, 3], new[] { StoreKeys.DieLevel, StoreKeys.DieExp, StoreKeys.DieExpAccrued }.Select(Counts.Int));
        // Three deaths but one level gained, so the hero hears of it once.
        Assert.Single(told, "hero " + Tags.RefreshDefence);
    }

    [Fact]
    public void Every_change_can_be_announced_and_a_new_weapon_is_shown_before_it_is_weighed()
    {
        Game.Open(SceneNames.Battle);
        Saved.SetLevel(ItemKeys.Legacy(25), 0);
        // Has the figure worked out at level 0, so that a value kept from then would still read
        // "0" after the refresh.
        Stats.GetReduceBossAttackDamagePercent();
        Saved.SetLevel(ItemKeys.Legacy(25), 1);
        foreach (var type in Enum.GetValues<csGameInfoController.RefreshInfoType>())
            Stats.RefreshGameInfo(type);
        Assert.NotEqual("0", Stats.GetReduceBossAttackDamagePercent());

        // Listening starts after the loop, so the list holds the weapon change alone.
        List<string> told = Eavesdrop();
        Stats.RefreshGameInfo(RefreshInfoType_WeaponType);

        Assert.Equal(
            ["hero RefreshWeapon", "touch REFRESH_GAME_INFO", "hero REFRESH_GAME_INFO_DAMAGE", "hero REFRESH_GAME_INFO_DEFFENCE"],
            told);
    }

    [Theory]
    [InlineData("<date>Tuesday</date>", "Tuesday", true)]
    [InlineData("rubbish", "", false)]
    [InlineData(null, "", false)]
    public void The_battle_starts_the_new_day_and_then_pays_the_login_window(string? reply, string date, bool isPaid)
    {
        (scripts.Replies["/date"], scripts.Replies["/reward"]) = (reply, "400");
        // In the paid case the morning reward is already marked as taken, so the 20 Zem can come
        // only if the new day clears the mark before the login window is paid.
        Saved.Set(StoreKeys.LoginRewardMorning, isPaid ? Saved.Yes : "");

        Game.Open(SceneNames.Battle);
        BigInteger zem = Counts.Get(StoreKeys.Zem);
        Game.Step(5);

        Assert.Equal(date, Saved.Text(StoreKeys.ServerDate));
        Assert.Equal(zem + (isPaid ? 20 : 0), Counts.Get(StoreKeys.Zem));
    }

    /// <summary>
    /// A charge of 3 ends the game, even with a line break after it; 4 does not, and neither does
    /// text that is no number.
    /// </summary>
    [Theory]
    [InlineData("3\n", true)]
    [InlineData("4", false)]
    [InlineData("unknown", false)]
    public void An_empty_battery_ends_the_game_with_the_save_written(string charge, bool ends)
    {
        File.WriteAllText(BatteryFile, charge);
        Saved.Set("progress", "old");
        Game.Open(SceneNames.Battle);
        Saved.Set("progress", "new");

        Game.Wait(3.5);

        Assert.Equal(ends, Game.Runtime.HasQuit);
        // The restart drops whatever was not on disk, so "new" can be read back only if quitting
        // wrote the save.
        Game.Restart(scene: null);
        Assert.True(!ends || Saved.Text("progress") == "new");
    }

    [Fact]
    public void A_backup_on_offer_is_applied_after_five_seconds_without_an_answer()
    {
        Game.Open(SceneNames.Battle);
        Saved.Set("progress", "backup");
        var store = csDataReadWriteManager.GetInstance();
        // The backup is a copy of the save while it still says "backup"; the value set next tells
        // the two apart.
        var backup = SaveJson.Parse(store.ReadSaveFile()!);
        Saved.Set("progress", "local");

        store.CheckSavedDataServer_First_Dispatch_Vondra(backup);
        Game.Wait(4.9);
        Assert.Equal("local", Saved.Text("progress"));

        // This brings the wait to 5.1 seconds, just past the limit that 4.9 had not reached.
        Game.Wait(0.2);
        CutPower();
        Assert.Equal("backup", Saved.Text("progress"));
    }

    /// <summary>
    /// Both listeners write to the same list, which keeps the order between hero and touch
    /// controller.
    /// </summary>
    private static List<string> Eavesdrop()
    {
        var told = new List<string>();
        Stats.mPlayerCharacter = new SceneObject("hero").Add<Ear>(ear => ear.Told = told);
        Stats.mTouchController = new SceneObject("touch").Add<Ear>(ear => ear.Told = told);
        return told;
    }

    private sealed class Ear : csEventListener
    {
        public List<string> Told { get; set; } = [];

        public override void Listener(string _tag, Dictionary<string, string>? _info) => Told.Add($"{Owner.Name} {_tag}");
    }

    /// <summary>Answers the paths it has a reply for; everything else is out of service.</summary>
    private sealed class Scripts : HttpMessageHandler
    {
        public Dictionary<string, string?> Replies { get; } = [];

        /// <summary>
        /// A path without an entry and one whose reply is null both fail the pattern and get a 503.
        /// </summary>
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
            Replies.GetValueOrDefault(request.RequestUri!.AbsolutePath) is { } reply
                ? new(HttpStatusCode.OK) { Content = new StringContent(reply) }
                : new(HttpStatusCode.ServiceUnavailable);

        /// <summary>
        /// The reply is ready at once, so no real waiting on a network enters the game's frames.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromResult(Send(request, cancellation));
    }
}
