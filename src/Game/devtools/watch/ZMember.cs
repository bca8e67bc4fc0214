using System;
using System.Globalization;
using Zelvorn.Engine;

namespace ZAssist;

public enum ZMemberKind
{
    FIELD = 0,
    PROPERTY = 1,
}

/// <summary>A field or property that a type declares to the console, with what reads it and perhaps what writes it.</summary>
public sealed class ZMember
{
    private readonly Func<object?, object?> _read;

    /// <summary>Gives the target after the write: an object itself, or a struct's changed copy.</summary>
    private readonly Func<object?, object?, object?>? _write;

    internal ZMember(
        ZDeclaration _declaration, string _name, ZMemberKind _kind, Type _type,
        Func<object?, object?> _reader, Func<object?, object?, object?>? _writer, ZMemberTraits _traits)
    {
        (DeclaringType, Name, Kind, Type, _read, _write) = (_declaration.Type, _name, _kind, _type, _reader, _writer);
        (IsPublic, IsStatic, IsObsolete) = (!_traits.HasFlag(ZMemberTraits.Private), _traits.HasFlag(ZMemberTraits.Static),
            _traits.HasFlag(ZMemberTraits.Obsolete));
    }

    public string Name { get; }
    public ZMemberKind Kind { get; }
    public bool IsField => Kind == ZMemberKind.FIELD;
    public Type Type { get; }

    /// <summary>The type whose declaration lists it; a type that derives from it inherits it.</summary>
    public Type DeclaringType { get; }

    public bool IsPublic { get; }
    public bool IsStatic { get; }
    public bool IsObsolete { get; }
    public bool CanWrite => _write is not null;

    public static string TextOf(object? _value) => _value switch
    {
        null or IDestroyable { IsDestroyed: true } => "null",
        float number => number.ToText(),
        _ => Convert.ToString(_value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <param name="_target">Null for a static member.</param>
    /// <returns>False when the reading throws, which must never reach the game.</returns>
    public bool TryRead(object? _target, out object? _value)
    {
        try
        {
            _value = _read(_target);
            return true;
        }
        catch (Exception)
        {
            _value = null;
            return false;
        }
    }

    /// <returns>The target as it is after the write: a struct is a copy, which its holder must be given again.</returns>
    public object? Write(object? _target, object? _value) =>
        _write is null ? throw new InvalidOperationException($"{Name} cannot be written.") : _write(_target, _value);
}

[Flags]
public enum ZMemberTraits
{
    None = 0,
    Private = 1,
    Static = 2,
    Obsolete = 4,
}
