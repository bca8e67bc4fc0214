using Zelvorn.Engine;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Rest;

namespace ZorpNew;

/// <summary>A REST client that shows a client certificate, does not look for a network first, and hands no key back.</summary>
public sealed class ZorpVondraRestNew : RestClient
{
    private static readonly PerRun<ZorpVondraRestNew> _instance = new();

    public delegate void ZorpVondraResttDelegate_Glimbo(int _id, string _resJson, string _key);

    public event ZorpVondraResttDelegate_Glimbo? OnGlimboResponse;

    public static ZorpVondraRestNew Instance
    {
        get
        {
            var client = _instance.FindOrCreate(ObjectName);
            client.init();
            return client;
        }
    }

    public void init() => PresentClientCertificate();

    /// <summary>The reply comes to the handlers in a later frame; a failure is only logged.</summary>
    public void post(int _id, string _funcName, string _jsonStr, string _key) => Exchange(
        _funcName, () => _jsonStr, reply => OnGlimboResponse?.Invoke(_id, reply ?? ServiceProtocol.EmptyReplyError, ""),
        _onFailure: null);
}
