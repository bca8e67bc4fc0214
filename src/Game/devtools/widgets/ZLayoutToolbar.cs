using System.Collections.Generic;
using System.Linq;
using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace Zelvorn.Game.Devtools.Widgets;

/// <summary>A row of buttons of which one is selected.</summary>
public sealed class ZLayoutToolbar
{
    private readonly List<ActionButton> _buttonList = [];
    private int _selectedIndex = -1;

    public int selectedIndex
    {
        get => _selectedIndex;
        set
        {
            if (value >= 0 && value < _buttonList.Count)
                _selectedIndex = value;
            else if (value != _selectedIndex)
                EngineLog.Warning("selectedIndex out of range");
        }
    }

    public void addItem(string _label, GuiStyle _style, float _width, float _height) =>
        _buttonList.Add(new ActionButton(_label, _style, _width, _height));

    public void OnGUI(Gui _gui, Rect _row)
    {
        foreach ((int index, ActionButton button) in _buttonList.Index())
        {
            Rect cell = _row.CutLeft(button.width);
            Color color = index == _selectedIndex ? ZAssistSkinManager.SelectedGreenColor : ZAssistSkinManager.ButtonColor;
            if (_gui.Button(cell.CutTop(button.height), button.style, color, button.label))
                selectedIndex = index;
        }
    }

    public sealed record ActionButton(string label, GuiStyle style, float width, float height);
}
