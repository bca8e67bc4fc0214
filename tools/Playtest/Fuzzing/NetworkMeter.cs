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
/// <c>Send</c> waits for the answer on the thread, and counts whole: the wall's time, less what a busy machine added to it,
/// the time the thread stood ready while every core was taken and the collector's pauses. A thread that sleeps on a socket
/// is neither, so a truly blocking send counts in full. <c>SendAsync</c> hands the wait on, and counts only the work it did
/// on the thread, also when its task has already ended: a request refused at once, or one whose answer a worker brought
/// in before the thread came back. On a busy machine the thread can stand blocked in it behind a lock of the client's that
/// a worker holds while it waits for a core, for hundreds of milliseconds and with no network in between.
/// </remarks>
public sealed class NetworkMeter(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private long ticks;

    /// <summary>The milliseconds added up since the last call.</summary>
    public double Take() => Interlocked.Exchange(ref ticks, 0) * 1000.0 / Stopwatch.Frequency;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        Timed(() => base.Send(request, cancellation), isWaiting: true);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        Timed(() => base.SendAsync(request, cancellation), isWaiting: false);

    private T Timed<T>(Func<T> send, bool isWaiting)
    {
        if (Environment.CurrentManagedThreadId != gameThread)
            return send();
        (long wall, long work, long queued, TimeSpan paused) =
            (Stopwatch.GetTimestamp(), ThreadTime.Now(), ThreadTime.Queued(), GC.GetTotalPauseDuration());
        try
        {
            return send();
        }
        finally
        {
            Interlocked.Add(ref ticks, isWaiting ? Waited(wall, queued, paused) : ThreadTime.Now() - work);
        }
    }

    private static long Waited(long wall, long queued, TimeSpan paused)
    {
        long stretched = ThreadTime.Queued() - queued
            + (long)((GC.GetTotalPauseDuration() - paused).TotalSeconds * Stopwatch.Frequency);
        return Math.Max(0, Stopwatch.GetTimestamp() - wall - stretched);
    }
}
