using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Xml.Linq;

namespace Zelvorn.Tables;

/// <summary>One XML resource, written one row a line so that a change of balance reads well in a diff.</summary>
sealed record Table(string Name, IEnumerable<Row> Rows)
{
    /// <summary>A table of the rows 1 to <paramref name="count"/>.</summary>
    public Table(string name, int count, Func<int, Row> row) : this(name, Enumerable.Range(1, count).Select(row)) { }

    public void WriteTo(string folder)
    {
        string[] lines = ["""<?xml version="1.0" encoding="utf-8"?>""", $"<{Name}>", .. Rows.Select(Line), $"</{Name}>"];
        File.WriteAllText(Path.Combine(folder, Name + ".xml"), string.Join('\n', lines) + '\n');
    }

    static string Line(Row row)
    {
        var element = new XElement("row", row.Select(cell => new XElement(cell.Key, cell.Value)));
        return "  " + element.ToString(SaveOptions.DisableFormatting);
    }
}
