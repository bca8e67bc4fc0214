using System;

namespace Zelvorn.Engine.Platform;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody caught.</summary>
    Exception,

    /// <summary>A picture, sound or trigger was asked for that does not exist.</summary>
    MissingContent,

    /// <summary>A rule that the game keeps of itself was broken, such as goods that changed hands outside any exchange.</summary>
    Defect,
}

public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    /// <summary>True for what can only be a defect of the game, and so fails a test that did not expect it.</summary>
    public bool IsFault => Kind is LogKind.Exception or LogKind.MissingContent or LogKind.Defect;
}

/// <summary>Where the engine log ends up. It is called from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
