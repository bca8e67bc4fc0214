/*
 * Finds a cell by turning a column name into a position and indexing the row's raw text. The typed
 * getters parse anew at each call and keep no result, so a malformed cell shows up only when it is
 * read.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Core.Tables;

/// <summary>One row of a balance table. Every value is text; the reader picks the type. A missing column throws.</summary>
public sealed class TableRow
{
    private readonly string mTable;
    /// <summary>
    /// One map serves all rows of a table. Positions already include the layout's FirstColumn:
    /// where that is 1, the first named column reads cell 1.
    /// </summary>
    private readonly IReadOnlyDictionary<string, int> mPositions;
    private readonly string[] mValues;

    internal TableRow(string _table, string _key, IReadOnlyDictionary<string, int> _positions, string[] _values)
    {
        mTable = _table;
        Key = _key;
        mPositions = _positions;
        mValues = _values;
    }

    public string Key { get; }

    public IEnumerable<string> ColumnNames => mPositions.Keys;

    public string this[string _column] => mPositions.TryGetValue(_column, out int position)
        ? mValues[position]
        : throw new TableException($"Row \"{Key}\" of table \"{mTable}\" has no column \"{_column}\".");

    public int Int(string _column) => Read(_column, Numbers.ToInt);

    public float Float(string _column) => Read(_column, Numbers.ToFloat);

    public BigInteger Big(string _column) => Read(_column, Numbers.ToBig);

    /// <summary>The text, in the player's language, of the language key in this column.</summary>
    public string Translated(string _column) => LO.String(this[_column]);

    private T Read<T>(string _column, Func<string, T> _parse)
    {
        try
        {
            // The lookup's own TableException for a missing column passes the filter below
            // unchanged; only format and overflow errors are wrapped, with the original kept as
            // the cause.
            return _parse(this[_column]);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new TableException(
                $"Row \"{Key}\" of table \"{mTable}\" holds no {typeof(T).Name} in column \"{_column}\".", error);
        }
    }
}
