/*
 * Builds the flows in which a kill wins a floor of a run. Where the kill also ends the run, Ending
 * closes the results and returns to normal play; FloorWon stops earlier, once the ladder has
 * stepped from 12 to 13 and the next monster stands there. The essence flow likewise stops inside
 * the run, at floor 45 after a kill on 44.
 */
using System.Collections.Generic;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// What the runs' floors pay as they are won, up to the last.
public static partial class Flows
{
    /// <summary>
    /// Castle and prison winnings are measured by pairs, the player's own count beside the one that
    /// waits for the run's result, such as Food with DungeonWaitingFood; a new kind of winnings
    /// needs its own pair. The with clauses apply to what Covering returns, so the copy keeps the
    /// declared kinds and changes only the members named.
    /// </summary>
    private static IEnumerable<Flow> Floors =>
    [
        Ending("dragon slain", FloorLadder.Dragon, 20, game => game.Slay()).Covering(DragonKill),
        Ending("castle cleared at its last floor", FloorLadder.Castle, csMonsterDieListener.LastDoorFloor, game => game.Slay())
            .Covering(CastleKill, CastleWinnings) with
        {
            Measures =
            [
                Measure.Booked(StoreKeys.Food, StoreKeys.DungeonWaitingFood),
                Measure.Booked(StoreKeys.Zem, StoreKeys.DungeonWaitingZem),
            ],
        },
        Ending("prison cleared at its last floor", FloorLadder.Prison, csMonsterDieListener.LastPrisonFloor, game => game.Slay())
            .Covering(PrisonKill, PrisonWinnings) with
        {
            Measures =
            [
                Measure.Booked(StoreKeys.Food, StoreKeys.PrisonWaitingFood),
                Measure.Booked(StoreKeys.PiecesOfMemory, StoreKeys.PrisonWaitingMemory),
            ],
        },
        FloorWon("legacy dungeon floor won", FloorLadder.Legacy).Covering(LegacyDungeonKill),
        FloorWon("abyss floor won", FloorLadder.Abyss).Covering(AbyssKill),
        // A door leaves an essence now and then, and here at once; its winnings wait for the run's result.
        new Flow("essence from a castle door", save => save.Quiet(), OnFloor(FloorLadder.Castle, 44), game => game.Slay(),
            game => FloorLadder.Castle.Floor.Value == 45 && game.IsIn(GameModeType_DefaultDungeon) && game.Monster is not null,
            Measure.Booked(StoreKeys.Food, StoreKeys.DungeonWaitingFood),
            Measure.Booked(StoreKeys.Zem, StoreKeys.DungeonWaitingZem))
        {
            RollsLowest = true,
            IsUnderWay = game => game.IsIn(GameModeType_DefaultDungeon),
            Lingers = 0,
        }.Covering(CastleKill, ExchangeKinds.EssenceDrop),
    ];

    /// <summary>A floor of a run beaten, up to the next floor's fight.</summary>
    private static Flow FloorWon(string name, FloorLadder ladder) => new(name, save => save.Quiet(), OnFloor(ladder, 12),
        game => game.Slay(), game => ladder.Floor.Value == 13 && game.IsIn(ladder.Mode) && game.Monster is not null)
    {
        IsUnderWay = game => game.IsIn(ladder.Mode),
        Lingers = 0,
    };
}
