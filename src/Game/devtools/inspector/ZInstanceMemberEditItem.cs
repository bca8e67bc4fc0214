using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The editing of one value. A text that does not convert to the value's type cannot be applied.</summary>
public abstract class ZInstanceMemberEditItem(string _name, Type _type)
{
    /// <summary>The value as read in this pass.</summary>
    private object? _currentInstance;

    private string _currentValueStr = "";
    private string? _changeValueStr;

    /// <summary>What the typed text converts to.</summary>
    private object? _changeValue;

    private bool _isChangeable;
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

    /// <summary>Converts by the value's type: a text as it is; a whole number, a number and a truth value parsed.</summary>
    public virtual bool convertValue(string _text, out object? _value) => Convert(_type.FullName, _text, out _value);

    public void OnGUI(Gui _gui, Rect _body)
    {
        if (Attempt(() => _currentInstance = Read()))
            _currentValueStr = ZMember.TextOf(_currentInstance);
        if (_isMissing)
        {
            _gui.Box(_body.CutTop(28), Box, darkGrayColor, "<color=orange>Missing Object</color>");
            return;
        }
        _gui.Text(_body.CutTop(24), "Member Name : " + _name);
        _gui.Box(_body.CutTop(24), ZeroMarginBoxLabel, SelectedGreenBoxColor, "Member Type : " + _type.FullName);
        if (ReflectedType is { } owner)
            _gui.Text(_body.CutTop(24), "Reflected Type : " + owner.FullName);
        _gui.Text(_body.CutTop(24), "Current Value : " + _currentValueStr.OneLine());

        Rect row = _body.CutTop(26);
        _gui.Text(row.CutLeft(110), "Edit Value       : ");
        _changeValueStr = _gui.Field(row, _changeValueStr ?? _currentValueStr);
        _isChangeable = convertValue(_changeValueStr, out _changeValue);

        row = _body.CutTop(28);
        if (_gui.Push(row.CutLeft(row.Width / 2), "Change", _isChangeable) && Attempt(() => Write(_changeValue)))
            CloseAction?.Invoke();
        if (_gui.Push(row, "Cancel"))
            CloseAction?.Invoke();
    }

    /// <param name="_fullName">The full name of the value's type.</param>
    protected static bool Convert(string? _fullName, string _text, out object? _value)
    {
        _value = _fullName switch
        {
            "System.String" => _text,
            "System.Int32" when _text.TryToInt(out int whole) => whole,
            "System.Single" when _text.TryToFloat(out float number) && float.IsFinite(number) => number,
            "System.Boolean" when bool.TryParse(_text, out bool flag) => flag,
            _ => null,
        };
        return _value is not null;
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
