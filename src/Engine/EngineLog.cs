using System;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Engine;

/// <summary>The engine's own log. Any thread may write to it.</summary>
public static class EngineLog
{
    /// <summary>Raised for every entry of this run, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Received
    {
        add => Runtime.Current.Logged += value;
        remove => Runtime.Current.Logged -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));
    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));
    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Something was asked for by a name that no content has. Play goes on without it; tests fail.</summary>
    public static void MissingContent(string what) => Write(new LogEntry(LogKind.MissingContent, $"Missing {what}"));

    /// <summary>A rule of the game's own was broken; like an exception, it fails a test that did not expect it.</summary>
    public static void Defect(string message) => Write(new LogEntry(LogKind.Defect, message));

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => Runtime.Current.Log(entry);
}
