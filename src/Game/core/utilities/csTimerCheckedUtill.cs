using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>Counts seconds of play in the engine's preferences, from its first use on.</summary>
public sealed class csTimerCheckedUtill : Component
{
    private const string Marker = "Time_";

    private static readonly PerRun<csTimerCheckedUtill> _instance = new();

    public static csTimerCheckedUtill GetInstance() =>
        _instance.GetOrCreate("TimerCheckedUtill", static timer => timer.CustomInit());

    /// <summary>The seconds counted so far; a count that does not read, as after an edit of the preferences, starts over.</summary>
    public long GetCurrentGameTime() =>
        Preferences.GetString(PreferenceKeys.PlaySeconds).Replace(Marker, "").TryToLong(out long seconds) ? seconds : 0;

    private void CustomInit()
    {
        Debug.Log("csTimerCheckedUtill   CustomInit");
        UpdateLoopFunc();
        CallEvery(1, UpdateLoopFunc);
    }

    private void UpdateLoopFunc() =>
        Preferences.SetString(PreferenceKeys.PlaySeconds, Marker + (GetCurrentGameTime() + 1).ToText());
}
