/*
 * Sets up the "shop-" pictures from one shared save, Collector, which owns a few legacies and has
 * a mission under way. Stop enters the battle, lets eight seconds pass, runs the stop's walk and
 * waits for the given time. Walks either click through the interface or call a controller
 * directly, as the package popups do. ReachGoal and the day offer also change saved counts while
 * the game runs.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>The legacy tab, the shop with its popups, the missions and the ads.</summary>
public sealed class ShopStops : ITourArea
{
    /// <summary>
    /// Package stops are generated from the length of Offers and numbered from 1, so adding an
    /// offer adds a picture. The three video stops start the same video and differ only in how long
    /// they wait: 0.9, 3.6 and 5 seconds.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        Stop("legacies", game => game.ScrollToLegacy(1)),
        Stop("legacies-rare", game => game.ScrollToLegacy(43)),
        Stop("legacies-unfound", game =>
        {
            // Opening the legacies first makes sure that the view controller exists when it is
            // looked up for the second scroll.
            game.ScrollToLegacy(1);
            game.ScrollToRow(csLegacyViewController.Find()!.mLegacyViewContainer, 30);
        }),
        Stop("legacy-merchant", game => game.OpenLegacyMerchant()),
        Stop("legacy-bought", game => { game.OpenLegacyMerchant(); game.Click("PopupLegacyPurchase/Honour"); }),
        Stop("list-top", game => ScrollShop(game, "TimeMission", "Beginner")),
        Stop("list-packages", game => ScrollShop(game, "Expert", "Champions")),
        Stop("list-zem", game => ScrollShop(game, "SmallZem", "FreeZem")),
        .. Enumerable.Range(1, csPopupInAppPackage.Offers.Length).Select(number =>
            Stop("package-" + number.ToText(), game => game.Hub.mPopupController.ShowPopupInAppPackage(number))),
        Stop("day", game => { Counts.Set(StoreKeys.DayShopDayCount, 3); game.ClickOffer("Day"); }),
        Stop("free-zem", game => game.ClickOffer("FreeZem")),
        Stop("partners", game => game.Hub.mPopupController.ShowAvengersPopup()),
        Stop("sheet", game => game.ClickOffer("MediumZem")),
        Stop("missions", game => game.Click("Hud/Missions")),
        Stop("mission-toast", ReachGoal),
        Stop("time-missions", game => { game.Click("Footer/Shop"); game.Click("TimeMission/Rewards"); }),
        Stop("soldier-quests", game => game.OpenRoster().Click("SoldierQuests")),
        Stop("welcome-back", game => game.PauseFor(TimeSpan.FromHours(11))),
        Stop("video-1", StartVideo, seconds: 0.9),
        Stop("video-2", StartVideo, seconds: 3.6),
        Stop("video-3", StartVideo, seconds: 5),
        Stop("interstitial", _ => csMovieAdController.GetInstance().TryToShowCPM()),
    ];

    /// <summary>
    /// The last wait counts from the end of the walk, not from entering the battle, so the eight
    /// seconds do not add to a video's moment.
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame> walk, double seconds = 0.6) => new("shop-" + name, game =>
    {
        game.EnterBattle(Collector);
        game.Wait(8);
        walk(game);
        game.Wait(seconds);
    });

    private static void Collector(PreparedSave save)
    {
        // Mission 1 stands at 1240 with its first reward claimed, which leaves ReachGoal room to
        // raise it.
        save.Stage(24).Gear(9, 9).Party(1, 12, 31).Zem(24).Honour(860)
            .Count(StoreKeys.MissionCount(1), 1240).Flag(StoreKeys.MissionClaimed(1, 1)).Text(StoreKeys.TimeMissionStep, "4");
        // The pairs are legacy number and level: (43, 2) gives legacy 43 level 2, and
        // "shop-legacies-rare" scrolls to that one. Numbers left out get no level here.
        foreach (var (legacy, level) in new[] { (1, 142), (2, 3), (5, 13), (8, 7), (20, 4), (27, 6), (38, 3), (43, 2) })
            save.Level(ItemKeys.Legacy(legacy), level);
    }

    /// <summary>Shows the rows from one to another, which must fit in the list at once.</summary>
    private static void ScrollShop(HeadlessGame game, string first, string last)
    {
        // The offers list is looked up right after this click, so the shop has to be opened first.
        game.Click("Footer/Shop");
        game.ScrollToRows(game.Find("ShopView/Offers").Get<ScrollView>(), first, last);
    }

    private static void ReachGoal(HeadlessGame game)
    {
        // Raising the count from 1240 to 2000 in the running game, not in the prepared save, makes
        // the goal fall during play, which the popup awaited next depends on.
        Counts.Set(StoreKeys.MissionCount(1), 2000);
        game.WaitUntil(() => game.Shows(Prefabs.PopupMissionClear));
    }

    private static void StartVideo(HeadlessGame game)
    {
        game.Click("Footer/Shop");
        game.Click("TimeMission/Claim");
    }
}
