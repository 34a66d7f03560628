using System.Collections;

namespace Kestrin;

/// <summary>Disposes its entries in the order added, and is then empty and ready for more.</summary>
public sealed class DisposablesCollection : ICollection<IDisposable>, IDisposable
{
    private readonly LazyProperty<List<IDisposable>> m_Subscriptions = new(static () => []);

    public int Count => Built?.Count ?? 0;

    public bool IsReadOnly => false;

    private List<IDisposable>? Built => m_Subscriptions.GetValueOrDefault();

    public void Add(IDisposable item) => m_Subscriptions.Value.Add(item ?? throw new ArgumentNullException(nameof(item)));

    /// <summary>Forgets every entry without disposing it.</summary>
    public void Clear() => Built?.Clear();

    public bool Contains(IDisposable item) => Built?.Contains(item) ?? false;

    public void CopyTo(IDisposable[] array, int arrayIndex) => Built?.CopyTo(array, arrayIndex);

    /// <summary>Forgets the entry without disposing it.</summary>
    public bool Remove(IDisposable item) => Built?.Remove(item) ?? false;

    public IEnumerator<IDisposable> GetEnumerator()
    {
        foreach (var entry in Built ?? [])
            yield return entry;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>An entry that fails, or that changes this collection, ends the disposal and leaves every entry in place.</summary>
    public void Dispose()
    {
        Built?.ForEach(static entry => entry.Dispose());
        Clear();
    }
}
