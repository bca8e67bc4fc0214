using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Game.Online.Library.Queued;

public abstract partial class QueuedHttpsObject
{
    /// <summary>Why a request failed. The code is 200 for whatever is not an HTTP status.</summary>
    public sealed record HttpRequestError(int reqStatusCode, string msg);

    /// <summary>A request on its way through the two queues.</summary>
    public sealed class RequestInfo() : IDisposable
    {
        public int id = NotQueued;
        public string? reqData;
        public string? resData;
        public ResponseDelegate? resDelegate;
        public Dictionary<string, string>? reqAddInfo;

        /// <summary>An empty text becomes null in the copy.</summary>
        public RequestInfo(RequestInfo _other) : this()
        {
            (id, resDelegate) = (_other.id, _other.resDelegate);
            reqData = _other.reqData is "" ? null : _other.reqData;
            resData = _other.resData is "" ? null : _other.resData;
            reqAddInfo = _other.reqAddInfo?.ToDictionary();
        }

        public void addRequestAddInfo(string _key, string _info) => (reqAddInfo ??= []).Add(_key, _info);

        public string? getRequestAddInfo(string _key) => reqAddInfo?.GetValueOrDefault(_key);

        public void removeRequestAddInfo(string _key) => reqAddInfo?.Remove(_key);

        public void Dispose() => (reqData, resData, reqAddInfo) = (null, null, null);
    }
}
