/*
 * Numbers each record, turns it into JSON and queues it, while one coroutine opens the sheet and
 * then empties the queue. Init starts that coroutine, which waits for a first record, asks the
 * script for a sheet and stores the id that comes back. From then on each record becomes a
 * ZSpreadsheetWriteItem, which sends itself and reads the stored id. If no sheet can be opened,
 * the queue is cleared and later records are dropped.
 */
using System;
using System.Collections;
using System.Text.Json;
using System.Threading;
using Z;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

public enum LogWriterState
{
    NONE = 0,
    INITIALIZING = 1,
    READY = 2,
    WRITING = 4,
    /// <summary>
    /// Not final while attempts remain: a bad status sets it, and the next attempt can still reach
    /// READY.
    /// </summary>
    ERROR = 10,
}

/// <summary>
/// Sends the records to a web script that keeps a spreadsheet: one request opens a sheet, then one post a record.
/// </summary>
[LogWriter("LogSpreadsheetWriter")]
public sealed class ZLogSpreadsheetWriter : ZLogWriter
{
    public const int MaxSendingItemNum = 50;

    private const string DefaultPath = LogPaths.ProjectName + "/" + LogPaths.Time;
    private const int StatusOk = 200;

    private static readonly PerRun<string> _spreadsheetID = new();

    public string logPath = DefaultPath;
    public string scriptURL = "";

    private readonly Backlog<string> _reservationLogDataStringList = new();
    private readonly Lock _numbering = new();
    private string _logPath = "";
    private int _index;

    /// <summary>Attempts at opening the sheet so far.</summary>
    private int _currentRetry;

    /// <summary>The real time at which the current attempt is given up.</summary>
    private double _endTime;
    /// <summary>
    /// Kept apart from state, whose ERROR may be passing: this is set only when nothing will empty
    /// the queue any more.
    /// </summary>
    private volatile bool _hasGivenUp;

    public static string spreadsheetID => _spreadsheetID.Value ?? "";

    public LogWriterState state { get; private set; }

    public override void SetDefault() => (logPath, scriptURL) = (DefaultPath, "");

    public override void Init()
    {
        // Resolved once, so that each retry asks for the same path.
        _logPath = LogPaths.Resolve(logPath, "o");
        ZCoroutiner.StartCoroutine(OpenAndSend());
    }

    public override void Write(ZLogData _data)
    {
        if (_hasGivenUp)
            return;
        // Numbering and queueing under one lock keeps the queue in the order of the numbers when
        // several threads log.
        lock (_numbering)
            _reservationLogDataStringList.Add(_data.ToJSONString(++_index));
    }

    private IEnumerator OpenAndSend()
    {
        while (_reservationLogDataStringList.IsEmpty)
            yield return null;

        state = LogWriterState.INITIALIZING;
        // isOver means that asking again is pointless, not that it worked: a request error ends
        // the loop as surely as an opened sheet. A timeout leaves it false and uses up one
        // attempt.
        for (bool isOver = false; !isOver && _currentRetry < Attempts.MaxRetryNum;)
        {
            if (_currentRetry != 0)
                EngineLog.Info($"[ZLogSpreadsheetWriter] initSpreadsheet() retry : {_currentRetry.ToText()}");
            _currentRetry++;
            // The path is escaped: it holds the name of the folder that the game was unpacked into, which is the
            // player's to choose, and the "+" of the time's offset. Unescaped, a "&", "#" or "+" would change the ask.
            WebRequest request = WebRequest.Get($"{scriptURL}?path={Uri.EscapeDataString(_logPath)}");
            _endTime = Clock.RealTime + Attempts.TimeoutDelay;
            while (!request.IsDone && Clock.RealTime <= _endTime)
                yield return null;

            if (!request.IsDone)
                request.Abort();
            else
                isOver = !Attempts.TimedOut(request) && IsOpeningOver(request);
        }

        // Nothing in this loop changes the state, so the lines after it are reached only when
        // opening has failed.
        while (state == LogWriterState.READY)
        {
            // The count is tested first because TryTake removes the record: with 50 rows in flight
            // it must stay queued. At most one record leaves per frame.
            if (ZSpreadsheetWriteItem.writingItemNum < MaxSendingItemNum
                && _reservationLogDataStringList.TryTake(out string? record))
                _ = new ZSpreadsheetWriteItem(scriptURL, record, ZSpreadsheetWriteItem.ItemType.LOG);
            yield return null;
        }
        (state, _hasGivenUp) = (LogWriterState.ERROR, true);
        _reservationLogDataStringList.Clear();
    }

    private bool IsOpeningOver(WebRequest _request)
    {
        if (_request.Error is { } failure)
            return Fail(failure);
        try
        {
            var reply = JSON.Parse(_request.Text);
            // A reply with another status is worth a new attempt, unlike a request error or a
            // reply that cannot be parsed, which go to Fail.
            if (reply["status"].AsInt != StatusOk)
            {
                Debug.LogWarning($"[ZAssist] initSpreadsheet() not inited : {_request.Text}\n and retry.");
                state = LogWriterState.ERROR;
                return false;
            }
            (_spreadsheetID.Value, state) = (reply["id"].Value, LogWriterState.READY);
            // The id must be stored before this line, since the item reads it when its routine
            // runs.
            _ = new ZSpreadsheetWriteItem(scriptURL, ZLogSystemInfoData.ToJSON(), ZSpreadsheetWriteItem.ItemType.ADDITION);
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return Fail(error.Message);
        }
    }

    /// <summary>
    /// Returns true to tell the caller that opening is over; the state left at ERROR then skips the
    /// sending loop.
    /// </summary>
    private bool Fail(string _reason)
    {
        Debug.LogError(_reason);
        state = LogWriterState.ERROR;
        return true;
    }
}
