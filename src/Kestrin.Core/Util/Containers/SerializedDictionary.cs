using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrin;

/// <summary>
/// A table of the save: two parallel lists in the order the keys were added, read through a lookup that is rebuilt after
/// each change. An enumeration therefore sees the table as it was when it began.
/// </summary>
public class SerializedDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary where TKey : notnull
{
    private readonly List<TKey> m_Keys = [];
    private readonly List<TValue> m_Values = [];
    private readonly Cache<SerializedDictionary<TKey, TValue>, OrderedDictionary<TKey, TValue>> m_Cache =
        new(table => table.BuildLookup());

    /// <summary>The pairs as they are now; later changes don't show in it.</summary>
    public IReadOnlyDictionary<TKey, TValue> Dictionary => CachedDictionary;

    public Dictionary<TKey, TValue> CloneDictionary => new(CachedDictionary);

    public int Count => m_Keys.Count;
    public ICollection<TKey> Keys => m_Keys;
    public ICollection<TValue> Values => m_Values;
    public bool IsReadOnly => false;

    ICollection IDictionary.Keys => m_Keys;
    ICollection IDictionary.Values => m_Values;
    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized =>
        throw new NotSupportedException("IsSynchronizedはSerializableDictionaryに実装してません（必要あるんすか？）");

    object ICollection.SyncRoot => throw new NotSupportedException("SyncRootはSerializableDictionaryに実装してません（必要あるんすか？）");

    private OrderedDictionary<TKey, TValue> CachedDictionary => m_Cache.Get(this);

    public TValue this[TKey key]
    {
        get => CachedDictionary[key];
        set
        {
            var index = m_Keys.IndexOf(key);
            if (index < 0)
            {
                Add(key, value);
                return;
            }

            m_Values[index] = value;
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
        ArgumentNullException.ThrowIfNull(key);
        if (m_Keys.Contains(key))
        {
            throw new ArgumentException($"The table already holds the key {key}.", nameof(key));
        }

        m_Keys.Add(key);
        m_Values.Add(value);
        m_Cache.ClearCache();
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(TKey key) => CachedDictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => CachedDictionary.TryGetValue(key, out value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public TValue? GetOrDefault(TKey key, TValue? defaultValue = default) =>
        TryGetValue(key, out var value) ? value : defaultValue;

    public bool Remove(TKey key)
    {
        var index = m_Keys.IndexOf(key);
        if (index < 0)
        {
            return false;
        }

        m_Keys.RemoveAt(index);
        m_Values.RemoveAt(index);
        m_Cache.ClearCache();
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public void Clear()
    {
        m_Keys.Clear();
        m_Values.Clear();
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

    private OrderedDictionary<TKey, TValue> BuildLookup() =>
        new(m_Keys.Select((key, i) => KeyValuePair.Create(key, m_Values[i])));
}
