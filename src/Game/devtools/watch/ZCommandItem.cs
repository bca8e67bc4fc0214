using System;

namespace ZAssist;

/// <summary>A row of the COMMAND tab: a method of an object, looked up once.</summary>
public sealed class ZCommandItem(string _methodName, object _instance)
{
    private readonly Type _instanceType = _instance.GetType();
    private readonly Action<object?>? _method = ZMemberRegistry.FindCommand(_instance.GetType(), _methodName);

    public string Title => $"{_instanceType.Name}.{_methodName}";
    public bool IsFound => _method is not null;

    public void Invoke() => _method?.Invoke(_instance);
}
