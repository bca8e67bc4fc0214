using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>Echoes each record's message to the engine's own log.</summary>
[LogWriter("LogConsoleWriter")]
public sealed class ZLogConsoleWriter : ZLogWriter
{
    /// <summary>Marks these lines, so that the relay of the engine's log does not bring them back.</summary>
    public const string Prefix = "[ZAssist] ";

    public override void Init() { }

    public override void SetDefault() { }

    public override void Write(ZLogData _data)
    {
        // A logged exception has no message of its own, and an empty line would tell nobody anything.
        string line = Prefix + (_data.message == "" ? _data.exception?.ToString() : _data.message);
        switch (_data.level)
        {
            case ZLogLevel.INFO: EngineLog.Info(line); break;
            case ZLogLevel.WARNING: EngineLog.Warning(line); break;
            case ZLogLevel.ERROR: EngineLog.Error(line); break;
        }
    }
}
