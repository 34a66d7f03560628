namespace Kestrin;

// Sequences as sets, and dictionaries built from them.
public static partial class EnumerableExtensions
{
    /// <summary>The first item of each key.</summary>
    public static IEnumerable<T> Distinct<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        Enumerable.Distinct(source, new CompareSelector<T, TKey>(selector));

    /// <summary>The first item of each key, for keys of mixed types.</summary>
    public static IEnumerable<T> Distinct<T>(this IEnumerable<T> list, Func<T, object?> compare) =>
        Enumerable.Distinct(list, new LambdaEquals<T>(compare));

    /// <summary>The first item of each key that no item of <paramref name="second"/> has.</summary>
    public static IEnumerable<T> Except<T, TKey>(this IEnumerable<T> source, IEnumerable<T> second, Func<T, TKey> selector) =>
        Enumerable.Except(source, second, new CompareSelector<T, TKey>(selector));

    public static bool ContainsAll<T>(this IEnumerable<T> list, IEnumerable<T> target) => target.Except(list).IsEmpty();

    /// <summary>Whether both hold the same items, whatever their order and repeats.</summary>
    public static bool EqualSet<T>(this IEnumerable<T> list, IEnumerable<T> target) => list.ToHashSet().SetEquals(target);

    /// <summary>Cancels equal items one for one; gives the rest of <paramref name="opposite"/>, then of this sequence.</summary>
    public static IEnumerable<T> Toggle<T>(this IEnumerable<T> self, IEnumerable<T> opposite) => self.Toggle(opposite, AreEqual);

    /// <inheritdoc cref="Toggle{T}(IEnumerable{T}, IEnumerable{T})"/>
    public static IEnumerable<T> Toggle<T>(this IEnumerable<T> self, IEnumerable<T> opposite, Func<T, T, bool> equals)
    {
        var unmatched = self.ToList();
        foreach (var item in opposite)
        {
            if (unmatched.TryFind(own => equals(own, item), out var partner))
                unmatched.Remove(partner);
            else
                yield return item;
        }
        foreach (var item in unmatched)
            yield return item;
    }

    /// <summary>Pairs each item with its mapped value.</summary>
    public static IEnumerable<(T, S)> Tuplize<T, S>(this IEnumerable<T> list, Func<T, S> f) =>
        list.Select(item => (item, f(item)));

    // The function is wrapped, so that a null one fails only when an item needs it.
    public static IEnumerable<(S, U)> Tuplize<T, S, U>(this IEnumerable<T> list, Func<T, (S, U)> f) =>
        list.Select(item => f(item));

    /// <summary>Maps each item to its value. A repeated item fails.</summary>
    public static Dictionary<T, S> Dictionarize<T, S>(this IEnumerable<T> list, Func<T, S> f) where T : notnull =>
        list.Dictionarize(item => (item, f(item)));

    /// <summary>Makes a (key, value) entry of each item. A repeated key fails; a null function fails at the first item.</summary>
    public static Dictionary<S, U> Dictionarize<T, S, U>(this IEnumerable<T> list, Func<T, (S, U)> f) where S : notnull
    {
        var entries = new Dictionary<S, U>();
        foreach (var item in list)
        {
            var (key, value) = f(item);
            entries.Add(key, value);
        }
        return entries;
    }

    public static Dictionary<T, S> Dictionarize<T, S>(this IEnumerable<(T, S)> list) where T : notnull => list.ToDictionary();

    public static Dictionary<T, S> Dictionarize<T, S>(this IEnumerable<KeyValuePair<T, S>> list) where T : notnull =>
        list.ToDictionary();

    /// <summary>The groups of two or more items that share a key. The source is read at the call.</summary>
    public static IEnumerable<List<T>> Doublings<T, S>(this IEnumerable<T> list, Func<T, S> uniqueFunc) where S : notnull
    {
        var groups = new OrderedDictionary<S, List<T>>();
        foreach (var item in list)
            groups.AddOrSetFunc(uniqueFunc(item), group => group.Add(item), () => []);
        return groups.Values.Where(static group => group.Count > 1);
    }

    /// <summary>The groups of items that occur more than once.</summary>
    public static IEnumerable<List<T>> Doublings<T>(this IEnumerable<T> list) where T : notnull =>
        list.Doublings(static item => item);

    private sealed class LambdaEquals<T>(Func<T, object?> compare) : CompareSelector<T, object?>(compare);
}
