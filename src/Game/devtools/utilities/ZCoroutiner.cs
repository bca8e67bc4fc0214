/*
 * Adapts an IEnumerator to ZCoroutine, whose Advance takes the steps. The enumerator is never
 * renewed, so a restart after Stop goes on where it left off.
 */
using System;
using System.Collections;
using Zelvorn.Game.Devtools.Utilities;

namespace Z;

/// <summary>A plain sequence of steps as a routine.</summary>
public sealed class ZCoroutiner : ZCoroutine
{
    public ZCoroutiner(IEnumerator _steps) => _enumerator = _steps;

    public static ZCoroutine? StartCoroutine(
        IEnumerator? _steps, Action<object>? _completeHandler = null, bool _isRegist = true) =>
        ZAssert.AssertNotNull(_steps, "enumerator is null")
            ? new ZCoroutiner(_steps) { DoneHandler = _completeHandler }.Start(_isRegist)
            : null;
}
