using System;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>How often, and how long, a request to the spreadsheet's script is tried.</summary>
internal static class Attempts
{
    public const int MaxRetryNum = 5;

    /// <summary>Real seconds.</summary>
    public const float TimeoutDelay = 10;

    /// <summary>Whether a request that ended in time still asks for another attempt.</summary>
    public static bool TimedOut(WebRequest _request) => _request.Error?.Contains("timed out", StringComparison.Ordinal) == true;
}
