using System;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// An HTTP server on the loopback address that answers every request as it is told to, down to the bytes and their pace.
/// Each connection carries one exchange, and nothing it does outlasts <see cref="HangCap"/>.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>Longer than the client waits, so that a hang is one for the client.</summary>
    public static readonly TimeSpan HangCap = TimeSpan.FromSeconds(3);

    private const int LongestHead = 64 << 10;
    private const int LongestBody = 32 << 20;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<Request, Reply> answer;
    private readonly Task accepting;
    private int open;

    /// <param name="answer">Called on a worker for every request.</param>
    public LoopbackServer(Func<Request, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        accepting = Task.Run(AcceptAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Whether a connection is open: a request is being read or answered.</summary>
    public bool IsBusy => Volatile.Read(ref open) > 0;

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        accepting.Wait(HangCap);
        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            Interlocked.Increment(ref open);
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var bounded = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        bounded.CancelAfter(HangCap);
        try
        {
            NetworkStream stream = client.GetStream();
            if (await ReadRequestAsync(stream, bounded.Token) is { } request)
                await SendAsync(client, stream, answer(request), bounded.Token);
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException
            or ObjectDisposedException)
        {
            // The client hung up, or time ran out: the exchange is over either way.
        }
        finally
        {
            client.Dispose();
            Interlocked.Decrement(ref open);
        }
    }

    private static async Task<Request?> ReadRequestAsync(NetworkStream stream, CancellationToken cancellation)
    {
        var head = new StringBuilder();
        byte[] one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (head.Length > LongestHead || await stream.ReadAsync(one, cancellation) == 0)
                return null;
            head.Append((char)one[0]);
        }

        string[] lines = head.ToString().Split("\r\n");
        string path = lines[0].Split(' ') is [_, string target, ..] ? target.Split('?')[0] : "/";
        int length = 0;
        int? ordinal = null;
        foreach (string line in lines)
        {
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                length = Math.Clamp(int.Parse(line["Content-Length:".Length..].Trim()), 0, LongestBody);
            else if (line.StartsWith(LockstepClient.OrdinalHeader + ":", StringComparison.OrdinalIgnoreCase))
                ordinal = int.Parse(line[(LockstepClient.OrdinalHeader.Length + 1)..].Trim());
        }
        byte[] body = new byte[length];
        await stream.ReadExactlyAsync(body, cancellation);
        return new Request(path, Encoding.UTF8.GetString(body), ordinal);
    }

    private static async Task SendAsync(TcpClient client, NetworkStream stream, Reply reply, CancellationToken cancellation)
    {
        byte[] body = reply.Body;
        int announced = reply.Delivery == Delivery.Truncated ? body.Length + 100 : body.Length;
        byte[] head = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {reply.Status} {(reply.Status == 200 ? "OK" : "Oops")}\r\n{reply.ExtraHeaders}" +
            $"Content-Length: {announced}\r\nConnection: close\r\n\r\n");
        switch (reply.Delivery)
        {
            case Delivery.Hang:
                await WaitForHangUpAsync(stream, cancellation);
                return;
            case Delivery.Reset:
                client.Client.LingerState = new LingerOption(true, 0);
                client.Client.Close();
                return;
            case Delivery.Trickle or Delivery.TrickleTooLong:
                await TrickleAsync(stream, [.. head, .. body], reply.Delivery == Delivery.Trickle ? 8 : 40, cancellation);
                return;
            default:
                await stream.WriteAsync(head, cancellation);
                await stream.WriteAsync(body, cancellation);
                return;
        }
    }

    /// <summary>Sends in a few pieces, so many milliseconds apart.</summary>
    private static async Task TrickleAsync(NetworkStream stream, byte[] bytes, int pause, CancellationToken cancellation)
    {
        const int Pieces = 12;
        int size = Math.Max(1, (bytes.Length + Pieces - 1) / Pieces);
        for (int start = 0; start < bytes.Length; start += size)
        {
            await stream.WriteAsync(bytes.AsMemory(start, Math.Min(size, bytes.Length - start)), cancellation);
            await Task.Delay(pause, cancellation);
        }
    }

    private static async Task WaitForHangUpAsync(NetworkStream stream, CancellationToken cancellation)
    {
        byte[] any = new byte[256];
        while (await stream.ReadAsync(any, cancellation) > 0)
        {
        }
    }
}

/// <param name="Path">The path of the address asked for.</param>
/// <param name="Body">The form or whatever else was posted.</param>
/// <param name="Ordinal">Its place among the requests of its path, as the asker counted them, if it said.</param>
public sealed record Request(string Path, string Body, int? Ordinal = null);

/// <param name="ExtraHeaders">Whole lines, each ending in CR LF.</param>
public sealed record Reply(byte[] Body, int Status = 200, Delivery Delivery = Delivery.AtOnce, string ExtraHeaders = "");

/// <summary>How a reply travels.</summary>
public enum Delivery
{
    AtOnce,

    /// <summary>In pieces, all of it within the client's patience.</summary>
    Trickle,

    /// <summary>In pieces, for longer than the client waits.</summary>
    TrickleTooLong,

    /// <summary>Never: the connection stays open until the client gives up.</summary>
    Hang,

    /// <summary>The connection is reset without a word.</summary>
    Reset,

    /// <summary>The body ends before its announced length, and the connection closes.</summary>
    Truncated,
}
