using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The editing of one value. A text that does not convert to the value's type cannot be applied.</summary>
public abstract class ZInstanceMemberEditItem(string _name, Type _type)
{
    private string? _changeValueStr;
    private bool _isMissing;

    public enum ItemType
    {
        INSTANCE = 0,
        MEMBER_INFO = 1,
    }

    public Action? CloseAction { get; set; }
    public abstract ItemType itemType { get; }

    /// <summary>The type whose member it is, if it is one.</summary>
    protected virtual Type? ReflectedType => null;

    public virtual bool convertValue(string _text, out object? _value)
    {
        _value = _type == typeof(string) ? _text
            : _type == typeof(int) && _text.TryToInt(out int whole) ? whole
            : _type == typeof(float) && _text.TryToFloat(out float number) && float.IsFinite(number) ? number
            : _type == typeof(bool) && bool.TryParse(_text, out bool flag) ? flag
            : null;
        return _value is not null;
    }

    public void OnGUI(Gui _gui, Rect _body)
    {
        string current = "";
        Attempt(() => current = ZMember.TextOf(Read()));
        if (_isMissing)
        {
            _gui.Box(_body.CutTop(28), Box, darkGrayColor, "<color=orange>Missing Object</color>");
            return;
        }
        _gui.Text(_body.CutTop(24), "Member Name : " + _name);
        _gui.Box(_body.CutTop(24), ZeroMarginBoxLabel, SelectedGreenBoxColor, "Member Type : " + _type.FullName);
        if (ReflectedType is { } owner)
            _gui.Text(_body.CutTop(24), "Reflected Type : " + owner.FullName);
        _gui.Text(_body.CutTop(24), "Current Value : " + current.OneLine());

        Rect row = _body.CutTop(26);
        _gui.Text(row.CutLeft(110), "Edit Value       : ");
        _changeValueStr = _gui.Field(row, _changeValueStr ?? current);
        bool isChangeable = convertValue(_changeValueStr, out object? value);

        row = _body.CutTop(28);
        if (_gui.Push(row.CutLeft(row.Width / 2), "Change", isChangeable) && Attempt(() => Write(value)))
            CloseAction?.Invoke();
        if (_gui.Push(row, "Cancel"))
            CloseAction?.Invoke();
    }

    /// <summary>Throws when the value is gone.</summary>
    protected abstract object? Read();

    protected abstract void Write(object? _value);

    private bool Attempt(Action _access)
    {
        try
        {
            _access();
        }
        catch (Exception)
        {
            _isMissing = true;
        }
        return !_isMissing;
    }
}
