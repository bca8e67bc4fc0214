using System;
using System.IO;
using System.Net.Http;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>
/// What the three REST clients share: one exchange with the publisher's service, which blocks until it has ended. A
/// request whose reply nobody reads is sent behind the frame instead, and every later exchange waits for it.
/// </summary>
public abstract class RestClient : Component
{
    public const string serviceName = ServiceProtocol.GameServiceName;
    public const int ivSize = PayloadCipher.BlockSize;

    protected const string ObjectName = "ZorpVondraRest";

    private const string CertificateFolder = "cert/";

    public static string url => App.Service<GameSettings>().ServiceUrl;
    public static string vondraKey => App.Service<GameSettings>().ServicePassword;

    protected virtual HttpClient Client => App.Service<HttpClient>();

    public HttpRequestMessage getRequest(string _body = "") => ServiceProtocol.FormPost(url, _body);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>The certificate is a text resource named after the service's host; a build need not have one.</summary>
    protected static void PresentClientCertificate()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var service) && Resources.Text(CertificateFolder + service.Host) is { } pem)
            App.Service<ICertificates>().Present(pem);
    }

    /// <returns>The deciphered reply without its zero fill, or null when the service sent an empty body.</returns>
    /// <exception cref="ServiceException">No reply came, or one that is no message of the cipher.</exception>
    protected string? Exchange(string _funcName, string _jsonStr)
    {
        App.Service<IWriteBehind>().Drain();
        return Send(Client, url, vondraKey, _funcName, _jsonStr, OnResponse);
    }

    /// <summary>Sends behind the frame, which would wait for the service otherwise; a failure is only logged.</summary>
    /// <param name="_jsonStr">Made behind the frame too: it may be as long as the whole save.</param>
    protected void ExchangeUnanswered(string _funcName, Func<string> _jsonStr)
    {
        (HttpClient client, string address, string key) = (Client, url, vondraKey);
        App.Service<IWriteBehind>().Queue(() =>
        {
            try
            {
                Send(client, address, key, _funcName, _jsonStr(), _ => { });
            }
            catch (ServiceException failure)
            {
                EngineLog.Warning(failure.Message);
            }
        });
    }

    private static string? Send(
        HttpClient _client, string _url, string _key, string _funcName, string _jsonStr, Action<HttpResponseMessage> _onResponse)
    {
        try
        {
            using var request = ServiceProtocol.FormPost(_url, ServiceProtocol.FormBody(serviceName, _funcName, _jsonStr, _key));
            using var response = _client.Send(request);
            _onResponse(response);
            string body = ServiceProtocol.BodyOf(response.EnsureSuccessStatusCode());
            return body == "" ? null : ZorpUtil.ZorpCrypt.AESDecrypt256(body, _key, ivSize).TrimEnd('\0');
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or IOException or FormatException)
        {
            throw new ServiceException(_funcName, error);
        }
    }

    protected virtual void OnResponse(HttpResponseMessage _response) { }
}
