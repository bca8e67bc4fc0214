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
/// <remarks>
/// A send that comes back with its answer made the frame wait for the network, and counts whole: the wall's time, less what
/// a busy machine added to it, the time the thread stood ready while every core was taken and the collector's pauses. A
/// thread that sleeps on a socket is neither, so a truly blocking send counts in full. One that hands the wait on counts
/// only the work it did on the thread.
/// </remarks>
public sealed class NetworkMeter(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private long ticks;

    /// <summary>The milliseconds added up since the last call.</summary>
    public double Take() => Interlocked.Exchange(ref ticks, 0) * 1000.0 / Stopwatch.Frequency;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        Timed(() => base.Send(request, cancellation), _ => true);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        Timed(() => base.SendAsync(request, cancellation), sent => sent.IsCompleted);

    private T Timed<T>(Func<T> send, Func<T, bool> waitedForAnswer)
    {
        if (Environment.CurrentManagedThreadId != gameThread)
            return send();
        (long wall, long work, long queued, TimeSpan paused) =
            (Stopwatch.GetTimestamp(), ThreadTime.Now(), ThreadTime.Queued(), GC.GetTotalPauseDuration());
        bool isWhole = true;
        try
        {
            T sent = send();
            isWhole = waitedForAnswer(sent);
            return sent;
        }
        finally
        {
            Interlocked.Add(ref ticks, isWhole ? Waited(wall, queued, paused) : ThreadTime.Now() - work);
        }
    }

    private static long Waited(long wall, long queued, TimeSpan paused)
    {
        long stretched = ThreadTime.Queued() - queued
            + (long)((GC.GetTotalPauseDuration() - paused).TotalSeconds * Stopwatch.Frequency);
        return Math.Max(0, Stopwatch.GetTimestamp() - wall - stretched);
    }
}
