using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Local;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// What the publisher's service gives, or keeps: mail, coupons, the gift for joining early, and the cloud.
public static partial class Flows
{
    /// <summary>The codes that the stand-in service takes, as a player may type them; BEGINNER gives a package.</summary>
    private static readonly string[] Codes = [" zelvorn", "HONOUR", "essence", "BEGINNER"];

    private static IEnumerable<Flow> Service =>
    [
        new Flow("welcome mail", save => save.Quiet().Text(StoreKeys.MailGranted("1"), ""), _ => { }, _ => { },
            game => game.Shows(Message)) { StartsInPress = true }.Covering(Mail),
        // The guild's mail, which the stand-in sends only where it is queued, comes after the welcome mail, at the next look
        // into the mailbox.
        new Flow("second mail", save => save.Quiet().Text(StoreKeys.MailGranted("2"), ""), QueueGuildMail,
            Flows.ComeBack, game => game.Shows(Message)) { StartsInPress = true }.Covering(Mail),
        .. Codes.Select(code => new Flow($"coupon {code.Trim().ToUpperInvariant()}",
            save => save.Quiet().Count(StoreKeys.SoldierSlots, 20), _ => { }, game =>
            {
                game.ClickInTurn("Settings", "PopupSetting/CouponCode");
                game.Type(code);
                game.Click("PopupSetting/Send");
            }, game => game.Shows(Message) && game.IsPlaying) { MostSeconds = 60 }.Covering(Coupon)),
        new Flow("early-joining gift on a new game", _ => { }, _ => { }, PlayNewGame, IsNewGameSettled)
        {
            IsNewGame = true,
            MostSeconds = 60,
        }.Covering(NewGame, StartGift, NewDay, PreRegistrationGift, Mail),
        Buy("cloud save", save => save.Quiet(), _ => { }, game => game.ClickInTurn("Settings", "PopupSetting/CloudSave", Yes))
            with { MayChangeNothing = true },
        new("cloud load", save => save.Quiet(), game =>
        {
            game.ClickInTurn("Settings", "PopupSetting/CloudSave", Yes);
            game.Wait(1);
            game.ClosePopups();
            // As another device's play would have it, after the backup.
            new PreparedSave().Zem(game.Zem + 1000).Honour(game.Honour + 1000);
        }, game => game.ClickAndReload("Settings", "PopupSetting/CloudLoad", Yes), game => game.IsPlaying),
    ];

    private static void QueueGuildMail(HeadlessGame game)
    {
        OpenBattle(game);
        game.Runtime.MakeCurrent();
        new Database(game.DataFolder, new WriteAtOnce())
            .Execute("INSERT OR IGNORE INTO mail (user, offer) VALUES ($0, 'guild')", csStringUtill.GetUniqueKeyCloud());
    }

    private static void OpenBattle(HeadlessGame game)
    {
        game.Open(SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
    }

    /// <summary>
    /// Reads what the first start shows, as a new player does, until the battle plays; and again after coming back to the
    /// window, which brings the next mail.
    /// </summary>
    private static void PlayNewGame(HeadlessGame game)
    {
        ReadWhatShows(game);
        game.ComeBack();
        ReadWhatShows(game);
    }

    private static void ReadWhatShows(HeadlessGame game)
    {
        for (int round = 0; round < 10 && !IsNewGameSettled(game); round++)
        {
            game.Wait(2);
            game.ClosePopups();
        }
    }

    private static bool IsNewGameSettled(HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        return Saved.Flag(StoreKeys.PreRegistrationReward) && game.IsPlaying && !game.Hub.mPopupController.IsShowingPopup();
    }
}
