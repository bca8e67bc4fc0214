using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Xml;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Tables;

/// <summary>Reads the XML resources that hold tables: the root's children are rows, and their children columns.</summary>
public sealed class csXMLParserManager
{
    private const string mDefaultPath = "XML/";

    // Resources never change, so every launch shares the parser and what it has parsed.
    private static readonly csXMLParserManager _instance = new();

    private readonly ConditionalWeakTable<string, IReadOnlyList<string[]>> mRowsByText = [];

    private csXMLParserManager() { }

    public static csXMLParserManager GetInstance() => _instance;

    /// <summary>The parsed resource, or null when there is none of that name.</summary>
    public XmlDocument? GetXmlDocumentFileName(string _fileName) =>
        Resources.Text(mDefaultPath + _fileName) is { } text ? Parse(_fileName, text) : null;

    /// <summary>
    /// The values of every row by position, as written: entities stay entities and nothing is trimmed. The same resource
    /// gives the same list every time, and it must not be changed.
    /// </summary>
    /// <param name="_columnCount">How many columns the caller reads; a shorter row throws.</param>
    public IReadOnlyList<string[]> GetRows(string _fileName, int _columnCount)
    {
        string text = Resources.Text(mDefaultPath + _fileName) ?? throw new TableException($"There is no table \"{_fileName}\".");
        var rows = mRowsByText.GetValue(text, _ => ReadRows(Parse(_fileName, text)));
        for (int index = 0; index < rows.Count; index++)
        {
            if (rows[index].Length < _columnCount)
                throw new TableException($"Row {index + 1} of table \"{_fileName}\" has fewer than {_columnCount} columns.");
        }
        return rows;
    }

    private static XmlDocument Parse(string _fileName, string _text)
    {
        var document = new XmlDocument();
        try
        {
            document.LoadXml(_text);
        }
        catch (XmlException error)
        {
            throw new TableException($"Table \"{_fileName}\" is malformed: {error.Message}", error);
        }
        return document;
    }

    private static string[][] ReadRows(XmlDocument _document) =>
        [.. Children(_document.DocumentElement!).Select(row => Children(row).Select(column => column.InnerXml).ToArray())];

    private static IEnumerable<XmlElement> Children(XmlElement _element) => _element.ChildNodes.OfType<XmlElement>();
}
