/*
 * Pictures the roster and the popups reached from it, with stops named "soldier-". Stop runs the
 * given steps and waits 0.6 seconds. Nearly all of them start from Veteran, which enters a battle
 * with a grown party and leaves the roster open; "soldier-slots" prepares a smaller save to show
 * two slots. Posters additionally writes the day's wanted entries before opening that popup.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>The roster and the soldier popups.</summary>
public sealed class SoldierStops : ITourArea
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("roster", game => Veteran(game)),
        Stop("slots", game => game.EnterBattle(save => save.Party(1).Count(StoreKeys.SoldierSlots, 2)).OpenRoster()),
        Stop("recruit", game => Veteran(game).OpenRecruitment()),
        Stop("hired", Hire),
        Stop("detail", game => Veteran(game).ClickRosterRow(2, "Info")),
        Stop("detail-plain", game => Veteran(game).ClickRosterRow(1, "Info")),
        Stop("catalogue", game => Veteran(game).Click("SoldierPage")),
        Stop("stranger", Stranger),
        Stop("wanted", game => Veteran(game).OpenWanted()),
        Stop("wanted-captured", game => Posters(game, ItemKeys.Soldier(24))),
        Stop("wanted-empty", game => Posters(game, SoldierRecord.None)),
    ];

    private static TourStop Stop(string name, Action<HeadlessGame> reach) => new($"soldier-{name}", game =>
    {
        reach(game);
        game.Wait(0.6);
    });

    /// <summary>
    /// Returns the game with the roster already open, so callers can click in it at once. Soldier
    /// 14 is reinforced and graded, while soldier 2 is reinforced but given no level here.
    /// </summary>
    private static HeadlessGame Veteran(HeadlessGame game) => game.EnterBattle(save => save
        .Stage(64).Gear(9, 14).Honour(900).Zem(75).Party(1, 14, 26, 2).Count(StoreKeys.SoldierSlots, 6)
        .Level(ItemKeys.Soldier(1), 50).Level(ItemKeys.Soldier(14), 57).Level(ItemKeys.Soldier(26), 12)
        .Count(StoreKeys.Reinforce(ItemKeys.Soldier(14)), 4).Count(StoreKeys.Grade(ItemKeys.Soldier(14)), 2)
        .Count(StoreKeys.Reinforce(ItemKeys.Soldier(2)), 10)
        .Offers(10, 14, 44, 2)).OpenRoster();

    private static void Hire(HeadlessGame game)
    {
        Veteran(game).OpenRecruitment();
        game.Click("Offer1/Buy");
    }

    private static void Stranger(HeadlessGame game)
    {
        // The catalogue is opened and turned two pages on before the card is clicked, so the
        // card's number counts on the page then shown.
        Veteran(game).Click("SoldierPage");
        game.Click("Next");
        game.Click("Next");
        game.Click("Card11/Open");
    }

    /// <summary>The day's free fight has captured the ordinary outlaw.</summary>
    private static void Posters(HeadlessGame game, string elite)
    {
        string outlaw = ItemKeys.Soldier(8);
        Veteran(game);
        // The day is read once, so the entries below share the same date key.
        string day = csPopupGetBossSoldier.Today;
        // These entries are written after the battle has begun and must be in place before
        // OpenWanted. The elite is soldier 24 in one stop and none in the other.
        new PreparedSave().Text(StoreKeys.WantedDefault(day), outlaw).Text(StoreKeys.WantedWarning(day), elite)
            .Count(StoreKeys.BossKills(outlaw), 1).Flag(StoreKeys.WantedFought(day));
        game.OpenWanted();
    }
}
