using System;
using System.Collections;
using Zelvorn.Engine;

namespace Z;

/// <summary>Done when some real seconds have passed, whatever the time scale.</summary>
public sealed class ZCoroutineRealtime(float _delayTime) : ZCoroutine
{
    private long _targetTime;

    protected override void StartAdditional()
    {
        _targetTime = Clock.UtcNow.Ticks + (long)(_delayTime * (double)TimeSpan.TicksPerSecond);
        _enumerator = Steps();
    }

    private IEnumerator Steps()
    {
        while (Clock.UtcNow.Ticks < _targetTime)
            yield return null;
    }
}
