using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// What the game gives: missions, the login and the time away, the chat channel's first visit and the videos.
public static partial class Flows
{
    private const string Message = "PopupDefaultMessage";
    private const int AttacksMission = 1, LevelMission = 2, StageMission = 3;

    /// <summary>A quest that takes 20 s, long enough to come to its end in a flow.</summary>
    private const int SlowQuest = 5;

    private static IEnumerable<Flow> Rewards =>
    [
        Buy("mission", save => save.Quiet().Text(StoreKeys.AvatarLevel, "90_level").Flag(StoreKeys.MissionClaimed(3, 1))
                .Count(StoreKeys.MissionCount(LevelMission), GameTables.Missions[1].Big(Columns.MissionCount(LevelMission))),
            game => game.ClickInTurn("Hud/Missions", "PopupPlayerMission/Level"), game => game.Click("Goal1/Claim"))
            .Covering(MissionReward),
        // Beyond the first goal of each tab, and of each kind of reward: experience, honour and Zem.
        Mission("Attacks", AttacksMission, 4).Covering(LevelUp),
        Mission("Level", LevelMission, 2),
        Mission("Stage", StageMission, GameServiceSettings.MissionLevels),
        Buy("time mission", save => save.Quiet(), game => game.Click("Footer/Shop"), game =>
        {
            game.Click("TimeMission/Claim");
            game.WatchVideo();
        }).Covering(TimeMission),
        new Flow("login reward", save => save.Quiet(), _ => { }, _ => { }, game => game.Shows(Message))
        {
            StartsInPress = true,
            StartTime = new HeadlessOptions().StartTime.Date.AddHours(7),
        }.Covering(LoginReward),
        // Away for longer than is paid, so that a start from a later kill, which was away a little longer, is paid alike.
        new Flow("offline reward", save => save.Quiet(), game =>
        {
            OpenBattle(game);
            game.ComeBack();
        }, game => game.WaitUntil(() => game.IsPlaying), _ => true)
        {
            StartsInPress = true,
            Away = TimeSpan.FromHours(6),
            Lingers = 5,
        }.Covering(TimeAway),
        // A day later, and away for longer than is paid.
        new Flow("new day's tickets", save => save.Quiet().Count(StoreKeys.DungeonTicket, 0).Count(StoreKeys.PrisonTicket, 0)
                .Count(StoreKeys.LegacyDungeonTicket, 0).Count(StoreKeys.DragonTicket, 0), game =>
            {
                OpenBattle(game);
                game.ComeBack();
            }, game => game.WaitUntil(() => game.IsPlaying), game => Counts.Get(StoreKeys.DungeonTicket) > 0)
        {
            StartsInPress = true,
            Away = TimeSpan.FromDays(1),
            Lingers = 5,
        }.Covering(NewDay, TimeAway),
        new Flow("quest's gold", save => save.Quiet().Count(StoreKeys.QuestLevel(SlowQuest), 1)
                .Count(StoreKeys.QuestValue(SlowQuest), 1_000_000),
            game => game.WaitUntil(() => QuestSecondsLeft(game) is > 0 and < 0.5f, 60),
            game => game.WaitUntil(() => QuestSecondsLeft(game) > 1), _ => true, Measure.Goods(StoreKeys.Gold))
            .Covering(QuestGold),
        // Levels above a limit that has fallen since, as an older save may hold, are given back as the hero tab draws them.
        Buy("stat above its limit given back", save => save.Quiet().Level(ItemKeys.StatStrength, 100), _ => { },
            game => game.Click("Footer/Hero")).Covering(StatRefund),
        Buy("developers' Zem", save => save.Quiet(), game => game.ClickInTurn("TopRight/Settings", "PopupSetting/Cheats"),
            game => game.Click("Popups/Zem")).Covering(DeveloperGrant) with { IsDeveloper = true },
        Buy("chat channel's first visit", save => save.Quiet(), _ => { },
            game => game.ClickInTurn("Settings", "PopupSetting/Chat")).Covering(ChannelVisit) with
        {
            Pages = new() { MessengerChannel = "https://chat.example/zelvorn" },
        },
        Buy("double speed for a video", save => save.Quiet(), _ => { }, game =>
        {
            game.ClickInTurn("Speed", Yes);
            game.WatchVideo();
        }).Covering(VideoDoubleSpeed),
    ];

    private static float QuestSecondsLeft(HeadlessGame game) =>
        game.Hub.Owner.Get<csQuestController>().GetQuestRemainTime(SlowQuest);

    /// <summary>A goal of a tab of the achievement missions, reached, with the goals before it claimed.</summary>
    private static Flow Mission(string tab, int type, int goal) => Buy(
        $"mission goal {goal} of {tab.ToLowerInvariant()}", save => PrepareMission(save, type, goal),
        game => game.ClickInTurn("Hud/Missions", $"PopupPlayerMission/{tab}"), game => game.Click($"Goal{goal}/Claim"))
        .Covering(MissionReward);

    private static void PrepareMission(PreparedSave save, int type, int goal)
    {
        save.Quiet().Count(StoreKeys.MissionCount(type), GameTables.Missions[goal].Big(Columns.MissionCount(type)));
        for (int before = 1; before < goal; before++)
            save.Flag(StoreKeys.MissionClaimed(type, before));
    }

}
