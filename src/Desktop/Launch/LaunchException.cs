using System;

namespace Zelvorn.Desktop.Launch;

/// <summary>The game cannot start. The message is one line that tells the player why.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
