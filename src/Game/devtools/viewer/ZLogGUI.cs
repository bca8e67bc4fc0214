/*
 * Draws the console's log screen in immediate mode, so each OnGUI call both draws the controls and
 * handles their input. Records come in through addLogData and go into one filter, which is shared
 * with the list view and changed by the controls above the list. When the list view hands back a
 * record, a detail view is made for it, and whether that view exists decides which of the two
 * screens is drawn.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The LOG tab: the filtered list of records, or one record in detail.</summary>
public sealed class ZLogGUI
{
    private const string NotInited =
        "<color=orange>Not inited log setting</color> : check [Z Util] -> [Z Assist] -> [Window] -> [Setting]";

    private readonly ZLogFilter _filter = new();
    private readonly ZLogDataScrollView _listView;
    private ZLogDetailView? _detailView;
    private bool _isCategoryListOpen;
    private bool _isIgnoreCase;
    private bool _isTimeViewDisable;
    private bool _isNewLogViewDisable;

    /// <summary>Makes the next drawing of the list jump to the newest record.</summary>
    private bool _isNewLogAdded;

    public ZLogGUI() => _listView = new ZLogDataScrollView(_filter, record => _detailView = new ZLogDetailView(record));

    public enum LogViewType
    {
        LOG_LIST = 0,
        LOG_DETAIL = 1,
    }

    /// <summary>
    /// Null while the list is shown, because it is read from the detail view.
    /// </summary>
    public ZLogData? selectedLogData => _detailView?.Record;
    public LogViewType viewType => _detailView is null ? LogViewType.LOG_LIST : LogViewType.LOG_DETAIL;

    public void addLogData(ZLogData _record)
    {
        _filter.Add(_record);
        // Each arrival overwrites the flag, so a record that comes in with following off also
        // cancels a jump that was still waiting.
        _isNewLogAdded = !_isNewLogViewDisable;
    }

    /// <summary>Errors of the engine stay.</summary>
    public void ClearLog() => _filter.RemoveAll(record => !record.isTessikError);

    /// <summary>
    /// Takes out the engine errors that ClearLog leaves, and the engine's warnings with them.
    /// </summary>
    public void RemoveTessikComplierLog() => _filter.RemoveAll(record => record.isTessikError || record.isTessikWarn);

    public void OnGUI(Gui _gui, Rect _body)
    {
        // The state is checked first, so the notice hides an open record too; the detail view is
        // kept and shows again once the state is READY.
        if (Debug.state != Debug.State.READY)
            _gui.Label(_body, NoneBoxLabel, NotInited, wraps: true);
        else if (_detailView is { } detail)
            OnDetail(_gui, _body, detail);
        else
            OnList(_gui, _body);
    }

    private void OnDetail(Gui _gui, Rect _body, ZLogDetailView _detail)
    {
        Rect row = _body.CutTop(GetButtonHeight());
        if (_gui.Push(row.CutLeft(70), "< Back"))
            _detailView = null;
        // Drawn from the parameter, so this call still shows the record after Back has cleared the
        // field; the list takes over at the next call.
        _detail.OnGUI(_gui, _body);
    }

    private void OnList(Gui _gui, Rect _body)
    {
        Rect row = _body.CutTop(GetButtonHeight());
        _gui.Text(row.CutLeft(62), "Category");
        Rect categoryButton = row.CutLeft(80);
        _isCategoryListOpen = _gui.Switch(categoryButton, _filter.Category, _isCategoryListOpen);
        _gui.Text(row.CutLeft(42), "Filter");
        // This switch is cut from the right before the field is drawn, because the field takes
        // whatever is left of the row.
        _filter.IsIgnoreCase = _isIgnoreCase = _gui.Switch(row.CutRight(78), "ignoreCase", _isIgnoreCase);
        _filter.Text = _gui.Field(row, _filter.Text);
        OnSwitches(_gui, _body.CutTop(GetButtonHeight()));

        // The jump flag is handed over and reset only when the list is drawn, so a jump requested
        // while the category choices are open waits until they close.
        if (!_isCategoryListOpen)
        {
            (_listView.isTimeViewDisable, _listView.isNewLogAdded) = (_isTimeViewDisable, _isNewLogAdded);
            _isNewLogAdded = false;
            _listView.OnGUI(_gui, _body);
            return;
        }
        // The choices drop down under the category button, between its left and right edges, and
        // start below the switches, whose row is already cut from the body.
        Rect choices = _body with { Left = categoryButton.Left, Right = categoryButton.Right };
        foreach (string category in ZLogFilter.Categories)
        {
            if (_gui.Push(choices.CutTop(GetButtonHeight()), category))
                (_filter.Category, _isCategoryListOpen) = (category, false);
        }
    }

    private void OnSwitches(Gui _gui, Rect _row)
    {
        if (_gui.Push(_row.CutLeft(56), "Clear"))
            ClearLog();
        // The switches show the positive sense and the fields store the negative, so Time and
        // Follow are both on at the start.
        _isTimeViewDisable = !_gui.IconSwitch(_row.CutLeft(30), watchIcon, "Time", !_isTimeViewDisable);
        _isNewLogViewDisable = !_gui.IconSwitch(_row.CutLeft(30), downArrow, "Follow", !_isNewLogViewDisable);
        foreach ((ZLogLevel level, string label) in (ReadOnlySpan<(ZLogLevel, string)>)
            [(ZLogLevel.ERROR, "Error"), (ZLogLevel.WARNING, "Warn"), (ZLogLevel.INFO, "Log")])
        {
            bool isShown = _filter.Shows(level);
            // Switch gives the state after input, so the filter is touched only when that differs
            // from what was passed in.
            if (_gui.Switch(_row.CutRight(52), label, isShown) != isShown)
                _filter.Show(level, !isShown);
        }
    }
}
