using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Events;

/// <summary>
/// The base of every component that is told things by tag. A receiver acts on the tags it knows and ignores the others.
/// </summary>
public class csEventListener : Component
{
    public delegate void EventListener();

    public delegate void EventListener_String(string _result);

    public delegate void EventListener_Bool(bool _result);

    /// <param name="_info">Absent for a plain notification; popups pass a <see cref="PopupResult"/>.</param>
    public virtual void Listener(string _tag, Dictionary<string, string>? _info) { }

    /// <summary>An event that concerns one scene object.</summary>
    public virtual void ListenerObject(string _tag, SceneObject _object) { }

    public void Listener(string _tag) => Listener(_tag, null);
}
