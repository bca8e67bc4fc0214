using System;
using System.Globalization;
using System.Reflection;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>A field or property that the console can read and perhaps write.</summary>
public sealed record ZMember(MemberInfo Info)
{
    public string Name => Info.Name;
    public bool IsField => Info is FieldInfo;
    public Type Type => Info is FieldInfo found ? found.FieldType : Property.PropertyType;
    public bool IsPublic => Info is FieldInfo found ? found.IsPublic : Property.GetMethod!.IsPublic;
    public bool IsStatic => Info is FieldInfo found ? found.IsStatic : Property.GetMethod!.IsStatic;
    public bool CanWrite => Info is FieldInfo found ? !found.IsLiteral && !found.IsInitOnly : Property.CanWrite;
    public bool IsObsolete => Info.IsDefined(typeof(ObsoleteAttribute));

    private PropertyInfo Property => (PropertyInfo)Info;

    public static string TextOf(object? _value) => _value switch
    {
        null or IDestroyable { IsDestroyed: true } => "null",
        float number => number.ToText(),
        _ => Convert.ToString(_value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>False when the getter throws, which must never reach the game.</summary>
    public bool TryRead(object? _target, out object? _value)
    {
        try
        {
            _value = Info is FieldInfo found ? found.GetValue(_target) : Property.GetValue(_target);
            return true;
        }
        catch (Exception)
        {
            _value = null;
            return false;
        }
    }

    public void Write(object? _target, object? _value)
    {
        if (Info is FieldInfo found)
            found.SetValue(_target, _value);
        else
            Property.SetValue(_target, _value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
    }
}
