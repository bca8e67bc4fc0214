using System.Collections.Generic;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>A listener that remembers what it was told.</summary>
public sealed class TagRecorder : csEventListener
{
    public List<string> Tags { get; } = [];

    public override void Listener(string _tag, Dictionary<string, string>? _info) => Tags.Add(_tag);
}
