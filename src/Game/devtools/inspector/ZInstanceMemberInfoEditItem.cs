using System;

namespace ZAssist;

/// <summary>Edits a field or property.</summary>
public sealed class ZInstanceMemberInfoEditItem(ZInstanceItem _item, ZMember _memberInfo)
    : ZInstanceMemberEditItem(_memberInfo.Name, _memberInfo.Type)
{
    public override ItemType itemType => ItemType.MEMBER_INFO;

    protected override Type? ReflectedType => _memberInfo.DeclaringType;

    protected override object? Read() => _item.isOrphan ? throw new ObjectDisposedException(_memberInfo.Name) : _item.instance;

    protected override void Write(object? _value) => _item.setValue(_value);
}
