using System;
using System.Diagnostics;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Game.Core.Logging;

/// <summary>Turns every exception that reaches the engine into an error record. Its other messages are left alone.</summary>
public static class ZLogCallbackManager
{
    public static void ZAssistLogCallbackHandler(string _condition, string _stackTrace, LogKind _type)
    {
        if (_condition.StartsWith(ZLogConsoleWriter.Prefix, StringComparison.Ordinal))
            return;

        var engineRecord = new ZTessikLogData(_condition, _stackTrace, _type);
        if (engineRecord.message != "")
            Debug.LogError(engineRecord);
    }

    // Guarded without the engine's help, which would log a writer's failure as an exception and so come back here.
    internal static void Relay(LogEntry _entry)
    {
        try
        {
            ZAssistLogCallbackHandler(_entry.Message, TraceOf(_entry.Exception), _entry.Kind);
        }
        catch (Exception error)
        {
            EngineLog.Error(ZLogConsoleWriter.Prefix + error);
        }
    }

    /// <summary>A line "Type.Method () (at file:line)" for each frame, as <see cref="ZTessikLogData"/> reads them.</summary>
    private static string TraceOf(Exception? _exception) =>
        _exception is null ? "" : string.Concat(new StackTrace(_exception, fNeedFileInfo: true).GetFrames().Select(TraceLine));

    private static string TraceLine(StackFrame _frame)
    {
        string place = _frame.GetFileName() is { } file ? $" (at {file}:{_frame.GetFileLineNumber().ToText()})" : "";
        return $"{_frame.GetMethod()?.DeclaringType?.Name}.{_frame.GetMethod()?.Name} (){place}\n";
    }
}
