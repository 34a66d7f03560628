using System.Collections;

namespace Kestrin;

/// <summary>The latest values pushed, newest first. Once it is full, each push overwrites the oldest.</summary>
public sealed class StreamList<T>(int capacity) : IEnumerable<T>
{
    private readonly T[] m_Ring = new T[capacity];
    private int m_Cursor = -1;

    public int length { get; private set; }

    public bool IsFull => length == m_Ring.Length;

    public T this[int index] =>
        index.IsIn(0, length - 1) ? m_Ring[(m_Cursor - index).Mod(m_Ring.Length)] : throw new IndexOutOfRangeException();

    public void Push(T element)
    {
        m_Cursor = (m_Cursor + 1) % m_Ring.Length;
        m_Ring[m_Cursor] = element;
        length = Math.Min(length + 1, m_Ring.Length);
    }

    public void Clear() => length = 0;

    public IEnumerator<T> GetEnumerator()
    {
        for (var index = 0; index < length; index++)
        {
            yield return this[index];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
