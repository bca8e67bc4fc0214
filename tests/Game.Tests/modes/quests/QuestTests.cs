/*
 * Checks quest prices, pay, opening order, timers and the periodic save on the quest page of a
 * running battle. The constructor installs a table of known numbers before Begin enters the battle
 * and opens the page. Click then finds a button in a quest's row, and the outcome is read from
 * QuestRecord, the quest controller or the save file. The timing tests compare game time with the
 * wall clock, which can be driven apart.
 */
using System;
using System.IO;
using System.Linq;
using System.Xml.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Game.Tests.Modes.Quests;

/// <summary>Every quest here takes ten seconds and adds 1000 a level; the third and the fourth are opened with 30 Zem.</summary>
public sealed class QuestTests : CoreTest
{
    public QuestTests() => UseTable("QuestInfo", Enumerable.Range(0, csQuestController.mQuestMaxCount)
        .Select(index => $"language_key_1800,10,1000,10,500,5,{(index is 2 or 3 ? "30" : "NULL")},quest_00"));

    private static csQuestController Quests => csQuestController.GetQuestController()!;

    [Fact]
    public void Each_level_raises_the_pay_and_the_price()
    {
        // The gold is the exact sum of the purchases: 1100, then 1210, then 4050 for five levels
        // at once. Pay is 500 plus 1000 a level, which gives 1500, 2500 and 7500. The last press
        // finds no gold left and must leave the level at 7.
        Begin(save => save.Gold(1100 + 1210 + 4050));
        // One record serves the whole test, so it has to show the current level after each
        // purchase and not the one it was made with.
        var quest = new QuestRecord(1);

        Click(1, "Buy");
        Assert.Equal((1, 1500, 1210 + 4050), (quest.Level, quest.Value, Game.Gold));
        Click(1, "Buy");
        Assert.Equal((2, 2500, 4050), (quest.Level, quest.Value, Game.Gold));
        Game.Wait(0.5);
        Click(1, "BuyFive");
        Click(1, "Buy");
        Assert.Equal((7, 7500, 0, "108"), (quest.Level, quest.Value, Game.Gold, Saved.Text(StoreKeys.QuestPercent(1))));
    }

    [Fact]
    public void A_quest_pays_after_every_run_what_it_is_worth_by_then()
    {
        // Both purchases use up all the gold, so whatever appears later is pay.
        Begin(save => save.Gold(1100 + 1210));
        Game.Hub.MonsterFactorySwitch();
        Click(1, "Buy");
        Game.Wait(4);
        Click(1, "Buy");

        // Four of the ten seconds had passed before the second purchase, which must not restart
        // the run, so 6 remain. The run pays 2500, the worth at level 2, although it began at
        // level 1. The next full run brings the total to 5000.
        Assert.Equal(6, Game.WaitUntil(() => Game.Gold > 0), tolerance: 0.2);
        Assert.Equal("2.5A", Game.TextOf("Header/Gold"));
        Assert.Equal(10, Game.WaitUntil(() => Game.Gold == 5000), tolerance: 0.2);
    }

    [Fact]
    public void Prices_outgrow_32_bits()
    {
        // A percentage of 3,000,000,000 on a base of 1000 adds 30,000,000,000, so one level costs
        // 30,000,001,000. Neither the percentage nor the price fits a signed 32-bit integer.
        Begin(save => save.Gold(30_000_001_000).Text(StoreKeys.QuestPercent(0), "3000000000"));

        Click(0, "Buy");

        Assert.Equal((2, 0), (new QuestRecord(0).Level, Game.Gold));
        Assert.Equal(150_000_003_000, new QuestRecord(0).PriceOf(5));
    }

    [Fact]
    public void The_quests_that_cost_Zem_open_in_their_order()
    {
        Begin(save => save.Zem(60));
        // 60 Zem would pay for both quests, so this press fails because of the order alone. It
        // must cost nothing either, or the two purchases of 30 below could not both succeed.
        Assert.Throws<PlaytestException>(() => Click(3, "Buy"));

        Click(2, "Buy");
        Click(3, "Buy");

        Assert.Equal((0, true, true), (Game.Zem, Quests.IsEnableQuest(2), Quests.IsEnableQuest(3)));
    }

    [Theory]
    [InlineData("<root><item_0>soon</item_0><item_1>4.5</item_1></root>")]
    [InlineData("<root><item_0>NaN</item_0><item_x>1</item_x><item_99>1</item_99><item_1>4.5</item_1></root>")]
    [InlineData("<root><item_1>4.5</item_1><item_0>2")]
    public void A_damaged_timer_starts_over_and_the_others_go_on(string timers)
    {
        Begin(save => save.Count(StoreKeys.QuestLevel(1), 1).Text(StoreKeys.RunningQuests, timers));
        // The unreadable timer starts again at 10 seconds while the other keeps its 4.5, a
        // difference of 5.5. Comparing the two leaves out the time that has passed since loading,
        // as both run down together. In the cut-off case the 2 must not be used, or the difference
        // would be -2.5.
        Assert.Equal(5.5, Quests.GetQuestRemainTime(0) - Quests.GetQuestRemainTime(1), tolerance: 0.01);

        // Six seconds take the battle past its first save, which must write well-formed XML again
        // with just the two running quests and without the stray items.
        Game.Wait(6);
        Assert.Equal(2, XElement.Parse(Saved.Text(StoreKeys.RunningQuests)).Elements().Count());
    }

    [Theory]
    [InlineData(GameModeType.GameModeType_DefaultDungeon, 0)]
    [InlineData(GameModeType.GameModeType_PrisonDungen, 0)]
    [InlineData(GameModeType.GameModeType_TrainingDungeon, 1)]
    public void Only_the_timed_dungeons_stop_the_timers(GameModeType mode, int secondsRun)
    {
        Begin(save => save);
        Game.EnterFloor(mode, 1);
        float before = Quests.GetQuestRemainTime(0);

        Game.Wait(1);

        Assert.Equal(secondsRun, before - Quests.GetQuestRemainTime(0), tolerance: 0.06);
    }

    // The first save comes 5 s into the battle and the next is due 30 s of wall time after it, however game time goes.
    // Only that save stores the timers; other writes carry the text it left.
    [Theory]
    [InlineData("held for an advertisement")]
    [InlineData("a second a frame, of which the engine counts a quarter")]
    public void The_battle_saves_by_the_wall_clock(string gameTime)
    {
        Begin(save => save);
        // Passes the first save at 5 seconds, so the text read next is the one that save left.
        Game.Wait(6);
        string saved = TimersOnDisk();
        if (gameTime.StartsWith("held"))
            Clock.Scale = 0;
        else
        {
            // Each frame moves the wall clock by a full second while game time gains only a
            // quarter. A save timed by game time would need well over 100 wall seconds and miss
            // the range below.
            Game.RunFrame = (runtime, _) =>
            {
                Game.WallClock.Turn(TimeSpan.FromSeconds(1));
                runtime.Step(1);
            };
        }

        DateTimeOffset start = Clock.UtcNow;
        // The limit of 90 seconds ends the loop if no save comes, and the range check then fails
        // instead of the test hanging.
        while (TimersOnDisk() == saved && Clock.UtcNow - start < TimeSpan.FromSeconds(90))
            Game.Step();

        // About one of the 30 seconds was used up by the wait of 6, so the save is due after some
        // 29.
        Assert.InRange((Clock.UtcNow - start).TotalSeconds, 27, 30.5);
    }

    private void Begin(Func<PreparedSave, PreparedSave> prepare) =>
        Game.EnterBattle(save => prepare(save.Unlocked())).Click("Footer/Quest");

    /// <summary>
    /// Reads the file itself, not the save in memory. Keys are enciphered like values, so the
    /// lookup enciphers the key first and relies on SimpleEncrypt giving the same text each time.
    /// </summary>
    private string TimersOnDisk() => csStringUtill.SimpleDecrypt(
        SaveJson.Parse(File.ReadAllText(SavePath))[csStringUtill.SimpleEncrypt(StoreKeys.RunningQuests)]);

    /// <summary>
    /// Scrolls to the row before searching it for the button. Single makes the press fail if the
    /// row has no button of that name or more than one.
    /// </summary>
    private void Click(int quest, string button) => Game.Click(
        Game.ScrollToRow(Game.Find("Quests").FindAll<csQuestViewContainer>().Single(), quest)
            .FindAll<Button>().Single(candidate => candidate.Owner.Name == button).Owner);
}
