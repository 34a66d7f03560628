using System.Collections;

namespace Kestrin;

/// <summary>A queue, oldest first, that drops its oldest items to stay within a limit.</summary>
public sealed class FixedSizedQueue<T>(int limit) : IEnumerable<T>
{
    /// <summary>A change takes effect when the next item is added.</summary>
    public int Limit = limit;

    private readonly Queue<T> m_Items = [];

    public int Count => m_Items.Count;

    public void Enqueue(T obj)
    {
        m_Items.Enqueue(obj);
        while (m_Items.Count > Limit)
        {
            m_Items.Dequeue();
        }
    }

    public IEnumerator<T> GetEnumerator() => m_Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
