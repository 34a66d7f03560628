/*
 * Hands the observer itself to each source in array order, so errors and completions pass
 * unfiltered, and the returned collection ends the subscriptions together.
 */
namespace Kestrin.Vorrel.Reactive.Observers;

/// <summary>Subscribes one observer to several sources.</summary>
public sealed class MergeObservable<T>(IObservable<T>[] sources) : IObservable<T>
{
    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscriptions = new DisposablesCollection();
        foreach (var source in sources)
            source.Subscribe(observer).AddTo(subscriptions);
        return subscriptions;
    }
}
