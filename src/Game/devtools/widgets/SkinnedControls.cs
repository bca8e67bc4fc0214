using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Engine.Rendering;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The controls that every window of the console uses, in the console's skin.</summary>
internal static class SkinnedControls
{
    public const float RowHeight = 24;

    public static void Text(this Gui _gui, Rect _area, string _text) => _gui.Label(_area, NoneBoxLabel, _text);

    public static bool Push(this Gui _gui, Rect _area, string _text, bool _isEnabled = true) =>
        _gui.Button(_area, ZAssistSkinManager.Button, ButtonColor, _text, _isEnabled);

    public static bool Switch(this Gui _gui, Rect _area, string _text, bool _isOn) =>
        _isOn ^ _gui.Button(_area, OutlineToggle, _isOn ? SelectedGreenColor : ButtonColor, _text);

    /// <param name="_name">What the button does; it is not drawn.</param>
    public static bool IconPush(this Gui _gui, Rect _area, Picture? _icon, string _name) =>
        _gui.IconSwitch(_area, _icon, _name, false);

    /// <inheritdoc cref="IconPush"/>
    public static bool IconSwitch(this Gui _gui, Rect _area, Picture? _icon, string _name, bool _isOn)
    {
        bool isOn = _gui.Switch(_area, "", _isOn);
        _gui.Icon(_area.Inset(4), _icon, Color.White, _name);
        return isOn;
    }

    public static string Field(this Gui _gui, Rect _area, string _text) => _gui.TextField(_area, Box, deepGrayColor, _text);

    /// <summary>Only the start of the first line, for a row of a list.</summary>
    public static string OneLine(this string _text)
    {
        const int LongestShown = 160;
        int end = _text.AsSpan().IndexOfAny('\r', '\n');
        return _text[..Math.Min(end < 0 ? _text.Length : end, LongestShown)];
    }
}
