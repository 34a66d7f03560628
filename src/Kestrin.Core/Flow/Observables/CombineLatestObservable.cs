/*
 * Combines sources by nesting: only the two-source class stores values, while the wider ones pair
 * a narrower combination with one more source and flatten the tuple. A result is sent inside the
 * publishing source's own call.
 */
namespace Kestrin.Vorrel.Reactive.Observers;

/// <summary>Pairs the latest values of two sources. Each subscription keeps its own; errors and completions are dropped.</summary>
public sealed class CombineLatestObservable<T1, T2>(IObservable<T1> source1, IObservable<T2> source2) : IObservable<(T1, T2)>
{
    public IDisposable Subscribe(IObserver<(T1, T2)> observer)
    {
        T1 latest1 = default!;
        T2 latest2 = default!;
        // Flags rather than a comparison with the default, since a source may really publish 0 or
        // null.
        var hasValue1 = false;
        var hasValue2 = false;
        return new DisposablesCollection
        {
            source1.Subscribe(value => Receive(value, out latest1, out hasValue1)),
            source2.Subscribe(value => Receive(value, out latest2, out hasValue2)),
        };

        // The out parameters write straight into the captured locals, so the pair already holds
        // the new value. If source1 sends 1 and 2, then source2 sends 5, the observer first gets
        // (2, 5); a 3 from source1 then gives (3, 5).
        void Receive<T>(T value, out T latest, out bool hasValue)
        {
            latest = value;
            hasValue = true;
            if (hasValue1 && hasValue2)
                observer.OnNext((latest1, latest2));
        }
    }
}

/// <summary>The latest values of three sources.</summary>
public sealed class CombineLatestObservable<T1, T2, T3>(IObservable<T1> source1, IObservable<T2> source2, IObservable<T3> source3)
    : IObservable<(T1, T2, T3)>
{
    public IDisposable Subscribe(IObserver<(T1, T2, T3)> observer) =>
        Observable.CombineLatest(Observable.CombineLatest(source1, source2), source3).Subscribe(latest =>
        {
            var ((latest1, latest2), latest3) = latest;
            observer.OnNext((latest1, latest2, latest3));
        });
}

/// <summary>The latest values of four sources.</summary>
public sealed class CombineLatestObservable<T1, T2, T3, T4>(
    IObservable<T1> source1, IObservable<T2> source2, IObservable<T3> source3, IObservable<T4> source4)
    : IObservable<(T1, T2, T3, T4)>
{
    /// <summary>
    /// The inner combination stays silent until its three sources have published.
    /// </summary>
    public IDisposable Subscribe(IObserver<(T1, T2, T3, T4)> observer) =>
        Observable.CombineLatest(Observable.CombineLatest(source1, source2, source3), source4).Subscribe(latest =>
        {
            var ((latest1, latest2, latest3), latest4) = latest;
            observer.OnNext((latest1, latest2, latest3, latest4));
        });
}
