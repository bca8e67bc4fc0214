using System.Buffers.Binary;
using System.Collections;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Z;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>
/// The one connection to the log receiver. It is tried once, and then carries at most one record a frame: a 4-byte
/// little-endian length, followed by the record in MS-NRBF. Whatever the receiver sends is ignored.
/// </summary>
public sealed class ZClientSocketManager
{
    public const int DefaultPort = 1898;

    private const float ConnectDelay = 3;

    private static readonly Lock syncRoot = new();
    private static readonly PerRun<ZClientSocketManager> _instance = new();
    private static readonly PerRun<string> _ip = new();
    private static readonly PerRun<int?> _port = new();

    private readonly Backlog<ZLogData> _sendLogDataQueue = new();

    /// <summary>The first thing the receiver sends, read once and ignored.</summary>
    private readonly byte[] _packetSizeBuffer = new byte[sizeof(int)];

    /// <summary>As many bytes after it as the first read brought, read once and ignored.</summary>
    private byte[] _receiveDataBuffer = [];

    private Socket? _socket;

    /// <summary>True while a send is on its way; written by the send's own thread.</summary>
    private volatile bool _isSocketWorking;

    private volatile bool _isFailed;

    private ZClientSocketManager() => ZCoroutiner.StartCoroutine(ConnectAndSend());

    public static string ip
    {
        get => _ip.Value ?? "";
        set => _ip.Value = value;
    }

    public static int port
    {
        get => _port.Value ?? DefaultPort;
        set => _port.Value = value;
    }

    public static ZClientSocketManager instance
    {
        get
        {
            lock (syncRoot)
                return _instance.Value ??= new ZClientSocketManager();
        }
    }

    /// <summary>True once connecting or sending has failed; from then on records are dropped.</summary>
    public bool IsFailed => _isFailed;

    public static string GetHostEntry() =>
        (Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault() ?? IPAddress.Loopback).ToString();

    public void Write(ZLogData _data)
    {
        if (!_isFailed)
            _sendLogDataQueue.Add(_data);
    }

    private static async Task Connect(Socket _connection, string _address, int _number) =>
        await _connection.ConnectAsync(IPAddress.Parse(_address), _number).ConfigureAwait(false);

    private async Task Send(Socket _connection, ZLogData _record)
    {
        byte[] message = [0, 0, 0, 0, .. LogRecordGraph.Serialize(_record)];
        BinaryPrimitives.WriteInt32LittleEndian(message, message.Length - sizeof(int));
        await _connection.SendAsync(message).ConfigureAwait(false);
        _isSocketWorking = false;
    }

    private async Task Listen(Socket _connection)
    {
        try
        {
            int read = await _connection.ReceiveAsync(_packetSizeBuffer).ConfigureAwait(false);
            _receiveDataBuffer = new byte[read];
            if (read > 0)
                await _connection.ReceiveAsync(_receiveDataBuffer).ConfigureAwait(false);
        }
        catch (SocketException)
        {
            // Nothing that the receiver says is used.
        }
    }

    private IEnumerator ConnectAndSend()
    {
        yield return new ZCoroutineRealtime(ConnectDelay);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        Task busy = Connect(socket, ip, port);
        string attempt = "connect";
        while (!busy.IsCompleted)
            yield return null;
        if (!busy.IsFaulted)
        {
            (_socket, attempt) = (socket, "send");
            _ = Listen(socket);
        }
        while (!busy.IsFaulted && _socket is { Connected: true })
        {
            if (!_isSocketWorking && _sendLogDataQueue.TryTake(out ZLogData? record))
            {
                _isSocketWorking = true;
                busy = Send(_socket, record);
            }
            yield return null;
        }
        _isFailed = true;
        _sendLogDataQueue.Clear();
        EngineLog.Warning($"[ZLogSocketWriter] SocketException : can not {attempt} to {ip}");
    }
}
