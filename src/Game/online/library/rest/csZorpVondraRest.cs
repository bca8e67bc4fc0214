using System.Net.Http;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>The REST client of the developers' tests: it shows a client certificate and logs each response.</summary>
public sealed class csZorpVondraRest : RestClient
{
    private static readonly PerRun<csZorpVondraRest> _instance = new();

    private HttpClient? mOwnClient;

    public delegate void ZorpVondraResttDelegate_Glimbo(int _id, string _resJson, string _key);

    public event ZorpVondraResttDelegate_Glimbo? OnGlimboResponse;

    public static csZorpVondraRest Instance => _instance.GetOrCreate(ObjectName, client => client.init());

    protected override HttpClient Client => mOwnClient ?? base.Client;

    public void init() => PresentClientCertificate();

    /// <summary>Lets this client, and no other, accept a root certificate. An empty text changes nothing.</summary>
    public void Trust(string _pem)
    {
        if (_pem != "")
            mOwnClient = App.Service<ICertificates>().ClientTrusting(_pem);
    }

    /// <summary>The reply comes to the handlers in a later frame; a failure is only logged.</summary>
    public void post(int _id, string _funcName, string _jsonStr, string _key) => Exchange(
        _funcName, () => _jsonStr,
        reply => OnGlimboResponse?.Invoke(_id, reply ?? ServiceProtocol.EmptyReplyError, reply is null ? "" : _key),
        _onFailure: null);

    protected override void OnResponse(int _status, long? _contentLength)
    {
        Debug.Log("res : " + _status.ToText());
        Debug.Log("res.ContentLength : " + _contentLength?.ToText());
    }
}
