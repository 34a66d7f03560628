namespace Kestrin;

/// <summary>Pairs and unpairs sequences with the game's tuples.</summary>
/// <remarks><c>Zip</c> and <c>Reverse</c> are not extensions: they would take over LINQ's calls and give other types.</remarks>
public static class TupleUtility
{
    /// <summary>Pairs the items position by position, as far as the shorter source goes.</summary>
    public static List<Tuple<T1, T2>> Zip<T1, T2>(IEnumerable<T1> source1, IEnumerable<T2> source2) =>
        _Zip(source1, source2).ToList();

    public static Tuple<IEnumerable<T1>, IEnumerable<T2>> Unzip<T1, T2>(this IEnumerable<Tuple<T1, T2>> source)
    {
        var pairs = source.ToList();
        return new(pairs.ConvertAll(static pair => pair.Item1), pairs.ConvertAll(static pair => pair.Item2));
    }

    /// <summary>Pairs each item with the next.</summary>
    public static IEnumerable<Tuple<T, T>> TupleCaterpillar<T>(this IEnumerable<T> source) =>
        source.Shift().Select(static pair => Tuple.Create(pair.start, pair.end));

    /// <summary>The pairs of neighbours from the last to the first, each still with the earlier item first.</summary>
    public static IEnumerable<Tuple<T, T>> TupleCaterpillarReverse<T>(this IEnumerable<T> source) =>
        source.TupleCaterpillar().Reverse();

    /// <summary>A reversed copy.</summary>
    public static IList<T> Reverse<T>(IList<T> sauce) => Enumerable.Reverse(sauce).ToArray();

    private static IEnumerable<Tuple<T1, T2>> _Zip<T1, T2>(IEnumerable<T1> source1, IEnumerable<T2> source2) =>
        source1.Zip(source2, Tuple.Create);
}
