using System;

namespace ZAssist;

/// <summary>Edits an element of a collection, through what reads it and what writes it.</summary>
public sealed class ZInstanceMemberRefEditItem<T>(string _name, Type _genericType, Func<T> _get, Action<T> _set)
    : ZInstanceMemberEditItem(_name, _genericType)
{
    /// <summary>The element type's full name, which chooses how a typed text converts.</summary>
    private readonly string? _genericTypeStr = _genericType.FullName;

    public override ItemType itemType => ItemType.INSTANCE;

    public override bool convertValue(string _text, out object? _value) => Convert(_genericTypeStr, _text, out _value);

    protected override object? Read() => _get();

    protected override void Write(object? _value) => _set((T)_value!);
}
