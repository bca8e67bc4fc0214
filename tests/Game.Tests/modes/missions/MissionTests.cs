using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using ZAssist;
using Zelvorn.Content;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Game.Tests.Core;

namespace Zelvorn.Game.Tests.Modes.Missions;

public class MissionTests : CoreTest
{
    [Fact]
    public void A_goal_pays_once_and_only_when_it_is_reached()
    {
        UseTable("MissionInfo", Enumerable.Range(1, 10).Select(level =>
            $"{level},{Texts.Ok},{level * 100},ZEM,5,{Texts.Ok},{level * 10},HONOR,40,{Texts.Ok},{level * 50},EXP,3"));
        Game.EnterBattle(save => save.Honour(0)
            .Count(StoreKeys.MissionCount(1), 199).Count(StoreKeys.MissionCount(2), 10).Count(StoreKeys.MissionCount(3), 50));
        Assert.True(Game.Shows("Hud/Missions/Badge"));

        Game.Click("Hud/Missions");
        foreach (string tab in new[] { "Attacks", "Level", "Stage" })
        {
            Game.Click("PopupPlayerMission/" + tab);
            Game.Click("Goal1/Claim");
            Game.Click("Goal2/Claim");
            Game.Find("Goal1").Get<csMissionListItem>().ButtonActionCheck();
            Assert.Equal((true, false), (Game.Shows("Goal1/Claimed"), Game.Shows("Goal2/Claimed")));
        }
        Game.Escape();

        Assert.Equal((5, 40, 3), (Game.Zem, Game.Honour, Counts.Int(StoreKeys.Experience)));
        Assert.False(Game.Shows("Hud/Missions/Badge"));
        Game.WaitUntil(() => !Game.Shows(Prefabs.PopupMissionClear), seconds: 2);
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
            waits.Add(TimeMission.SecondsLeft);
            Counts.Set(StoreKeys.TimeMissionWait, Math.Min(TimeMission.SecondsLeft, 2));
            Game.WaitUntil(() => TimeMission.SecondsLeft == 0, seconds: 2.1);
        }

        Assert.Equal([9, 19, 59, 29, 29, 119, 29, 179, 0], waits);
        Assert.Equal((18, 210), (Game.Zem, Game.Honour));
        Assert.Equal((1, "1. Time Mission"), (Counts.Int(StoreKeys.TimeMissionChains), Game.TextOf("TimeMission/Name")));
    }

    [Fact]
    public void No_video_starts_while_a_step_is_still_waiting()
    {
        Game.EnterBattle(save => save.Text(StoreKeys.TimeMissionStep, "4").Count(StoreKeys.TimeMissionWait, 3725)).Click("Footer/Shop");
        Game.Click("TimeMission/Claim");

        Assert.False(Game.IsShowingAd);
        Assert.StartsWith("01:02:0", Game.TextOf("TimeMission/Time"));
    }
}
