using System;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>Makes the components that are created on first use and then live as long as the game.</summary>
public static class Managers
{
    /// <summary>
    /// The manager held in <paramref name="_slot"/>; the first call puts it on a new object that outlives scenes.
    /// </summary>
    /// <param name="_init">Runs once the slot is filled, so it may itself lead back to the manager.</param>
    public static T GetOrCreate<T>(this PerRun<T> _slot, string _objectName, Action<T>? _init = null) where T : Component, new() =>
        _slot.Value ?? Create(_slot, _objectName, _init);

    // Apart from the lookup, which is made many times a frame: the closure that fills the slot would otherwise be allocated
    // on every call, found or not.
    private static T Create<T>(PerRun<T> _slot, string _objectName, Action<T>? _init) where T : Component, new()
    {
        T manager = new SceneObject(_objectName).KeepAcrossScenes().Add<T>(created => _slot.Value = created);
        _init?.Invoke(manager);
        return manager;
    }
}
