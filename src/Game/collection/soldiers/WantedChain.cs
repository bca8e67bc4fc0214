using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>A ring of wanted soldiers that take turns on one poster, a day each.</summary>
/// <param name="RecentKey">The store key of the soldier who was picked last.</param>
/// <param name="DayKey">Gives the store key of a day's poster.</param>
public sealed record WantedChain(bool IsElite, string RecentKey, Func<string, string> DayKey)
{
    public static readonly WantedChain Default = new(IsElite: false, StoreKeys.RecentWantedDefault, StoreKeys.WantedDefault);
    public static readonly WantedChain Warning = new(IsElite: true, StoreKeys.RecentWantedWarning, StoreKeys.WantedWarning);

    public List<SoldierRecord> Members => [.. SoldierRecord.Wanted.Where(soldier => soldier.IsElite == IsElite)];

    /// <summary>Moves on to the next member who can still be gained, or gives <see cref="SoldierRecord.None"/>.</summary>
    public string Pick()
    {
        List<SoldierRecord> members = Members;
        int start = Saved.Has(RecentKey) ? members.IndexOf(new SoldierRecord(Saved.Text(RecentKey))) : 0;
        for (int step = 1; start >= 0 && step <= members.Count; step++)
        {
            SoldierRecord next = members[(start + step) % members.Count];
            if (next.IsComplete)
                continue;
            Saved.Set(RecentKey, next.Key);
            return next.Key;
        }
        return SoldierRecord.None;
    }

    /// <summary>The day's poster, picked at the first asking.</summary>
    public string PosterOf(string _day)
    {
        if (Saved.Text(DayKey(_day)) is { Length: > 0 } posted)
            return posted;
        string picked = Pick();
        if (picked != SoldierRecord.None)
            SoldierRecord.ClearBought(SoldierRecord.Wanted);
        Saved.Set(DayKey(_day), picked);
        return picked;
    }
}
