using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The call stack of a record, each caller indented under the method it called.</summary>
public sealed class ZLogStackFrameView
{
    private const float FrameHeight = 38;
    private const float Indent = 15;
    private const int DeepestIndent = 10;

    private readonly ZScrollArea _scroll = new() { IsReversed = true };

    public void OnGUI(Gui _gui, Rect _view, ZLogData _record)
    {
        _gui.Box(_view, Box, grayColor);
        _scroll.OnGUI(_gui, _view, _record.stackDataList.Count * (FrameHeight + RectCutting.Gap), content =>
        {
            foreach ((int depth, ZLogStackData frame) in _record.stackDataList.Index())
            {
                Rect row = content.CutTop(FrameHeight);
                row.CutLeft(Indent * Math.Min(depth, DeepestIndent));
                _gui.Box(row, StackFrameBoxStyle, depth == 0 ? SelectedInstanceWindowColor : DataBoxColor);
                if (depth > 0)
                    _gui.Icon(row.CutLeft(12), extendArrowClose, deepDarkWhiteColor);
                _gui.Label(row.CutTop(FrameHeight / 2, gap: 0), LogLabelStyle, frame.fullMethodName);
                _gui.Label(row, LogLabelGrayStyle, PlaceOf(frame));
            }
        });
    }

    /// <summary>The end of a long path tells more than its start.</summary>
    private static string PlaceOf(ZLogStackData _frame)
    {
        const int LongestPath = 44;
        string path = _frame.filePath.Length > LongestPath ? "…" + _frame.filePath[^LongestPath..] : _frame.filePath;
        return path == "" ? "" : $"{path}:{_frame.line.ToText()}";
    }
}
