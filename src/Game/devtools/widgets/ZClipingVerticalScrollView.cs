using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace Zelvorn.Game.Devtools.Widgets;

public interface IZClipingScrollViewItem
{
    void OnGUI(Gui _gui, Rect _row);
}

/// <summary>A list of items that draw themselves.</summary>
public sealed class ZClipingVerticalScrollView(IReadOnlyList<IZClipingScrollViewItem> _itemList) : ZDragableScrollView
{
    protected override int Count => _itemList.Count;

    /// <summary>An item that fails ends the rows of this pass, not the window around them.</summary>
    protected override void OnGUIScrollViewInside(Gui _gui, Rect _content, float _viewHeight) =>
        EngineLog.Guard(() => base.OnGUIScrollViewInside(_gui, _content, _viewHeight));

    protected override void OnGUIRow(Gui _gui, Rect _row, int _index) => _itemList[_index].OnGUI(_gui, _row);
}
