using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Battle.Stats;

// Cool-downs measured in seconds of play. Nothing in the game drives this clock.
public sealed partial class csGameInfoController
{
    private const long NeverStarted = -1;

    public void InvokeTimerRepeater() => SetTime(StoreKeys.GameTime, (Saved.Long(StoreKeys.GameTime, Markers.Time) ?? 0) + 1);

    public string GetPlayGameTime() => Saved.Unmarked(StoreKeys.GameTime, Markers.Time, "0");

    /// <summary>Pulls back a stored time that lies more than one cool-down ahead of the clock.</summary>
    public void CheckSetDataBuf(string _itemInfo, long _coolTime)
    {
        long latest = GetPlayGameTime().ToLong() + _coolTime;
        if (StoredTime(_itemInfo) > latest)
            SetTime(_itemInfo, latest);
    }

    /// <summary>Seconds until the cool-down that began at the stored time is over, or -1 when none is stored.</summary>
    public long GetRemainTime(string _itemInfo, long _coolTime)
    {
        CheckSetDataBuf(_itemInfo, _coolTime);
        return _coolTime + StoredTime(_itemInfo) - GetPlayGameTime().ToLong() ?? NeverStarted;
    }

    private static long? StoredTime(string _key) => Saved.Long(_key, Markers.Time);

    private static void SetTime(string _key, long _seconds) => Saved.Set(_key, Markers.Time + _seconds.ToText());
}
