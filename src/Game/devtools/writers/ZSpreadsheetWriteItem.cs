/*
 * Posts one row from its own coroutine and tries again after a timeout, until the attempts run out
 * and the row is dropped. The constructor counts the row as in flight and the routine's end
 * callback takes it off again, whether it was sent or not. ZLogSpreadsheetWriter reads that count
 * to limit its sending, and must have stored the sheet's id before it creates an item.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Z;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>One row on its way to the spreadsheet. Creating it sends it.</summary>
public sealed class ZSpreadsheetWriteItem
{
    private static readonly PerRun<int> _writingItemNum = new();

    private readonly string _url;
    private readonly string _logData;
    private readonly ItemType _type;
    private int _currentRetry;

    /// <summary>The real time at which the current attempt is given up.</summary>
    private double _endTime;

    public ZSpreadsheetWriteItem(string _url, string _logData, ItemType _type)
    {
        (this._url, this._logData, this._type) = (_url, _logData, _type);
        _writingItemNum.Value++;
        ZCoroutiner.StartCoroutine(Send(), _ => _writingItemNum.Value--);
    }

    public enum ItemType
    {
        /// <summary>
        /// The member names themselves are posted as the form's "type", so renaming one changes
        /// what the script receives.
        /// </summary>
        LOG = 0,
        ADDITION = 1,
    }

    /// <summary>The rows in flight.</summary>
    public static int writingItemNum => _writingItemNum.Value;

    private IEnumerator Send()
    {
        string sheet = ZLogSpreadsheetWriter.spreadsheetID;
        Dictionary<string, string> form = new() { ["id"] = sheet, ["logData"] = _logData, ["type"] = _type.ToString() };
        for (bool isSent = false; !isSent && _currentRetry < Attempts.MaxRetryNum;)
        {
            if (_currentRetry != 0)
                EngineLog.Info($"[SpreadsheetWriteItem] sendLog() retry : {_currentRetry.ToText()}\n _logData : {_logData}");
            _currentRetry++;
            WebRequest request = WebRequest.Post(_url, form);
            // Each attempt gets a fresh deadline in real time, which a game standing still does
            // not hold up.
            _endTime = Clock.RealTime + Attempts.TimeoutDelay;
            while (!request.IsDone && Clock.RealTime <= _endTime)
                yield return null;

            if (!request.IsDone)
                request.Abort();
            else
                isSent = !Attempts.TimedOut(request) && request.Error?.Contains(sheet, StringComparison.Ordinal) != true;
        }
    }
}
