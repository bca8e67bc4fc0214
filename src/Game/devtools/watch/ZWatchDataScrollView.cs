using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Devtools.Widgets;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The list of the WATCH tab.</summary>
public sealed class ZWatchDataScrollView : ZDragableScrollView
{
    protected override int Count => Debug.watchItemList.Count;

    protected override void OnGUIRow(Gui _gui, Rect _row, int _index)
    {
        ZWatchItem item = Debug.watchItemList[_index];
        if (_gui.Push(_row.CutRight(34).Inset(4), "X") && !_isDrag)
            Debug.watchItemList.Remove(item);
        if (item.type == ZWatchItem.WatchType.INSTANCE
            && _gui.IconPush(_row.CutRight(34).Inset(4), windowOnTex, "Inspect") && !_isDrag)
            ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(item.instance, item.alias));

        _gui.Label(_row.CutLeft(56), LogLabelGrayStyle, item.type switch
        {
            ZWatchItem.WatchType.ONCE => "Once",
            ZWatchItem.WatchType.CONTINUE => "Continue",
            _ => "Instance",
        });
        string name = item.alias == "" ? item.variableName : $"<color=orange>[{item.alias}]</color> {item.variableName}";
        _gui.Label(_row.CutLeft(_row.Width * 0.58f), NameLabel, name);
        _gui.Text(_row, item.valueText.OneLine());
    }
}
