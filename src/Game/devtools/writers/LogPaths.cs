using System;
using System.Globalization;
using Z;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>The placeholders in a log's path.</summary>
internal static class LogPaths
{
    public const string ProjectName = "$PROJECT_NAME";
    public const string Time = "$TIME";

    private static readonly PerRun<DateTimeOffset?> _startTime = new();

    /// <summary>Every writer of a run is given the same moment.</summary>
    public static string Resolve(string _pattern, string _timeFormat)
    {
        DateTimeOffset start = _startTime.Value ??= App.Service<TimeProvider>().GetLocalNow();
        return _pattern
            .Replace(ProjectName, ZUtilTessik.GetProjectName(), StringComparison.Ordinal)
            .Replace(Time, start.ToString(_timeFormat, CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
