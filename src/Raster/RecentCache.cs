using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Zelvorn.Raster;

/// <summary>
/// Remembers what was asked for recently, and never more than twice <paramref name="capacity"/> entries. Two
/// generations stand in for a least-recently-used list, so that a hit costs one look-up and no allocation.
/// </summary>
internal sealed class RecentCache<TKey, TValue>(int capacity) where TKey : notnull
{
    private Dictionary<TKey, TValue> young = [];
    private Dictionary<TKey, TValue> old = [];

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (young.TryGetValue(key, out value))
            return true;
        if (!old.TryGetValue(key, out value))
            return false;
        Add(key, value);
        return true;
    }

    public void Add(TKey key, TValue value)
    {
        if (young.Count >= capacity)
        {
            (young, old) = (old, young);
            young.Clear();
        }

        young[key] = value;
    }
}
