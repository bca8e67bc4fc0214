using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using static System.FormattableString;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The rows of one item: its components, fields and properties, or a page of its elements.</summary>
public sealed class ZInstanceMemberContainer(ZInstanceItem _item, int _indent)
{
    private const float IndentWidth = 24;
    private const int PageSize = 10;

    /// <summary>By member, component, index or key; a row remembers whether it is opened.</summary>
    private readonly Dictionary<object, InstanceMemberContainerItemData> _rows = [];

    private (Type Type, ZMember[] All)? _members;
    private int _currentPage = 1;

    /// <summary>Draws from the top of <paramref name="_rest"/> and leaves what remains of it.</summary>
    public void OnGUI(Gui _gui, ref Rect _rest)
    {
        if (_item.isDestroyed)
        {
            _gui.Text(NextRow(ref _rest), "<color=orange>Missing Instance : [Destroyed]</color>");
            return;
        }
        switch (_item.objectType)
        {
            case ZInstanceItem.ObjectType.ARRAY or ZInstanceItem.ObjectType.LIST:
                OnPage(_gui, ref _rest, Enumerable.Range(0, ((IList)_item.instance!).Count).Cast<object>().ToList(),
                    index => ZInstanceItem.CreateWithInstanceIndex(_item, (int)index));
                break;
            case ZInstanceItem.ObjectType.DICTIONARY:
                OnPage(_gui, ref _rest, ((IDictionary)_item.instance!).Keys.Cast<object>().ToList(),
                    key => ZInstanceItem.CreateWithInstanceKey(_item, key));
                break;
            default:
                if (_item.instance is SceneObject node)
                    OnSection(_gui, ref _rest, "Components",
                        node.Components.Select(part => Row(part, () => ZInstanceItem.CreateWithInstance(part))));
                OnSection(_gui, ref _rest, "Fields", MemberRows(_areFields: true));
                OnSection(_gui, ref _rest, "Properties", MemberRows(_areFields: false));
                break;
        }
    }

    private IEnumerable<InstanceMemberContainerItemData> MemberRows(bool _areFields)
    {
        Type type = _item.instanceType!;
        if (_members?.Type != type)
            _members = (type, [.. ZMemberRegistry.MembersOf(type)]);
        ZInstanceWindowStyle style = _item.instanceWindowStyle;
        return _members.Value.All
            .Where(member => member.IsField == _areFields
                && (member.IsStatic || _item.objectType != ZInstanceItem.ObjectType.CLASS))
            .Where(member => member.IsPublic ? style.visiblePublic : style.visiblePrivate)
            .Where(member => !style.visibleDeclareOnly || member.DeclaringType == type)
            .Select(member => Row(member, () => ZInstanceItem.CreateWithMemberInfo(_item, member)));
    }

    private InstanceMemberContainerItemData Row(object _key, Func<ZInstanceItem> _create) =>
        _rows.TryGetValue(_key, out var row)
            ? row
            : _rows[_key] = new InstanceMemberContainerItemData(_create(), _key as ZMember, _indent);

    private void OnSection(Gui _gui, ref Rect _rest, string _title, IEnumerable<InstanceMemberContainerItemData> _shown)
    {
        List<InstanceMemberContainerItemData> rows = [.. _shown];
        if (rows.Count == 0)
            return;
        Rect heading = NextRow(ref _rest);
        _gui.Label(heading, WhiteBoldLabel, _title);
        _gui.Box(heading with { Top = heading.Bottom + 1 }, ZeroMarginBox, lightGrayColor);
        foreach (InstanceMemberContainerItemData row in rows)
            row.OnGUI(_gui, NextRow(ref _rest), ref _rest);
    }

    private void OnPage(Gui _gui, ref Rect _rest, List<object> _keys, Func<object, ZInstanceItem> _create)
    {
        int pages = (_keys.Count + PageSize - 1) / PageSize;
        Rect row = NextRow(ref _rest);
        _gui.Text(row.CutLeft(100), "Count : " + _keys.Count.ToText());
        int turn = _gui.IconPush(row.CutLeft(34), leftArrow, "Previous") ? -1 : 0;
        _gui.Box(row.CutLeft(60), Box, darkGrayColor, Invariant($"{_currentPage}/{pages}"));
        turn += _gui.IconPush(row.CutLeft(34), extendArrowClose, "Next") ? 1 : 0;
        _currentPage = Math.Clamp(_currentPage + turn, 1, Math.Max(1, pages));
        foreach (object key in _keys.Skip((_currentPage - 1) * PageSize).Take(PageSize))
            Row(key, () => _create(key)).OnGUI(_gui, NextRow(ref _rest), ref _rest);
    }

    private Rect NextRow(ref Rect _rest) =>
        _rest.CutTop(SkinnedControls.RowHeight, gap: 1) with { Left = _rest.Left + _indent * IndentWidth };
}
