namespace Kestrin;

/// <summary>Compares items by a key taken from each.</summary>
public class CompareSelector<T, TKey>(Func<T, TKey> selector) : IEqualityComparer<T>
{
    public bool Equals(T? x, T? y) => EqualityComparer<TKey>.Default.Equals(selector(x!), selector(y!));

    public int GetHashCode(T obj) => selector(obj)?.GetHashCode() ?? 0;
}
