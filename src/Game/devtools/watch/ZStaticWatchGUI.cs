using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Devtools.Widgets;

namespace ZAssist;

/// <summary>Finds classes by a part of their name, to inspect their static members.</summary>
public sealed class ZStaticWatchGUI(Action CloseAction)
{
    private ZClipingVerticalScrollView _listView = new([]);
    private string _staticStr = "";
    private int _findCount;

    public void OnGUI(Gui _gui, Rect _body)
    {
        Rect row = _body.CutTop(22);
        _gui.Text(row.CutLeft(82), "StaticWatch");
        string typed = _gui.Field(row.CutLeft(140), _staticStr);
        if (typed != _staticStr)
            Search(typed);
        _gui.Text(row, " search result : " + _findCount.ToText());
        _listView.OnGUI(_gui, _body);
    }

    private void Search(string _text)
    {
        ZStaticWatchItem[] found =
            [.. ZMemberRegistry.FindTypes(_text).Select(type => new ZStaticWatchItem(type, _text, CloseAction))];
        (_staticStr, _findCount, _listView) = (_text, found.Length, new ZClipingVerticalScrollView(found));
    }
}
