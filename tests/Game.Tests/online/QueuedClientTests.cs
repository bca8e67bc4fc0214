/*
 * Tests the clients that queue their requests and work them off on a worker thread, handing each
 * reply to its callback while the game steps. Because the worker runs in real time, the tests
 * cannot count frames; they step the game over and over until a condition holds. The clients are
 * shared instances, so each test sets the short pause between requests itself. The wire decides
 * how each request ends.
 */
using System;
using System.Collections.Generic;
using System.Net;
using System.Threading;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Online.Library.Queued;
using Zelvorn.Playtest.Headless;
using Zorp;

namespace Zelvorn.Game.Tests.Online;

public sealed class QueuedClientTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly HeadlessGame game;

    public QueuedClientTests() => game = new HeadlessGame(wire.Options);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Replies_come_in_order_on_the_main_thread_whatever_a_request_or_a_callback_before_them_did()
    {
        var client = VnHttpsObject.Instance;
        client.requestTermTime = 0.01f;
        wire.Intercept = function => function == "broken" ? Wiretap.Failure("rubbish") : null;
        var replies = new List<(int Id, string? Reply, int Thread)>();
        // Trailing NUL characters are cut off so that the reply can be compared with plain JSON,
        // and the thread is noted to prove where the callback ran.
        void Note(int id, string? reply) => replies.Add((id, reply?.TrimEnd('\0'), Environment.CurrentManagedThreadId));

        client.post("broken", "{}", Note);
        // The second request gets a good reply but a faulty callback. It adds nothing to the list,
        // so the wait below is for two entries and the third request has the id 3.
        client.post("cryptTest", "{}", (_, _) => throw new InvalidOperationException("A faulty callback"));
        client.post("cryptTest", """{"testInt":1234}""", Note);
        var faults = game.CollectFaults(() => RunUntil(() => replies.Count == 2));

        int main = Environment.CurrentManagedThreadId;
        Assert.Equal([(1, null, main), (3, """{"success":true,"detail":{"testInt":1234}}""", main)], replies);
        Assert.Single(faults);
    }

    [Theory]
    [InlineData("404", 404, "NotFound")]
    [InlineData("302", 302, "Found")]
    [InlineData("499", 499, "request error code : 499")]
    [InlineData("silent", 200, "request error : response length <= 0")]
    [InlineData("hanging", 200, "request error : response == null")]
    [InlineData("refusing", 200, "request fail code : 2, msg : Connection refused")]
    public void A_failure_gives_null_and_its_reason_can_be_taken_once(string failure, int code, string message)
    {
        // A number becomes a response with that HTTP status; other words name a failure of the
        // wire.
        wire.Intercept = _ => failure.TryToInt(out int status) ? new((HttpStatusCode)status) : Wiretap.Failure(failure);
        var client = ZorpHttpsObject.Instance;
        (client.requestUrl, client.requestTermTime) = (App.Service<GameSettings>().ServiceUrl, 0.01f);
        // Null is the reply of a failed request, so the start value must be something else to tell
        // it from no reply at all.
        string? reply = "unanswered";

        int id = client.post("text", (_, text) => reply = text);
        RunUntil(() => reply is null);

        Assert.Equal(new QueuedHttpsObject.HttpRequestError(code, message), client.getError(id));
        // Taking the error removes it, so the second call for the same id finds nothing.
        Assert.Null(client.getError(id));
    }

    /// <summary>
    /// The hash is a signed 32-bit number and may be negative, as "abc" shows, so it must not be
    /// widened or made absolute.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("ab", 1269218821)]
    [InlineData("abc", -151933050)]
    public void The_hash_is_the_one_that_servers_expect(string text, int hash) =>
        Assert.Equal(hash, Zorp.ZorpUtil.instance.getHash(text));

    /// <summary>The worker lives in real time. The limit only ends a test that would hang.</summary>
    private void RunUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Stepping inside the condition is essential: the callbacks run on this thread during
            // a step, so mere waiting would never see them.
            game.Step();
            return isDone();
        },
        TimeSpan.FromMinutes(1)));
}
