using System.Collections;

namespace Kestrin.Engine;

/// <summary>
/// Objects in the order in which they were added, with constant-time removal. It may change while it is walked:
/// a walk skips what was removed and reaches what was added.
/// </summary>
public sealed class OrderedSet<T> : IReadOnlyCollection<T> where T : class
{
    private readonly Dictionary<T, int> m_Slots = new(ReferenceEqualityComparer.Instance);
    private T?[] m_Items = new T?[8];
    private int m_End;
    private int m_Walkers;

    public int Count => m_Slots.Count;

    public bool Contains(T item) => m_Slots.ContainsKey(item);

    public bool Add(T item)
    {
        CloseGaps();
        if (!m_Slots.TryAdd(item, m_End)) return false;
        if (m_End == m_Items.Length) Array.Resize(ref m_Items, m_End * 2);
        m_Items[m_End++] = item;
        return true;
    }

    public bool Remove(T item)
    {
        if (!m_Slots.Remove(item, out var slot)) return false;
        m_Items[slot] = null;
        return true;
    }

    public void Clear()
    {
        m_Slots.Clear();
        Array.Clear(m_Items, 0, m_End);
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        m_Walkers++;
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Only once half the slots are empty, which keeps the cost per removal constant, and never under a walker's feet.
    private void CloseGaps()
    {
        if (m_Walkers > 0 || m_End <= Count * 2) return;
        var kept = 0;
        for (var slot = 0; slot < m_End; slot++)
        {
            if (m_Items[slot] is not { } item) continue;
            m_Items[slot] = null;
            m_Items[kept] = item;
            m_Slots[item] = kept++;
        }
        m_End = kept;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private OrderedSet<T>? m_Set;
        private int m_Next;

        internal Enumerator(OrderedSet<T> set) => m_Set = set;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (m_Set != null && m_Next < m_Set.m_End)
            {
                if (m_Set.m_Items[m_Next++] is not { } item) continue;
                Current = item;
                return true;
            }
            return false;
        }

        public void Reset() => m_Next = 0;

        public void Dispose()
        {
            if (m_Set != null) m_Set.m_Walkers--;
            m_Set = null;
        }
    }
}
