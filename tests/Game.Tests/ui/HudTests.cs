/*
 * Checks the battle screen around the fight: header figures, health bars, footer tabs and badges,
 * mission notices, the give-up button, the shop's packages and the save warning. Each test builds
 * its own headless game, mostly from a prepared save, then drives it by clicks or through the
 * controllers on game.Hub and reads texts, visibility or widget values back. Saved, Counts and a
 * bare PreparedSave write to the store that the running game reads, which is how missions and shop
 * offers change in the middle of a test.
 */
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Modes;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Tour;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;
using static Zelvorn.Game.Ui.Hud.csProgressLinear.ProgressMode;

namespace Zelvorn.Game.Tests.Ui;

public sealed class HudTests
{
    [Fact]
    public void The_header_shortens_only_gold_and_its_gain_labels_remove_themselves()
    {
        using var game = HeadlessGame.InBattle(save => save.Gold(1999).Honour(123456).Zem(BigInteger.Pow(10, 24)));
        // Gold is cut, not rounded: 1999 is 1.999 thousands and shows as 1.9A. Honour and Zem keep
        // each digit, even the 25 of ten to the twenty-fourth.
        Assert.Equal(["1.9A", "123456", "1" + new string('0', 24)], game.TextsIn("Header"));

        game.Hub.mHeaderController.ShowAddLabel(RefreshLabelType_Food, "+1");
        game.Hub.mHeaderController.ShowAddLabel(RefreshLabelType_Food, "+2");
        Assert.Equal(["+1", "+2"], game.TextsIn("Header/Honour/Gains"));
        game.Wait(1);
        // Counting the children rather than the texts also catches a label that is merely blank or
        // hidden.
        Assert.Empty(game.Find("Header/Honour/Gains").Children);
    }

    /// <summary>Far up the ladder the figures outgrow what a double holds; they are drawn from their digits all the same.</summary>
    [Fact]
    public void Figures_past_ten_to_the_three_hundred_are_drawn_in_letters_and_fill_their_bars()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(7700).Gold(3 * BigInteger.Pow(10, 305)));
        game.WaitUntil(() => game.IsFighting);
        // A letter stands for a power of a thousand and the number after it for the round of the
        // alphabet. W is the 23rd letter, so W4 is 3 × 26 + 23 = 101, or ten to the 303rd, and 300
        // of those make the gold set above.
        Assert.Equal("300.0W4", game.TextsIn("Header")[0]);
        Assert.Equal("Stage 7700", game.Hub.mStageController.mStageLabel.Text);

        var monster = game.Monster!;
        Assert.True(monster.mMonsterHP > BigInteger.Pow(10, 300));
        monster.mCurrentMonsterHP = monster.mMonsterHP / 2;
        // The health was set by hand; this call brings the label and the gauge up to date with it.
        monster.CheckStateUI();
        string half = (monster.mMonsterHP / 2).ToShort(), whole = monster.mMonsterHP.ToShort();
        // The expected label below is built with the same ToShort, so the pattern checks its form
        // separately: one to three digits, one decimal, a letter and a round number.
        Assert.Matches(@"^\d{1,3}\.\d[A-Z]\d+$", whole);
        Assert.Equal($"{half} / {whole}", game.Hub.mUITopViewController.mMonsterHpLabel.Text);
        Assert.Equal(0.5f, game.Hub.mUITopViewController.mBossHPGuage.Value, 0.02f);

        var hero = game.Hero;
        hero.mMaxHP = BigInteger.Pow(10, 302);
        hero.mCurrentHP = hero.mMaxHP / 4;
        hero.CheckStateUI(ProgressMode_Default);
        // V4 is the hundredth power of a thousand, ten to the 300th, so ten to the 302nd reads
        // 100.0V4 and a quarter of it 25.0V4.
        Assert.Equal("HP 25.0V4 / 100.0V4", hero.mPlayerHPProgress.mHpLabel.Text);
        Assert.Equal(0.25f, hero.mPlayerHPProgress.GetProgressValue(), 0.02f);
    }

    /// <summary>
    /// The warning that the game cannot be saved is drawn over the field's passing panels, the stage's "Cleared!" and the
    /// boss's stripe, which it overlaps; a popup that the player opens covers it, as it covers the field.
    /// </summary>
    [Fact]
    public void The_save_warning_lies_over_every_panel_of_the_field_and_under_a_popup()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(17).Gear(4, 4).Party(1, 2));
        InterfaceStops.RefuseTheSave(game);
        // DrawnAfter compares whole texts of draw commands, so the warning is looked up by its
        // first line alone.
        string warning = LO.String(Texts.SaveRefused).Split('\n')[0];
        game.WaitUntil(() => game.Says(warning));

        game.FightUntil(() => game.Says(LO.String(Texts.StageCleared)));
        Assert.True(DrawnAfter(game, warning, LO.String(Texts.StageCleared)));
        game.FightUntil(() => game.Says(LO.String(Texts.BossWarning)));
        Assert.True(DrawnAfter(game, warning, LO.String(Texts.BossWarning)));

        // The stripe has to be gone before the settings are opened, so that only the popup and the
        // warning are compared.
        game.WaitUntil(() => !game.Says(LO.String(Texts.BossWarning)));
        game.Click("TopRight/Settings");
        Assert.True(DrawnAfter(game, LO.String(Texts.SettingsTitle), warning));
    }

    /// <summary>Whether the one text is drawn, and in front of the other.</summary>
    private static bool DrawnAfter(HeadlessGame game, string front, string back)
    {
        var frame = new DrawList();
        game.Runtime.Draw(frame);
        var texts = frame.Commands.ToArray().Select(command => command.Text).ToList();
        // Commands are painted in list order, so a later one lies in front. The first place of the
        // front text must come after the last place of the back text. A front text that is not
        // drawn gives -1 and fails; a back text that is not drawn also gives -1 and lets any drawn
        // front pass, so callers make sure it is showing first.
        return texts.IndexOf(front) is >= 0 and var index && index > texts.LastIndexOf(back);
    }

    [Fact]
    public void Each_footer_button_shows_its_tab_alone()
    {
        using var game = HeadlessGame.InBattle();
        string[] tabs = ["Shop", "Legacy", "Soldier", "Hero", "Equip", "Quest"];
        foreach (string tab in tabs)
        {
            game.Click($"Footer/{tab}");
            // Filtering all six names and comparing with a list of one fails both when the chosen
            // tab stays hidden and when another stays open. The next line does the same for the
            // buttons' covers.
            Assert.Equal([tab], tabs.Where(other => game.Shows($"Content/{other}View")));
            Assert.Equal([tab], tabs.Where(other => game.Find($"Footer/{other}").Get<csTabButton>().mOnCover.IsRunning));
        }
    }

    [Fact]
    public void A_new_mark_outlives_a_restart_until_its_tab_is_shown()
    {
        using var game = HeadlessGame.InBattle();
        game.Hub.mContentViewController.SettingNewItem(ContentViewType_Legacy);
        game.Relaunch(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        Assert.True(game.Shows("Footer/Legacy/Badge"));

        game.Click("Footer/Legacy");
        // The tab is on screen now, so a new item in it must not light the badge again.
        game.Hub.mContentViewController.SettingNewItem(ContentViewType_Legacy);
        Assert.False(game.Shows("Footer/Legacy/Badge"));
    }

    [Fact]
    public void Finished_missions_light_the_badge_and_are_announced_one_at_a_time()
    {
        using var game = HeadlessGame.InBattle();
        Assert.False(game.Shows("Missions/Badge"));
        // The count goes straight to the target of level 2, which finishes levels 1 and 2
        // together.
        Counts.Set(StoreKeys.MissionCount(1), GameTables.Missions[2].Big(Columns.MissionCount(1)));
        foreach (int level in (int[])[1, 2])
        {
            game.WaitUntil(() => game.Says(GameTables.Missions[level].Translated(Columns.MissionTitle(1))), seconds: 6);
            Assert.Single(game.FindAll("PopupMissionClear"));
            Assert.True(game.Shows("Missions/Badge"));
            // Claiming the announced level makes way for the next one. The badge stays lit while
            // level 2 is unclaimed and goes out after the loop.
            Saved.SetFlag(StoreKeys.MissionClaimed(1, level));
        }
        game.WaitUntil(() => !game.Shows("Missions/Badge"), seconds: 6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Giving_up_leaves_the_dungeon_and_a_question_outlives_no_run(bool isLate)
    {
        using var game = HeadlessGame.InBattle();
        game.Hub.StartTrainingDungeon();
        game.WaitUntil(() => game.IsPlaying);
        Assert.False(game.Shows("TopRight/Menu"));
        game.Click("TopRight/GiveUp");
        if (isLate)
        {
            // In the late case the hero falls while the question is open, so the run ends by
            // itself and must take the question with it.
            game.Hub.mCharController.PlayerIsDie();
            game.WaitUntil(() => game.Hub.mCurrentGameMode == GameModeType_Normal && game.IsPlaying);
            Assert.False(game.Shows("PopupSelectAction"));
        }
        else
        {
            game.Click("PopupSelectAction/Ok");
        }
        // The wait gives anything left over from the ended run time to act before normal play is
        // checked.
        game.Wait(5);
        Assert.True(game.IsPlaying && game.CanClick("TopRight/Menu"));
    }

    [Fact]
    public void Giving_up_on_a_wanted_soldier_returns_to_the_same_stage()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(5).Gear(20, 20));
        game.Hub.StartGetSoldierMosnterMode(GameTables.WantedSoldiers.Rows[0].Key);
        game.WaitUntil(() => game.CanClick("TopRight/GiveUp"));
        game.Click("TopRight/GiveUp");
        game.Click("PopupSelectAction/Ok");
        // The stage counts as back only when play is on, the reload is over and a monster stands
        // there.
        game.WaitUntil(() => game.IsPlaying && !game.Hub.mStageController.mReloading && game.Monster is not null, seconds: 10);
        Assert.Equal((GameModeType_Normal, 5, true), (game.Hub.mCurrentGameMode, game.Stage, game.CanClick("TopRight/Menu")));
    }

    [Fact]
    public void A_give_up_question_left_open_goes_with_the_outlaw_who_falls()
    {
        const string Question = "PopupSelectAction";
        using var game = HeadlessGame.InBattle(save => save.Unlocked());
        game.Hub.StartGetSoldierMosnterMode(GameTables.WantedSoldiers.Rows[0].Key);
        game.WaitUntil(() => game.CanClick("TopRight/GiveUp") && game.Monster is not null);
        game.Click("TopRight/GiveUp");
        game.Slay();

        // The bounty's notice, and whatever it opens.
        game.Wait(4);
        // Escape closes what is on top until nothing is open or the question itself comes up. The
        // pattern is false for null, so an empty screen ends the loop too, and a leftover question
        // stays for the check below to find.
        while (game.Hub.mPopupController.mCurrentShowedObject is { Name: not Question })
            game.Escape();

        Assert.False(game.Shows(Question));
        game.AssertNormalPlay();
    }

    [Fact]
    public void The_health_bar_drops_at_once_and_rises_slowly()
    {
        using var game = HeadlessGame.InBattle();
        // Play is stopped so that no blow or healing moves the bar during the measurement.
        game.Hub.SetIsPlayingGame(false);
        csProgressLinear bar = game.Hub.mCharController.mPlayerHPProgress;
        bar.mOffsetSpeed = 0.05f;

        bar.SetProgressValue(0.4f, ProgressMode_SUB);
        game.Step();
        Assert.Equal(0.4f, bar.mCurrentValue);
        // The value drops within one step, while the second sprite trails at 0.05 a second: from 1
        // to 0.4 is 0.6, which takes 12 seconds.
        Assert.Equal(12, game.WaitUntil(() => bar.mSubLinearSprite.Fill <= 0.4f), 0.1);

        bar.SetProgressValue(0.8f, ProgressMode_ADD);
        // A rise moves the value itself at that speed: from 0.4 to 0.8 takes 8 seconds.
        Assert.Equal(8, game.WaitUntil(() => bar.GetProgressValue() >= 0.8f), 0.1);
    }

    [Fact]
    public void The_shop_lists_only_packages_on_offer()
    {
        string mermaid = StoreKeys.Reinforce(ItemKeys.Soldier(39));
        using var game = HeadlessGame.InBattle(save => save.Flag(StoreKeys.Package1Purchased));
        game.Click("Footer/Shop");
        var shop = game.Find("ShopView").Get<csChargeViewController>();
        Vec2 place = shop.mPKG_DAYRoll.LocalPosition;
        Assert.Equal((false, true), (shop.mPKG_Beginer.IsActiveInScene, shop.mPKG_Expert.IsActiveInScene));

        // On day 8 the offer depends on the soldier's reinforcement: 10 is too many and 9 still
        // qualifies. Day 13 below offers its package even at 10.
        Assert.False(IsOffered(day: 8, reinforced: 10));
        Assert.True(IsOffered(day: 8, reinforced: 9));
        // After today's purchase the same day and the same count no longer bring an offer.
        csCashItemInfoManager.GetInstance().TodayBuyItemDone();
        Assert.False(IsOffered(day: 8, reinforced: 9));
        game.Press(Key.P);
        Assert.False(shop.mPKG_DAYRoll.IsActiveInScene);
        Assert.True(IsOffered(day: 13, reinforced: 10));
        // Hiding and showing the package again must not have moved it from where it stood at
        // first.
        Assert.Equal(place, shop.mPKG_DAYRoll.LocalPosition);

        bool IsOffered(int day, int reinforced)
        {
            new PreparedSave().Count(StoreKeys.DayShopDayCount, day).Count(mermaid, reinforced);
            // Writing the counts alone changes nothing on screen; the shop works out its offers
            // again when it hears this tag.
            shop.Listener(Tags.RefreshUiInfo);
            return shop.mPKG_DAYRoll.IsActiveInScene;
        }
    }
}
