using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Modes.Quests;

// The running timers outlive the scene in the save, as "<root><item_0>1.5</item_0>…</root>". Saving them is also the
// battle's autosave, which follows the wall clock: game time stops during an advertisement, runs double at double speed,
// and falls behind whenever a frame takes longer than the engine lets it catch up.
public sealed partial class csQuestController
{
    /// <summary>
    /// In wall time. A minute apart, as the timers were once saved, a kill could find the save more than a minute behind
    /// whenever a frame ran late or the disk was slow, and all of that minute's play lost; half a minute apart, the save
    /// stays within the minute.
    /// </summary>
    private static readonly TimeSpan FirstSaveDelay = TimeSpan.FromSeconds(5), SaveInterval = TimeSpan.FromSeconds(30);

    private DateTimeOffset mNextSaveAt;

    [GeneratedRegex(@"<item_(?<quest>[0-9]{1,2})>(?<seconds>[^<]*)</item_\k<quest>>")]
    private static partial Regex TimerEntry { get; }

    public void SavePrevData()
    {
        IEnumerable<string> entries = mRemainTimeContainer.Select(
            timer => $"<item_{timer.Key.ToText()}>{timer.Value.ToText()}</item_{timer.Key.ToText()}>");
        Saved.Set(StoreKeys.RunningQuests, $"<root>{string.Concat(entries)}</root>");
        Saved.WriteFile();
    }

    /// <summary>Reads entry by entry, so that a damaged one costs only its own quest's progress.</summary>
    public void CheckPrevData()
    {
        foreach (Match entry in TimerEntry.Matches(Saved.Text(StoreKeys.RunningQuests)))
        {
            int index = entry.Groups["quest"].Value.ToInt();
            if (index < mQuestMaxCount
                && float.TryParse(
                    entry.Groups["seconds"].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
                && float.IsFinite(seconds))
                mRemainTimeContainer[index] = seconds;
        }
    }

    protected override void OnEnable() => CheckPrevData();

    protected override void OnUpdate()
    {
        TimeSpan untilDue = mNextSaveAt - Clock.UtcNow;
        // A clock set back by more than an interval would otherwise hold the next save off for as long.
        if (untilDue > TimeSpan.Zero && untilDue <= SaveInterval)
            return;
        mNextSaveAt = Clock.UtcNow + SaveInterval;
        SavePrevData();
    }

    protected override void OnDisable() => SavePrevData();

    protected override void OnPause(bool _isPaused)
    {
        if (_isPaused)
            SavePrevData();
    }
}
