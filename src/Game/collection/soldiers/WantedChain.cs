using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Logging;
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

    /// <summary>Gives every member the one who comes after it.</summary>
    public Dictionary<SoldierRecord, SoldierRecord> CheckOrder()
    {
        Dictionary<SoldierRecord, SoldierRecord> order = Ring(Members);
        foreach (SoldierRecord member in order.Values)
            Debug.Log((IsElite ? "Add Warning : " : "Add Dafault : ") + member.Key);
        return order;
    }

    /// <summary>
    /// Each member leads to the next and the last to the first. A chain of one leads to itself: with no entry, its only
    /// soldier would never be posted, and so could never be fought or hired.
    /// </summary>
    public static Dictionary<SoldierRecord, SoldierRecord> Ring(IReadOnlyList<SoldierRecord> _members) =>
        _members.Index().ToDictionary(entry => entry.Item, entry => _members[(entry.Index + 1) % _members.Count]);

    /// <summary>Moves on to the next member who can still be gained, or gives <see cref="SoldierRecord.None"/>.</summary>
    public string Pick()
    {
        SoldierRecord start = Saved.Has(RecentKey) ? new(Saved.Text(RecentKey)) : Members.FirstOrDefault();
        string picked = FindNotFirchasedBoss(start, CheckOrder());
        if (picked != SoldierRecord.None)
            Saved.Set(RecentKey, picked);
        return picked;
    }

    /// <summary>The day's poster, picked at the first asking.</summary>
    public string PosterOf(string _day, Func<string> _pick)
    {
        if (Saved.Text(DayKey(_day)) is { Length: > 0 } posted)
            return posted;
        string picked = _pick();
        // Every wanted soldier goes back on sale, whatever the wins he asks for. One who asks for more than one win and
        // was bought once would otherwise come round again on posters that can be neither fought nor bought, for good.
        if (picked != SoldierRecord.None)
            SoldierRecord.ClearBought(SoldierRecord.Wanted);
        Saved.Set(DayKey(_day), picked);
        return picked;
    }

    /// <summary>The first member after the start, going round to the start itself, who can still be gained.</summary>
    public static string FindNotFirchasedBoss(SoldierRecord _start, Dictionary<SoldierRecord, SoldierRecord> _order)
    {
        SoldierRecord current = _start;
        for (int step = 0; step < _order.Count && _order.TryGetValue(current, out current); step++)
        {
            if (!current.IsComplete)
                return current.Key;
        }
        return SoldierRecord.None;
    }
}
