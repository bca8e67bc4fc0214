using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Soldiers;

// How a soldier comes to be on offer.
public readonly partial record struct SoldierRecord
{
    private static readonly string[] NeverOffered = [ItemKeys.Soldier(42), ItemKeys.Soldier(43)];

    /// <summary>The soldiers whom the recruit popup draws from.</summary>
    public static IEnumerable<SoldierRecord> Recruitable => Offered.Where(soldier => !soldier.IsWanted);

    /// <summary>The soldiers who appear on wanted posters.</summary>
    public static IEnumerable<SoldierRecord> Wanted => Offered.Where(soldier => soldier.IsWanted);

    public bool IsWanted => KillsNeeded > 0;

    /// <summary>How often a wanted soldier must be beaten in one day before it can be bought.</summary>
    public int KillsNeeded => Row.Int(Columns.ClearCount);

    public int Kills => Counts.Int(StoreKeys.BossKills(Key));

    /// <summary>Bought from the offers or posters now shown; each sells once.</summary>
    public bool IsBought => Saved.Flag(StoreKeys.Bought(Key));

    private static IEnumerable<SoldierRecord> Offered => All.Where(soldier => !NeverOffered.Contains(soldier.Key));

    /// <summary>Puts soldiers on sale again.</summary>
    public static void ClearBought(IEnumerable<SoldierRecord> _soldiers)
    {
        foreach (SoldierRecord soldier in _soldiers.Where(soldier => soldier.IsBought))
            Saved.Clear(StoreKeys.Bought(soldier.Key));
    }

    public static void ClearKills(IEnumerable<SoldierRecord> _soldiers)
    {
        foreach (SoldierRecord soldier in _soldiers.Where(soldier => soldier.Kills != 0))
            Counts.Set(StoreKeys.BossKills(soldier.Key), 0);
    }
}
