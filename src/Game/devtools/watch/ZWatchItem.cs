using System;
using System.Linq;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>A row of the WATCH tab: a value as it was last told, a member as it is now, or a whole object.</summary>
public sealed class ZWatchItem
{
    private readonly string _variableName;
    private readonly Type _instanceType;
    private ZMember? _member;
    private VariableType _variableType = VariableType.NOT_FOUND;
    private string _watchValue = "";

    private ZWatchItem(WatchType _type, string _name, object _instance, string _alias) =>
        (type, _variableName, instance, _instanceType, alias) = (_type, _name, _instance, _instance.GetType(), _alias);

    public enum WatchType
    {
        NONE = 0,
        ONCE = 1,
        CONTINUE = 2,
        INSTANCE = 3,
    }

    public enum VariableType
    {
        FIELD = 0,
        PROPERTY = 1,
        NOT_FOUND = 2,
    }

    public WatchType type { get; }
    public string variableName => _variableName;
    public object instance { get; }
    public Type instanceType => _instanceType;
    public string alias { get; }

    /// <summary>Where it was registered.</summary>
    public ZLogStackData frame { get; } = new(new System.Diagnostics.StackTrace(fNeedFileInfo: true).GetFrames()
        .First(caller => caller.GetMethod()?.DeclaringType is { } owner
            && owner != typeof(ZWatchItem) && owner != typeof(DebugConsole)));

    /// <summary>Whether the member followed is a field or a property, for a member; not found for anything else.</summary>
    public VariableType variableType => _variableType;

    public string valueText =>
        _member is not null && _member.TryRead(instance, out object? value) ? ZMember.TextOf(value) : _watchValue;

    public static ZWatchItem CreateInstance(object _instance, string _alias = "") =>
        new(WatchType.INSTANCE, _instance.GetType().Name, _instance, _alias);

    /// <summary>A text is shown as it is; of any other object, the member of that name is followed.</summary>
    public static ZWatchItem CreateVariable(string _name, object _instance, string _alias = "") => _instance is string text
        ? new ZWatchItem(WatchType.ONCE, _name, text, _alias) { _watchValue = text }
        : CreateMember(_name, _instance, _alias);

    public void updateValue(string _text) => _watchValue = _text;

    internal static ZWatchItem CreateMember(string _name, object _instance, string _alias)
    {
        ZMember? member = ZMemberRegistry.FindMember(_instance.GetType(), _name);
        return new(WatchType.CONTINUE, _name, _instance, _alias)
        {
            _member = member,
            _variableType = member is null ? VariableType.NOT_FOUND
                : member.IsField ? VariableType.FIELD : VariableType.PROPERTY,
        };
    }

    internal bool IsContinuing(string _name, object _instance) =>
        type == WatchType.CONTINUE && variableName == _name && instance.Equals(_instance);
}
