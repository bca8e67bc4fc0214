using System;
using System.Collections;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>What an inspector shows: an object, a type's static members, or something reached through one of those.</summary>
public sealed partial class ZInstanceItem
{
    /// <summary>What the top item was made with; null for the static members of a type.</summary>
    private readonly object? _instance;

    private ZInstanceItem(object _root, string _alias)
    {
        (instanceItemType, alias, instanceWindowStyle) = (InstanceItemType.INSTNCE, _alias, new ZInstanceWindowStyle());
        (_instance, instanceType, objectType) = _root is Type type
            ? (null, type, ObjectType.CLASS)
            : (_root, _root.GetType(), KindOf(_root));
        name = _root switch { Type shown => shown.Name, SceneObject node => node.Name, _ => _root.GetType().Name };
    }

    private ZInstanceItem(ZInstanceMemberContainer _parent, InstanceItemType _type, string _name)
    {
        (parentMemberContainer, instanceItemType, name) = (_parent, _type, _name);
        instanceWindowStyle = _parent.item.instanceWindowStyle;
    }

    public InstanceItemType instanceItemType { get; }
    public string name { get; }
    public string alias { get; } = "";
    public ZInstanceWindowStyle instanceWindowStyle { get; }

    /// <summary>The container of the item that holds this one; null for the top item.</summary>
    public ZInstanceMemberContainer? parentMemberContainer { get; }

    /// <summary>The field or property of the holder that this item shows.</summary>
    public ZMember? parentMemberInfo { get; private init; }

    /// <summary>The place in the holder's list or array.</summary>
    public int instanceIndex { get; private init; }

    /// <summary>The key in the holder's dictionary.</summary>
    public object? instanceKey { get; private init; }

    /// <summary>The top item's object, or else the object that holds this item, as it is now.</summary>
    public object? instance => parentMemberContainer is { } parent ? parent.item.target : _instance;

    public Type? instanceType
    {
        get => parentMemberContainer is { } parent ? parent.item.targetType : field;
        private init;
    }

    public ObjectType objectType
    {
        get => parentMemberContainer is { } parent ? parent.item.targetObjectType : field;
        private init;
    }

    /// <summary>What the holder gives through the member, index or key, read anew at every asking.</summary>
    public object? handleInstance => (instanceItemType, instance) switch
    {
        (InstanceItemType.INSTNCE, _) => null,
        (InstanceItemType.INSTNCE_WITH_INDEX, IList list) => instanceIndex < list.Count ? list[instanceIndex] : null,
        (InstanceItemType.INSTNCE_WITH_KEY, IDictionary entries) => entries[instanceKey!],
        (_, var holder) => parentMemberInfo is { } member && member.TryRead(holder, out object? value) ? value : null,
    };

    public Type? handleInstanceType => handleInstance?.GetType() ?? parentMemberInfo?.Type;

    public ObjectType handleObjectType => KindOf(handleInstance);

    /// <summary>What this item shows now: null for static members and for what is gone.</summary>
    public object? target => IsReached ? handleInstance : instance;

    public Type? targetType => IsReached ? handleInstanceType : instanceType;

    public ObjectType targetObjectType => IsReached ? handleObjectType : objectType;

    /// <summary>Whether the object a top item was made with is gone, which it then is for good.</summary>
    private bool _isDestroyed;

    public bool isDestroyed
    {
        get
        {
            if (_isDestroyed)
                return true;
            bool isGone = (IsReached || objectType != ObjectType.CLASS)
                && target is null or IDestroyable { IsDestroyed: true };
            // A member, index or key may give something alive again later, so what it gives is looked at every time.
            _isDestroyed = isGone && !IsReached;
            return isGone;
        }
    }

    /// <summary>True when what held it is gone.</summary>
    public bool isOrphan => parentMemberContainer?.item.isDestroyed == true;

    private bool IsReached => instanceItemType != InstanceItemType.INSTNCE;

    /// <summary>The member, index or key by which the holder gives this item.</summary>
    private object? Way => instanceItemType switch
    {
        InstanceItemType.INSTNCE => null,
        InstanceItemType.INSTNCE_WITH_INDEX => instanceIndex,
        InstanceItemType.INSTNCE_WITH_KEY => instanceKey,
        _ => parentMemberInfo,
    };

    /// <summary>Given a type, it shows the type's static members.</summary>
    public static ZInstanceItem CreateWithInstance(object _instance, string _alias = "") => new(_instance, _alias);

    public static ZInstanceItem CreateWithInstanceIndex(ZInstanceMemberContainer _list, int _index) =>
        new(_list, InstanceItemType.INSTNCE_WITH_INDEX, $"[{_index.ToText()}]") { instanceIndex = _index };

    public static ZInstanceItem CreateWithInstanceKey(ZInstanceMemberContainer _dictionary, object _key) =>
        new(_dictionary, InstanceItemType.INSTNCE_WITH_KEY, $"[{ZMember.TextOf(_key)}]") { instanceKey = _key };

    public static ZInstanceItem CreateWithMemberInfo(ZInstanceMemberContainer _holder, ZMember _member) =>
        new(_holder, _member switch
        {
            { IsField: true } => InstanceItemType.HANDLE_FIELD,
            { CanWrite: true } => InstanceItemType.HANDLE_PROPERTY_EDITABLE,
            _ => InstanceItemType.HANDLE_PROPERTY_READ_ONLY,
        }, _member.Name)
        { parentMemberInfo = _member };

    /// <summary>
    /// Writes a value into what this item shows, through a member, an index or a key. What it shows may be a struct,
    /// which is a copy: the changed copy is then given back to its holder, and so on up to the top item.
    /// </summary>
    public void setValue(object _way, object? _value)
    {
        object? changed = target;
        switch (targetObjectType, changed, _way)
        {
            case (ObjectType.ARRAY or ObjectType.LIST, IList list, int index): list[index] = _value; break;
            case (ObjectType.DICTIONARY, IDictionary entries, _): entries[_way] = _value; break;
            case (_, _, ZMember { CanWrite: true } member): changed = member.Write(changed, _value); break;
            default:
                Debug.LogWarning($"setValue() missmatch : {instanceItemType}");
                return;
        }
        if (changed is ValueType && parentMemberContainer is { } parent && Way is { } way)
            parent.item.setValue(way, changed);
    }

    /// <summary>Puts a value where this item was found.</summary>
    public void setValue(object? _value)
    {
        if (parentMemberContainer is { } parent && Way is { } way)
            parent.item.setValue(way, _value);
        else
            Debug.LogWarning($"setValue() missmatch : {instanceItemType}");
    }

    private static ObjectType KindOf(object? _target) => _target switch
    {
        Component => ObjectType.COMPONENT,
        SceneObject => ObjectType.SCENE_OBJECT,
        Array { Rank: 1 } => ObjectType.ARRAY,
        IList and not Array => ObjectType.LIST,
        IDictionary => ObjectType.DICTIONARY,
        _ => ObjectType.OBJECT,
    };
}
