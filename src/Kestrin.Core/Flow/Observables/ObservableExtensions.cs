using Kestrin.Vorrel.Reactive.Observers;

namespace Kestrin;

/// <summary>Subscribes plain actions to observables, and maps their values.</summary>
public static class ObservableExtensions
{
    public static IDisposable Subscribe<T>(
        this IObservable<T> observable, Action<T>? onNext, Action<Exception>? onError = null, Action? onCompleted = null) =>
        observable.Subscribe(new LambdaObserver<T>(onNext, onError, onCompleted));

    /// <summary>Maps every value. A failure of the selector goes to the subscriber's error action.</summary>
    public static IObservable<TResult> Select<TSource, TResult>(
        this IObservable<TSource> source, Func<TSource, TResult> selector) =>
        new SelectObservable<TSource, TResult>(source, selector);

    /// <summary>Turns every value into a bare signal.</summary>
    public static IObservable<Unit> SelectToUnit<TSource>(this IObservable<TSource> source) =>
        source.Select(static _ => Unit.Default);

    private sealed class LambdaObserver<T>(Action<T>? onNext, Action<Exception>? onError, Action? onCompleted) : IObserver<T>
    {
        private readonly Action<T>? m_OnNext = onNext;
        private readonly Action<Exception>? m_OnError = onError;
        private readonly Action? m_OnCompleted = onCompleted;

        public void OnNext(T value) => m_OnNext?.Invoke(value);

        public void OnError(Exception error) => m_OnError?.Invoke(error);

        public void OnCompleted() => m_OnCompleted?.Invoke();
    }
}
