using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Online.Backup;

// What a mail or a coupon pays besides products: a whole number added to a count that it names.
public sealed partial class csWebServiceManager
{
    /// <summary>
    /// The counts that goods may start where a save holds none yet. Any other key must hold a count already: one that holds
    /// nothing may be a record of another kind that has not been written yet, such as a new player's stage.
    /// </summary>
    private static readonly HashSet<string> NewGoodsCounts =
    [
        StoreKeys.Zem, StoreKeys.Gold, StoreKeys.Food, StoreKeys.Essence, StoreKeys.StatPoints, StoreKeys.PiecesOfMemory,
        StoreKeys.DungeonTicket, StoreKeys.PrisonTicket, StoreKeys.LegacyDungeonTicket, StoreKeys.DragonTicket,
        StoreKeys.DragonEggs,
    ];

    /// <summary>
    /// Adds the amount, unless the value is no 32-bit number of 0 or more or the key holds, or may hold, another kind of
    /// record. A gift never takes away, whatever a server says.
    /// </summary>
    /// <returns>True when something was added.</returns>
    /// <param name="_mayStart">Starts a count of that name where the save holds none, as for a product's name that the
    /// gift for joining early takes for a count.</param>
    private static bool AddGoodsCount(string _key, string _value, string _logLine, out int _amount, bool _mayStart = false)
    {
        if (!_value.TryToInt(out _amount) || _amount < 0)
            return false;
        if (!(Counts.Holds(_key) && (Saved.Has(_key) || _mayStart || NewGoodsCounts.Contains(_key))))
        {
            Debug.LogWarning($"Goods \"{_key}\" skipped: it holds no count.");
            return false;
        }
        Debug.Log(_logLine);
        Counts.Add(_key, _amount);
        return true;
    }
}
