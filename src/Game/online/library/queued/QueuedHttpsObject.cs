using System;
using System.Collections.Generic;
using System.Linq;
using System.Net.Http;
using System.Threading;
using Zelvorn.Engine;

namespace Zelvorn.Game.Online.Library.Queued;

/// <summary>
/// An HTTPS client that never blocks the main thread. A worker sends one queued request a pass, and a routine hands one reply
/// a pass to its callback. A null reply means failure; <see cref="getError"/> then tells why.
/// </summary>
public abstract partial class QueuedHttpsObject : Component, IDisposable
{
    private const int NotQueued = -1;
    private const int MostErrors = 100;

    // No thread ever holds both locks, and callbacks run under neither.
    private readonly Lock _requestLock = new();
    private readonly Lock _responseLock = new();
    private readonly Queue<RequestInfo> _requestInfo = new();
    private readonly Queue<RequestInfo> _responseInfo = new();
    private readonly Dictionary<int, HttpRequestError> _error = [];

    /// <summary>Transport failures met while sending, until the worker words them for the caller.</summary>
    private readonly Dictionary<int, HttpRequestError> _reqError = [];


    private int _requestId;
    private volatile float _requestTermTime = 1;
    private volatile int _timeout = -1;
    private Routine? _delivery;

    public delegate void ResponseDelegate(int _id, string? _resData);

    /// <summary>Seconds between two passes, of the worker and of the delivery.</summary>
    public float requestTermTime { get => _requestTermTime; set => _requestTermTime = value; }

    /// <summary>Milliseconds; unless it is above 0, only the HTTP client's own time-out applies.</summary>
    public int TIME_OUT { get => _timeout; set => _timeout = value; }

    /// <summary>Takes the next id. After the largest they start again at 0.</summary>
    public int requestId => _requestId = _requestId == int.MaxValue ? 0 : _requestId + 1;

    public void init()
    {
        StopWorker(_waits: true);
        _delivery?.Stop();
        _requestId = 0;
        _requestInfo.Clear();
        _responseInfo.Clear();
        StartWorker(App.Service<HttpClient>());
        _delivery = StartRoutine(Deliver());
    }

    /// <summary>Takes the error recorded for a request out of the table.</summary>
    public HttpRequestError? getError(int _id) => TakeError(_error, _id);

    public HttpRequestError? getRequestError(int _id) => TakeError(_reqError, _id);

    public bool hasRequestData() => Holds(_requestInfo, _requestLock, _ => true);
    public bool hasResponseData() => Holds(_responseInfo, _responseLock, _ => true);
    public bool hasRequestWithId(int _id) => Holds(_requestInfo, _requestLock, request => request.id == _id);
    public bool hasResponseInfoWithId(int _id) => Holds(_responseInfo, _responseLock, response => response.id == _id);

    public RequestInfo? getRequestInfo() => TakeOldest(_requestInfo, _requestLock);
    public RequestInfo? getResponseInfo() => TakeOldest(_responseInfo, _responseLock);

    public void addResponse(RequestInfo _resInfo)
    {
        lock (_responseLock)
            _responseInfo.Enqueue(_resInfo);
    }

    /// <returns>The request's id, or -1 when it was not queued.</returns>
    protected int addRequest(RequestInfo _request)
    {
        _request.id = requestId;
        EngineLog.Info("addRequest() id : " + _request.id.ToText());
        if (hasRequestWithId(_request.id))
        {
            EngineLog.Info($"이전에 요청한 아직 처리중인 아이디입니다. (id : {_request.id.ToText()})");
            return NotQueued;
        }
        lock (_requestLock)
            _requestInfo.Enqueue(_request);
        return _request.id;
    }

    private void addError(int _id, HttpRequestError _requestError) => RecordError(_error, _id, _requestError);

    private void addRequestError(int _id, HttpRequestError _requestError) => RecordError(_reqError, _id, _requestError);

    private void RecordError(Dictionary<int, HttpRequestError> _table, int _id, HttpRequestError _requestError)
    {
        lock (_responseLock)
        {
            if (_table.Count > MostErrors)
                _table.Clear();
            _table[_id] = _requestError;
        }
    }

    private HttpRequestError? TakeError(Dictionary<int, HttpRequestError> _table, int _id)
    {
        lock (_responseLock)
            return _table.Remove(_id, out var error) ? error : null;
    }

    private IEnumerator<Wait> Deliver()
    {
        while (true)
        {
            if (getResponseInfo() is { resDelegate: { } callback } reply)
                EngineLog.Guard(() => callback(reply.id, reply.resData));
            yield return Wait.Seconds(_requestTermTime);
        }
    }

    private static bool Holds(Queue<RequestInfo> _queue, Lock _lock, Func<RequestInfo, bool> _matches)
    {
        lock (_lock)
            return _queue.Any(_matches);
    }

    private static RequestInfo? TakeOldest(Queue<RequestInfo> _queue, Lock _lock)
    {
        lock (_lock)
            return _queue.TryDequeue(out var oldest) ? new RequestInfo(oldest) : null;
    }
}
