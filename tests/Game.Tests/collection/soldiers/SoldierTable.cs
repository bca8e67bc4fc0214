using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Tests.Collection.Soldiers;

/// <summary>The soldiers as the running game's table lists them, so that a test follows a soldier added to the table.</summary>
internal static class SoldierTable
{
    public static IEnumerable<string> All => GameTables.Soldiers.Rows.Select(row => row[Columns.Key]);

    /// <summary>Those who must be beaten before they can be bought, and so come only on the posters.</summary>
    public static IEnumerable<string> Wanted =>
        GameTables.Soldiers.Rows.Where(row => row.Int(Columns.ClearCount) > 0).Select(row => row[Columns.Key]);
}
