using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// What a fight on the stage ladder pays: a stage's gold, at its banner, and a level's stat point.
public static partial class Flows
{
    private const int Level = 50;

    private static IEnumerable<Flow> Field =>
    [
        // The banner pays a moment after the stage has risen; a kill between leaves the gold waiting, for the next.
        new Flow("stage's gold banner", save => save.Quiet().Count(StoreKeys.WaitingGold, 1000), ToTheBoss, game => game.Slay(),
            game => game.IsPlaying && Counts.Get(StoreKeys.WaitingGold).IsZero, Measure.Booked(StoreKeys.Gold, StoreKeys.WaitingGold))
        {
            MostSeconds = 20,
        }.Covering(LadderKill, LevelUp, StageGold),
        Buy("stat point of a level", save => save.Quiet().Text(StoreKeys.AvatarLevel, Level.ToText() + Markers.AvatarLevel)
                .Count(StoreKeys.Experience, GameTables.Rebirth.AtLevel(Level).Big(Columns.Exp) - 1),
            game => game.WaitUntil(() => game.Monster is not null), game => game.Slay()).Covering(LadderKill, LevelUp),
    ];

    /// <summary>Slays the stage's monsters until its boss has come.</summary>
    private static void ToTheBoss(HeadlessGame game)
    {
        const int MostMonsters = 200;
        for (int slain = 0; slain < MostMonsters; slain++)
        {
            game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
            if (game.Monster!.mCurrentMonsterType == csMonsterBase.MonsterType.MonsterType_Boss)
                return;
            game.Slay();
        }
        throw new PlaytestException($"No boss came after {MostMonsters} monsters.");
    }
}
