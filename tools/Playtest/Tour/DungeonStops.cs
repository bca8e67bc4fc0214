/*
 * Builds the stops for the dungeons, the egg and the transition between scenes. Each stop enters a
 * battle with a late save that already holds loot and stages, runs its own steps, and then waits
 * for the screen to settle. Results are shown by calling their popup directly, so no dungeon has
 * to be played to its end.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Playtest.Tour;

/// <summary>Each dungeon's gate, a fight inside, and its result.</summary>
public sealed class DungeonStops : ITourArea
{
    /// <summary>
    /// Name goes into the stop's name and also tells OpenGate which gate to open, so it can't be
    /// changed for looks alone.
    /// </summary>
    private static readonly (string Name, GameModeType Mode, Action<csPopupController> ShowResult)[] Dungeons =
    [
        ("Castle", GameModeType.GameModeType_DefaultDungeon, popups => popups.ShowDungeonRewardPopup()),
        ("Prison", GameModeType.GameModeType_PrisonDungen, popups => popups.ShowPrisonDungeonRewardPopup()),
        ("Legacy", GameModeType.GameModeType_LegacyDungeon, popups => popups.ShowLegacyDungeonReward()),
        ("Training", GameModeType.GameModeType_TrainingDungeon, popups => popups.ShowTrainingDungeonRewardPopup()),
        ("Dragon", GameModeType.GameModeType_DragonDungeon, popups => popups.ShowDragonDungeonRewardPopup()),
        ("SeaGod", GameModeType.GameModeType_HeavenPoseidonDungeon, popups => popups.ShowPopupRewardDungeonPoseidon(null, "")),
        ("Abyss", GameModeType.GameModeType_AbyssReborn, popups => popups.ShowAbyssDungeonReward()),
    ];

    /// <summary>
    /// Three stops for each dungeon, then three single ones. Fights get 2.4 seconds, twice the
    /// usual wait, as the floor has to be entered first.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        .. Dungeons.SelectMany(dungeon => (TourStop[])
        [
            Stop($"{dungeon.Name}-gate", game => OpenGate(game, dungeon.Name)),
            Stop($"{dungeon.Name}-fight", game => game.EnterFloor(dungeon.Mode, 44), seconds: 2.4),
            Stop($"{dungeon.Name}-result", game => dungeon.ShowResult(game.Hub.mPopupController)),
        ]),
        Stop("egg", Hatch),
        Stop("egg-prize", game =>
        {
            // The prize follows the hatching, so the egg is hatched again here: each stop enters
            // its own battle. With the second below, the picture comes 2.2 seconds after the
            // touch.
            Hatch(game);
            game.Click("Touch");
            game.Wait(1);
        }),
        Stop("transition", game =>
        {
            // The wait of 0.2 seconds catches the transition under way; the usual 1.2 would leave
            // it more time to finish.
            OpenGate(game, "Training");
            game.Click("Enter");
        }, seconds: 0.2),
    ];

    /// <summary>
    /// Names are lowered, so "SeaGod-gate" becomes "dungeon-seagod-gate".
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame> reach, double seconds = 1.2) =>
        new($"dungeon-{name.ToLowerInvariant()}", game =>
        {
            // The save is prepared before the battle is entered; AfterRuns comes after Late, so
            // its values are laid over the late save.
            reach(game.EnterBattle(save => AfterRuns(save.Late())));
            game.Wait(seconds);
        });

    /// <summary>
    /// Stands for runs already made, with a different figure for each reward so that they can be
    /// told apart in a picture. DungeonStage, DungeonBestStage and PrisonStage take the stage
    /// marker before the number; the legacy, training and abyss stages are the bare number.
    /// </summary>
    private static void AfterRuns(PreparedSave save) => save
        .Count(StoreKeys.DungeonWaitingFood, 4820).Count(StoreKeys.DungeonWaitingZem, 31)
        .Text(StoreKeys.DungeonStage, Markers.Stage + "24").Text(StoreKeys.DungeonBestStage, Markers.Stage + "27")
        .Count(StoreKeys.PrisonWaitingFood, 12400)
            .Count(StoreKeys.PrisonWaitingMemory, 38).Text(StoreKeys.PrisonStage, Markers.Stage + "39")
        .Count(StoreKeys.LegacyDungeonFood, 9600).Text(StoreKeys.LegacyDungeonStage, "63")
        .Count(StoreKeys.LegacyWaiting(ItemKeys.Legacy(28)), 2).Count(StoreKeys.LegacyWaiting(ItemKeys.Legacy(36)), 1)
        .Count(StoreKeys.TrainingGold, 73_500_000_000).Text(StoreKeys.TrainingStage, "112")
        .Count(StoreKeys.AbyssFood, 1_840_000).Text(StoreKeys.AbyssBestStage, "86")
        .Count(StoreKeys.PoseidonBootyHonor, 8_200_000)
            .Count(StoreKeys.PoseidonBootyMemory, 52).Count(StoreKeys.PoseidonBootyLegacy(43), 1);

    private static void OpenGate(HeadlessGame game, string name)
    {
        // The abyss is opened through its popup, the other gates by name.
        if (name == "Abyss")
        {
            game.Hub.mPopupController.ShowStartAbyssDungeonPopup();
            return;
        }
        game.OpenGate(name);
    }

    /// <summary>
    /// Works from the dragon's gate, where the nest is; shared by both egg stops.
    /// </summary>
    private static void Hatch(HeadlessGame game)
    {
        OpenGate(game, "Dragon");
        game.Click("Nest/Hatch");
        game.Click("Nest/HatchNow");
    }
}
