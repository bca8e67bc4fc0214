/*
 * Checks the three REST clients at both ends: the form that goes out on the wire, and the reply or
 * failure that comes back. A test posts through a shared client instance and then steps the game,
 * since replies are delivered in a frame and not during the call. Replies and failures collect in
 * lists, so that a missing, doubled or misplaced delivery shows up as a wrong list.
 */
using System;
using System.Collections.Generic;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Rest;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

public sealed class RestClientTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly HeadlessGame game;
    private readonly List<string> replies = [];

    public RestClientTests() => game = new HeadlessGame(wire.Options);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_call_is_an_unescaped_form_whose_length_counts_the_plain_text_and_its_reply_comes_in_the_next_frame()
    {
        ZorpVondraRest.Instance.post("cryptTest", """{"a":"가나다"}""", replies.Add);
        Assert.Empty(replies);
        game.Step();

        // The length counts characters before encoding: six up to the opening quote of the value,
        // three Korean letters and two at the end make 11. UTF-8 bytes would give 17.
        Assert.Matches("^serviceName=Zelvorn&function=cryptTest&data=[A-Za-z0-9+/=]+&length=11$", Assert.Single(wire.Bodies));
        Assert.Equal(["""{"success":true,"detail":{"a":"가나다"}}"""], replies);
    }

    /// <summary>
    /// A space becomes a plus while a real plus becomes %2b, the hex digits are small, and ~ * ( )
    /// stay as they are. A general URL escaper may differ in each of these points.
    /// </summary>
    [Fact]
    public void A_save_is_escaped_in_form_style_with_small_digits() =>
        Assert.Equal("%7b%22a%2b%2f%3d%22%3a+~*(%c3%a9)%7d", ServiceProtocol.EscapeUrl("""{"a+/=": ~*(é)}"""));

    [Theory]
    [InlineData("silent", "request error : response length <= 0")]
    [InlineData("forged", "")]
    public void An_empty_or_forged_reply_is_delivered_as_such(string failure, string toHandlers)
    {
        wire.Fail(failure);
        ZorpVondraRest.Instance.OnGlimboResponse += (id, reply, key) => replies.Add($"{id} {key} {reply}");

        ZorpVondraRest.Instance.post(7, "cryptTest", "{}", "key");
        ZorpVondraRest.Instance.post("cryptTest", "{}", replies.Add);
        game.Step();

        // Event handlers are told the reason for a silent service, but a callback gets only an
        // empty text in either case.
        Assert.Equal([$"7 key {toHandlers}", ""], replies);
    }

    [Theory]
    [InlineData("refusing")]
    [InlineData("hanging")]
    [InlineData("erring")]
    [InlineData("rubbish")]
    public void A_failed_exchange_delivers_its_failure_and_nothing_else(string failure)
    {
        wire.Fail(failure);
        var failures = new List<ServiceException>();

        ZorpVondraRest.Instance.post("cryptTest", "{}", replies.Add, failures.Add);
        // Both forms of the call are tried, and the total of two shows that each reports its
        // failure once.
        ZorpVondraRest.Instance.post(1, "cryptTest", "{}", "key", failures.Add);
        game.Step();

        Assert.Empty(replies);
        Assert.Equal(2, failures.Count);
    }

    [Fact]
    public void Without_a_network_nothing_is_sent()
    {
        game.Device.IsNetworkReachable = false;

        ZorpVondraRest.Instance.post("cryptTest", "{}", replies.Add);
        game.Step();

        Assert.Empty(wire.Bodies);
        // Here the callback is not called at all, unlike after an empty reply, so a caller cannot
        // count on hearing back.
        Assert.Empty(replies);
    }

    [Fact]
    public void The_other_two_clients_can_be_used_again_and_again_and_read_long_replies_to_the_end()
    {
        string text = new('x', 100_000);
        csZorpVondraRest.Instance.OnGlimboResponse += NoteEcho;
        ZorpNew.ZorpVondraRestNew.Instance.OnGlimboResponse += NoteEcho;

        // The second round shows that the first did not use up the client. The handlers are
        // attached once, outside the loop, or replies would be noted twice.
        for (int round = 0; round < 2; round++)
        {
            csZorpVondraRest.Instance.post(1, "cryptTest", $$"""{"a":"{{text}}"}""", "key:");
            ZorpNew.ZorpVondraRestNew.Instance.post(1, "cryptTest", $$"""{"a":"{{text}}"}""", "key:");
        }
        game.Step();

        // The first client hands the key back with the reply, while the second delivers the echo
        // without it.
        Assert.Equal(["key:" + text, text, "key:" + text, text], replies);

        void NoteEcho(int id, string reply, string key) => replies.Add(key + ServiceReply.Parse(reply).Child("detail")["a"]);
    }
}
