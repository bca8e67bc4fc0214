using System;
using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace Zelvorn.Game.Devtools.Widgets;

/// <summary>A drag-scrolled list of rows of one height. Only the rows in view are drawn.</summary>
public abstract class ZDragableScrollView
{
    private readonly ZScrollArea _scroll = new();

    /// <summary>The view's height at the last pass; 0 until it is first drawn.</summary>
    private float _scrollViewHeight;

    /// <summary>Where the view lies, as at the last pass.</summary>
    private Rect _scrollViewRect;

    public float itemHeight { get; init; } = 40;

    public float scrollPosition
    {
        get => _scroll.Offset;
        set => _scroll.Offset = value;
    }

    protected bool _isDrag => _scroll.IsDrag;
    protected abstract int Count { get; }

    /// <summary>Brings the last row to the bottom of the view.</summary>
    public virtual void GotoEndOfScroll() => scrollPosition = MathF.Max(0, Count * itemHeight - _scrollViewHeight);

    public void OnGUI(Gui _gui, Rect _view)
    {
        (_scrollViewRect, _scrollViewHeight) = (_view, _view.Height);
        _gui.Box(_scrollViewRect, ZAssistSkinManager.Box, ZAssistSkinManager.grayColor);
        SetScrollViewPosition();
        _scroll.OnGUI(_gui, _scrollViewRect, Count * itemHeight, content => OnGUIScrollViewInside(_gui, content));
    }

    /// <summary>The moment to move the view, before it is drawn.</summary>
    protected virtual void SetScrollViewPosition() { }

    protected virtual void OnGUIScrollViewInside(Gui _gui, Rect _content)
    {
        int first = (int)(scrollPosition / itemHeight);
        int visible = (int)MathF.Ceiling(_scrollViewHeight / itemHeight) + 1;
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
