using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Online.Backup.RecordRule;

namespace Zelvorn.Game.Online.Backup;

// The records whose keys the server's texts complete, such as the posters of the day: a stem of a key for a key.
public static partial class RecordRanges
{
    /// <summary>
    /// The rules of the records whose keys end in a text of the server's, such as the day of a poster, by the stem of their
    /// keys; a null rule marks a stem that a shorter one would take for its own.
    /// </summary>
    public static List<(string Stem, RecordRule? Rule)> ByStem()
    {
        RecordRule posters = Naming(SoldierRecord.Wanted.Select(soldier => soldier.Key).Append(SoldierRecord.None));
        return [(StoreKeys.WantedDefault(""), posters), (StoreKeys.WantedWarning(""), posters), (StoreKeys.WantedFought(""), null)];
    }

    /// <summary>The rule of the longest stem that begins the key, if any.</summary>
    public static RecordRule? OfStem(List<(string Stem, RecordRule? Rule)> _stems, string _key) => _stems
        .Where(stem => _key.StartsWith(stem.Stem, StringComparison.Ordinal))
        .OrderByDescending(stem => stem.Stem.Length).Select(stem => stem.Rule).FirstOrDefault();
}
