using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Events;

/// <summary>Who is told, and under which tag, when an operation ends. The default value tells nobody.</summary>
public readonly record struct ReplyTo(csEventListener? Listener, string Tag)
{
    public void Send(Dictionary<string, string>? _info = null) => Listener.OrNull()?.Listener(Tag, _info);
}
