using System;
using System.Collections;
using Zelvorn.Engine;

namespace Z;

public enum COROUTINE_STATE
{
    NONE = 0,
    PROCESSING = 1,
    DONE = 2,
    STOP = 3,
}

/// <summary>
/// A step routine that belongs to no scene object. A step may yield another routine, a further sequence of steps or a web
/// request to wait for it, or anything else to wait one frame.
/// </summary>
public abstract class ZCoroutine
{
    protected IEnumerator? _enumerator;
    private ZCoroutine? _childCoroutine;
    private WebRequest? _request;
    private bool _isRegisted;
    private COROUTINE_STATE _state;

    /// <summary>Called with the routine when it has taken its last step.</summary>
    public Action<object>? DoneHandler { get; set; }

    public COROUTINE_STATE state => _state;

    /// <param name="_regist">Lets the manager advance it every frame; otherwise whoever waits for it does.</param>
    public ZCoroutine Start(bool _regist = true)
    {
        if (_state == COROUTINE_STATE.PROCESSING)
            return this;
        _state = COROUTINE_STATE.PROCESSING;
        _isRegisted = _regist;
        if (_regist)
            ZCoroutineManager.instance.Add(this);
        StartAdditional();
        return this;
    }

    public void Stop()
    {
        _isRegisted = false;
        _childCoroutine?.Stop();
        (_childCoroutine, _request) = (null, null);
        StopAdditional();
        _state = COROUTINE_STATE.STOP;
    }

    internal void Advance()
    {
        if (_state != COROUTINE_STATE.PROCESSING || IsWaiting())
            return;
        if (_enumerator?.MoveNext() == true)
        {
            _request = _enumerator.Current as WebRequest;
            _childCoroutine = (_enumerator.Current as ZCoroutine ?? Wrap(_enumerator.Current))?.Start(_regist: false);
            return;
        }
        _state = COROUTINE_STATE.DONE;
        DoneHandler?.Invoke(this);
    }

    protected virtual void StartAdditional() { }

    protected virtual void StopAdditional() { }

    private static ZCoroutiner? Wrap(object? _step) => _step is IEnumerator steps ? new ZCoroutiner(steps) : null;

    private bool IsWaiting()
    {
        if (_childCoroutine is { _isRegisted: false })
            _childCoroutine.Advance();
        return _childCoroutine?._state == COROUTINE_STATE.PROCESSING || _request is { IsDone: false };
    }
}
