using System;
using System.Collections.Generic;
using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace Zelvorn.Game.Devtools.Widgets;

public interface IZClipingScrollViewItem
{
    void OnGUI(Gui _gui, Rect _row);
}

/// <summary>A drag-scrolled list of items that draw themselves. Only the items in view are drawn.</summary>
/// <param name="_itemList">Read at every pass, so that its owner may fill it anew.</param>
public sealed class ZClipingVerticalScrollView(IReadOnlyList<IZClipingScrollViewItem> _itemList)
{
    private readonly ZScrollArea _scroll = new();

    /// <summary>The view's height, as measured by the first pass.</summary>
    private float _scrollViewHeight;

    /// <summary>True until a pass has measured the view; that pass draws it empty.</summary>
    private bool _isEmptyLayout = true;

    /// <summary>Where the view lies, as at the last pass.</summary>
    private Rect _viewRect;

    public float itemHeight { get; init; } = 40;

    public void OnGUI(Gui _gui, Rect _view)
    {
        _viewRect = _view;
        _gui.Box(_viewRect, ZAssistSkinManager.Box, ZAssistSkinManager.grayColor);
        if (_isEmptyLayout || _scrollViewHeight == 0)
        {
            (_scrollViewHeight, _isEmptyLayout) = (_viewRect.Height, false);
            return;
        }
        // An item that fails ends the rows of this pass, not the window around them.
        _scroll.OnGUI(_gui, _viewRect, _itemList.Count * itemHeight, content => EngineLog.Guard(() => OnRows(_gui, content)));
    }

    private void OnRows(Gui _gui, Rect _content)
    {
        int first = (int)(_scroll.Offset / itemHeight);
        int visible = (int)MathF.Ceiling(_scrollViewHeight / itemHeight) + 1;
        _content.CutTop(first * itemHeight, gap: 0);
        for (int index = first; index < first + visible && index < _itemList.Count; index++)
        {
            Rect row = _content.CutTop(itemHeight, gap: 0).Inset(1);
            _gui.Box(row, ZAssistSkinManager.LogDataBoxStyle, ZAssistSkinManager.DataBoxColor);
            _itemList[index].OnGUI(_gui, row);
        }
    }
}
