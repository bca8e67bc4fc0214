using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Playtest.Crashes;

public static partial class Flows
{
    private static IEnumerable<Flow> Dungeons =>
    [
        new("awakening", save => save.Quiet().Count(StoreKeys.PiecesOfMemory, 150), game => game.OpenGate("Prison"),
            game => game.Click("Awaken"), game => game.Shows(Prefabs.PopupAwakeningResult),
            Measure.Price(StoreKeys.PiecesOfMemory), Measure.Goods(StoreKeys.AwakenCount)),
        new("castle for Zem", save => save.Quiet().Count(StoreKeys.DungeonTicket, 0), game => game.OpenGate("Castle"),
            game => game.Click("Popups/Pay"), game => game.Hub.mCurrentGameMode == GameModeType_DefaultDungeon && game.IsPlaying,
            Measure.Price(StoreKeys.Zem), Measure.Price(StoreKeys.DungeonTicket),
            Measure.Run("run", game => game.Hub.mCurrentGameMode == GameModeType_DefaultDungeon))
        {
            IsUnderWay = game => game.Hub.mCurrentGameMode == GameModeType_DefaultDungeon,
        },
    ];
}
