using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Online.Time;

/// <summary>The developer's time script, which answers with the server's time in seconds.</summary>
internal static class ServerTime
{
    /// <summary>A routine that asks for the time. Without a number for an answer nothing is called.</summary>
    public static IEnumerator<Wait> Ask(Action<long> _onReply)
    {
        var request = WebRequest.Get(App.Service<GameSettings>().ServerTimeUrl);
        yield return Wait.For(request);
        if (request.Text.TryToLong(out long seconds) && seconds >= 0)
            _onReply(seconds);
    }

    /// <summary>The server time under a store key, or null when none is stored.</summary>
    public static long? Stored(string _key) => Saved.Text(_key).TryToLong(out long seconds) ? seconds : null;

    public static void Store(string _key, long _seconds) => Saved.Set(_key, _seconds.ToText());
}
