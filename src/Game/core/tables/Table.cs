using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using System.Runtime.CompilerServices;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Tables;

/// <summary>A balance table: rows by key. It never changes once read. A missing row throws.</summary>
public sealed class Table
{
    private static readonly ConditionalWeakTable<IReadOnlyList<string[]>, Table> TablesByRows = [];

    private readonly TableLayout mLayout;
    private readonly Dictionary<string, TableRow> mRowsByKey = [];
    private readonly List<TableRow> mRows = [];

    private Table(TableLayout _layout, IReadOnlyList<string[]> _rows)
    {
        mLayout = _layout;
        var positions = _layout.ColumnNames.Index().ToDictionary(name => name.Item, name => _layout.FirstColumn + name.Index);
        foreach (var (index, values) in _rows.Index())
        {
            string key = _layout.KeyColumn is { } column ? values[positions[column]] : (_layout.FirstOrdinal + index).ToText();
            var row = new TableRow(Name, key, positions, values);
            if (!mRowsByKey.TryAdd(key, row))
                throw new TableException($"Table \"{Name}\" has two rows \"{key}\".");
            mRows.Add(row);
        }
    }

    /// <summary>The resource that the table was read from.</summary>
    public string Name => mLayout.Resource;

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TableRow> Rows => mRows;

    public int Count => mRows.Count;

    public TableRow this[string _key] =>
        TryGetValue(_key, out var row) ? row : throw new TableException($"Table \"{Name}\" has no row \"{_key}\".");

    /// <summary>The row whose key is this number, such as a level or a floor.</summary>
    public TableRow this[int _key] => this[_key.ToText()];

    /// <summary>Reads a resource with a layout. Later launches in this process get the same table again.</summary>
    public static Table Load(TableLayout _layout)
    {
        var rows = csXMLParserManager.GetInstance().GetRows(_layout.Resource, _layout.FirstColumn + _layout.ColumnNames.Count);
        Table known = TablesByRows.GetValue(rows, _ => new Table(_layout, rows));
        return known.mLayout == _layout ? known : new Table(_layout, rows);
    }

    /// <summary>The row for a level of a table that repeats every hundred: 101 reads row 1, and 200 row 100.</summary>
    public TableRow AtLevel(int _level) => this[LevelKey(_level)];

    public bool HasLevel(int _level) => ContainsKey(LevelKey(_level));

    public bool ContainsKey(string _key) => mRowsByKey.ContainsKey(_key);

    public bool TryGetValue(string _key, [NotNullWhen(true)] out TableRow? _row) => mRowsByKey.TryGetValue(_key, out _row);

    private static string LevelKey(int _level) => (_level % 100 is 0 ? 100 : _level % 100).ToText();
}
