using System;

namespace Zelvorn.Playtest.Playing;

/// <summary>A death, a popup or a story got between the player and a button. The errand is simply tried again later.</summary>
public sealed class InterruptedException(string message) : Exception(message);
