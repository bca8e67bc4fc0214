using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Engine.Rendering;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>
/// One row of the inspector: a member, an element or a component. A plain value is edited; anything else unfolds.
/// </summary>
public sealed class InstanceMemberContainerItemData(ZInstanceItem _item, ZMember? _member, int _indent)
{
    private ZInstanceMemberContainer? _extended;

    public object? valueObj { get; private set; }
    public string valueStr { get; private set; } = "";
    public bool isObsolete => _member?.IsObsolete == true;
    public bool CanWrite => _member?.CanWrite != false;

    private Type? ValueType => _member?.Type ?? valueObj?.GetType();

    /// <summary>Reads the value anew. An obsolete member is left alone, since it may complain.</summary>
    public void Update()
    {
        valueObj = isObsolete || _item.isDestroyed ? null : _item.instance;
        valueStr = isObsolete ? "" : ZMember.TextOf(valueObj);
    }

    /// <param name="_rest">The room under the row, where it unfolds.</param>
    public void OnGUI(Gui _gui, Rect _row, ref Rect _rest)
    {
        Update();
        _gui.Box(_row, LogDataBoxStyle, _extended is null ? DataBoxColor : SelectedInstanceWindowColor);
        OnAction(_gui, _row.CutRight(28).Inset(1));
        _gui.Icon(_row.CutLeft(18).Inset(2), Icon(), deepDarkWhiteColor);
        _gui.Label(_row.CutLeft(_row.Width * 0.42f), isObsolete ? ObsoleteNameLabel : NameLabel,
            (isObsolete ? "[Obsolete] " : "") + _item.name);
        _gui.Label(_row.CutLeft(64), LogLabelGrayStyle, ValueType?.Name ?? "");
        _gui.Text(_row, valueStr.OneLine());
        _extended?.OnGUI(_gui, ref _rest);
    }

    private void OnAction(Gui _gui, Rect _button)
    {
        if (ValueType is not { } type || isObsolete)
            return;
        if (ZAssistEditorHelper.isBasicType(type))
        {
            if (CanWrite && _gui.IconPush(_button, penIcon, "Edit " + _item.name))
                ZInstanceMemberEditWindow.Show(EditItem());
        }
        else if (valueObj is not null
            && _gui.IconPush(_button, _extended is null ? extendArrowClose : extendArrowOpen, "Unfold " + _item.name))
        {
            _extended = _extended is null ? new ZInstanceMemberContainer(_item, _indent + 1) : null;
        }
    }

    private ZInstanceMemberEditItem EditItem() => valueObj switch
    {
        _ when _member is not null => new ZInstanceMemberInfoEditItem(_item, _member),
        int => ElementEditItem<int>(),
        float => ElementEditItem<float>(),
        bool => ElementEditItem<bool>(),
        _ => ElementEditItem<object>(),
    };

    private ZInstanceMemberRefEditItem<T> ElementEditItem<T>() =>
        new(_item.name, ValueType!, () => (T)(_item.instance ?? throw new KeyNotFoundException()),
            value => _item.setValue(value));

    private Picture? Icon() => _member switch
    {
        null when valueObj is Component part => part.IsRunning ? gameObjectOnTex : gameObjectOffTex,
        null => dot,
        { IsField: false } => propertyIcon,
        _ => _member.IsPublic ? publicFieldIcon : privateFieldIcon,
    };
}
