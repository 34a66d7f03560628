namespace Kestrin;

/// <summary>The payload of a signal that carries no value.</summary>
public enum Unit
{
    Default = 0,
}

/// <summary>A value that others can watch. It never completes or fails, and publishing allocates nothing.</summary>
/// <param name="publishInitialValue">Whether a new subscriber is told the current value at once.</param>
public class SimpleSubject<T>(T initialValue = default!, bool publishInitialValue = false) : IObservable<T>, IDisposable
{
    private readonly bool m_PublishInitialValue = publishInitialValue;
    private Event? m_Event;
    private T m_CurrentValue = initialValue;

    public T GetCurrentValue() => m_CurrentValue;

    /// <summary>Stores the value, then tells the subscribers in the order in which they subscribed.</summary>
    public void Invoke(T eventData)
    {
        m_CurrentValue = eventData;
        m_Event?.Notify(eventData);
    }

    /// <summary>Disposing the result ends every subscription of that observer to this subject.</summary>
    public IDisposable Subscribe(IObserver<T> observer)
    {
        var listeners = m_Event ??= new Event();
        listeners.Add(observer);
        if (m_PublishInitialValue)
            observer.OnNext(m_CurrentValue);
        return new CallbackDisposable(() => listeners.Remove(other => ReferenceEquals(other, observer)));
    }

    /// <summary>Ends the subscriptions made so far. The subject keeps its value and stays usable.</summary>
    public void Dispose() => m_Event?.Remove(static _ => true);

    /// <summary>The listeners, with a copy for notifications to walk so that a listener may subscribe and unsubscribe.</summary>
    private sealed class Event
    {
        private readonly List<IObserver<T>> m_Registered = [];
        private List<IObserver<T>> m_Calling = [];
        private bool m_CallingIsStale;

        public void Add(IObserver<T> observer)
        {
            m_Registered.Add(observer);
            m_Calling.EnsureCapacity(m_Registered.Count);
            m_CallingIsStale = true;
        }

        // A new list, because a notification under way finishes the one it started with.
        public void Remove(Predicate<IObserver<T>> match)
        {
            m_Registered.RemoveAll(match);
            m_Calling = [.. m_Registered];
            m_CallingIsStale = false;
        }

        public void Notify(T value)
        {
            var calling = m_Calling;
            if (m_CallingIsStale)
            {
                calling.Clear();
                calling.AddRange(m_Registered);
                m_CallingIsStale = false;
            }
            for (var i = 0; i < calling.Count; i++)
                calling[i].OnNext(value);
        }
    }
}

/// <summary>A bare signal.</summary>
public class SimpleSubject() : SimpleSubject<Unit>(Unit.Default);

public static class SimpleSubjectExtensions
{
    /// <summary>Sends the signal.</summary>
    public static void Invoke(this SimpleSubject<Unit> unitSubject) => unitSubject.Invoke(Unit.Default);
}
