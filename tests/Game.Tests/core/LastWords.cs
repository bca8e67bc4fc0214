using System;
using Zelvorn.Engine;

namespace Zelvorn.Game.Tests.Core;

/// <summary>Stores something when its scene or the game ends, as the quest controller stores its timers.</summary>
public sealed class LastWords : Component
{
    public Action? Say { get; set; }

    protected override void OnDisable() => Say?.Invoke();
}
