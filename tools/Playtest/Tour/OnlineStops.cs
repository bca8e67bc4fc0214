/*
 * Reaches the "online-" pictures from two starting points: the title scene, over which popups are
 * shown, and the battle, from which the game services are opened. Stop runs the given steps and
 * then waits one second. OpenTitle supplies the title's popup controller, and OverTheTitle reuses
 * it when only the scene behind a popup matters. Scores and achievements are handed in before
 * their panels open.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Ui.Popups;
using Zelvorn.Playtest.Headless;
using Zorp;

namespace Zelvorn.Playtest.Tour;

/// <summary>The consent and permission popups, the gifts, the game services and the library's popups.</summary>
public sealed class OnlineStops : ITourArea
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("online-consent", game => OpenTitle(game).ShowPopupGDPR_EU()),
        Stop("online-permission", game => OpenTitle(game).ShowPermissionDeniedPopup(Tags.PermissionSetting)),
        Stop("online-mail", ReceiveMail),
        Stop("online-game-services", OpenGameServices),
        Stop("online-rankings", game => OpenGameService(game, "Rankings")),
        Stop("online-achievements", game => OpenGameService(game, "Achievements")),
        Stop("online-saved-games", OpenSavedGames),
        Stop("online-library-notice", game => OverTheTitle(game, () => NotiPopup.create("Sample", "Start sample", null))),
        Stop("online-library-question", game => OverTheTitle(game, () => TwoButtonPopup.create("Sample", "Send it?", null))),
    ];

    /// <summary>
    /// The name is used as given, so a new stop has to write the "online-" prefix itself.
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame> open) => new(name, game =>
    {
        open(game);
        game.Wait(1);
    });

    /// <summary>
    /// The controller belongs to the title scene, so the scene is opened before it is looked up.
    /// </summary>
    private static csPopupController OpenTitle(HeadlessGame game) =>
        game.Open(SceneNames.Title).Find(ObjectNames.StartGameController).Get<csStartGameController>().mPopupController;

    private static void OverTheTitle(HeadlessGame game, Action show)
    {
        OpenTitle(game);
        show();
    }

    private static void ReceiveMail(HeadlessGame game)
    {
        game.Prepare();
        // The granted mark of mail "1" is cleared after the save is prepared and before the battle
        // scene opens, so that scene starts without it.
        Saved.Clear(StoreKeys.MailGranted("1"));
        game.Open(SceneNames.Battle);
    }

    private static void OpenGameServices(HeadlessGame game)
    {
        game.EnterBattle();
        game.Click("GameServices");
    }

    private static void OpenGameService(HeadlessGame game, string button)
    {
        var identifiers = App.Service<GameSettings>().GameServices;
        // Zip stops at the shorter side, so at most three leaderboards receive a score: the first
        // gets 1840, the second 12 and the third 27.
        foreach ((string leaderboard, int score) in identifiers.Leaderboards.Zip([1840, 12, 27]))
            csGlimboGoogleManager.GetInstance().SummitLeaderBoardScore(leaderboard, score);
        foreach (string mission in (string[])["1_1", "1_2", "2_1", "2_2", "3_1"])
            csGlimboGoogleManager.GetInstance().AchievementClear(identifiers.Achievements[mission]);
        // The battle is entered only now, after the scores and achievements are handed in, so the
        // panel opens with them already sent.
        OpenGameServices(game);
        game.Click("PopupGoogle/" + button);
    }

    private static void OpenSavedGames(HeadlessGame game) => OverTheTitle(game, () =>
    {
        csGlimboAccountManager.GetInstance().OpenSnapshot(csGlimboGoogleManager.USER_PID_DATA_SAVED_GOOGLE);
        // The callback ignores its result because the stop ends with the screen still open.
        App.Service<ISavedGames>().ShowScreen("Hello World!", _ => { });
    });
}
