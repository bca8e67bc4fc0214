using System.Collections.Generic;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>The flash of a boss's blow over the field; it hides itself when its animation ends.</summary>
public sealed class csBossAttackEffectUI : csEventListener
{
    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.AnimationDone)
            Owner.SetActive(false);
    }
}
