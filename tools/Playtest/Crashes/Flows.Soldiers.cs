/*
 * Builds the flows of the roster, of the recruitment and of the wanted soldier. Most are Buy
 * flows, whose approach opens the page and whose press makes the one purchase or dismissal. The
 * wanted fight is split in two: one flow presses the start of it, while WantedEnding starts it in
 * the approach and presses its end, by a kill or by giving up.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// The roster, the recruitment and the wanted soldiers.
public static partial class Flows
{
    /// <summary>
    /// The first argument of Offers for a plain recruitment; the reinforcement flow passes 30
    /// there, and its purchase needs a further Yes.
    /// </summary>
    private const int Recruit = 3;

    /// <summary>
    /// Roster rows count from 0, so OwnedCount is the row after the last soldier: with four owned
    /// in rows 0 to 3, the slot is clicked in row 4.
    /// </summary>
    private static IEnumerable<Flow> Soldiers =>
    [
        Buy("soldier level", save => save.Quiet(), game => game.OpenRoster(), game => game.ClickRosterRow(0, "Buy"))
            .Covering(SoldierLevel),
        Buy("soldier grade", save => save.Quiet(), game => game.OpenRoster().ClickRosterRow(0, "Info"),
            game => game.Click("Promote")).Covering(SoldierPromotion),
        Buy("soldier slot", save => save.Quiet(), game => game.OpenRoster(),
            game => game.ClickRosterRow(SoldierRecord.OwnedCount, "Slot")).Covering(SoldierSlot),
        Buy("recruitment", save => save.Quiet().Count(StoreKeys.SoldierSlots, 10).Offers(Recruit, 4, 5, 6),
            game => game.OpenRecruitment(), game => game.Click("Offer1/Buy")).Covering(SoldierHire),
        Buy("reinforcement", save => save.Quiet().Count(StoreKeys.SoldierSlots, 10).Offers(30, 4, 5, 6),
            game => game.OpenRecruitment(), game => game.ClickInTurn("Offer1/Buy", Yes)).Covering(SoldierHire),
        Buy("refreshed offers", save => save.Quiet().Count(StoreKeys.SoldierSlots, 10), game => game.OpenRecruitment(),
            game => game.Click("Refresh")).Covering(OffersRefresh),
        Buy("dismissal", save => save.Quiet(), game => game.OpenRoster().ClickRosterRow(0, "Info"),
            game => game.ClickInTurn("Dismiss", "Ok")),
        new Flow("wanted soldier's fight", save => save.Quiet().Count(StoreKeys.BossKills(ItemKeys.Soldier(8)), 1),
            game => game.OpenWanted(), game => game.Click("Outlaw/Fight"), game => game.IsIn(GameModeType_BossMode),
            Measure.Run("fight", game => game.Mode() == GameModeType_BossMode))
        {
            // Asks for the mode alone, not IsIn, so the fight still counts as under way in moments
            // when play is halted.
            IsUnderWay = game => game.Mode() == GameModeType_BossMode,
            Lingers = 0,
        }.Covering(WantedFight),
        WantedEnding("wanted soldier beaten", game => game.Slay()).Covering(WantedFight, WantedKill),
        // Given up, the fight grants nothing, and a kill must not make it grant anything.
        WantedEnding("wanted soldier given up", game => game.ClickInTurn("TopRight/GiveUp", Yes)).Covering(WantedFight)
            with { MayChangeNothing = true },
        Buy("wanted soldier hired", save => save.Quiet().Count(StoreKeys.SoldierSlots, 10), game =>
        {
            // The poster of the day is chosen when it is first opened.
            game.OpenWanted();
            game.Escape();
            // Each wanted soldier gets the kills that he himself needs, so whichever one the
            // poster shows can be hired.
            foreach (SoldierRecord wanted in SoldierRecord.All.Where(soldier => soldier.IsWanted))
                Counts.Set(StoreKeys.BossKills(wanted.Key), wanted.KillsNeeded);
            // Opened again so that the page is shown with the new counts before the press clicks
            // Buy.
            game.OpenWanted();
        }, game => game.Click("Outlaw/Buy")).Covering(SoldierHire),
    ];

    /// <summary>The day's free fight against the wanted soldier, from its start until normal play again.</summary>
    private static Flow WantedEnding(string name, System.Action<HeadlessGame> end) => new(name, save => save.Quiet(), game =>
    {
        game.OpenWanted();
        game.Click("Outlaw/Fight");
        // The fight must have its monster before the approach ends, for the press goes straight to
        // the kill or to giving up.
        game.WaitUntil(() => game.IsIn(GameModeType_BossMode) && game.Monster is not null, 10);
    }, game =>
    {
        end(game);
        game.WaitUntil(() => game.IsIn(GameModeType_Normal), 20);
        // A result may open a little after normal play is back; without this pause it could come
        // after the popups are closed, and the flow's last condition allows none.
        game.Wait(2);
        game.ClosePopups();
    }, game => game.IsIn(GameModeType_Normal) && !game.Hub.mPopupController.IsShowingPopup());
}
