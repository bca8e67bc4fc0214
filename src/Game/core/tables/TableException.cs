using System;

namespace Zelvorn.Game.Core.Tables;

/// <summary>A table, row or column is missing or malformed. The message names it.</summary>
public sealed class TableException(string _message, Exception? _cause = null) : Exception(_message, _cause);
