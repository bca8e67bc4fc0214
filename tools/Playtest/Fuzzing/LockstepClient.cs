using System;
using System.Collections.Generic;
using System.Globalization;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// The game's HTTP client, counting the requests that it has asked and those whose answer or failure it has yet to hand
/// back, so that the fuzzer can let every reply land before the next frame: one seed then plays one game however the network
/// is timed. The exchanges with the publisher's service are counted apart, by <c>RestClient.Exchanges</c>.
/// </summary>
/// <param name="askedByPath">Outlives the client, so that a game started again goes on counting.</param>
public sealed class LockstepClient(HttpMessageHandler handler, Dictionary<string, int> askedByPath) : HttpClient(handler)
{
    /// <summary>Carries the place of a request among those of its address, in the order that the game asked them.</summary>
    public const string OrdinalHeader = "Fuzz-Ordinal";

    private int open;
    private int asked;

    /// <summary>Requests whose answer or failure has yet to be handed back.</summary>
    public int Open => Volatile.Read(ref open);

    /// <summary>Requests asked so far.</summary>
    public int Asked => Volatile.Read(ref asked);

    public override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // Called on the thread that asks, so the counts rise in the frame that asked.
        Interlocked.Increment(ref open);
        Interlocked.Increment(ref asked);
        string path = request.RequestUri?.AbsolutePath ?? "";
        lock (askedByPath)
        {
            int ordinal = askedByPath[path] = askedByPath.GetValueOrDefault(path) + 1;
            request.Headers.Add(OrdinalHeader, ordinal.ToString(CultureInfo.InvariantCulture));
        }

        // Completing this task runs the asker's own continuation within the call, so that the asker holds its answer, or
        // its failure, before the count falls.
        var answered = new TaskCompletionSource<HttpResponseMessage>();
        base.SendAsync(request, cancellation).ContinueWith(
            sent =>
            {
                try
                {
                    answered.SetResult(sent.GetAwaiter().GetResult());
                }
                catch (Exception error)
                {
                    answered.SetException(error);
                }
                finally
                {
                    Interlocked.Decrement(ref open);
                }
            },
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return answered.Task;
    }
}
