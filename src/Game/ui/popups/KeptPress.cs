using System;
using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>
/// A press on a button that starts a run or a rebirth, made while the field cannot take one: between two stages, after a
/// death.
/// It is made again the moment the field is ready, unless its popup has closed or it has waited too long by then.
/// Nothing is charged while it waits, and a newer press replaces it.
/// </summary>
public sealed class KeptPress(Component _owner, Func<bool> _isFieldReady)
{
    /// <summary>Longer than a stage change takes, shorter than a player's memory of the press.</summary>
    public const float Patience = 4;

    private Routine? mWaiting;

    /// <summary>True when the field is ready now. Otherwise the press is kept for later and false is returned.</summary>
    public bool IsReadyOrKeep(Action _press)
    {
        mWaiting?.Stop();
        mWaiting = null;
        if (_isFieldReady())
            return true;

        mWaiting = _owner.StartRoutine(PressWhenReady(_press));
        return false;
    }

    private IEnumerator<Wait> PressWhenReady(Action _press)
    {
        double giveUpAt = Clock.RealTime + Patience;
        yield return Wait.Until(() => _isFieldReady() || Clock.RealTime >= giveUpAt);
        mWaiting = null;
        if (_isFieldReady())
            _press();
    }
}
