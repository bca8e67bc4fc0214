using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;

namespace ZAssist;

/// <summary>Writes a tree of classes, texts, integers, flags and dates in the published MS-NRBF format.</summary>
internal sealed class NrbfWriter(BinaryWriter _output)
{
    public const string Library = "Zelvorn.Game";

    private const int RootId = 1, LibraryId = 2;

    // An array may not stand inside its owner: it is referred to there, and follows later.
    private readonly Queue<(int Id, ClassArray Array)> _arrays = new();
    private int _lastId = LibraryId;

    private enum Record : byte
    {
        Header = 0, SystemClass = 4, Class = 5, String = 6, Array = 7, Reference = 9, Null = 10, End = 11, Library = 12,
    }

    private enum Kind : byte
    {
        Primitive = 0, String = 1, Object = 2, Class = 4,
    }

    private enum Primitive : byte
    {
        Boolean = 1, Int32 = 8, DateTime = 13,
    }

    public static byte[] Write(Class _root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteDocument(_root);
        return stream.ToArray();
    }

    private static Primitive? PrimitiveOf(object? _value) => _value switch
    {
        bool => Primitive.Boolean,
        int => Primitive.Int32,
        DateTime => Primitive.DateTime,
        _ => null,
    };

    private void WriteDocument(Class _root)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Put(Record.Header, RootId, NoHeader, MajorVersion, MinorVersion);
        Put(Record.Library, LibraryId, Library);
        WriteClass(_root, RootId);
        while (_arrays.TryDequeue(out var next))
        {
            const byte SingleDimension = 0;
            Put(Record.Array, next.Id, SingleDimension, 1, next.Array.Items.Count, Kind.Class, next.Array.ItemType, LibraryId);
            next.Array.Items.ForEach(WriteValue);
        }
        Put(Record.End);
    }

    private void WriteClass(Class _class, int _id)
    {
        bool isSystem = _class.Name.StartsWith("System.", StringComparison.Ordinal);
        object?[] values = [.. _class.Members.Select(member => member.Value)];
        Put(isSystem ? Record.SystemClass : Record.Class, _id, _class.Name, values.Length);
        Put([.. _class.Members.Select(member => member.Name)]);
        Put([.. values.Select(
            value => PrimitiveOf(value) is not null ? Kind.Primitive : value is string ? Kind.String : Kind.Object)]);
        Put([.. values.Select(PrimitiveOf).OfType<object>()]);
        if (!isSystem)
            Put(LibraryId);
        Array.ForEach(values, WriteValue);
    }

    private void WriteValue(object? _value)
    {
        switch (_value)
        {
            case null: Put(Record.Null); break;
            case string text: Put(Record.String, ++_lastId, text); break;
            case Class nested: WriteClass(nested, ++_lastId); break;
            case ClassArray array:
                _arrays.Enqueue((++_lastId, array));
                Put(Record.Reference, _lastId);
                break;
            default: Put(_value); break;
        }
    }

    private void Put(params object[] _fields)
    {
        foreach (object field in _fields)
        {
            switch (field)
            {
                case int number: _output.Write(number); break;
                case bool flag: _output.Write(flag); break;
                case DateTime date: _output.Write(date.Ticks); break;
                // The round trip replaces half a surrogate pair, which the writer would refuse.
                case string text: _output.Write(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text))); break;
                default: _output.Write(Convert.ToByte(field, CultureInfo.InvariantCulture)); break;
            }
        }
    }

    public sealed record Class(string Name, params (string Name, object? Value)[] Members);

    public sealed record ClassArray(string ItemType, List<Class> Items);
}
