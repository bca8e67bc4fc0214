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
public sealed class ZInstanceMemberContainer
{
    private const float IndentWidth = 24;
    private const int PageSize = 10;

    /// <summary>By member, component, index or key.</summary>
    private readonly Dictionary<object, InstanceMemberContainerItemData> _rows = [];

    /// <summary>The containers unfolded under rows, by the same keys.</summary>
    private readonly Dictionary<object, ZInstanceMemberContainer> _extendItemDic = [];

    /// <summary>
    /// Whether a change made here reaches the game: an object is shared, but a struct is a copy, which must be given
    /// back through a way that can be written, to a holder where changes reach the game in turn.
    /// </summary>
    private readonly bool _isEditable;

    private (Type Type, ZMember[] All)? _members;
    private int _currentPage = 1;

    public ZInstanceMemberContainer(ZInstanceItem _item, int _indent)
        : this(_item, _indent, _item.targetType?.IsValueType != true)
    {
    }

    private ZInstanceMemberContainer(ZInstanceItem _item, int _indent, bool _isEditableHere) =>
        (item, indent, _isEditable) = (_item, _indent, _isEditableHere);

    public ZInstanceItem item { get; }
    public int indent { get; }

    /// <summary>Draws from the top of <paramref name="_rest"/> and leaves what remains of it.</summary>
    public void OnGUI(Gui _gui, ref Rect _rest)
    {
        if (item.isDestroyed)
        {
            _gui.Text(NextRow(ref _rest), "<color=orange>Missing Instance : [Destroyed]</color>");
            return;
        }
        switch (item.targetObjectType)
        {
            case ZInstanceItem.ObjectType.ARRAY or ZInstanceItem.ObjectType.LIST:
                OnPage(_gui, ref _rest, Enumerable.Range(0, ((IList)item.target!).Count).Cast<object>().ToList(),
                    index => ZInstanceItem.CreateWithInstanceIndex(this, (int)index));
                break;
            case ZInstanceItem.ObjectType.DICTIONARY:
                OnPage(_gui, ref _rest, ((IDictionary)item.target!).Keys.Cast<object>().ToList(),
                    key => ZInstanceItem.CreateWithInstanceKey(this, key));
                break;
            default:
                if (item.target is SceneObject node)
                    OnSection(_gui, ref _rest, "Components",
                        node.Components.Select(part => Row(part, () => ZInstanceItem.CreateWithInstance(part))));
                OnSection(_gui, ref _rest, "Fields", MemberRows(_areFields: true));
                OnSection(_gui, ref _rest, "Properties", MemberRows(_areFields: false));
                break;
        }
    }

    private IEnumerable<(object Key, InstanceMemberContainerItemData Row)> MemberRows(bool _areFields)
    {
        Type type = item.targetType!;
        if (_members?.Type != type)
            _members = (type, [.. ZMemberRegistry.MembersOf(type)]);
        ZInstanceWindowStyle style = item.instanceWindowStyle;
        return _members.Value.All
            .Where(member => member.IsField == _areFields
                && (member.IsStatic || item.targetObjectType != ZInstanceItem.ObjectType.CLASS))
            .Where(member => member.IsPublic ? style.visiblePublic : style.visiblePrivate)
            .Where(member => !style.visibleDeclareOnly || member.DeclaringType == type)
            .Select(member => Row(member, () => ZInstanceItem.CreateWithMemberInfo(this, member)));
    }

    private (object Key, InstanceMemberContainerItemData Row) Row(object _key, Func<ZInstanceItem> _create)
    {
        if (!_rows.TryGetValue(_key, out InstanceMemberContainerItemData? row))
            _rows[_key] = row = new InstanceMemberContainerItemData(this, _create(), _key as ZMember, _isEditable);
        return (_key, row);
    }

    private void OnSection(
        Gui _gui, ref Rect _rest, string _title, IEnumerable<(object Key, InstanceMemberContainerItemData Row)> _shown)
    {
        List<(object Key, InstanceMemberContainerItemData Row)> rows = [.. _shown];
        if (rows.Count == 0)
            return;
        Rect heading = NextRow(ref _rest);
        _gui.Label(heading, WhiteBoldLabel, _title);
        _gui.Box(heading with { Top = heading.Bottom + 1 }, ZeroMarginBox, lightGrayColor);
        foreach ((object key, InstanceMemberContainerItemData row) in rows)
            OnRow(_gui, ref _rest, key, row);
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
        {
            (object at, InstanceMemberContainerItemData element) = Row(key, () => _create(key));
            OnRow(_gui, ref _rest, at, element);
        }
    }

    /// <summary>Draws a row, and under it what it unfolds.</summary>
    private void OnRow(Gui _gui, ref Rect _rest, object _key, InstanceMemberContainerItemData _row)
    {
        bool isExtended = _extendItemDic.ContainsKey(_key);
        if (_row.OnGUI(_gui, NextRow(ref _rest), isExtended) && !_extendItemDic.Remove(_key))
            _extendItemDic[_key] = new ZInstanceMemberContainer(_row.item, indent + 1,
                !_row.isValueType || (_row.CanWrite && _isEditable));
        if (_extendItemDic.TryGetValue(_key, out ZInstanceMemberContainer? unfolded))
            unfolded.OnGUI(_gui, ref _rest);
    }

    private Rect NextRow(ref Rect _rest) =>
        _rest.CutTop(SkinnedControls.RowHeight, gap: 1) with { Left = _rest.Left + indent * IndentWidth };
}
