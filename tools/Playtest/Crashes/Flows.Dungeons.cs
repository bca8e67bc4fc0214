/*
 * Describes flows that enter a dungeon's run, and others that buy awakenings, resets, a continue
 * or an egg's hatching. Entry builds those whose goods are a run: it quiets the save, opens the
 * gate, clicks the paying button and settles once the game is in the wanted mode. An entry that
 * differs replaces single properties through a with expression, which copies the Flow and leaves
 * the rest as Entry set it. The remaining flows come from Buy, or from new Flow with their own
 * test for being settled.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// Into the dungeons, and what is bought at their gates.
public static partial class Flows
{
    /// <summary>
    /// Setting a ticket's count to 0 in the save is what makes a flow pay in Zem. The legacy
    /// dungeon uses the button Popups/Enter for both ways of paying, so there the save alone
    /// decides. The abyss flows pass "" as the way because their own Approach replaces the one that
    /// would use it. The flow with the story also counts the Story scene as under way and may take
    /// 120 seconds instead of 30; the other sets AbyssStoryViewed beforehand.
    /// </summary>
    private static IEnumerable<Flow> Dungeons =>
    [
        new Flow("awakening", save => save.Quiet().Count(StoreKeys.PiecesOfMemory, 150), game => game.OpenGate("Prison"),
            game => game.Click("Awaken"), game => game.Shows(Prefabs.PopupAwakeningResult),
            Measure.Price(StoreKeys.PiecesOfMemory), Measure.Goods(StoreKeys.AwakenCount)).Covering(Awakening),
        Entry("castle for a ticket", GameModeType_DefaultDungeon, save => { }, "Castle", "Popups/Ticket")
            .Covering(DungeonEntry),
        Entry("castle for Zem", GameModeType_DefaultDungeon, save => save.Count(StoreKeys.DungeonTicket, 0), "Castle",
            "Popups/Pay").Covering(DungeonEntry),
        Entry("prison for a ticket", GameModeType_PrisonDungen, save => { }, "Prison", "Popups/Ticket")
            .Covering(DungeonEntry),
        Entry("prison for Zem", GameModeType_PrisonDungen, save => save.Count(StoreKeys.PrisonTicket, 0), "Prison",
            "Popups/Pay").Covering(DungeonEntry),
        Entry("legacy dungeon for a ticket", GameModeType_LegacyDungeon, save => { }, "Legacy", "Popups/Enter")
            .Covering(DungeonEntry),
        Entry("legacy dungeon for Zem", GameModeType_LegacyDungeon, save => save.Count(StoreKeys.LegacyDungeonTicket, 0),
            "Legacy", "Popups/Enter").Covering(DungeonEntry),
        Buy("legacy dungeon reset", save => save.Quiet().Text(StoreKeys.LegacyDungeonStage, "60"),
            game => game.OpenGate("Legacy"), game => game.ClickInTurn("Popups/Reset", Yes)).Covering(LegacyDungeonReset),
        Entry("training", GameModeType_TrainingDungeon, save => { }, "Training", "Popups/Enter"),
        Entry("dragon for a ticket", GameModeType_DragonDungeon, save => { }, "Dragon", "Fight/Ticket").Covering(DungeonEntry),
        Entry("dragon for Zem", GameModeType_DragonDungeon, save => save.Count(StoreKeys.DragonTicket, 0), "Dragon",
            "Fight/Pay").Covering(DungeonEntry),
        Buy("dragon reset", save => save.Quiet().Text(StoreKeys.DragonLevel, "30"), game => game.OpenGate("Dragon"),
            game => game.ClickInTurn("Fight/Reset", Yes)).Covering(DragonReset),
        Entry("abyss, with its story", GameModeType_AbyssReborn, save => { }, "", "Popups/Pay")
            .Covering(DungeonEntry, AbyssRunBegun) with
        {
            Approach = game => { game.OpenRebirthPopup(); game.Click("PopupRecycle/Abyss"); },
            IsUnderWay = game => Scenes.CurrentName == SceneNames.Story || game.Mode() == GameModeType_AbyssReborn,
            MostSeconds = 120,
        },
        Entry("abyss", GameModeType_AbyssReborn, save => save.Flag(StoreKeys.AbyssStoryViewed), "", "Popups/Pay")
            .Covering(DungeonEntry, AbyssRunBegun) with
        {
            Approach = game => { game.OpenRebirthPopup(); game.Click("PopupRecycle/Abyss"); },
        },
        Buy("abyss continued", save => save.Quiet(), game =>
        {
            // The run and the fall are staged in the approach, so the watch covers the continue
            // and not what led to the death menu.
            game.EnterFloor(GameModeType_AbyssReborn, 3);
            game.Fall();
            // A second fall, which the floor's monster soon brings, is no part of what the continue bought.
            game.Monster!.mAttackDamage = 0;
            // The press clicks Continue at once, so the approach must not end before the button
            // can be clicked.
            game.WaitUntil(() => game.CanClick($"{DeathMenu}/Continue"), 3);
        }, game => game.Click($"{DeathMenu}/Continue")).Covering(DeathContinue),
        Entry("sea god", GameModeType_HeavenPoseidonDungeon, save => { }, "SeaGod", "Popups/Enter") with
        {
            Press = game => game.ClickInTurn("Popups/Enter", Yes),
        },
        Buy("egg hatch begun", save => save.Quiet(), game => game.OpenGate("Dragon"), game => game.Click("Nest/Hatch")),
        new Flow("egg hatched when ripe", save => save.Quiet(), game =>
            {
                // Begins the hatching in a first game; the press clicks the same button again
                // after the relaunch.
                game.ClickInTurn("TopRight/Menu", "PopupMenu/Dragon", "Nest/Hatch");
                // Twelve hours pass between the two games, which ripens the egg. The relaunch also
                // leaves the gate, so it has to be opened again below.
                game.Relaunch(System.TimeSpan.FromHours(12), SceneNames.Battle);
                game.WaitUntil(() => game.IsPlaying);
                game.Wait(1);
                // Clears away any popups that opened with the battle before the gate is opened
                // again.
                game.ClosePopups();
                game.OpenGate("Dragon");
            }, game =>
            {
                game.ClickInTurn("Nest/Hatch", "PopupDragonEggOpen/Touch");
                // The press does its own waiting for the popup's end, which lets the flow count as
                // settled at every check with _ => true. The default Lingers still adds a second
                // of watching.
                game.WaitUntil(() => game.CanClick("PopupDragonEggOpen/Close"), 5);
                game.Click("PopupDragonEggOpen/Close");
            }, _ => true).Covering(EggHatch),
        new Flow("egg hatched for Zem", save => save.Quiet(),
            game => game.ClickInTurn("TopRight/Menu", "PopupMenu/Dragon", "Nest/Hatch"),
            game =>
            {
                // HatchNow acts on the egg begun in the approach, so this flow needs no relaunch
                // and no hours away.
                game.ClickInTurn("Nest/HatchNow", "PopupDragonEggOpen/Touch");
                game.WaitUntil(() => game.CanClick("PopupDragonEggOpen/Close"), 5);
                game.Click("PopupDragonEggOpen/Close");
            }, _ => true).Covering(EggHatch),
    ];

    /// <summary>A gate's button, paid at once or at the transition's middle, and the run that it begins.</summary>
    private static Flow Entry(string name, GameModeType mode, System.Action<PreparedSave> prepare, string way, string button) =>
        new(name, save => prepare(save.Quiet()), game => game.OpenGate(way), game => game.Click(button),
            game => game.IsIn(mode), Measure.Run("run", game => game.Mode() == mode))
        {
            // The mode alone tells that the run has begun, the same test that Measure.Run is
            // given. An entry can replace it, as the abyss with its story does, where the run's
            // goods begin before the mode changes.
            IsUnderWay = game => game.Mode() == mode,
            Lingers = 0,
        };
}
