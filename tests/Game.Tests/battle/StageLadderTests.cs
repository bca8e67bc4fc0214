/*
 * Covers how a stage's numbers are built from the table, what moving between stages changes, and
 * how the cover between stages stops and resumes play. Most tests call the stage or cover
 * controller directly and then look at the save, the hero or the screen. One lets a new game run
 * by itself for up to three hours of game time. The cover's timings are checked within narrow
 * ranges, so a change to its animation lengths shows up here.
 */
using System.Collections.Generic;
using System.Numerics;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>The ladder of stages and the cover between them.</summary>
public sealed class StageLadderTests
{
    /// <summary>
    /// The row is (stage - 1) % 100 + 1 and the offset count is (stage - 1) / 100 rounded down.
    /// Stage 200 gives row 100 with one offset, and stage 201 gives row 1 with two.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(100, 100, 0)]
    [InlineData(101, 1, 1)]
    [InlineData(200, 100, 1)]
    [InlineData(201, 1, 2)]
    public void RowsRepeatEveryHundredStagesWithDigitsAppended(int stage, int rowNumber, int offsets)
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(stage));
        TableRow row = GameTables.Stages[rowNumber];

        Dictionary<string, string> info = game.Hub.mStageController.GetStageInfo();

        // Health and attack pass through the offsets, while the boss reward is expected exactly as
        // the row has it.
        string Grown(string column, string offsetKey) => GameTables.WithOffset(row[column], offsetKey, offsets).ToText();
        Assert.Equal(Grown(Columns.MonsterHp, OffsetKeys.MonsterHp), info[Columns.MonsterHp]);
        Assert.Equal(Grown(Columns.BossAttPower, OffsetKeys.BossAttack), info[Columns.BossAttPower]);
        Assert.Equal(row[Columns.BossReward], info[Columns.BossReward]);
        // From stage 100 on the fourth wave is 1 whatever the row says, and that includes stage
        // 100 itself, which has no offset yet.
        Assert.Equal(stage < 100 ? row[Columns.Wave(4)] : "1", info[Columns.Wave(4)]);
    }

    [Fact]
    public void TheHeroFightsANewStageWithThatStagesBonus()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(99).Gear(10, 10).Level(ItemKeys.Legacy(22), 10));
        BigInteger before = game.Hub.mCharController.mAttackDamage;

        game.Hub.mStageController.MoveNextStage("1");

        // No time passes after the move, so the damage must be worked out anew within
        // MoveNextStage itself.
        Assert.True(game.Hub.mCharController.mAttackDamage > before);
    }

    [Theory]
    [InlineData(8, 9, 9)]
    [InlineData(20, 20, 0)]
    public void OnlyANewBestStageCountsForTheMission(int best, int newBest, int missionCount)
    {
        // The second Stage call sets the current stage back to 8 and leaves the best at 20. Moving
        // to 9 then beats a best of 8 but not one of 20, where the mission count stays 0.
        using var game = HeadlessGame.InBattle(save => save.Stage(best).Stage(8));

        game.Hub.mStageController.MoveNextStage("1");

        Assert.Equal((9, newBest, missionCount), (game.Stage, StoredRung.BestStage.Value, Counts.Int(StoreKeys.MissionCount(3))));
    }

    [Fact]
    public void TheFourthBossAsksForAReviewOnce()
    {
        const string Page = "https://store.example/zelvorn";
        var options = new HeadlessOptions { Settings = new() { Pages = new() { GoogleStore = Page } } };
        using var game = HeadlessGame.InBattle(save => save.Stage(4).Text(StoreKeys.ReviewAnswered, ""), options);

        game.Hub.mStageController.MoveNextStage("1");
        game.WaitUntil(() => game.IsPlaying);
        game.Click("PopupSelectAction/Ok");
        Assert.Equal([Page], game.Pages.Opened);

        // Going from 5 back to 4 and up again passes the same boss a second time, now with the
        // question already answered.
        game.Hub.mStageController.MovePrevStage("1");
        game.Hub.mStageController.MoveNextStage("1");
        Assert.False(game.Shows("PopupSelectAction"));
    }

    /// <summary>
    /// A new player closes the first greetings and leaves the game alone. Behind the first soldier's notice, which comes
    /// then, the hero climbs past the fourth boss, falls back and climbs past it again.
    /// </summary>
    [Fact]
    public void A_new_player_left_alone_past_the_fourth_boss_twice_is_asked_for_a_review_once()
    {
        const string Page = "https://store.example/zelvorn";
        using var game = HeadlessGame.Launch(new HeadlessOptions { Settings = new() { Pages = new() { GoogleStore = Page } } });
        game.PassTitle();
        game.Click("Skip");
        game.WaitForScene(SceneNames.Battle);
        game.ClosePopups();

        int fourthBossFalls = 0, stage = game.Stage;
        game.WaitUntil(() =>
        {
            // Comparing the stage of the previous check with the present one counts only the step
            // from 4 to 5. The hero has to fall back before it can count again, so the condition
            // must also record the stage on each check.
            if ((stage, game.Stage) == (4, 5))
                fourthBossFalls++;
            stage = game.Stage;
            return fourthBossFalls == 2;
        }, seconds: 3 * 3600);
        // The text holds parts divided by a bar, and only the first is looked for.
        Assert.True(game.Says(LO.String(Texts.FirstSoldierJoined).Split('|')[0]));
        game.Click("PopupDefaultMessage/Ok");

        Assert.True(game.Says(LO.String(Texts.ReviewQuestion)));
        game.Click("PopupSelectAction/Ok");
        game.Step();
        // Had the second climb queued another question, it would be showing now.
        Assert.False(game.Hub.mPopupController.IsShowingPopup());
        Assert.Equal([Page], game.Pages.Opened);
        Assert.True(game.Says(LO.String(Texts.PageOpened)));
    }

    [Fact]
    public void TheCoverStopsPlayAndAnswersOnlyTheLatestRequest()
    {
        using var game = HeadlessGame.InBattle();
        csStageCoverController cover = game.Hub.mStageCoverController;
        var heard = game.Hub.Owner.Add<TagRecorder>();

        Assert.True(cover.ShowAnimation(CoverAnimType_Enable_Right, heard, "closed", default));
        // A request made while the cover is still closing returns false, and its tag never
        // arrives.
        Assert.False(cover.ShowAnimation(CoverAnimType_Enable_Left, heard, "refused", default));
        Assert.InRange(game.WaitUntil(() => heard.Tags.Count > 0), 1.63, 1.69);

        cover.HideAnimation(CoverAnimType_Disable_Left, heard, "replaced");
        game.Wait(0.5);
        // This replaces the opening begun half a second earlier. The 0.93 to 0.99 s count from
        // here, and the first opening's tag is dropped.
        cover.HideAnimation(CoverAnimType_Disable_Right, heard, "open");
        Assert.InRange(game.WaitUntil(() => game.IsPlaying), 0.93, 0.99);
        Assert.Equal(["closed", "open"], heard.Tags);
    }

    [Fact]
    public void AnOpeningCoverDoesNotResumePlayOverADeadHero()
    {
        using var game = HeadlessGame.InBattle();
        game.Hub.mStageCoverController.HideAnimation(CoverAnimType_Disable_Left, null, "");
        game.Hub.mCharController.PlayerIsDie();

        // Two seconds outlast an opening, which takes under one, so play would have resumed by now
        // if death did not prevent it.
        game.Wait(2);

        Assert.False(game.IsPlaying);
    }

    [Fact]
    public void ABossThatFallsWhileTheHeroIsDeadMovesOnOnceHeIsRevived()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(5).Zem(10).Flag(StoreKeys.FirstPurchaseDone));
        game.Hub.mMonsterFactory.RemoveAllMonster();
        game.Hub.mCharController.PlayerIsDie();
        game.Hub.mStageController.MoveNextStage("1");
        // The stage change gets time to run while the hero is dead. Reviving him must then bring
        // on stage 6 and its monster, or the game would stand still.
        game.Wait(3);

        game.Click("PopupPlayerDieMenu/Continue");

        game.WaitUntil(() => game.Monster is not null, seconds: 6);
        Assert.Equal(6, game.Stage);
    }
}
