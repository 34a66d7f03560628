using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrin;

/// <summary>
/// A table of the save: pairs in the order the keys were added, found by key through a hash index. An enumeration reads a
/// copy, made when first needed after a change, so it sees the table as it was when it began.
/// </summary>
public class SerializedDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary where TKey : notnull
{
    // Saves hold tables of any length, so a key is found and checked through the hash index, never by a search of the list.
    private readonly OrderedDictionary<TKey, TValue> m_Pairs = [];
    private readonly Cache<SerializedDictionary<TKey, TValue>, OrderedDictionary<TKey, TValue>> m_Cache =
        new(table => new OrderedDictionary<TKey, TValue>(table.m_Pairs));

    /// <summary>The pairs as they are now; later changes don't show in it.</summary>
    public IReadOnlyDictionary<TKey, TValue> Dictionary => CachedDictionary;

    public Dictionary<TKey, TValue> CloneDictionary => new(CachedDictionary);

    public int Count => m_Pairs.Count;
    public ICollection<TKey> Keys => m_Pairs.Keys;
    public ICollection<TValue> Values => m_Pairs.Values;
    public bool IsReadOnly => false;

    ICollection IDictionary.Keys => m_Pairs.Keys;
    ICollection IDictionary.Values => m_Pairs.Values;
    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized =>
        throw new NotSupportedException("IsSynchronizedはSerializableDictionaryに実装してません（必要あるんすか？）");

    object ICollection.SyncRoot => throw new NotSupportedException("SyncRootはSerializableDictionaryに実装してません（必要あるんすか？）");

    private OrderedDictionary<TKey, TValue> CachedDictionary => m_Cache.Get(this);

    public TValue this[TKey key]
    {
        get => m_Pairs[key];
        set
        {
            // A new key goes last; a known one keeps its place.
            m_Pairs[key] = value;
            m_Cache.ClearCache();
        }
    }

    object? IDictionary.this[object key]
    {
        get => this[(TKey)key];
        set => this[(TKey)key] = CastValue(value);
    }

    /// <summary>Refuses a key that is already present, leaving the table as it was.</summary>
    public void Add(TKey key, TValue value)
    {
        if (!TryAdd(key, value))
        {
            throw new ArgumentException($"The table already holds the key {key}.", nameof(key));
        }
    }

    /// <summary>Adds the pair at the end, or returns false and leaves the table as it was when the key is already present.</summary>
    public bool TryAdd(TKey key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!m_Pairs.TryAdd(key, value))
        {
            return false;
        }

        m_Cache.ClearCache();
        return true;
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(TKey key) => m_Pairs.ContainsKey(key);

    /// <summary>Whether the pair's key is in the table; the pair's value is not compared.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_Pairs.TryGetValue(key, out value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public TValue? GetOrDefault(TKey key, TValue? defaultValue = default) =>
        TryGetValue(key, out var value) ? value : defaultValue;

    public bool Remove(TKey key)
    {
        if (!m_Pairs.Remove(key))
        {
            return false;
        }

        m_Cache.ClearCache();
        return true;
    }

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void Clear()
    {
        m_Pairs.Clear();
        m_Cache.ClearCache();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] pairs, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)CachedDictionary).CopyTo(pairs, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => CachedDictionary.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Add((TKey)key, CastValue(value));

    bool IDictionary.Contains(object key) => ContainsKey((TKey)key);

    void IDictionary.Remove(object key) => Remove((TKey)key);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)CachedDictionary).CopyTo(array, index);

    IDictionaryEnumerator IDictionary.GetEnumerator() => ((IDictionary)CachedDictionary).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static TValue CastValue(object? value) => value is null && default(TValue) is not null
        ? throw new InvalidCastException($"Null is not a {typeof(TValue).Name}.")
        : (TValue)value!;
}
