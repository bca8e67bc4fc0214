using System;
using System.IO;
using System.Text;
using System.Threading;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Keeps the records in a file in the data folder that is a complete JSON or XML document after each of them.</summary>
[LogWriter("LogFileWriter")]
public sealed class ZLogFileWriter : ZLogWriter, IDisposable
{
    public string logPath = LogPaths.Time;
    public LogFileType logFileType;

    private readonly Lock _writing = new();
    private FileStream? _file;
    private int _index;

    public enum LogFileType
    {
        JSON = 0,
        XML = 1,
    }

    public string FilePath { get; private set; } = "";

    private bool IsJson => logFileType == LogFileType.JSON;
    private string Head => IsJson ? "{\"root\":[\n" : "<root>\n";
    private string Tail => IsJson ? "]}" : "</root>";

    public override void SetDefault() => logPath = LogPaths.Time;

    public override void Init() => Guarded(() =>
    {
        FilePath = $"{App.DataFolder}/{LogPaths.Resolve(logPath, "yyyy_MM_dd HH_mm_ss")}.{(IsJson ? "json" : "xml")}";
        _file = new FileStream(
            FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        if (_file.Length == 0)
            _file.Write(Encoding.UTF8.GetBytes(Head + Tail));
    });

    public override void Write(ZLogData _data) => Guarded(() =>
    {
        if (_file is null)
            return;
        _index++;
        // In JSON, a comma takes the place of the line feed after the previous record.
        bool needsComma = IsJson && _file.Length > Head.Length + Tail.Length;
        _file.Seek(-Tail.Length - (needsComma ? 1 : 0), SeekOrigin.End);
        string record = IsJson ? _data.ToJSONString(_index) : _data.ToXMLString(_index);
        _file.Write(Encoding.UTF8.GetBytes($"{(needsComma ? ",\n" : "")}{record}\n{Tail}"));
    });

    public void Dispose()
    {
        lock (_writing)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>A file that cannot be written must not end the game code that logged: it is reported once and given up.</summary>
    private void Guarded(Action _work)
    {
        try
        {
            lock (_writing)
                _work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Dispose();
            EngineLog.Error($"[ZLogFileWriter] {FilePath} is turned off : {error.Message}");
        }
    }
}
