/*
 * Checks what a rebirth pays, what it takes away and when it may be asked for, for the normal,
 * super and abyss kinds. Most tests start from the save made by Veteran, whose 7 Honour recurs in
 * the expected sums. They open the popup, confirm or fight on, and compare the stage, purse and
 * saved progress. Several place the press or the answer in the middle of a stage change, where the
 * running fight and the rebirth could interfere.
 */
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Game.Ui.Popups;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Game.Tests.Collection.Rebirth;

public class RebirthTests : CoreTest
{
    private static int AvatarLevel => csGameInfoController.Current.AvatarLevel;

    [Fact]
    public void A_rebirth_at_stage_101_pays_honour_and_takes_the_run_but_not_the_hero()
    {
        Game.EnterBattle(
            save => Veteran(save, stage: 101).Party(1).Level(ItemKeys.StatStrength, 5).Count(StoreKeys.QuestLevel(3), 8));
        // Both parts are text, so the plus sign appends digits before the conversion: "5" followed
        // by "00" gives 500. Stage 101 uses row 1 again, with the digits added once.
        BigInteger reward = (
            GameTables.Rebirth[1][Columns.Offset] + csTableManager.GetInstance().GetOffsetInfo(OffsetKeys.RebirthReward)).ToBig();
        Game.OpenRebirthPopup();
        Assert.Equal(("Stage 101", reward.ToText()), (Game.TextOf("PopupRecycle/Stage"), Game.TextOf("PopupRecycle/Reward")));
        Game.Escape();

        Game.BeReborn();
        // The results are read after a restart, so they must come from what was saved and not from
        // memory.
        Game.Restart(scene: SceneNames.Battle);
        Game.Step();

        Assert.Equal((1, 7 + reward, BigInteger.Zero), (Game.Stage, Game.Honour, Game.Gold));
        // The run's own progress is gone: the weapon level and the quest level are back to 0.
        Assert.Equal((0, 0), (Counts.Int(StoreKeys.WeaponLevel(2)), Counts.Int(StoreKeys.QuestLevel(3))));
        Assert.Equal((40, 5, 1), (AvatarLevel, Saved.Level(ItemKeys.StatStrength), Counts.Int(ItemKeys.Soldier(1))));
        Assert.True(Saved.Flag(StoreKeys.RebirthedOnce) && !Saved.Has(StoreKeys.SuperRebirthedOnce));
        Game.FightUntil(() => Game.Stage == 2);
    }

    [Fact]
    public void The_reward_follows_the_fight_behind_the_popup()
    {
        // Starts one stage below the step in the reward, so the popup has to replace its text
        // while it is open.
        Game.EnterBattle(save => Veteran(save, stage: 100)).OpenRebirthPopup();
        Game.WaitUntil(() => Game.Stage == 101 && Game.IsPlaying, seconds: 120);
        Game.Step();

        Assert.Equal(
            ("Stage 101", RebirthReward.WithoutBonus(101).ToText()),
            (Game.TextOf("PopupRecycle/Stage"), Game.TextOf("PopupRecycle/Reward")));
    }

    [Fact]
    public void A_super_rebirth_is_refused_at_299_and_takes_the_level_at_300()
    {
        Game.EnterBattle(save => Veteran(save, stage: 299)).OpenRebirthPopup();
        Game.Click("PopupRecycle/Super");
        Assert.True(Game.Says(LO.String(Texts.SuperRebirthLocked)));
        // The first press of back closes only the message, and the rebirth popup must still be
        // there. The second closes that too.
        Game.Escape();
        Assert.True(Game.Shows("PopupRecycle"));
        Game.Escape();

        Game.FightUntil(() => Game.Stage == 300);
        // Read after the fight and right before the rebirth, so that the comparison covers the
        // rebirth alone. The hero's level falls to 1, but the points stay.
        BigInteger points = Counts.Get(StoreKeys.StatPoints);
        Game.BeReborn(isSuper: true);

        Assert.Equal((1, 1, 7 + RebirthReward.WithoutBonus(300)), (Game.Stage, AvatarLevel, Game.Honour));
        Assert.Equal(points, Counts.Get(StoreKeys.StatPoints));
        Assert.True(Saved.Flag(StoreKeys.SuperRebirthedOnce));
    }

    /// <summary>
    /// Rows repeat every hundred stages, and each full hundred before the stage appends "00". Stage
    /// 250 takes row 50 with two pairs: 500,000. Stage 400 takes row 100 with three pairs:
    /// 100,000,000. Stage 100 is still in the first hundred and gets none. From 400 on the reward
    /// stays the same, as 950 shows.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(101, 100)]
    [InlineData(250, 500_000)]
    [InlineData(400, 100_000_000)]
    [InlineData(950, 100_000_000)]
    public void The_reward_gains_digits_every_hundred_stages_up_to_400(int stage, int honour)
    {
        UseTable("Rebirth_Reward", Enumerable.Range(1, 100).Select(row => $"{row},{row},1"));
        UseTable("Table_Offset", "1,REBIRTH_REWARD,00");

        Assert.Equal(honour, RebirthReward.WithoutBonus(stage));
    }

    [Fact]
    public void Legacies_raise_the_reward_and_the_first_stage_but_not_the_reference_table()
    {
        // Veteran sets legacy 2 to level 0, so the level given here has to come after it to take
        // effect.
        Game.EnterBattle(
            save => Veteran(save, stage: 50).Level(ItemKeys.Legacy(2), 3).Level(ItemKeys.Legacy(5), 4)).OpenRebirthPopup();
        BigInteger plain = GameTables.Rebirth[50].Big(Columns.Offset);
        BigInteger raised = plain.PlusPercent(csGameInfoController.Current.GetRebirthAddPercent());
        Assert.True(raised > plain);
        Assert.Equal(
            (raised.ToText(), plain.ToText()), (Game.TextOf("PopupRecycle/Reward"), Game.TextOf("PopupRecycle/Reference")));
        Game.Escape();

        Game.BeReborn();

        // The new run starts at the stage the legacy grants, where other tests expect stage 1.
        Assert.Equal((7 + raised, csGameInfoController.Current.GetRebirthFirstStage()), (Game.Honour, Game.Stage));
    }

    [Fact]
    public void The_row_opens_from_stage_20_and_never_in_a_dungeon()
    {
        // At stage 19 the request must open nothing, and the row must not carry its mark.
        Game.EnterBattle(save => Veteran(save, stage: 19)).OpenRebirthPopup();
        Assert.False(Game.Shows(Prefabs.PopupRecycle) || Game.Shows("Rebirth/BuyMark"));

        Game.FightUntil(() => Game.Stage == 20 && Game.IsPlaying);
        Assert.True(Game.Shows("Rebirth/BuyMark"));

        // Stage 20 has been reached by now, so only the dungeon can be the reason for the refusal.
        Game.EnterFloor(GameModeType.GameModeType_TrainingDungeon, 1);
        Game.OpenRebirthPopup();
        Assert.False(Game.Shows(Prefabs.PopupRecycle));
    }

    /// <summary>
    /// The delays spread the answer over the moments after the boss falls, from the instant itself
    /// to well into the change of stage.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.6)]
    [InlineData(1.5)]
    [InlineData(2.5)]
    public void Saying_yes_as_the_boss_falls_still_starts_from_stage_one_with_nothing(double secondsAfterTheFall)
    {
        Game.EnterBattle(save => Veteran(save, stage: 30));
        Game.FightUntil(() => Game.Shows(Prefabs.ChaMonsterBoss));
        Game.OpenRebirthPopup();
        Game.Click("PopupRecycle/Rebirth");
        // The first wait makes sure a monster is there. Without it, the second could pass before
        // the boss has appeared and not after his fall.
        Game.WaitUntil(() => Game.Monster is not null);
        Game.WaitUntil(() => Game.Monster is null);
        Game.Wait(secondsAfterTheFall);

        Game.Click("PopupSelectAction/Ok");
        // Once confirmed, the rebirth cannot be called off with the back key, and the footer takes
        // no clicks while it runs.
        Game.Escape();
        Assert.False(Game.CanClick("Footer/Hero") || Game.Hub.mPopupController.IsShowingPopup());
        Game.WaitUntil(() => !Game.Shows(Prefabs.PopupStartRebirth));

        // Waiting gold is checked as well, since the boss's reward must not reach the new run.
        Assert.Equal((1, 0, 0), (Game.Stage, (int)Game.Gold, Counts.Int(StoreKeys.WaitingGold)));
    }

    [Theory]
    [InlineData("PopupRecycle/Rebirth", 30)]
    [InlineData("PopupRecycle/Super", 300)]
    public void A_press_made_as_a_stage_clears_asks_once_the_next_stage_has_begun(string button, int stage)
    {
        Game.EnterBattle(save => Veteran(save, stage: stage)).OpenRebirthPopup();
        // The press is made while the stage is being reloaded, when the question cannot be shown
        // yet.
        Game.WaitUntil(() => Game.Hub.mStageController.mReloading, seconds: 120);

        Game.Click(button);
        // The press is kept for a limited time, so the question must come up within that period,
        // with the next stage begun and the reload over.
        Game.WaitUntil(() => Game.Shows("PopupSelectAction"), seconds: KeptPress.Patience);

        Assert.Equal((stage + 1, false), (Game.Stage, Game.Hub.mStageController.mReloading));
    }

    /// <summary>
    /// The better floor is kept: with 52 stored and 37 reached, 52 remains.
    /// </summary>
    [Theory]
    [InlineData("", "37", "37")]
    [InlineData("52", "37", "52")]
    [InlineData("52", "", "52")]
    public void An_abyss_rebirth_keeps_the_best_floor_and_pays_the_whole_run(string best, string reached, string newBest)
    {
        Game.EnterBattle(save => Veteran(save, stage: 60).Count(StoreKeys.AbyssFood, 5000)
            .Text(StoreKeys.AbyssBestStage, best).Text(StoreKeys.AbyssBestStageTemp, reached));

        // Started directly, without the popup and its question.
        csRecyclePopupController.BeginRebirth(RecycleModes.Abyss);
        Game.Wait(2);

        // The food from the abyss is paid out as Honour one for one, on top of the 7 held and the
        // reward for stage 60.
        Assert.Equal(7 + 5000 + RebirthReward.WithoutBonus(60), Game.Honour);
        Assert.Equal(
            (newBest, "1", 1), (Saved.Text(StoreKeys.AbyssBestStage), Saved.Text(StoreKeys.AbyssBestStageTemp), AvatarLevel));
        Assert.True(Saved.Flag(StoreKeys.AbyssPopupWait));
    }

    /// <summary>Without the rebirth legacy that every player starts with, so that rewards are the table's own.</summary>
    private static PreparedSave Veteran(PreparedSave save, int stage) =>
        save.Stage(stage).Gear(30, 30).Gold(5000).Honour(7).Level(ItemKeys.Legacy(2), 0)
            .Text(StoreKeys.AvatarLevel, "40" + Markers.AvatarLevel);
}
