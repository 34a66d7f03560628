namespace Kestrin.Engine;

/// <summary>A list that is refilled every frame and written in place. It allocates only while it grows.</summary>
internal sealed class GrowingBuffer<T>
{
    private T[] m_Items = new T[16];

    public int Count { get; private set; }
    public Span<T> Items => m_Items.AsSpan(0, Count);

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Adds room for the caller to fill.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > m_Items.Length)
            Array.Resize(ref m_Items, Math.Max(Count + count, 2 * m_Items.Length));
        Count += count;
        return m_Items.AsSpan(Count - count, count);
    }

    public void Clear()
    {
        if (System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Items.Clear();
        Count = 0;
    }
}
