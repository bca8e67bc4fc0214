using System;
using System.IO;
using System.Net.Http;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>
/// What the three REST clients share: one exchange with the publisher's service, which blocks until it has ended.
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
        try
        {
            using var request = getRequest(ServiceProtocol.FormBody(serviceName, _funcName, _jsonStr, vondraKey));
            using var response = Client.Send(request);
            OnResponse(response);
            string body = ServiceProtocol.BodyOf(response.EnsureSuccessStatusCode());
            return body == "" ? null : ZorpUtil.ZorpCrypt.AESDecrypt256(body, vondraKey, ivSize).TrimEnd('\0');
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or IOException or FormatException)
        {
            throw new ServiceException(_funcName, error);
        }
    }

    protected virtual void OnResponse(HttpResponseMessage _response) { }
}
