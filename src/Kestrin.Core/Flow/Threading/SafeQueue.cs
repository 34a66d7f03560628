/*
 * One lock guards every access to the inner queue, but only for a single call.
 */
namespace Kestrin;

/// <summary>A queue that several threads may use at once.</summary>
public sealed class SafeQueue<T>
{
    private readonly Lock _lock = new();
    private readonly Queue<T> m_Queue = new();

    public void Enqueue(T obj)
    {
        lock (_lock) m_Queue.Enqueue(obj);
    }

    public T Dequeue()
    {
        // Throws when empty; an earlier Count holds only while no other thread removes items.
        lock (_lock) return m_Queue.Dequeue();
    }

    public T Peek()
    {
        lock (_lock) return m_Queue.Peek();
    }

    public bool Contains(T obj)
    {
        lock (_lock) return m_Queue.Contains(obj);
    }

    public int Count()
    {
        lock (_lock) return m_Queue.Count;
    }
}
