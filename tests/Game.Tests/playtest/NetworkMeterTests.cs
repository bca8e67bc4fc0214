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
/// answer, or hands the wait to the network.
/// </summary>
public sealed class NetworkMeterTests
{
    private const int AnswerMs = 200;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_that_waits_for_the_answer_fails_the_check_and_one_that_hands_the_wait_on_passes(bool isWaiting)
    {
        using var answered = new ManualResetEventSlim();
        var meter = new NetworkMeter(new SlowService(answered));
        using var client = new HttpMessageInvoker(meter);
        var figures = new Figures();

        using var request = new HttpRequestMessage(HttpMethod.Post, "http://127.0.0.1/service");
        if (isWaiting)
            client.Send(request, CancellationToken.None).Dispose();
        else
            Assert.False(client.SendAsync(request, CancellationToken.None).IsCompleted);
        figures.NoteFrame(0, meter.Take());

        Assert.Equal(isWaiting ? 1 : 0, figures.FramesKeptWaiting);
        Assert.Equal(isWaiting, figures.Faults.ContainsKey("a frame waited for the network"));
        answered.Set();
    }

    /// <summary>Answers a call in 200 ms, and a call that hands the wait on once the test lets it.</summary>
    private sealed class SlowService(ManualResetEventSlim released) : HttpMessageHandler
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
        {
            Thread.Sleep(AnswerMs);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.Run(() =>
            {
                released.Wait(TimeSpan.FromSeconds(30));
                return new HttpResponseMessage(HttpStatusCode.OK);
            }, cancellation);
    }
}
