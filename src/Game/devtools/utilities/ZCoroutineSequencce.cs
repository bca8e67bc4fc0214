/*
 * Keeps a list of routines and feeds it to the base class as its steps. Advance starts each listed
 * routine unregistered and waits for it before taking the next. Every edit goes through Change,
 * which refuses while the sequence is processing.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Logging;

namespace Z;

/// <summary>Runs routines one after another. Its list cannot change while it runs.</summary>
public sealed class ZCoroutineSequencce : ZCoroutine
{
    public List<ZCoroutine> sequencceList { get; } = [];

    public ZCoroutineSequencce AddCoroutine(params ZCoroutine[] _routines) =>
        Change("add", () => sequencceList.AddRange(_routines));

    public ZCoroutineSequencce RemoveCoroutine(ZCoroutine _routine) => Change("remove", () => sequencceList.Remove(_routine));

    public ZCoroutineSequencce RemoveCoroutineAt(int _index) => Change("remove", () => sequencceList.RemoveAt(_index));

    public ZCoroutineSequencce RemoveCoroutineAll(ZCoroutine _routine) =>
        Change("remove", () => sequencceList.RemoveAll(listed => listed == _routine));

    /// <summary>
    /// A fresh enumerator on each start, so a restart begins with the first routine.
    /// </summary>
    protected override void StartAdditional() => _enumerator = sequencceList.GetEnumerator();

    private ZCoroutineSequencce Change(string _verb, Action _change)
    {
        // Changing the list now would make the running enumerator throw at its next step.
        if (state == COROUTINE_STATE.PROCESSING)
            Debug.LogWarning($"CoroutineSequencce can't {_verb} during processing");
        else
            _change();
        return this;
    }
}
