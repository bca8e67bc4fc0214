using System.Buffers.Binary;
using System.Collections;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Z;
using Zelvorn.Engine;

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

    private static async Task Connect(TcpClient _client, string _address, int _number) =>
        await _client.ConnectAsync(IPAddress.Parse(_address), _number).ConfigureAwait(false);

    private static async Task Send(TcpClient _client, ZLogData _record)
    {
        byte[] message = [0, 0, 0, 0, .. LogRecordGraph.Serialize(_record)];
        BinaryPrimitives.WriteInt32LittleEndian(message, message.Length - sizeof(int));
        await _client.GetStream().WriteAsync(message).ConfigureAwait(false);
    }

    private IEnumerator ConnectAndSend()
    {
        yield return new ZCoroutineRealtime(ConnectDelay);
        using var client = new TcpClient(AddressFamily.InterNetwork);
        Task busy = Connect(client, ip, port);
        string attempt = "connect";
        while (!busy.IsFaulted)
        {
            if (busy.IsCompleted && _sendLogDataQueue.TryTake(out ZLogData? record))
                (busy, attempt) = (Send(client, record), "send");
            yield return null;
        }
        _isFailed = true;
        _sendLogDataQueue.Clear();
        EngineLog.Warning($"[ZLogSocketWriter] SocketException : can not {attempt} to {ip}");
    }
}
