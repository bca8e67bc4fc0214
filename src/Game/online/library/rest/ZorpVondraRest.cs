using System;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>The game's client of the publisher's service. A reply is delivered before <c>post</c> returns.</summary>
public sealed class ZorpVondraRest : RestClient
{
    private static readonly PerRun<ZorpVondraRest> _instance = new();

    public delegate void ZorpVondraResttDelegate_Glimbo(int _id, string _resJson, string _key);

    public delegate void ZorpVondraRestDelegate(int _id, string _resJson);

    public event ZorpVondraResttDelegate_Glimbo? OnGlimboResponse;

    public static ZorpVondraRest Instance => _instance.FindOrCreate(ObjectName);

    /// <summary>Hands the reply to the event's handlers, with the id and the key, which are not sent.</summary>
    /// <exception cref="ServiceException">The exchange failed.</exception>
    public void post(int _id, string _funcName, string _jsonStr, string _key) => HttpsPost(_id, _funcName, _jsonStr, _key);

    /// <summary>Hands the reply to the listener alone.</summary>
    /// <exception cref="ServiceException">The exchange failed.</exception>
    public void post(string _funcName, string _jsonStr, csEventListener.EventListener_String? _listener) =>
        HttpsPost_String(_funcName, _jsonStr, _listener);

    /// <summary>Sends without waiting for the reply, which nobody reads.</summary>
    /// <param name="_jsonStr">Made on a worker.</param>
    public void postUnanswered(string _funcName, Func<string> _jsonStr)
    {
        if (App.Device.IsNetworkReachable)
            ExchangeUnanswered(_funcName, _jsonStr);
    }

    private void HttpsPost(int _id, string _funcName, string _jsonStr, string _key)
    {
        if (!App.Device.IsNetworkReachable)
            return;
        string reply = Exchange(_funcName, _jsonStr) ?? ServiceProtocol.EmptyReplyError;
        OnGlimboResponse?.Invoke(_id, reply, _key);
    }

    private void HttpsPost_String(string _funcName, string _jsonStr, csEventListener.EventListener_String? _listener)
    {
        if (!App.Device.IsNetworkReachable)
            return;
        string reply = Exchange(_funcName, _jsonStr) ?? "";
        _listener?.Invoke(reply);
    }
}
