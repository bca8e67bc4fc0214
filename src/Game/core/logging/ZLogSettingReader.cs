using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Xml.Linq;
using System.Xml.Schema;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>
/// Reads the logger's settings, in which every public field is an element of the same name. The runtime's own serialiser
/// would do, but it costs a noticeable part of the game's start.
/// </summary>
public static class ZLogSettingReader
{
    /// <summary>The element of a writer that names its class in an "xsi:type" attribute.</summary>
    private const string AnyWriter = "LogWriter";

    /// <summary>Throws when the text is not such a document.</summary>
    public static ZLogSettingData Read(string _xml)
    {
        var root = XElement.Parse(_xml);
        if (root.Name != nameof(ZLogSettingData))
            throw new FormatException($"The root element is <{root.Name}>, not <{nameof(ZLogSettingData)}>.");
        return (ZLogSettingData)ReadValue(root, typeof(ZLogSettingData));
    }

    private static object ReadValue(XElement _element, Type _type)
    {
        if (_type.IsEnum)
            return Enum.Parse(_type, _element.Value);
        if (_type.IsPrimitive || _type == typeof(string))
            return Convert.ChangeType(_element.Value, _type, CultureInfo.InvariantCulture);
        if (_type == typeof(Color))
            return new Color(Channel("r"), Channel("g"), Channel("b"), Channel("a"));

        object value = Activator.CreateInstance(_type)!;
        foreach (XElement child in _element.Elements())
            ReadMember(child, value);
        return value;

        float Channel(string _name) => (float?)_element.Element(_name) ?? 1;
    }

    private static void ReadMember(XElement _element, object _owner)
    {
        if (_owner is IList list)
            list.Add(ReadValue(_element, list.GetType().GenericTypeArguments[0]));
        else if (_owner is ZLogger logger && WriterKind(_element) is { } kind)
            logger.writerList.Add((ZLogWriter)ReadValue(_element, kind));
        else if (_owner.GetType().GetField(_element.Name.LocalName) is { IsStatic: false } field)
            field.SetValue(_owner, ReadValue(_element, field.FieldType));
    }

    private static Type? WriterKind(XElement _element)
    {
        if (_element.Name != AnyWriter)
            return LogWriterKinds.ByElement.GetValueOrDefault(_element.Name.LocalName);

        string? className = _element.Attribute(XName.Get("type", XmlSchema.InstanceNamespace))?.Value;
        return LogWriterKinds.ByElement.Values.FirstOrDefault(kind => kind.Name == className)
            ?? throw new FormatException($"<{AnyWriter}> names no known writer.");
    }
}
