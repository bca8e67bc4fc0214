using System;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Library;

/// <summary>The library's singletons, unlike the game's managers, may also be placed in a scene.</summary>
internal static class LibrarySingletons
{
    /// <param name="_init">Runs once, on the component that was found or created.</param>
    public static T FindOrCreate<T>(this PerRun<T> _slot, string _objectName, Action<T>? _init = null) where T : Component, new()
    {
        if (_slot.Value is null && SceneObject.FindComponent<T>() is { } placed)
        {
            _slot.Value = placed;
            _init?.Invoke(placed);
        }
        return _slot.GetOrCreate(_objectName, _init);
    }
}
