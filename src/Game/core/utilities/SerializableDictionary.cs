/*
 * Keeps keys and values in two parallel lists, with a private index from each key to its position
 * in them. Lookups by key go through Positions, which builds the index on first use, while access
 * by position and enumeration read the lists directly. Each change made through the methods
 * updates lists and index together. Code that alters the public lists itself must call
 * RestoreDictionary afterwards, since the index is not rebuilt again by itself.
 */
using System.Collections;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>A dictionary in insertion order whose whole state is two lists, so that it can be stored as plain data.</summary>
public class SerializableDictionary<K, V> : IEnumerable<KeyValuePair<K, V>> where K : notnull
{
    public List<K> KeysList = [];
    public List<V> ValuesList = [];

    private readonly Dictionary<K, int> Dictionary = [];
    private bool dictionaryRestored;

    public int Count => ValuesList.Count;

    /// <summary>The position of each key in the lists, rebuilt on first use because only the lists are stored.</summary>
    private Dictionary<K, int> Positions
    {
        get
        {
            if (!dictionaryRestored)
                RestoreDictionary();
            return Dictionary;
        }
    }

    /// <exception cref="KeyNotFoundException">An absent key is read.</exception>
    public V this[K _key]
    {
        get => ValuesList[Positions[_key]];
        set
        {
            // Count is read before the lists grow, so with two entries a new key gets position 2,
            // just where Add puts it. An existing key keeps its place and only its value changes.
            if (Positions.TryAdd(_key, Count))
            {
                KeysList.Add(_key);
                ValuesList.Add(value);
            }
            else
            {
                ValuesList[Positions[_key]] = value;
            }
        }
    }

    public V Get(K _key, V _defaultValue) => TryGetValue(_key, out var value) ? value : _defaultValue;

    public bool TryGetValue(K _key, [MaybeNullWhen(false)] out V _value)
    {
        bool found = Positions.TryGetValue(_key, out int position);
        _value = found ? ValuesList[position] : default;
        return found;
    }

    public bool ContainsKey(K _key) => Positions.ContainsKey(_key);

    public KeyValuePair<K, V> GetAt(int _index) => new(KeysList[_index], ValuesList[_index]);

    public V GetValueAt(int _index) => ValuesList[_index];

    public bool Remove(K _key)
    {
        if (!Positions.TryGetValue(_key, out int position))
            return false;
        RemoveAt(position);
        return true;
    }

    public void RemoveAt(int _index)
    {
        // The key has to be read from the list before it is removed there. An index out of range
        // throws here, with the lists still untouched.
        Positions.Remove(KeysList[_index]);
        KeysList.RemoveAt(_index);
        ValuesList.RemoveAt(_index);
        // Later entries have moved down by one: removing A from A, B, C leaves B at 0 and C at 1.
        // The cost grows with the number of entries behind the removed one.
        for (int position = _index; position < KeysList.Count; position++)
            Positions[KeysList[position]] = position;
    }

    public void Clear()
    {
        Dictionary.Clear();
        KeysList.Clear();
        ValuesList.Clear();
    }

    public void RestoreDictionary()
    {
        Dictionary.Clear();
        // If a key is listed twice, the later position wins for lookups, though Count and
        // enumeration still include both entries.
        for (int position = 0; position < KeysList.Count; position++)
            Dictionary[KeysList[position]] = position;
        dictionaryRestored = true;
    }

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => new Enumerator(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Walks by position and does not detect changes: removing the current entry during a loop
    /// moves the next one into its place, and MoveNext then steps past it.
    /// </summary>
    public sealed class Enumerator(SerializableDictionary<K, V> _dictionary) : IEnumerator<KeyValuePair<K, V>>
    {
        private int current = -1;

        public KeyValuePair<K, V> Current => _dictionary.GetAt(current);

        object IEnumerator.Current => Current;

        public bool MoveNext() => ++current < _dictionary.Count;

        public void Reset() => current = -1;

        public void Dispose() { }
    }
}
