using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

// What the game and its service give: missions, the login and the time away, mail, coupons and the cloud.
public static partial class Flows
{
    private const string Message = "PopupDefaultMessage";
    private const int ZemMission = 2;

    private static IEnumerable<Flow> Rewards =>
    [
        Buy("mission", save => save.Quiet().Text(StoreKeys.AvatarLevel, "90_level").Flag(StoreKeys.MissionClaimed(3, 1))
                .Count(StoreKeys.MissionCount(ZemMission), GameTables.Missions[1].Big(Columns.MissionCount(ZemMission))),
            game => game.ClickInTurn("Hud/Missions", "PopupPlayerMission/Level"), game => game.Click("Goal1/Claim")),
        Buy("time mission", save => save.Quiet(), game => game.Click("Footer/Shop"), game =>
        {
            game.Click("TimeMission/Claim");
            game.WatchVideo();
        }),
        new("login reward", save => save.Quiet(), _ => { }, OpenBattle, game => game.Shows(Message))
        {
            StartsInPress = true,
            StartTime = new HeadlessOptions().StartTime.Date.AddHours(7),
        },
        new("welcome mail", save => save.Quiet().Text(StoreKeys.MailGranted("1"), ""), _ => { }, OpenBattle,
            game => game.Shows(Message)) { StartsInPress = true },
        new("offline reward", save => save.Quiet(), _ => { }, game =>
        {
            game.Restart(TimeSpan.FromHours(2), SceneNames.Battle);
            game.WaitUntil(() => game.IsPlaying);
        }, _ => true) { Lingers = 5 },
        new("coupon", save => save.Quiet(), _ => { }, game =>
        {
            game.ClickInTurn("Settings", "PopupSetting/CouponCode");
            game.Type(" zelvorn");
            game.Click("PopupSetting/Send");
        }, game => game.Shows(Message)),
        Buy("cloud save", save => save.Quiet(), _ => { }, game => game.ClickInTurn("Settings", "PopupSetting/CloudSave", Yes))
            with { MayChangeNothing = true },
        new("cloud load", save => save.Quiet(), game =>
        {
            game.ClickInTurn("Settings", "PopupSetting/CloudSave", Yes);
            game.Wait(1);
            game.ClosePopups();
            new PreparedSave().Zem(Counts.Get(StoreKeys.Zem) + 1000).Honour(Counts.Get(StoreKeys.Food) + 1000);
        }, game => game.ClickAndReload("Settings", "PopupSetting/CloudLoad", Yes), game => game.IsPlaying),
    ];

    private static void OpenBattle(HeadlessGame game)
    {
        game.Open(SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
    }
}
