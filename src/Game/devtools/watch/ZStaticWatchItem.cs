/*
 * Draws one found type as a row, with a button that opens the inspector on the type itself and
 * then calls the close action it was given. The marked name is made once, at construction.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Devtools.Widgets;

namespace ZAssist;

/// <summary>A class that the finder found, with the matching part of its name marked.</summary>
public sealed class ZStaticWatchItem(Type _type, string _searched, Action _CloseAction) : IZClipingScrollViewItem
{
    private readonly string _typeNamespace = _type.Namespace ?? "";
    private readonly string _typeName = _type.Name;
    private readonly string _containLabel = Marked(_type.Name, _searched);

    public void OnGUI(Gui _gui, Rect _row)
    {
        if (_gui.IconPush(_row.CutRight(34).Inset(4), ZAssistSkinManager.windowOnTex, "Inspect " + _typeName))
        {
            ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(_type));
            _CloseAction();
        }
        if (_typeNamespace != "")
            _gui.Label(_row.CutTop(16, gap: 0), ZAssistSkinManager.LogLabelGrayStyle, _typeNamespace);
        _gui.Text(_row, _containLabel);
    }

    private static string Marked(string _name, string _part)
    {
        // The part must occur in the name, or the insertion at start throws; FindTypes ensures
        // this with the same comparison.
        int start = _name.IndexOf(_part, StringComparison.OrdinalIgnoreCase);
        // The closing tags go in first so that start stays valid: for Player and lay they go in at
        // 4, then the opening tags at 1.
        return _name.Insert(start + _part.Length, "</color></b>").Insert(start, "<b><color=orange>");
    }
}
