using System;
using System.Globalization;

namespace Zelvorn.Game.Core.Logging;

/// <summary>
/// The game's log. Each call builds a record, with the caller's stack, and hands it to the loggers that the resource "Setting"
/// lists. Capturing a stack is slow, so nothing logs every frame. Any thread may log.
/// </summary>
public static partial class Debug
{
    public static void Log(object? _message, object? _context = null) => Log(LogCategory.Default, _message, _context);

    public static void Log(LogCategory _category, object? _message, object? _context = null) =>
        Write(ZLogLevel.INFO, _category, _message, _context);

    public static void LogWarning(object? _message, object? _context = null) =>
        LogWarning(LogCategory.Default, _message, _context);

    public static void LogWarning(LogCategory _category, object? _message, object? _context = null) =>
        Write(ZLogLevel.WARNING, _category, _message, _context);

    public static void LogError(object? _message, object? _context = null) => LogError(LogCategory.Default, _message, _context);

    public static void LogError(LogCategory _category, object? _message, object? _context = null) =>
        Write(ZLogLevel.ERROR, _category, _message, _context);

    /// <summary>An error record with an empty message and the exception attached.</summary>
    public static void LogException(Exception _exception, object? _context = null) =>
        LogException(LogCategory.Default, _exception, _context);

    public static void LogException(LogCategory _category, Exception _exception, object? _context = null) =>
        Write(ZLogLevel.ERROR, _category, "", _context, _exception);

    public static void LogFormat(string _format, params object?[] _args) => Log(Format(_format, _args));

    public static void LogWarningFormat(string _format, params object?[] _args) => LogWarning(Format(_format, _args));

    public static void LogErrorFormat(string _format, params object?[] _args) => LogError(Format(_format, _args));

    private static string Format(string _format, object?[] _args) => string.Format(CultureInfo.InvariantCulture, _format, _args);

    private static void Write(
        ZLogLevel _level, LogCategory _category, object? _message, object? _context, Exception? _exception = null)
    {
        if (state == State.NONE)
            LoadOnce();
        if (state == State.LOAD_ERROR)
            return;

        var record = new ZLogData(_message, _level, _category, _context) { exception = _exception };
        foreach (ZLogger logger in activeLoggerList)
            logger.WriteLog(record);
    }
}
