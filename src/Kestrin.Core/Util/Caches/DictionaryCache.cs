namespace Kestrin;

/// <summary>Holds one value for each key that has been asked for.</summary>
public sealed class DictionaryCache<KeyType, ValueType>(Func<KeyType, ValueType> valueFunc) : Cache where KeyType : notnull
{
    private readonly Dictionary<KeyType, ValueType> m_Values = [];

    /// <summary>A cache that is filled only through <see cref="GetOrAdd"/>.</summary>
    public DictionaryCache() : this(_ =>
        throw new InvalidOperationException("This cache has no value function: use GetOrAdd."))
    { }

    /// <summary>The live dictionary.</summary>
    public Dictionary<KeyType, ValueType> Value
    {
        get
        {
            if (!IsRegistered)
            {
                ClearCache();
                AddCache(this);
            }

            return m_Values;
        }
    }

    /// <summary>A value that is already held.</summary>
    public ValueType this[KeyType key] => Value[key];

    public ValueType Get(KeyType key) => Value.TryGetValue(key, out var value) ? value : m_Values[key] = valueFunc(key);

    public ValueType GetOrAdd(KeyType key, Func<ValueType> valueFunc) =>
        Value.TryGetValue(key, out var value) ? value : m_Values[key] = valueFunc();

    public override void ClearCache() => m_Values.Clear();
}
