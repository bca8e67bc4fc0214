using System;

namespace ZAssist;

/// <summary>Edits an element of a collection.</summary>
public sealed class ZInstanceMemberRefEditItem<T>(string _name, Type _genericType, Func<T> _get, Action<T> _set)
    : ZInstanceMemberEditItem(_name, _genericType)
{
    public override ItemType itemType => ItemType.INSTANCE;

    protected override object? Read() => _get();

    protected override void Write(object? _value) => _set((T)_value!);
}
