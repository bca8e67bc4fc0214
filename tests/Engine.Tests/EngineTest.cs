using System;
using System.Collections.Generic;
using Xunit;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Engine.Tests;

/// <summary>An empty running engine, and a list for what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();
    protected List<string> Calls { get; } = [];

    public void Dispose() => Game.Dispose();

    /// <summary>Asserts what was noted since the last time, as one line.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }
}
