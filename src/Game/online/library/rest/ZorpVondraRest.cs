using System;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>
/// The game's client of the publisher's service. Without a network nothing is sent and nothing comes back; otherwise the
/// reply, or the failure, comes in a later frame.
/// </summary>
public sealed class ZorpVondraRest : RestClient
{
    private static readonly PerRun<ZorpVondraRest> _instance = new();

    public delegate void ZorpVondraResttDelegate_Glimbo(int _id, string _resJson, string _key);

    public delegate void ZorpVondraRestDelegate(int _id, string _resJson);

    public event ZorpVondraResttDelegate_Glimbo? OnGlimboResponse;

    public static ZorpVondraRest Instance => _instance.FindOrCreate(ObjectName);

    /// <summary>Hands the reply to the event's handlers, with the id and the key, which are not sent.</summary>
    /// <param name="_onFailure">Told instead when the exchange fails; by default the failure is only logged.</param>
    public void post(int _id, string _funcName, string _jsonStr, string _key, Action<ServiceException>? _onFailure = null) =>
        HttpsPost(_id, _funcName, _jsonStr, _key, _onFailure);

    /// <summary>Hands the reply to the listener alone.</summary>
    /// <inheritdoc cref="post(int, string, string, string, Action{ServiceException}?)" path="/param[@name='_onFailure']"/>
    public void post(
        string _funcName, string _jsonStr, csEventListener.EventListener_String? _listener,
        Action<ServiceException>? _onFailure = null) =>
        HttpsPost_String(_funcName, _jsonStr, _listener, _onFailure);

    /// <summary>Sends a request whose reply nobody reads; a failure is only logged.</summary>
    /// <param name="_jsonStr">Made behind the frame.</param>
    public void postUnanswered(string _funcName, Func<string> _jsonStr)
    {
        if (App.Device.IsNetworkReachable)
            Exchange(_funcName, _jsonStr, _ => { }, _onFailure: null);
    }

    private void HttpsPost(int _id, string _funcName, string _jsonStr, string _key, Action<ServiceException>? _onFailure)
    {
        if (App.Device.IsNetworkReachable)
        {
            Exchange(_funcName, () => _jsonStr,
                reply => OnGlimboResponse?.Invoke(_id, reply ?? ServiceProtocol.EmptyReplyError, _key), _onFailure);
        }
    }

    private void HttpsPost_String(
        string _funcName, string _jsonStr, csEventListener.EventListener_String? _listener,
        Action<ServiceException>? _onFailure)
    {
        if (App.Device.IsNetworkReachable)
            Exchange(_funcName, () => _jsonStr, reply => _listener?.Invoke(reply ?? ""), _onFailure);
    }
}
