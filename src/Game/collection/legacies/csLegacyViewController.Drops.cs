using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Legacies;

// A drop raises one legacy of its dungeon that can still grow. When none can, it answers false and changes nothing.
public sealed partial class csLegacyViewController
{
    /// <summary>The only legacy whose drops go on into the levels that dragon eggs have added.</summary>
    private const int ExtendedDrop = 41;

    public bool TryGetNewLegacyItem() => Drop(LegacyRecord.DungeonLegacies) is not null;

    public bool TryGetNewHeavenLegacyItem()
    {
        if (Drop(LegacyRecord.HeavenLegacies) is not { } legacy)
            return false;
        Counts.Add(StoreKeys.PoseidonBootyLegacy(legacy.Number), 1);
        return true;
    }

    private static LegacyRecord? Drop(IEnumerable<LegacyRecord> _pool)
    {
        List<LegacyRecord> candidates = [.. _pool.Where(legacy => legacy.Level < DropLimit(legacy))];
        if (candidates.Count == 0)
            return null;

        LegacyRecord found = Dice.Pick(candidates);
        Counts.Add(StoreKeys.LegacyWaiting(found.Key), 1);
        found.Raise();
        Hub.mPopupController.ShowToastGetLegacy(found.Key, csPopupGetLegacyToast.Seconds);
        return found;
    }

    private static int DropLimit(LegacyRecord _legacy) =>
        _legacy.Number == ExtendedDrop ? _legacy.MaxLevel : _legacy.Row.Int(Columns.MaxLev);
}
