using System;

namespace Zelvorn.Game.Core.Logging;

/// <summary>
/// Names the element by which the logger settings ask for a writer. The log finds its writers by it, so that the code
/// which writes a log into a file, a socket or the on-screen console can live above the log.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LogWriterAttribute(string _element) : Attribute
{
    public string Element { get; } = _element;

    /// <summary>The writer of the on-screen console, which a default logger writes to.</summary>
    public bool IsOnScreen { get; init; }
}
