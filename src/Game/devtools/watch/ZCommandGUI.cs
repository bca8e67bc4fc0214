/*
 * Draws a row for each entry of Debug.commandItemList and invokes its method when the button is
 * pushed. The list is looked up again at each use, so no copy is kept here.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Devtools.Widgets;

namespace ZAssist;

/// <summary>The COMMAND tab.</summary>
public sealed class ZCommandGUI
{
    private readonly ZCommandDataScrollView _scrollView = new();

    public void OnGUI(Gui _gui, Rect _body) => _scrollView.OnGUI(_gui, _body);
}

/// <summary>The list of the COMMAND tab.</summary>
public sealed class ZCommandDataScrollView : ZDragableScrollView
{
    protected override int Count => Debug.commandItemList.Count;

    protected override void OnGUIRow(Gui _gui, Rect _row, int _index)
    {
        ZCommandItem command = Debug.commandItemList[_index];
        var button = Rect.Around(_row.CutRight(112).Center, (100, 25));
        _gui.Text(_row, command.Title);
        // A command is missing when neither the object's type nor a base type declares it, and the
        // row then gets a plain box that cannot be pushed. A push during a drag of the list is
        // ignored.
        if (!command.IsFound)
            _gui.Box(button, ZAssistSkinManager.Box, ZAssistSkinManager.AlretButtonColor, "Not Found");
        else if (_gui.Push(button, "Invoke") && !_isDrag)
            EngineLog.Guard(command.Invoke);
    }
}
