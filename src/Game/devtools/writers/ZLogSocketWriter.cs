/*
 * Passes records to the one shared connection, with its address and port kept both here and in
 * that connection's static properties.
 */
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Sends the records to a receiver on the developer's network.</summary>
[LogWriter("LogSocketWriter")]
public sealed class ZLogSocketWriter : ZLogWriter
{
    /// <summary>A numeric IPv4 address.</summary>
    public string ip = "";

    public int port;

    private ZClientSocketManager? _clientSocketManager;

    public override void SetDefault()
    {
        if (ZClientSocketManager.ip == "")
            ZClientSocketManager.ip = ZClientSocketManager.GetHostEntry();
        // An unset port already reads as DefaultPort, so this catches only a stored 0.
        if (ZClientSocketManager.port == 0)
            ZClientSocketManager.port = ZClientSocketManager.DefaultPort;
        (ip, port) = (ZClientSocketManager.ip, ZClientSocketManager.port);
    }

    public override void Init()
    {
        (ZClientSocketManager.ip, ZClientSocketManager.port) = (ip, port);
        // Creating the instance starts its connecting routine, which reads the address after a
        // delay.
        _clientSocketManager = ZClientSocketManager.instance;
    }

    public override void Write(ZLogData _data) => _clientSocketManager?.Write(_data);
}
