/*
 * Runs the sending side of the client on a background thread. Each pass takes at most one request
 * from the queue, posts it, and puts it into the response queue with either the reply text or an
 * error recorded under its id. Transport failures go first into a table of their own, from which
 * requestProc words them for the caller. One event both ends the thread and times the pause
 * between passes, so a stop cuts the pause short.
 */
using System;
using System.Linq;
using System.Net;
using System.Net.Http;
using System.Threading;
using Zelvorn.Engine;
using TransportError = System.Net.Http.HttpRequestError;

namespace Zelvorn.Game.Online.Library.Queued;

public abstract partial class QueuedHttpsObject
{
    private const int StatusOk = (int)HttpStatusCode.OK;

    private readonly ManualResetEventSlim _isThreadStop = new();
    private Thread? _asyncThread;

    /// <summary>Waits until the worker has ended. Queued requests stay unsent; the delivery goes on.</summary>
    public virtual void stopAsyncThread() => StopWorker(_waits: true);

    public void Dispose() => stopAsyncThread();

    public abstract string getRequestPostData(RequestInfo _reqInfo);

    public HttpRequestMessage getRequest(string _body = "") => ServiceProtocol.FormPost(Address, _body);

    protected abstract string Address { get; }

    /// <summary>Turns the body of a successful response into what the callback gets.</summary>
    protected abstract string ReadReply(string _body);

    /// <summary>
    /// Destruction does not join the thread, as that would hold the caller until the request under
    /// way has ended.
    /// </summary>
    protected override void OnDestroy() => StopWorker(_waits: false);

    private void StartWorker(HttpClient _client)
    {
        // The event stays set after a stop; without the reset the new thread would end after its
        // first pass.
        _isThreadStop.Reset();
        _asyncThread = new Thread(() => Work(_client)) { IsBackground = true, Name = Owner.Name };
        _asyncThread.Start();
    }

    private void StopWorker(bool _waits)
    {
        _isThreadStop.Set();
        if (_waits)
            _asyncThread?.Join();
        _asyncThread = null;
    }

    private void Work(HttpClient _client)
    {
        // The wait yields true once a stop is signalled. A term of 0.5 pauses for 500 ms; zero or
        // less becomes 1 ms, because a wait of -1 would have no time limit.
        do
        {
            if (getRequestInfo() is { } request)
                requestProc(request, _client);
        }
        while (!_isThreadStop.Wait(Math.Max(1, (int)(_requestTermTime * 1000))));
    }

    /// <summary>Whatever goes wrong, a request ends in exactly one reply and the worker goes on.</summary>
    private void requestProc(RequestInfo _reqInfo, HttpClient _client)
    {
        try
        {
            // A status other than 200 counts as a failure, even 204, and so does an empty body;
            // resData then stays null.
            using var response = getHttpWebResponse(_reqInfo, _client);
            if (response is null)
                addError(_reqInfo.id, new HttpRequestError(StatusOk, Describe(getRequestError(_reqInfo.id))));
            else if ((int)response.StatusCode is not StatusOk and int status)
                addError(_reqInfo.id, new HttpRequestError(status, StatusText(status)));
            else if (ServiceProtocol.BodyOf(response) is { Length: > 0 } body)
                _reqInfo.resData = ReadReply(body);
            else
                addError(_reqInfo.id, new HttpRequestError(StatusOk, ServiceProtocol.EmptyReplyError));
        }
        catch (Exception error)
        {
            EngineLog.Warning("Exception : " + error.Message);
            addError(_reqInfo.id, new HttpRequestError(StatusOk, "request error : " + error.Message));
        }
        // Queued last, so that the callback can already fetch the recorded error with getError.
        addResponse(_reqInfo);
    }

    /// <returns>Null when no response came.</returns>
    private HttpResponseMessage? getHttpWebResponse(RequestInfo _reqInfo, HttpClient _client)
    {
        // A limit of 5000 cancels the send after five seconds; zero or less sets no limit here.
        using var timeout = new CancellationTokenSource(_timeout is > 0 and int limit ? limit : Timeout.Infinite);
        using var request = getRequest(getRequestPostData(_reqInfo));
        try
        {
#pragma warning disable RS0030 // The worker's own thread waits, and no frame.
            return _client.Send(request, timeout.Token);
#pragma warning restore RS0030
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            EngineLog.Warning("Exception : " + error.Message);
            // A time-out or a response cut short is not recorded, so Describe falls back to its
            // general text. A failed name lookup is recorded as kind 1 and reads "request fail
            // code : 1, msg : ...".
            if (error is HttpRequestException { HttpRequestError: not TransportError.ResponseEnded and var kind })
                addRequestError(_reqInfo.id, new HttpRequestError((int)kind, error.Message));
            return null;
        }
    }

    private static string Describe(HttpRequestError? _failure) => _failure is null
        ? "request error : response == null"
        : $"request fail code : {_failure.reqStatusCode.ToText()}, msg : {_failure.msg}";

    /// <summary>The reason phrase of an HTTP/1.1 status as one word, such as "NotFound".</summary>
    private static string StatusText(int _status)
    {
        // 404 "Not Found" becomes "NotFound", while 418 is outside the list and gives "request
        // error code : 418".
        if (_status is not (100 or 101 or (>= 200 and <= 206) or (>= 300 and <= 305) or 307
            or (>= 400 and <= 417) or (>= 500 and <= 505)))
            return "request error code : " + _status.ToText();
        using var standard = new HttpResponseMessage((HttpStatusCode)_status);
        return string.Concat(standard.ReasonPhrase!.Where(char.IsLetter));
    }
}
