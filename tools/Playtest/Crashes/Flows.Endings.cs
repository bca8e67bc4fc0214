/*
 * Builds the flows that bring a run to its close, by a fall, by giving up or by a win, and those
 * that leave the death menu through its continue or its video. Ending gives them their common
 * shape: a quiet save, an approach that enters the floor, the act that ends the run, and then
 * either the wait for a reborn battle or rounds of closing popups until IsOver holds. Where the
 * act needs the death menu or the sea god's result to be open already, the entry replaces
 * Approach, so that the press starts from there.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// How the runs end and pay, and the death menu's ways on.
public static partial class Flows
{
    private static IEnumerable<Flow> Endings =>
    [
        Ending("castle run's end", FloorLadder.Castle, 44, game => game.Fall()),
        Ending("prison run's end", FloorLadder.Prison, 44, game => game.Fall()),
        Ending("legacy run's end", FloorLadder.Legacy, 44, game => game.Fall()),
        Ending("training run's end", FloorLadder.Training, 44, game =>
        {
            game.Slay();
            // The kill has to move the ladder from 44 to 45, with the training back in play,
            // before the run is given up; otherwise the flow would end without the kill's part in
            // it.
            game.WaitUntil(() => FloorLadder.Training.Floor.Value == 45 && game.IsIn(FloorLadder.Training.Mode));
            game.ClickInTurn("TopRight/GiveUp", Yes);
        }).Covering(TrainingKill),
        // Given up, the fight grants nothing, and keeps the dragon's wounds as each blow stored them.
        Ending("dragon run's end", FloorLadder.Dragon, 20, game => game.ClickInTurn("TopRight/GiveUp", Yes))
            with { MayChangeNothing = true },
        Ending("abyss won", FloorLadder.Abyss, FloorLadder.Abyss.LastFloor, game => game.Slay()).Covering(Rebirth),
        Ending("abyss given up", FloorLadder.Abyss, 12, GiveUpAtDeathMenu).Covering(Rebirth)
            with { Approach = AtDeathMenuIn(FloorLadder.Abyss) },
        new Flow("sea god's last floor", save => save.Quiet(), OnFloor(FloorLadder.Poseidon, FloorLadder.Poseidon.LastFloor),
            game => game.Slay(), game => game.Shows(SeaGodResult)) { Lingers = 0 }.Covering(SeaGodKill),
        Ending("sea god's end", FloorLadder.Poseidon, FloorLadder.Poseidon.LastFloor, game => game.Click($"{SeaGodResult}/Close"))
            .Covering(Rebirth) with
            {
                Approach = game =>
                {
                    // The whole fight belongs to the approach here, which leaves the press only
                    // the closing of the result and the rebirth that follows; the kill is the
                    // press of the flow above.
                    OnFloor(FloorLadder.Poseidon, FloorLadder.Poseidon.LastFloor)(game);
                    game.Slay();
                    game.WaitUntil(() => game.CanClick($"{SeaGodResult}/Close"), 5);
                },
            },
        Ending("sea god given up", FloorLadder.Poseidon, 1, GiveUpAtDeathMenu).Covering(Rebirth)
            with { Approach = AtDeathMenuIn(FloorLadder.Poseidon) },
        Buy("death menu's continue", save => save.Quiet(), AtDeathMenu, game => game.Click($"{DeathMenu}/Continue"))
            .Covering(DeathContinue),
        Buy("death menu's video", save => save.Quiet(), AtDeathMenu, game =>
        {
            game.Click($"{DeathMenu}/Video");
            game.WatchVideo();
        }),
    ];

    /// <summary>
    /// A run on its floor, ended by what the player does, until its results are closed and the battle plays; the abyss and
    /// the sea god end in a rebirth, which loads the battle again.
    /// </summary>
    private static Flow Ending(string name, FloorLadder ladder, int floor, Action<HeadlessGame> end) =>
        new(name, save => save.Quiet(), OnFloor(ladder, floor), game =>
        {
            // Taken before the end, because a rebirth loads the battle again: the wait below needs
            // the old controller to tell that it is gone and that the one it finds is new.
            csPlayGameController run = game.Hub;
            // The Lingers initialiser below makes the same choice for itself, so a ladder that
            // comes to end in a rebirth has to be added in both places.
            bool isReborn = ladder == FloorLadder.Abyss || ladder == FloorLadder.Poseidon;
            end(game);
            if (isReborn)
            {
                // Measured as soon as the new run shows, for it earns from then on.
                game.WaitUntil(() => !run.IsAlive() && csPlayGameController.GetPlayController() is { } hub
                    && (hub.GetIsPlayingGame() || hub.mPopupController.IsShowingPopup()), 30);
                // The wait also accepts a popup in place of play, and IsOver stays false while one
                // shows, so it is closed here.
                game.ClosePopups();
                return;
            }
            // A popup may open only after another has closed, hence the rounds. Six of them wait
            // 18 in all, well within MostSeconds, and running out throws nothing here: IsOver, as
            // the flow's last condition, decides.
            for (int round = 0; round < 6 && !IsOver(game); round++)
            {
                game.Wait(3);
                game.ClosePopups();
            }
        }, IsOver)
        { MostSeconds = 90, Lingers = ladder == FloorLadder.Abyss || ladder == FloorLadder.Poseidon ? 0 : 1 };

    private const string SeaGodResult = "PopupHeavenPoseidonReward";

    /// <summary>
    /// Binds the ladder and floor while the list is built and returns the action that enters them
    /// once a game is there.
    /// </summary>
    private static Action<HeadlessGame> OnFloor(FloorLadder ladder, int floor) => game =>
    {
        game.EnterFloor(ladder.Mode, floor);
        // The mode can be in play before a monster stands on the floor, so both are awaited.
        game.WaitUntil(() => game.IsIn(ladder.Mode) && game.Monster is not null);
    };

    /// <summary>Dies on a floor, and waits for the death menu's answers.</summary>
    private static Action<HeadlessGame> AtDeathMenuIn(FloorLadder ladder) => game =>
    {
        OnFloor(ladder, 12)(game);
        game.Fall();
        game.WaitUntil(() => game.CanClick($"{DeathMenu}/Replay"), 3);
    };

    /// <summary>
    /// The same button is a retreat on the stage ladder; in the abyss and against the sea god it
    /// leads to the rebirth that Ending waits for.
    /// </summary>
    private static void GiveUpAtDeathMenu(HeadlessGame game) => game.Click($"{DeathMenu}/Replay");

    private static bool IsOver(HeadlessGame game) =>
        game.IsIn(GameModeType_Normal) && !game.Hub.mPopupController.IsShowingPopup();

    /// <summary>
    /// Enters no floor, so the hero falls wherever the battle stands, and waits for Continue where
    /// AtDeathMenuIn waits for Replay.
    /// </summary>
    private static void AtDeathMenu(HeadlessGame game)
    {
        game.Fall();
        game.WaitUntil(() => game.CanClick($"{DeathMenu}/Continue"), 3);
    }
}
