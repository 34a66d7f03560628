namespace Kestrin;

/// <summary>A table of the save that makes a fresh record the first time a key is asked for.</summary>
public abstract class SerializedGetOrAddTable<KeyType, ValueType> : SerializedDictionary<KeyType, ValueType> where KeyType : notnull
{
    public ValueType GetOrAdd(KeyType key) => TryGetValue(key, out var value) ? value : this[key] = CreateInstance(key);

    protected abstract ValueType CreateInstance(KeyType key);
}
