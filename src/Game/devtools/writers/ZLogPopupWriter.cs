/*
 * Queues error records in Write and shows them from the endless coroutine that Init starts, so a
 * window opens from that routine and not inside the call that logged.
 */
using System.Collections;
using Z;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Opens a window for every error record.</summary>
[LogWriter("ZLogPopupWriter")]
public sealed class ZLogPopupWriter : ZLogWriter
{
    private readonly Backlog<ZLogData> _errors = new();
    private bool _isEnable;

    public override void SetDefault() { }

    public override void Init()
    {
        _isEnable = true;
        ZCoroutiner.StartCoroutine(ShowErrors());
    }

    public override void Write(ZLogData _data)
    {
        // Errors logged before Init are dropped, not kept for later.
        if (_isEnable && _data.level == ZLogLevel.ERROR)
            _errors.Add(_data);
    }

    private IEnumerator ShowErrors()
    {
        while (true)
        {
            while (_errors.TryTake(out ZLogData? error))
                ZLogPopup.Show(error);
            yield return null;
        }
    }
}
