using System;
using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace Zelvorn.Game.Devtools.Widgets;

/// <summary>A drag-scrolled list of rows of one height. Only the rows in view are drawn.</summary>
public abstract class ZDragableScrollView
{
    private readonly ZScrollArea _scroll = new();

    public float itemHeight { get; init; } = 40;

    public float scrollPosition
    {
        get => _scroll.Offset;
        set => _scroll.Offset = value;
    }

    protected bool _isDrag => _scroll.IsDrag;
    protected abstract int Count { get; }

    public virtual void GotoEndOfScroll() => scrollPosition = Count * itemHeight;

    public void OnGUI(Gui _gui, Rect _view)
    {
        _gui.Box(_view, ZAssistSkinManager.Box, ZAssistSkinManager.grayColor);
        SetScrollViewPosition();
        _scroll.OnGUI(_gui, _view, Count * itemHeight, content => OnGUIScrollViewInside(_gui, content, _view.Height));
    }

    /// <summary>The moment to move the view, before it is drawn.</summary>
    protected virtual void SetScrollViewPosition() { }

    protected virtual void OnGUIScrollViewInside(Gui _gui, Rect _content, float _viewHeight)
    {
        int first = (int)(scrollPosition / itemHeight);
        int visible = (int)MathF.Ceiling(_viewHeight / itemHeight) + 1;
        _content.CutTop(first * itemHeight, gap: 0);
        // A row may remove itself, so the count is asked anew.
        for (int index = first; index < first + visible && index < Count; index++)
        {
            Rect row = _content.CutTop(itemHeight, gap: 0).Inset(1);
            _gui.Box(row, ZAssistSkinManager.LogDataBoxStyle, ZAssistSkinManager.DataBoxColor);
            OnGUIRow(_gui, row, index);
        }
    }

    protected abstract void OnGUIRow(Gui _gui, Rect _row, int _index);
}
