/*
 * Fetches the viewer from ZAssistMain in Init and passes records to it; a record that arrives
 * while there is no viewer is dropped.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Hands the records to the on-screen console.</summary>
[LogWriter("LogGUIWriter", IsOnScreen = true)]
public sealed class ZLogGUIWriter : ZLogWriter
{
    private ZViewer? _logViewer;

    public override void SetDefault() { }

    public override void Init() => _logViewer = ZAssistMain.instance.viewer;

    public override void Write(ZLogData _data) => _logViewer.OrNull()?.addLogData(_data);
}
