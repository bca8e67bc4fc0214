/*
 * Drops dictionary entries in place, chosen by value alone.
 */
using System;
using System.Collections.Generic;

namespace Zelvorn.Desktop.Drawing;

internal static class DictionaryExtensions
{
    public static void RemoveWhere<TKey, TValue>(this Dictionary<TKey, TValue> entries, Predicate<TValue> isUnwanted)
        where TKey : notnull
    {
        foreach ((TKey key, TValue value) in entries)
        {
            // Remove leaves the running enumeration valid; adding an entry here would not.
            if (isUnwanted(value))
                entries.Remove(key);
        }
    }
}
