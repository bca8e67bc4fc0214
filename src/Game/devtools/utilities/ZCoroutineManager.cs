/*
 * Drives the routines started with registration. ZCoroutine.Start adds them through the instance,
 * which is created on first use; OnUpdate advances each and then drops those no longer processing.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;

namespace Z;

/// <summary>Advances every registered <see cref="ZCoroutine"/> once a frame, across scenes.</summary>
public sealed class ZCoroutineManager : Component
{
    private static readonly PerRun<ZCoroutineManager> _instance = new();

    private readonly List<ZCoroutine> _routines = [];

    public static ZCoroutineManager instance =>
        _instance.Value ??= new SceneObject("[Z Coroutines]").KeepAcrossScenes().Add<ZCoroutineManager>();

    internal void Add(ZCoroutine _routine)
    {
        // A routine stopped and restarted before the sweep is still listed; a second entry would
        // advance it twice a frame.
        if (!_routines.Contains(_routine))
            _routines.Add(_routine);
    }

    protected override void OnUpdate()
    {
        // The count is taken beforehand, so routines added by a step wait for the next frame.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            try
            {
                _routines[i].Advance();
            }
            catch (Exception error)
            {
                // Stopping it lets the sweep below remove it, while the others carry on.
                _routines[i].Stop();
                EngineLog.Exception(error);
            }
        }
        _routines.RemoveAll(routine => routine.state != COROUTINE_STATE.PROCESSING);
    }
}
