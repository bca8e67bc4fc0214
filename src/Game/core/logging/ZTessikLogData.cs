/*
 * Turns an engine log message into the form from which ZLogData copies its text and frames. The
 * constructor keeps the kind and, for an exception, has GetTessikExceptionData split the trace
 * into frames. Any other kind leaves the message empty, and ZLogCallbackManager then logs nothing.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Game.Core.Logging;

/// <summary>A message from the engine's own log. Only an exception gets a text and stack frames.</summary>
public sealed class ZTessikLogData
{
    private const string PlaceMarker = ") (at ";

    public string message = "";
    public LogKind type;
    public List<ZLogStackData> stackDataList = [];

    public ZTessikLogData(string _condition, string _stackTrace, LogKind _type)
    {
        type = _type;
        if (_type != LogKind.Exception)
            return;
        try
        {
            GetTessikExceptionData(_condition, _stackTrace);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            // The message is set before any line is parsed, so it and the frames read before the
            // bad line stay in the record.
            EngineLog.Info($"{error.Message},   condition : {_condition}");
        }
    }

    /// <param name="_stackTrace">Lines such as "Type.Method () (at file:12)", each ended by a line feed.</param>
    public void GetTessikExceptionData(string _condition, string _stackTrace)
    {
        message = _condition;
        // Drops the piece after the last line feed, so an empty trace gives no frames.
        foreach (string line in _stackTrace.Split('\n')[..^1])
        {
            int place = line.IndexOf(PlaceMarker, StringComparison.Ordinal);
            int colon = line.LastIndexOf(':');
            if (place >= 0)
            {
                // The last colon is the one before the line number, as a path may hold its own:
                // "A.B () (at C:\x.cs:12)" gives "C:\x.cs", "A.B ()" and 12.
                string file = line[(place + PlaceMarker.Length)..colon];
                stackDataList.Add(new(file, line[..(place + 1)], line[(colon + 1)..^1].ToInt()));
            }
            else if (line.Contains(" (", StringComparison.Ordinal))
            {
                stackDataList.Add(new("", line, 0));
            }
        }
    }
}
