using System;

namespace Zelvorn.Playtest.Headless;

/// <summary>The fight did not resume, whatever a player might try.</summary>
public sealed class StallException(string message) : Exception(message);
