using System.Collections.Generic;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Collection.Pets;

/// <summary>The page of the pets. It passes every tag on to its rows.</summary>
public sealed class csPetViewContainer : csEventListener
{
    public List<csEventListener> mItemContainer = [];

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        foreach (csEventListener row in mItemContainer)
            row.Listener(_tag);
    }
}
