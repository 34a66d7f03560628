using Kestrin.Vorrel.Reactive.Observers;

namespace Kestrin;

/// <summary>Builds one observable from several.</summary>
public static class Observable
{
    /// <summary>The latest value of each source whenever one publishes, once all have published since the subscription.</summary>
    public static IObservable<(T1, T2)> CombineLatest<T1, T2>(IObservable<T1> source1, IObservable<T2> source2) =>
        new CombineLatestObservable<T1, T2>(source1, source2);

    /// <inheritdoc cref="CombineLatest{T1, T2}"/>
    public static IObservable<(T1, T2, T3)> CombineLatest<T1, T2, T3>(
        IObservable<T1> source1, IObservable<T2> source2, IObservable<T3> source3) =>
        new CombineLatestObservable<T1, T2, T3>(source1, source2, source3);

    /// <inheritdoc cref="CombineLatest{T1, T2}"/>
    public static IObservable<(T1, T2, T3, T4)> CombineLatest<T1, T2, T3, T4>(
        IObservable<T1> source1, IObservable<T2> source2, IObservable<T3> source3, IObservable<T4> source4) =>
        new CombineLatestObservable<T1, T2, T3, T4>(source1, source2, source3, source4);

    /// <summary>Every value of every source.</summary>
    public static IObservable<T> Merge<T>(params IObservable<T>[] sources) => new MergeObservable<T>(sources);
}
