using System;
using System.Collections.Generic;
using Z;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>One row on its way to the spreadsheet. Creating it sends it.</summary>
public sealed class ZSpreadsheetWriteItem
{
    private static readonly PerRun<int> _writingItemNum = new();

    public ZSpreadsheetWriteItem(string _url, string _logData, ItemType _type)
    {
        string sheet = ZLogSpreadsheetWriter.spreadsheetID;
        Dictionary<string, string> form = new() { ["id"] = sheet, ["logData"] = _logData, ["type"] = _type.ToString() };
        _writingItemNum.Value++;
        ZCoroutiner.StartCoroutine(
            Attempts.Run(
                () => WebRequest.Post(_url, form),
                request => request.Error?.Contains(sheet, StringComparison.Ordinal) != true,
                retry => $"[SpreadsheetWriteItem] sendLog() retry : {retry.ToText()}\n _logData : {_logData}"),
            _ => _writingItemNum.Value--);
    }

    public enum ItemType
    {
        LOG = 0,
        ADDITION = 1,
    }

    /// <summary>The rows in flight.</summary>
    public static int writingItemNum => _writingItemNum.Value;
}
