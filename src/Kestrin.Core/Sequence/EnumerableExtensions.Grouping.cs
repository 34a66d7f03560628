namespace Kestrin;

// Cutting a sequence into parts and gathering its items into groups.
public static partial class EnumerableExtensions
{
    /// <summary>Consecutive lists of <paramref name="number"/> items; one list of everything for a number below one.</summary>
    public static IEnumerable<List<T>> Split<T>(this IEnumerable<T> enumerable, int number)
    {
        var chunk = new List<T>();
        foreach (var item in enumerable)
        {
            chunk.Add(item);
            if (chunk.Count != number)
                continue;
            yield return chunk;
            chunk = [];
        }
        if (chunk.Count > 0)
            yield return chunk;
    }

    /// <summary>The runs between separators. They share one enumerator: read each before asking for the next.</summary>
    public static IEnumerable<IEnumerable<T>> Split<T>(this IEnumerable<T> enumerable, Predicate<T> separation)
    {
        using var items = enumerable.GetExtendedEnumerator();
        var isOnSeparator = false;
        while (items.MoveNext())
        {
            yield return SplitInternal(items, separation);
            if (items.Ended)
                yield break;
            isOnSeparator = separation(items.Current);
        }
        if (isOnSeparator)
            yield return [];
    }

    /// <inheritdoc cref="Split{T}(IEnumerable{T}, Predicate{T})"/>
    public static IEnumerable<IEnumerable<T>> Split<T>(this IEnumerable<T> enumerable, T sepalator) =>
        enumerable.Split(separation: item => AreEqualValues(sepalator, item));

    /// <summary>What comes before the first match, the match and what follows. Without a match everything comes before.</summary>
    public static Tuple<IEnumerable<T>, T?, IEnumerable<T>> SplitHead<T>(this IEnumerable<T> enumerable, Predicate<T> splitFunc)
    {
        var position = enumerable.FindIndexClassic(splitFunc);
        return position < 0
            ? new(enumerable, default, [])
            : new(enumerable.Take(position), enumerable.ElementAt(position), enumerable.Skip(position + 1));
    }

    /// <summary>One group per run of neighbours with equal keys.</summary>
    public static IEnumerable<IGrouping<TKey, TElement>> SequentialGroupBy<TKey, TElement>(
        this IEnumerable<TElement> self, Func<TElement, TKey> selector)
    {
        using var items = self.GetExtendedEnumerator();
        items.MoveNext();
        while (!items.Ended)
        {
            var key = selector(items.Current);
            List<TElement> run = [items.Current];
            while (items.MoveNext() && AreEqual(selector(items.Current), key))
                run.Add(items.Current);
            yield return new Grouping<TKey, TElement>(key, run.ToArray());
        }
    }

    /// <summary>Sorts the values and cuts wherever two neighbours are more than <paramref name="radius"/> apart.</summary>
    public static IEnumerable<float[]> SimilarGroupBy(this IEnumerable<float> self, float radius) =>
        self.SimilarGroupBy(radius, static value => value);

    /// <summary>Sorts by key and cuts wherever two neighbours' keys are more than <paramref name="radius"/> apart.</summary>
    public static IEnumerable<T[]> SimilarGroupBy<T>(this IEnumerable<T> self, float radius, Func<T, float> selector)
    {
        // The selector is wrapped, so that a null one fails only when there is an item to sort.
        using var sorted = self.OrderBy(item => selector(item)).GetExtendedEnumerator();
        sorted.MoveNext();
        while (!sorted.Ended)
            yield return SimilarGroupByInternal(sorted, radius, selector).ToArray();
    }

    /// <summary>The clusters of items linked by distances of at most <paramref name="radius"/>. Equal items count once.</summary>
    public static IEnumerable<T[]> SimilarGroupBy<T>(this IEnumerable<T> self, float radius, Func<T, T, float> distance)
    {
        var waiting = self.ToQueue();
        while (waiting.TryDequeue(out var head))
        {
            var cluster = EnumerableUtility.ExtractRecursiveHorizontalNoBackward(
                head, member => waiting.Where(candidate => distance(candidate, member) <= radius));
            yield return cluster.ToArray();
            waiting = waiting.Except(cluster).ToQueue();
        }
    }

    /// <summary>From the item the enumerator stands on up to the next separator, where it is left standing.</summary>
    private static IEnumerable<T> SplitInternal<T>(IEnumerator<T> parent, Predicate<T> separation)
    {
        while (!separation(parent.Current))
        {
            yield return parent.Current;
            if (!parent.MoveNext())
                yield break;
        }
    }

    /// <summary>From the item the enumerator stands on up to the next gap; it is left on the item beyond the gap.</summary>
    private static IEnumerable<T> SimilarGroupByInternal<T>(IEnumerator<T> enumerator, float radius, Func<T, float> selector)
    {
        float key;
        do
        {
            key = selector(enumerator.Current);
            yield return enumerator.Current;
        } while (enumerator.MoveNext() && MathF.Abs(selector(enumerator.Current) - key) <= radius);
    }
}
