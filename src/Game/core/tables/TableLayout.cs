using System.Collections.Generic;

namespace Zelvorn.Game.Core.Tables;

/// <summary>How a resource becomes a table. Columns are read by position; their element names mean nothing.</summary>
/// <param name="KeyColumn">The column that holds each row's key, or null when rows are keyed by their place.</param>
public sealed record TableLayout(string Resource, string? KeyColumn, IReadOnlyList<string> ColumnNames)
{
    /// <summary>The key of the first row, where rows are keyed by their place.</summary>
    public int FirstOrdinal { get; init; }

    /// <summary>The position of the first column that is read.</summary>
    public int FirstColumn { get; init; }
}
