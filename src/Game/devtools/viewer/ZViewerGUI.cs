/*
 * Lays out the console window from the top of the screen and gives the space under its header to
 * the selected tab. OnGUI handles the header before it reads the toolbar's index, then returns the
 * window's area. The header also raises ActionClose, changes the share of the screen that the next
 * call will use, and stops or restarts the clock.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Devtools.Widgets;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The console's window: its three tabs, the pause switch and the slider for its height.</summary>
public sealed class ZViewerGUI
{
    private const float HeaderHeight = 25;
    private const float LowestWindow = 0.3f;

    private readonly ZLayoutToolbar _toolbar = new();
    private readonly ZLogGUI _logGUI = new();
    private readonly ZWatchGUI _watchGUI = new();
    private readonly ZCommandGUI _commandGUI = new();
    private bool _isPaused;

    /// <summary>As a share of the screen's height.</summary>
    private float _windowHeight = 0.6f;

    public ZViewerGUI()
    {
        // The items must be added in the order of ViewerType's values, because the toolbar's index
        // is cast to and from that enum.
        _toolbar.addItem(nameof(ViewerType.LOG), RoundBoxLeftStyle, 60, HeaderHeight);
        _toolbar.addItem(nameof(ViewerType.WATCH), RoundBoxMiddleStyle, 70, HeaderHeight);
        _toolbar.addItem(nameof(ViewerType.COMMAND), RoundBoxRightStyle, 90, HeaderHeight);
        _toolbar.selectedIndex = (int)ViewerType.LOG;
    }

    public event Action? ActionClose;

    public enum ViewerType
    {
        LOG = 0,
        WATCH = 1,
        COMMAND = 2,
    }

    public ZLogGUI logGUI => _logGUI;

    /// <returns>The area of the window.</returns>
    public Rect OnGUI(Gui _gui, Rect _screen)
    {
        // On a screen 1000 high, a share of 0.6 cuts off the top 600, which is then inset by 10.
        Rect window = _screen.CutTop(_screen.Height * _windowHeight).Inset(10);
        _gui.Box(window, Box, TessikProColor.WithAlpha(0.96f));
        Rect body = window.Inset(4);
        OnHeader(_gui, body.CutTop(HeaderHeight));
        switch ((ViewerType)_toolbar.selectedIndex)
        {
            case ViewerType.LOG: _logGUI.OnGUI(_gui, body); break;
            case ViewerType.WATCH: _watchGUI.OnGUI(_gui, body); break;
            case ViewerType.COMMAND: _commandGUI.OnGUI(_gui, body); break;
        }
        return window;
    }

    private void OnHeader(Gui _gui, Rect _row)
    {
        // The controls are cut from the right in turn, and the toolbar comes last to get the rest
        // of the row.
        if (_gui.Push(_row.CutRight(30), "X"))
            ActionClose?.Invoke();
        _windowHeight = _gui.Slider(_row.CutRight(80), Box, deepGrayColor, darkWhiteColor, _windowHeight, LowestWindow, 1);
        // The clock is touched only when the switch changes, so a scale set elsewhere stands until
        // then; resuming sets it to 1.
        if (_gui.Switch(_row.CutRight(40), "<b>||</b>", _isPaused) != _isPaused)
        {
            _isPaused = !_isPaused;
            Clock.Scale = _isPaused ? 0 : 1;
        }
        _toolbar.OnGUI(_gui, _row);
    }
}
