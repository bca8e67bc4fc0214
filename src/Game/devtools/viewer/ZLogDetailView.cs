using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>One record in full: its category and level, its call stack, and its message with a button that copies it.</summary>
public sealed class ZLogDetailView(ZLogData _record)
{
    /// <summary>Laying out a whole save would stall the game. The copy is never cut.</summary>
    private const int LongestShown = 4000;

    private readonly ZLogStackFrameView _stackFrameView = new();
    private readonly ZScrollArea _messageScroll = new();

    public ZLogData Record => _record;

    public void OnGUI(Gui _gui, Rect _body)
    {
        OnFact(_gui, _body.CutTop(18), "Category : ", _record.CategoryColor(), _record.category.ToString());
        OnFact(_gui, _body.CutTop(18), "LogLevel : ", _record.LevelColor(), _record.LevelName());
        _stackFrameView.OnGUI(_gui, _body.CutTop(_body.Height * 0.6f), _record);

        string message = _record.Text();
        Rect side = _body.CutRight(50);
        if (_gui.Push(side.CutTop(GetButtonHeight()), "copy"))
            App.Service<IClipboard>().Text = message;
        string shown = message.Length > LongestShown ? message[..LongestShown] + "…" : message;
        _gui.Box(_body, Box, deepGrayColor);
        _messageScroll.OnGUI(_gui, _body, _gui.HeightOf(shown, LogLabelStyle, _body.Width),
            content => _gui.Label(content, LogLabelStyle, shown, wraps: true));
    }

    private static void OnFact(Gui _gui, Rect _row, string _name, Color _color, string _value)
    {
        _gui.Text(_row.CutLeft(76), _name);
        _gui.Icon(_row.CutLeft(16), dot, _color);
        _gui.Label(_row, ZeroMarginLabel, _value);
    }
}
