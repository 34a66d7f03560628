namespace Kestrin;

// Walking sequences side by side. Every step advances all sources, hence & and | in place of && and ||.
public static partial class EnumerableExtensions
{
    /// <summary>Combines the items position by position, ending with the shorter source.</summary>
    public static IEnumerable<S> Merge<T, U, S>(this IEnumerable<T> list, IEnumerable<U> target, Func<T, U, S> function) =>
        list.Merge(target, (_, first, second) => function(first, second));

    /// <summary>Combines the position and the two items there, ending with the shorter source.</summary>
    public static IEnumerable<S> Merge<T, U, S>(this IEnumerable<T> list, IEnumerable<U> target, Func<int, T, U, S> function)
    {
        using var first = list.GetEnumerator();
        using var second = target.GetEnumerator();
        for (var position = 0; first.MoveNext() & second.MoveNext(); position++)
            yield return function(position, first.Current, second.Current);
    }

    /// <summary>Combines the items of three sources position by position, ending with the shortest.</summary>
    public static IEnumerable<S> Merge<T, U, V, S>(
        this IEnumerable<T> list, IEnumerable<U> target, IEnumerable<V> target_2, Func<T, U, V, S> function)
    {
        using var first = list.GetEnumerator();
        using var second = target.GetEnumerator();
        using var third = target_2.GetEnumerator();
        while (first.MoveNext() & second.MoveNext() & third.MoveNext())
            yield return function(first.Current, second.Current, third.Current);
    }

    /// <summary>Combines the items until the longer source ends; the shorter one gives default values.</summary>
    public static IEnumerable<S> MergeLong<T, U, S>(this IEnumerable<T> list, IEnumerable<U> target, Func<T?, U?, S> function)
    {
        using var first = list.GetExtendedEnumerator();
        using var second = target.GetExtendedEnumerator();
        while (first.MoveNext() | second.MoveNext())
            yield return function(first.Ended ? default : first.Current, second.Ended ? default : second.Current);
    }

    /// <summary>Advances all inner sequences together and gives one default value per step of the longest.</summary>
    public static IEnumerable<T?> MergeLong<T>(this IEnumerable<IEnumerable<T>> list)
    {
        using var inner = new EnumeratorGroup<T>(list);
        while (inner.Enumerators.Count(static items => items.MoveNext()) > 0)
            yield return default;
    }

    /// <summary>Takes one item from each inner sequence in turn until all have ended.</summary>
    public static IEnumerable<T> Combine<T>(this IEnumerable<IEnumerable<T>> list)
    {
        using var inner = new EnumeratorGroup<T>(list);
        bool anyAdvanced;
        do
        {
            anyAdvanced = false;
            foreach (var items in inner.Enumerators.Where(static items => items.MoveNext()))
            {
                anyAdvanced = true;
                yield return items.Current;
            }
        } while (anyAdvanced);
    }

    /// <summary>Calls back once per position of the shorter source.</summary>
    public static void MergeForeach<T, U>(this IEnumerable<T> list, IEnumerable<U> target, Action<T, U> loop) =>
        list.MergeForeach(target, (first, second, _) => loop(first, second));

    /// <summary>Calls back with the two items and their position, once per position of the shorter source.</summary>
    public static void MergeForeach<T, U>(this IEnumerable<T> list, IEnumerable<U> target, Action<T, U, int> loop) =>
        list.Merge(target, ValueTuple.Create<T, U>).ForEach((pair, position) => loop(pair.Item1, pair.Item2, position));

    public static void MergeForeach<S, T, U>(
        this IEnumerable<S> list, IEnumerable<T> target_1, IEnumerable<U> target_2, Action<S, T, U> loop) =>
        list.Merge(target_1, target_2, ValueTuple.Create).ForEach(row => loop(row.Item1, row.Item2, row.Item3));

    public static void MergeForeach<S, T, U, V>(
        this IEnumerable<S> list,
        IEnumerable<T> target_1,
        IEnumerable<U> target_2,
        IEnumerable<V> target_3,
        Action<S, T, U, V> loop)
    {
        using var first = list.GetEnumerator();
        using var second = target_1.GetEnumerator();
        using var third = target_2.GetEnumerator();
        using var fourth = target_3.GetEnumerator();
        while (first.MoveNext() & second.MoveNext() & third.MoveNext() & fourth.MoveNext())
            loop(first.Current, second.Current, third.Current, fourth.Current);
    }

    /// <summary>Calls back once per item of this sequence, making up a partner once the target has run out.</summary>
    public static void MergeForeachAdjust<T, U>(
        this IEnumerable<T> list, IEnumerable<U> target, Action<T, U> loop, Func<T, U> defaultFunc)
    {
        using var partners = target.GetEnumerator();
        foreach (var item in list)
            loop(item, partners.MoveNext() ? partners.Current : defaultFunc(item));
    }

    /// <summary>Pairs every A with the B of the same key, or with the default. Each B, unique by key, is used once.</summary>
    public static IEnumerable<(AType a, BType? b)> PairingFit<AType, BType, KeyType>(
        this IEnumerable<AType> listA, IEnumerable<BType> listB, Func<AType, KeyType> funcA, Func<BType, KeyType> funcB)
        where KeyType : notnull
    {
        var bTable = PartnersByKey(listB, funcB);
        foreach (var a in listA)
            yield return (a, bTable.Remove(funcA(a), out var b) ? b : default);
    }

    /// <summary>
    /// Like <see cref="PairingFit"/>, then each B that no A asked for, in its order, with the A that a second reading of the
    /// As gives for its key, or the default. Keys must be unique on both sides.
    /// </summary>
    public static IEnumerable<(AType? a, BType? b)> Pairing<AType, BType, KeyType>(
        this IEnumerable<AType> listA, IEnumerable<BType> listB, Func<AType, KeyType> funcA, Func<BType, KeyType> funcB)
        where KeyType : notnull
    {
        var bTable = PartnersByKey(listB, funcB);
        foreach (var a in listA)
            yield return (a, bTable.Remove(funcA(a), out var b) ? b : default);

        var aTable = listA.Dictionarize(a => (funcA(a), a));
        foreach (var b in bTable.Values)
            yield return (aTable.GetValueOrDefault(funcB(b)), b);
    }

    /// <summary>The Bs by their keys, in their order, which stays as matched ones are taken out. A repeated key fails.</summary>
    private static OrderedDictionary<KeyType, BType> PartnersByKey<BType, KeyType>(IEnumerable<BType> listB, Func<BType, KeyType> funcB)
        where KeyType : notnull
    {
        var table = new OrderedDictionary<KeyType, BType>();
        foreach (var b in listB)
            table.Add(funcB(b), b);
        return table;
    }

    /// <summary>One open enumerator per sequence, released together.</summary>
    private sealed class EnumeratorGroup<T> : IDisposable
    {
        public EnumeratorGroup(IEnumerable<IEnumerable<T>> sequences)
        {
            try
            {
                foreach (var sequence in sequences)
                    Enumerators.Add(sequence.GetEnumerator());
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        public List<IEnumerator<T>> Enumerators { get; } = [];

        public void Dispose() => Enumerators.ForEach(static items => items.Dispose());
    }
}
