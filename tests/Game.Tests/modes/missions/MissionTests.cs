/*
 * Plays the mission popup and the timed video chain through the running game. Tests prepare a
 * save, enter a battle and press the scene paths a player would press, then compare counts,
 * sprites and texts. Goal requirements and rewards come from the mission table, so those
 * expectations follow its rows. The chain is read through TimeMission and steered by writing its
 * stored wait.
 */
using System;
using System.Collections.Generic;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Game.Tests.Core;

namespace Zelvorn.Game.Tests.Modes.Missions;

public class MissionTests : CoreTest
{
    [Theory]
    [InlineData("Attacks", 1, 1, "EXP", StoreKeys.Experience)]
    [InlineData("Level", 2, 1, "ZEM", StoreKeys.Zem)]
    [InlineData("Stage", 3, 2, "HONOR", StoreKeys.Food)]
    public void A_goal_pays_once_and_only_when_it_is_reached(string tab, int type, int level, string rewardType, string paidInto)
    {
        TableRow goal = GameTables.Missions[level];
        Assert.Equal(rewardType, goal[Columns.MissionRewardType(type)]);
        // The count is set to exactly what this goal asks for, so the goal one level higher stays
        // unreached. The claimed flag matters to the Stage case: it starts at level 2, and an
        // unclaimed first goal would keep the badge lit at the end. Honour starts at 0 so that the
        // balance afterwards equals the reward alone.
        Game.EnterBattle(save => save.Honour(0).Text(StoreKeys.AvatarLevel, "90_level")
            .Flag(StoreKeys.MissionClaimed(3, 1)).Count(StoreKeys.MissionCount(type), goal.Big(Columns.MissionCount(type))));
        Assert.True(Game.Shows("Hud/Missions/Badge"));

        Game.Click("Hud/Missions");
        Game.Click("PopupPlayerMission/" + tab);
        // The unreached goal is pressed first and must stay unclaimed. The reached one is then
        // claimed by its button and once more by a direct call, so a second payment would show in
        // the balance.
        Game.Click($"Goal{level + 1}/Claim");
        Game.Click($"Goal{level}/Claim");
        Game.Find($"Goal{level}").Get<csMissionListItem>().ButtonActionCheck();

        Assert.Equal((true, false), (Game.Shows($"Goal{level}/Claimed"), Game.Shows($"Goal{level + 1}/Claimed")));
        Assert.Equal(goal.Big(Columns.MissionReward(type)), Counts.Get(paidInto));
        Game.Escape();
        Assert.False(Game.Shows("Hud/Missions/Badge"));
        Game.WaitUntil(() => !Game.Shows(Prefabs.PopupMissionClear), seconds: 2);
    }

    [Fact]
    public void A_goal_reached_behind_the_open_popup_shows_as_reached()
    {
        Game.EnterBattle(save => save.Text(StoreKeys.AvatarLevel, "4_level").Count(StoreKeys.MissionCount(2), 4));
        Game.Click("Hud/Missions");
        Game.Click("PopupPlayerMission/Level");
        var firstGoal = Game.Find("Goal1").Get<csMissionListItem>();
        Assert.Equal(csMissionListItem.OpenSprite, firstGoal.mPurchaseButton.NormalSprite);

        // Adds the experience the rebirth table lists for level 4 while the popup is open. The
        // score must go from 4 to 5 without the popup being opened again.
        csGameInfoController.Current.AddExp(GameTables.Rebirth.AtLevel(4).Big(Columns.Exp));

        Game.WaitUntil(() => firstGoal.mPurchaseButton.NormalSprite == csMissionListItem.ReachedSprite, seconds: 2);
        Assert.Equal(("5", 1f), (Game.TextOf("PopupPlayerMission/Score"), firstGoal.mProgressBar.Value));
    }

    [Fact]
    public void Nine_videos_claim_the_chain_with_its_waits_between_them()
    {
        Game.EnterBattle(save => save.Honour(0));
        Game.Hub.MonsterFactorySwitch();
        Game.Click("Footer/Shop");
        List<int> waits = [];

        for (int step = 1; step <= 9; step++)
        {
            Game.Click("TimeMission/Claim");
            Game.WatchVideo();
            // The wait is noted before the next line cuts it to 2 seconds at most. A wait of 179
            // is recorded as 179 but played as 2, while the ninth step's 0 stays 0.
            waits.Add(TimeMission.SecondsLeft);
            Counts.Set(StoreKeys.TimeMissionWait, Math.Min(TimeMission.SecondsLeft, 2));
            Game.WaitUntil(() => TimeMission.SecondsLeft == 0, seconds: 2.1);
        }

        Assert.Equal([9, 19, 59, 29, 29, 119, 29, 179, 0], waits);
        Assert.Equal((18, 210), (Game.Zem, Game.Honour));
        // After the ninth video one chain is counted and the name is back at the first step.
        Assert.Equal((1, "1. Time Mission"), (Counts.Int(StoreKeys.TimeMissionChains), Game.TextOf("TimeMission/Name")));
    }

    [Fact]
    public void No_video_starts_while_a_step_is_still_waiting()
    {
        // 3725 seconds are 1 h 2 min 5 s. The check leaves the last digit open because the
        // countdown may have moved on a little by then.
        Game.EnterBattle(save => save.Text(StoreKeys.TimeMissionStep, "4").Count(StoreKeys.TimeMissionWait, 3725));
        Game.Click("Footer/Shop");
        Game.Click("TimeMission/Claim");

        Assert.False(Game.IsShowingAd);
        Assert.StartsWith("01:02:0", Game.TextOf("TimeMission/Time"));
    }
}
