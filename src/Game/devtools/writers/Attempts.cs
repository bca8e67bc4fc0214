using System;
using System.Collections;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>A request to the spreadsheet's script, repeated when it times out or its reply asks for that.</summary>
internal static class Attempts
{
    public const int MaxRetryNum = 5;

    /// <summary>Real seconds.</summary>
    public const float TimeoutDelay = 10;

    /// <param name="_isOver">Deals with a request that ended in time; false asks for another attempt.</param>
    /// <param name="_retryLine">The log line before each further attempt.</param>
    public static IEnumerator Run(Func<WebRequest> _send, Func<WebRequest, bool> _isOver, Func<int, string> _retryLine)
    {
        for (int retry = 0; retry < MaxRetryNum; retry++)
        {
            if (retry > 0)
                EngineLog.Info(_retryLine(retry));
            WebRequest request = _send();
            double endTime = Clock.RealTime + TimeoutDelay;
            while (!request.IsDone && Clock.RealTime <= endTime)
                yield return null;

            if (!request.IsDone)
                request.Abort();
            else if (request.Error?.Contains("timed out", StringComparison.Ordinal) != true && _isOver(request))
                yield break;
        }
    }
}
