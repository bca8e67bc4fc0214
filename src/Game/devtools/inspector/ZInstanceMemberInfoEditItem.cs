using System;

namespace ZAssist;

/// <summary>Edits a field or property of the object that a container shows.</summary>
public sealed class ZInstanceMemberInfoEditItem(ZInstanceMemberContainer _instanceMemberContainer, ZMember _memberInfo)
    : ZInstanceMemberEditItem(_memberInfo.Name, _memberInfo.Type)
{
    public ZMember memberInfo => _memberInfo;
    public ZInstanceMemberContainer instanceMemberContainer => _instanceMemberContainer;

    /// <summary>The object whose member it is, as it is now; null for a static member.</summary>
    public object? instance => instanceMemberContainer.item.target;

    public override ItemType itemType => ItemType.MEMBER_INFO;

    protected override Type? ReflectedType => instanceMemberContainer.item.targetType;

    protected override object? Read() => instanceMemberContainer.item.isDestroyed
        ? throw new ObjectDisposedException(memberInfo.Name)
        : memberInfo.TryRead(instance, out object? value) ? value : throw new InvalidOperationException(memberInfo.Name);

    protected override void Write(object? _value) => instanceMemberContainer.item.setValue(memberInfo, _value);
}
