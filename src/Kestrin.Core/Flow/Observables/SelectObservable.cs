/*
 * Each subscription wraps its observer in a new SelectObserver and passes that to the source, so
 * the selector runs once per value for each subscriber, and disposing the source's own handle ends
 * it.
 */
namespace Kestrin.Vorrel.Reactive.Observers;

/// <summary>Maps the values of a source.</summary>
public sealed class SelectObservable<TSource, TResult>(IObservable<TSource> source, Func<TSource, TResult> selector)
    : IObservable<TResult>
{
    public IDisposable Subscribe(IObserver<TResult> observer) => source.Subscribe(new SelectObserver(observer, selector));

    private sealed class SelectObserver(IObserver<TResult> observer, Func<TSource, TResult> selector) : IObserver<TSource>
    {
        public void OnNext(TSource value)
        {
            TResult result;
            try
            {
                result = selector(value);
            }
            catch (Exception error)
            {
                // Only this value is dropped: the subscription stays, and the next value goes
                // through the selector again.
                observer.OnError(error);
                return;
            }
            // Outside the guard: a failure of the observer itself belongs to whoever published.
            observer.OnNext(result);
        }

        public void OnError(Exception error) => observer.OnError(error);

        public void OnCompleted() => observer.OnCompleted();
    }
}
