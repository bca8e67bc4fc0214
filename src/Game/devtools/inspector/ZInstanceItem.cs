using System;
using System.Collections;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>What an inspector shows: an object, a type's static members, or something reached through one of those.</summary>
public sealed class ZInstanceItem
{
    private readonly object? _instance;
    private readonly ZInstanceItem? _parent;

    /// <summary>The member, index or key by which the parent holds it.</summary>
    private readonly object? _handle;

    private ZInstanceItem(object _root, string _alias)
    {
        (_instance, alias, instanceWindowStyle) = (_root, _alias, new ZInstanceWindowStyle());
        name = _root switch { Type type => type.Name, SceneObject node => node.Name, _ => _root.GetType().Name };
    }

    private ZInstanceItem(ZInstanceItem _holder, InstanceItemType _type, object _way)
    {
        (_parent, instanceItemType, _handle, instanceWindowStyle) = (_holder, _type, _way, _holder.instanceWindowStyle);
        name = _way is ZMember member ? member.Name : $"[{ZMember.TextOf(_way)}]";
    }

    public enum InstanceItemType
    {
        INSTNCE = 0,
        INSTNCE_WITH_INDEX = 1,
        INSTNCE_WITH_KEY = 2,
        HANDLE_FIELD = 10,
        HANDLE_PROPERTY_READ_ONLY = 20,
        HANDLE_PROPERTY_EDITABLE = 21,
    }

    public enum ObjectType
    {
        OBJECT = 0,
        SCENE_OBJECT = 1,
        COMPONENT = 2,
        CLASS = 3,
        ARRAY = 4,
        LIST = 5,
        DICTIONARY = 6,
    }

    public InstanceItemType instanceItemType { get; }
    public string name { get; }
    public string alias { get; } = "";
    public ZInstanceWindowStyle instanceWindowStyle { get; }

    /// <summary>The object as it is now, read anew from its parent; null for static members and for what is gone.</summary>
    public object? instance => (instanceItemType, _parent?.instance) switch
    {
        (InstanceItemType.INSTNCE, _) => _instance is Type ? null : _instance,
        (InstanceItemType.INSTNCE_WITH_INDEX, IList list) => (int)_handle! < list.Count ? list[(int)_handle!] : null,
        (InstanceItemType.INSTNCE_WITH_KEY, IDictionary entries) => entries[_handle!],
        (_, var holder) => _handle is ZMember member && member.TryRead(holder, out object? value) ? value : null,
    };

    public Type? instanceType => _instance as Type ?? instance?.GetType();

    public bool isDestroyed => _instance is not Type && instance is null or IDestroyable { IsDestroyed: true };

    /// <summary>True when what held it is gone.</summary>
    public bool isOrphan => _parent?.isDestroyed == true;

    public ObjectType objectType => (_instance as Type ?? instance) switch
    {
        Type when _instance is Type => ObjectType.CLASS,
        Component => ObjectType.COMPONENT,
        SceneObject => ObjectType.SCENE_OBJECT,
        Array { Rank: 1 } => ObjectType.ARRAY,
        IList and not Array => ObjectType.LIST,
        IDictionary => ObjectType.DICTIONARY,
        _ => ObjectType.OBJECT,
    };

    /// <summary>Given a type, it shows the type's static members.</summary>
    public static ZInstanceItem CreateWithInstance(object _instance, string _alias = "") => new(_instance, _alias);

    public static ZInstanceItem CreateWithInstanceIndex(ZInstanceItem _list, int _index) =>
        new(_list, InstanceItemType.INSTNCE_WITH_INDEX, _index);

    public static ZInstanceItem CreateWithInstanceKey(ZInstanceItem _dictionary, object _key) =>
        new(_dictionary, InstanceItemType.INSTNCE_WITH_KEY, _key);

    public static ZInstanceItem CreateWithMemberInfo(ZInstanceItem _holder, ZMember _member) => new(_holder, _member switch
    {
        { IsField: true } => InstanceItemType.HANDLE_FIELD,
        { CanWrite: true } => InstanceItemType.HANDLE_PROPERTY_EDITABLE,
        _ => InstanceItemType.HANDLE_PROPERTY_READ_ONLY,
    }, _member);

    /// <summary>
    /// Puts a value where this item was found. A struct that holds it is a copy, so that is written back in turn.
    /// </summary>
    public void setValue(object? _value)
    {
        object? holder = _parent?.instance;
        switch (instanceItemType, holder, _handle)
        {
            case (InstanceItemType.INSTNCE_WITH_INDEX, IList list, int index): list[index] = _value; break;
            case (InstanceItemType.INSTNCE_WITH_KEY, IDictionary entries, { } key): entries[key] = _value; break;
            case (_, _, ZMember { CanWrite: true } member): holder = member.Write(holder, _value); break;
            default:
                Debug.LogWarning($"setValue() missmatch : {instanceItemType}");
                return;
        }
        if (holder is ValueType && _parent!._parent is not null)
            _parent.setValue(holder);
    }
}
