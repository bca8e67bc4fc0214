using System.Collections.Generic;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Events;

/// <summary>Removes its object when told to, as a rule by the last event of a clip.</summary>
public sealed class csEventDestroy : csEventListener
{
    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Destroy)
            Owner.Destroy();
    }
}
