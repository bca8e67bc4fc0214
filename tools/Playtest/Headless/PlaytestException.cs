using System;

namespace Zelvorn.Playtest.Headless;

/// <summary>The game logged a fault, or did not offer what a player would expect to find.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
