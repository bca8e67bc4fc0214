using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Game.Core.Logging;

/// <summary>One log record, and its forms as a line of JSON or XML.</summary>
public sealed class ZLogData
{
    public DateTime date = Clock.Now;
    public string dateStr;
    public string message;
    public ZLogLevel level;
    public LogCategory category;
    public Exception? exception;

    /// <summary>The message object, if it is a scene object or component and a context came with it.</summary>
    public IDestroyable? context;

    /// <summary>The context, or else a message object that is not a text.</summary>
    public object? instance;

    public bool isTessikWarn;
    public bool isTessikError;

    /// <summary>The call stack, from the code that logged outwards.</summary>
    public List<ZLogStackData> stackDataList;

    public ZLogData(object? _message, ZLogLevel _level, LogCategory _category, object? _context)
    {
        dateStr = date.ToString("mm:ss\nffff", CultureInfo.InvariantCulture);
        (level, category) = (_level, _category);
        if (_message is ZTessikLogData engineRecord)
        {
            (message, stackDataList) = (engineRecord.message, engineRecord.stackDataList);
            (isTessikWarn, isTessikError) = (engineRecord.type == LogKind.Warning, engineRecord.type == LogKind.Error);
            return;
        }

        message = _message is null ? "Null" : Convert.ToString(_message, CultureInfo.InvariantCulture) ?? "";
        context = _context is null ? null : _message as IDestroyable;
        instance = _context ?? (_message is string ? null : _message);
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames().SkipWhile(IsOwn);
        stackDataList = [.. frames.Select(frame => new ZLogStackData(frame))];
    }

    private string TimeText => date.ToString("HH:mm:ss.ffff", CultureInfo.InvariantCulture);

    /// <param name="_index">The running number that the writer gives this record.</param>
    public string ToJSONString(int _index) => LogEscaping.JsonLine(
        ("index", _index.ToText()), ("level", level.ToString()), ("time", TimeText), ("category", category.ToString()),
        ("message", message), ("stack", string.Concat(FrameLines().Select(line => line + "\n"))));

    /// <inheritdoc cref="ToJSONString"/>
    public string ToXMLString(int _index) =>
        $"<log index=\"{_index.ToText()}\" level=\"{level}\" time=\"{TimeText}\" category=\"{category}\">"
        + LogEscaping.Xml(message)
        + string.Concat(FrameLines().Select(line => $"\t<stack>{LogEscaping.Xml(line)}</stack>\n"))
        + "</log>";

    private static bool IsOwn(StackFrame _frame) =>
        _frame.GetMethod()?.DeclaringType is { } type && (type == typeof(ZLogData) || type == typeof(Debug));

    private IEnumerable<string> FrameLines() => stackDataList.Select((frame, depth) =>
        $"{new string('-', depth)}{frame.filePath} Line:{frame.line.ToText()} - {frame.fullMethodName}");
}
