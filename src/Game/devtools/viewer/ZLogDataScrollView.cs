/*
 * Draws one row for each record that passes the filter. The base class asks for the count and the
 * rows, and a click hands the record to the callback given at construction.
 */
using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Devtools.Widgets;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The list of the LOG tab.</summary>
public sealed class ZLogDataScrollView(ZLogFilter _filter, Action<ZLogData> _select) : ZDragableScrollView
{
    private const int MethodsShown = 4;

    public bool isTimeViewDisable { get; set; }

    /// <summary>Makes the next pass jump to the newest record.</summary>
    public bool isNewLogAdded { get; set; }

    protected override int Count => _filter.Records.Count;

    protected override void SetScrollViewPosition()
    {
        if (isNewLogAdded)
            GotoEndOfScroll();
        // Cleared after one jump, so the user can scroll away again.
        isNewLogAdded = false;
    }

    protected override void OnGUIRow(Gui _gui, Rect _row, int _index)
    {
        ZLogData record = _filter.Records[_index];
        // The button's strip is cut off only for a record that carries an instance. It comes
        // before the click test, so pressing it does not also select the row.
        if (record.instance is { } carried && _gui.IconPush(_row.CutRight(30).Inset(2), windowOnTex, "Inspect"))
            ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(carried));
        if (_gui.Clicked(_row) && !_isDrag)
            _select(record);

        // Each cut shrinks the row for the lines that follow, so their order sets the layout. A
        // hidden time leaves its width to the message.
        _gui.Box(_row.CutLeft(4), ZeroMarginBox, record.CategoryColor());
        string origin = record.isTessikError || record.isTessikWarn ? "Code\n" : "";
        _gui.Label(_row.CutLeft(32), LogLevelStyle with { TextColor = record.LevelColor() }, origin + record.LevelName());
        if (!isTimeViewDisable)
            _gui.Label(_row.CutRight(42), RightAlignLabelStyle, record.dateStr);
        _gui.Label(_row.CutTop(21, gap: 0), LogLabelStyle, record.Text().OneLine());
        _gui.Label(_row, MethodTagStyle,
            string.Join("  <  ", record.stackDataList.Take(MethodsShown).Select(frame => frame.shortMethodName)));
    }
}
