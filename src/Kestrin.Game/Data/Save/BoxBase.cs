using System.Text.Json.Serialization;

namespace Kestrin.Data;

/// <summary>A record that a box keeps under a random id.</summary>
public interface IBoxStorable<out TId>
{
    TId DataId { get; }

    /// <summary>Takes a new random id.</summary>
    void DrawDataId();
}

public enum OverFlowType
{
    Item = 0,
    Chara = 1,
}

/// <summary>The owned records of one kind, in the order in which they were obtained.</summary>
public abstract class BoxBase<TSelf, T, TId, TDict>
    where T : class, IBoxStorable<TId>
    where TId : struct, Enum
    where TDict : SerializedDictionary<TId, T>, new()
{
    [JsonInclude, JsonRequired] internal TDict m_ItemDict = new();

    public IEnumerable<T> All => m_ItemDict.Values;

    public T? Get(TId id) => m_ItemDict.TryGetValue(id, out var item) ? item : null;

    public bool Has(TId id) => m_ItemDict.ContainsKey(id);

    public virtual void Add(T item) => Store(item);

    public void AddRange(T[] items) => Array.ForEach(items, Store);

    public void Remove(TId guid) => m_ItemDict.Remove(guid);

    public void Clear() => m_ItemDict.Clear();

    private void Store(T item)
    {
        // Two records under one id would make the whole save unreadable.
        while (Has(item.DataId))
        {
            item.DrawDataId();
        }

        m_ItemDict.Add(item.DataId, item);
    }
}
