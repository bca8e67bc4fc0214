using System;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Zelvorn.Playtest.Fuzzing;

namespace Zelvorn.Game.Tests.Playtest;

/// <summary>
/// The fuzzer's check that no frame waits for the network, against a slow service: the frame that sends sleeps through its
/// answer, hands the wait to the network, or stands behind a busy worker before its request is refused.
/// </summary>
public sealed class NetworkMeterTests
{
    private const int AnswerMs = 200;

    public enum Sending
    {
        WaitsForTheAnswer,
        HandsTheWaitOn,
        StandsBehindAWorkerAndIsRefused,
    }

    [Theory]
    [InlineData(Sending.WaitsForTheAnswer, true)]
    [InlineData(Sending.HandsTheWaitOn, false)]
    [InlineData(Sending.StandsBehindAWorkerAndIsRefused, false)]
    public async Task Only_a_frame_that_waits_for_the_answer_fails_the_check(Sending sending, bool isKeptWaiting)
    {
        using var service = new SlowService();
        var meter = new NetworkMeter(service);
        using var client = new HttpMessageInvoker(meter);
        var figures = new Figures();

        using var request = new HttpRequestMessage(HttpMethod.Post, "http://127.0.0.1/service");
        switch (sending)
        {
            case Sending.WaitsForTheAnswer:
                client.Send(request, CancellationToken.None).Dispose();
                break;
            case Sending.HandsTheWaitOn:
                Assert.False(client.SendAsync(request, CancellationToken.None).IsCompleted);
                break;
            case Sending.StandsBehindAWorkerAndIsRefused:
                Task worker = service.HoldTheGate();
                Assert.True(client.SendAsync(request, CancellationToken.None).IsFaulted);
                await worker;
                break;
        }
        figures.NoteFrame(0, meter.Take());

        Assert.Equal(isKeptWaiting ? 1 : 0, figures.FramesKeptWaiting);
        Assert.Equal(isKeptWaiting, figures.Faults.ContainsKey("a frame waited for the network"));
        service.Release();
    }

    /// <summary>
    /// Answers a call in 200 ms, and a call that hands the wait on once the test lets it; behind a worker that holds its gate
    /// for 200 ms, it refuses the request at once.
    /// </summary>
    private sealed class SlowService : HttpMessageHandler
    {
        private readonly ManualResetEventSlim released = new();
        private readonly SemaphoreSlim gate = new(1);
        private bool isGated;

        public Task HoldTheGate()
        {
            isGated = true;
            gate.Wait();
            return Task.Run(() =>
            {
                Thread.Sleep(AnswerMs);
                gate.Release();
            });
        }

        public void Release() => released.Set();

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
        {
            Thread.Sleep(AnswerMs);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (!isGated)
                return Task.Run(() =>
                {
                    released.Wait(TimeSpan.FromSeconds(30));
                    return new HttpResponseMessage(HttpStatusCode.OK);
                }, cancellation);
            gate.Wait(cancellation);
            gate.Release();
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("refused"));
        }

        protected override void Dispose(bool disposing)
        {
            released.Dispose();
            gate.Dispose();
            base.Dispose(disposing);
        }
    }
}
