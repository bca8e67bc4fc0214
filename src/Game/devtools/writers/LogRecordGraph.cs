using System;
using Zelvorn.Game.Core.Logging;
using static ZAssist.NrbfWriter;

namespace ZAssist;

/// <summary>A log record as the object graph that the log receiver expects.</summary>
internal static class LogRecordGraph
{
    private const string Frame = "ZAssist.ZLogStackData";

    public static byte[] Serialize(ZLogData _record) => Write(new Class("ZAssist.ZLogData",
        ("date", _record.date),
        ("dateStr", _record.dateStr),
        ("message", _record.message),
        ("level", new Class("ZAssist.ZLogLevel", ("value__", (int)_record.level))),
        ("category", new Class("LogCategory", ("value__", (int)_record.category))),
        ("exception", _record.exception is { } error ? ExceptionOf(error) : null),
        ("isTessikWarn", _record.isTessikWarn),
        ("isTessikError", _record.isTessikError),
        ("stackDataList", new Class($"System.Collections.Generic.List`1[[{Frame}, {Library}]]",
            ("_items", new ClassArray(Frame, _record.stackDataList.ConvertAll(FrameOf))),
            ("_size", _record.stackDataList.Count),
            ("_version", 0)))));

    private static Class ExceptionOf(Exception _error) => new("System.Exception",
        ("ClassName", _error.GetType().FullName),
        ("Message", _error.Message),
        ("StackTraceString", _error.StackTrace),
        ("HResult", _error.HResult));

    private static Class FrameOf(ZLogStackData _frame) => new(Frame,
        ("filePath", _frame.filePath),
        ("shortMethodName", _frame.shortMethodName),
        ("fullMethodName", _frame.fullMethodName),
        ("line", _frame.line),
        ("sourceCode", _frame.sourceCode),
        ("isEnableSourceCode", _frame.isEnableSourceCode),
        ("isShowSourceCode", _frame.isShowSourceCode));
}
