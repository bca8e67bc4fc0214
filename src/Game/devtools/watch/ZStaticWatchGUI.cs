/*
 * Searches the declared types by name as the user types and shows the matches in a scrolling list.
 * The view is given the list once, in the constructor, so Search refills that same list and must
 * not replace it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Devtools.Widgets;

namespace ZAssist;

/// <summary>Finds classes by a part of their name, to inspect their static members.</summary>
public sealed class ZStaticWatchGUI
{
    private readonly List<ZStaticWatchItem> _staticWatchItemList = [];
    private readonly ZClipingVerticalScrollView _listView;
    private readonly Action CloseAction;
    private string _staticStr = "";
    private int _findCount;

    public ZStaticWatchGUI(Action _closeAction) =>
        (CloseAction, _listView) = (_closeAction, new ZClipingVerticalScrollView(_staticWatchItemList));

    public void OnGUI(Gui _gui, Rect _body)
    {
        Rect row = _body.CutTop(22);
        _gui.Text(row.CutLeft(82), "StaticWatch");
        string typed = _gui.Field(row.CutLeft(140), _staticStr);
        // The search runs only when the text changes, not at each drawing, so the list stays empty
        // and the count 0 until the first edit.
        if (typed != _staticStr)
            Search(typed);
        _gui.Text(row, " search result : " + _findCount.ToText());
        _listView.OnGUI(_gui, _body);
    }

    private void Search(string _text)
    {
        _staticWatchItemList.Clear();
        // AddRange runs the query at once, so the count taken below is that of the new matches.
        _staticWatchItemList.AddRange(
            ZMemberRegistry.FindTypes(_text).Select(type => new ZStaticWatchItem(type, _text, CloseAction)));
        (_staticStr, _findCount) = (_text, _staticWatchItemList.Count);
    }
}
