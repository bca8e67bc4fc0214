/*
 * Fills the running game's save through the chained PreparedSave writers and hands the same object
 * back, so a caller can go on adding to it.
 */
using System;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Playtest.Headless;

public static class LateSave
{
    /// <summary>A player past stage 600, to whom everything is open and who can afford most of it.</summary>
    public static PreparedSave Late(this PreparedSave save)
    {
        // Party puts 30, 38 and 27 in the formation and stores nine soldier slots, the larger of 3
        // and 9.
        save.Stage(612).Gear(weaponTier: 33, shieldTier: 33).Party(30, 38, 27, 33, 16, 35, 1, 2, 9)
            .Gold(BigInteger.Pow(10, 56)).Zem(50_000).Honour(1_000_000_000)
            .Count(StoreKeys.Essence, 1000).Count(StoreKeys.PiecesOfMemory, 400).Count(StoreKeys.StatPoints, 300)
            .Count(StoreKeys.DragonEggs, 5).Count(StoreKeys.DragonTicket, 3)
            .Flag(StoreKeys.RebirthedOnce).Flag(StoreKeys.SuperRebirthedOnce)
            .Level(ItemKeys.HitPoints, 450).Text(StoreKeys.Value(ItemKeys.HitPoints), Markers.Value + "2000000000000");
        // A legacy whose MaxLev is 50 gets 50, one of 1000 gets 400; the last six rows are
        // skipped.
        foreach (TableRow legacy in GameTables.Legacies.Rows.SkipLast(6))
            save.Level(legacy.Key, Math.Min(legacy.Int(Columns.MaxLev), 400));
        return save;
    }
}
