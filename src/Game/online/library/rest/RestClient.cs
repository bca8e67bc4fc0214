using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading.Tasks;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>
/// What the three REST clients share: exchanges with the publisher's service, made behind the frame one after another in
/// the order they were asked for. A step routine waits for each, so that no frame waits for the network, and hands its
/// reply or its failure over in a later frame.
/// </summary>
public abstract class RestClient : Component
{
    public const string serviceName = ServiceProtocol.GameServiceName;
    public const int ivSize = PayloadCipher.BlockSize;

    protected const string ObjectName = "ZorpVondraRest";

    private const string CertificateFolder = "cert/";

    /// <summary>The last exchange asked for in this run, shared by the three clients.</summary>
    private static readonly PerRun<Task> _lastExchange = new();

    public static string url => App.Service<GameSettings>().ServiceUrl;
    public static string vondraKey => App.Service<GameSettings>().ServicePassword;

    /// <summary>Ends once every exchange asked for so far has ended; its replies are handed over in the next frame.</summary>
    public static Task Exchanges => _lastExchange.Value ?? Task.CompletedTask;

    protected virtual HttpClient Client => App.Service<HttpClient>();

    public HttpRequestMessage getRequest(string _body = "") => ServiceProtocol.FormPost(url, _body);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>The certificate is a text resource named after the service's host; a build need not have one.</summary>
    protected static void PresentClientCertificate()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var service) && Resources.Text(CertificateFolder + service.Host) is { } pem)
            App.Service<ICertificates>().Present(pem);
    }

    /// <summary>Starts an exchange and returns at once.</summary>
    /// <param name="_jsonStr">Made behind the frame: it may be as long as the whole save.</param>
    /// <param name="_onReply">Gets the deciphered reply without its zero fill, or null when the service sent an empty body.</param>
    /// <param name="_onFailure">Gets why no reply came, or why it was no message of the cipher; nothing else is delivered then.</param>
    protected void Exchange(
        string _funcName, Func<string> _jsonStr, Action<string?> _onReply, Action<ServiceException>? _onFailure)
    {
        (Task previous, HttpClient client, string address, string key) = (Exchanges, Client, url, vondraKey);
        Task<Answer> exchange = Task.Run(() => SendAfter(previous, client, address, key, _funcName, _jsonStr));
        _lastExchange.Value = exchange;
        StartRoutine(Deliver(exchange, _onReply, _onFailure ?? (failure => Debug.LogWarning(failure.Message))));
    }

    /// <summary>Hears of each response on the main thread, before its reply is handed over.</summary>
    protected virtual void OnResponse(int _status, long? _contentLength) { }

    private IEnumerator<Wait> Deliver(Task<Answer> _exchange, Action<string?> _onReply, Action<ServiceException> _onFailure)
    {
        yield return Wait.Until(() => _exchange.IsCompleted);
        if (_exchange.Exception?.InnerException is ServiceException failure)
        {
            _onFailure(failure);
            yield break;
        }

        Answer answer = _exchange.Result;
        OnResponse(answer.Status, answer.ContentLength);
        _onReply(answer.Reply);
    }

    private static async Task<Answer> SendAfter(
        Task _previous, HttpClient _client, string _url, string _key, string _funcName, Func<string> _jsonStr)
    {
        await _previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        try
        {
            using var request = ServiceProtocol.FormPost(_url, ServiceProtocol.FormBody(serviceName, _funcName, _jsonStr(), _key));
            using var response = await _client.SendAsync(request).ConfigureAwait(false);
            (int status, long? length) = ((int)response.StatusCode, response.Content.Headers.ContentLength);
            // Read as UTF-8 whatever the headers claim: a charset of the server's fancy would throw.
            byte[] body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            string? reply = body.Length == 0
                ? null
                : ZorpUtil.ZorpCrypt.AESDecrypt256(Encoding.UTF8.GetString(body), _key, ivSize).TrimEnd('\0');
            return new Answer(reply, status, length);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or IOException or FormatException)
        {
            throw new ServiceException(_funcName, error);
        }
    }

    private sealed record Answer(string? Reply, int Status, long? ContentLength);
}
