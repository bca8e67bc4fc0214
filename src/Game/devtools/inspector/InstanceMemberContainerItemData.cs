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
/// <param name="_container">The container that holds the row, and whose object holds what the row shows.</param>
/// <param name="_isEditable">Whether a change written here reaches the game.</param>
public sealed class InstanceMemberContainerItemData(
    ZInstanceMemberContainer _container, ZInstanceItem _item, ZMember? _member, bool _isEditable)
{
    public ZInstanceItem item => _item;
    public object? valueObj { get; private set; }
    public string valueStr { get; private set; } = "";

    /// <summary>Field or property; none for an element or a component.</summary>
    public ZMemberKind? memberType => _member?.Kind;

    /// <summary>A struct is shown as a copy, which a change must give back to its holder.</summary>
    public bool isValueType => ShownType?.IsValueType == true;

    public bool isObsolete => _member?.IsObsolete == true;
    public bool CanWrite => _member?.CanWrite != false;

    /// <summary>The type of what the row shows: the member's own, or else the value's.</summary>
    private Type? ShownType => _member?.Type ?? valueObj?.GetType();

    /// <summary>Reads the value anew. An obsolete member is left alone, since it may complain.</summary>
    public void Update()
    {
        valueObj = isObsolete || _item.isDestroyed ? null : _item.target;
        valueStr = isObsolete ? "" : ZMember.TextOf(valueObj);
    }

    /// <param name="_isExtended">Whether what the row holds is unfolded under it.</param>
    /// <returns>True when the row was asked to fold or unfold.</returns>
    public bool OnGUI(Gui _gui, Rect _row, bool _isExtended)
    {
        Update();
        _gui.Box(_row, LogDataBoxStyle, _isExtended ? SelectedInstanceWindowColor : DataBoxColor);
        bool isToggled = OnAction(_gui, _row.CutRight(28).Inset(1), _isExtended);
        _gui.Icon(_row.CutLeft(18).Inset(2), Icon(), deepDarkWhiteColor);
        _gui.Label(_row.CutLeft(_row.Width * 0.42f), isObsolete ? ObsoleteNameLabel : NameLabel,
            (isObsolete ? "[Obsolete] " : "") + _item.name);
        _gui.Label(_row.CutLeft(64), LogLabelGrayStyle, ShownType?.Name ?? "");
        _gui.Text(_row, valueStr.OneLine());
        return isToggled;
    }

    private bool OnAction(Gui _gui, Rect _button, bool _isExtended)
    {
        if (ShownType is not { } type || isObsolete)
            return false;
        if (ZAssistEditorHelper.isBasicType(type))
        {
            if (_isEditable && CanWrite && _gui.IconPush(_button, penIcon, "Edit " + _item.name))
                ZInstanceMemberEditWindow.Show(EditItem());
            return false;
        }
        return valueObj is not null
            && _gui.IconPush(_button, _isExtended ? extendArrowOpen : extendArrowClose, "Unfold " + _item.name);
    }

    private ZInstanceMemberEditItem EditItem() => valueObj switch
    {
        _ when _member is not null => new ZInstanceMemberInfoEditItem(_container, _member),
        int => ElementEditItem<int>(),
        float => ElementEditItem<float>(),
        bool => ElementEditItem<bool>(),
        _ => ElementEditItem<object>(),
    };

    private ZInstanceMemberRefEditItem<T> ElementEditItem<T>() =>
        new(_item.name, ShownType!, () => (T)(_item.target ?? throw new KeyNotFoundException()),
            value => _item.setValue(value));

    private Picture? Icon() => memberType switch
    {
        null when valueObj is Component part => part.IsRunning ? gameObjectOnTex : gameObjectOffTex,
        null => dot,
        ZMemberKind.PROPERTY => propertyIcon,
        _ => _member!.IsPublic ? publicFieldIcon : privateFieldIcon,
    };
}
