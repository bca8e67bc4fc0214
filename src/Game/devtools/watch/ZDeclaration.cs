using System;
using System.Collections.Generic;

namespace ZAssist;

/// <summary>
/// What one type offers the console, by name: the members that can be watched, inspected and edited, and the methods
/// without parameters that can be invoked. Members that a type does not declare cannot be reached.
/// </summary>
public abstract class ZDeclaration(Type _type)
{
    private protected readonly List<ZMember> _members = [];
    private protected readonly Dictionary<string, Action<object?>> _commands = [];

    public Type Type { get; } = _type;

    /// <summary>In the order declared.</summary>
    public IReadOnlyList<ZMember> Members => _members;

    public IReadOnlyDictionary<string, Action<object?>> Commands => _commands;

    public static ZDeclaration<T> Of<T>() => new(typeof(T));

    /// <summary>For a static class, which has static members only.</summary>
    public static ZDeclaration<object> OfStatic(Type _type) => new(_type);
}

/// <summary>A declaration being written: each call adds a member or a command and gives the declaration back.</summary>
public sealed class ZDeclaration<T> : ZDeclaration
{
    internal ZDeclaration(Type _type)
        : base(_type)
    {
    }

    public ZDeclaration<T> Field<TValue>(
        string _name, Func<T, TValue> _read, Action<T, TValue>? _write = null, ZMemberTraits _traits = ZMemberTraits.None) =>
        Add(ZMemberKind.FIELD, _name, _read, _write, _traits);

    public ZDeclaration<T> Property<TValue>(
        string _name, Func<T, TValue> _read, Action<T, TValue>? _write = null, ZMemberTraits _traits = ZMemberTraits.None) =>
        Add(ZMemberKind.PROPERTY, _name, _read, _write, _traits);

    /// <summary>A property of a struct, written by making a changed copy.</summary>
    public ZDeclaration<T> With<TValue>(string _name, Func<T, TValue> _read, Func<T, TValue, T> _with)
    {
        _members.Add(new ZMember(this, _name, ZMemberKind.PROPERTY, typeof(TValue),
            target => _read((T)target!), (target, value) => _with((T)target!, (TValue)value!), ZMemberTraits.None));
        return this;
    }

    public ZDeclaration<T> StaticField<TValue>(
        string _name, Func<TValue> _read, Action<TValue>? _write = null, ZMemberTraits _traits = ZMemberTraits.None) =>
        AddStatic(ZMemberKind.FIELD, _name, _read, _write, _traits);

    public ZDeclaration<T> StaticProperty<TValue>(
        string _name, Func<TValue> _read, Action<TValue>? _write = null, ZMemberTraits _traits = ZMemberTraits.None) =>
        AddStatic(ZMemberKind.PROPERTY, _name, _read, _write, _traits);

    public ZDeclaration<T> Command(string _name, Action<T> _call)
    {
        _commands.Add(_name, target => _call((T)target!));
        return this;
    }

    private ZDeclaration<T> Add<TValue>(
        ZMemberKind _kind, string _name, Func<T, TValue> _read, Action<T, TValue>? _write, ZMemberTraits _traits)
    {
        Func<object?, object?, object?>? write = _write is null ? null : (target, value) =>
        {
            _write((T)target!, (TValue)value!);
            return target;
        };
        _members.Add(new ZMember(this, _name, _kind, typeof(TValue), target => _read((T)target!), write, _traits));
        return this;
    }

    private ZDeclaration<T> AddStatic<TValue>(
        ZMemberKind _kind, string _name, Func<TValue> _read, Action<TValue>? _write, ZMemberTraits _traits)
    {
        Func<object?, object?, object?>? write = _write is null ? null : (target, value) =>
        {
            _write((TValue)value!);
            return target;
        };
        _members.Add(new ZMember(this, _name, _kind, typeof(TValue), _ => _read(), write, _traits | ZMemberTraits.Static));
        return this;
    }
}
