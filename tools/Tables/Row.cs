using System.Collections.Generic;

namespace Zelvorn.Tables;

/// <summary>Column name to value. The game reads columns by position, so the order in which they are set matters.</summary>
sealed class Row : OrderedDictionary<string, object>;
