using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>How a record is worded and coloured on screen.</summary>
internal static class RecordLooks
{
    /// <summary>A logged exception has no message of its own.</summary>
    public static string Text(this ZLogData _record) =>
        _record.message == "" ? _record.exception?.ToString() ?? "" : _record.message;

    public static string LevelName(this ZLogData _record) =>
        _record.level switch { ZLogLevel.INFO => "Info", ZLogLevel.WARNING => "Warn", _ => "Error" };

    public static Color LevelColor(this ZLogData _record) =>
        _record.level switch { ZLogLevel.INFO => infoColor, ZLogLevel.WARNING => warnColor, _ => errorColor };

    public static Color CategoryColor(this ZLogData _record) =>
        Debug.logCategory?.GetCategoryColor(_record.category.ToString()) ?? darkWhiteColor;
}
