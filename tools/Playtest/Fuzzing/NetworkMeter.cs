using System;
using System.Diagnostics;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// Adds up the time that the game's own thread spends in the network: sending, and waiting for what it sent. Time that
/// workers spend there is the frame's to ignore.
/// </summary>
public sealed class NetworkMeter(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private long ticks;

    /// <summary>The milliseconds added up since the last call.</summary>
    public double Take() => Interlocked.Exchange(ref ticks, 0) * 1000.0 / Stopwatch.Frequency;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        Timed(() => base.Send(request, cancellation));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        Timed(() => base.SendAsync(request, cancellation));

    private T Timed<T>(Func<T> send)
    {
        if (Environment.CurrentManagedThreadId != gameThread)
            return send();
        long start = Stopwatch.GetTimestamp();
        try
        {
            return send();
        }
        finally
        {
            Interlocked.Add(ref ticks, Stopwatch.GetTimestamp() - start);
        }
    }
}
