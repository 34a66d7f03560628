namespace Kestrin;

// Random picks. Picking from nothing gives the default value and draws no number.
public static partial class EnumerableExtensions
{
    public static T? Random<T>(this IEnumerable<T> array) => Pick(array, static count => Rng.Range(0, count));

    public static T? Random<T>(this IEnumerable<T> array, Random random) => Pick(array, count => random.Next() % count);

    /// <summary>The same digest and count always pick the same position.</summary>
    public static T? Random<T>(this IEnumerable<T> array, HandyHash hash) =>
        Pick(array, count => (int)(hash.ULongArray[0] % (ulong)count));

    /// <summary>Picks with a chance proportional to the weight. Weight 0 is never picked while another is positive.</summary>
    public static T RandomWithWeight<T>(this IEnumerable<(T item, float weight)> self, Random random)
    {
        var pairs = self.ToList();
        if (pairs.Exists(static pair => pair.weight > 0))
            pairs.RemoveAll(static pair => pair.weight == 0);

        var total = pairs.Sum(static pair => pair.weight);
        var (picked, _) = pairs.GetNormalizer(static pair => pair.weight)((float)(random.NextDouble() * total));
        return picked.item;
    }

    /// <summary>A new order at every enumeration: collect the result to keep one.</summary>
    public static IOrderedEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.OrderBy(static _ => Rng.NewGuid());

    /// <summary>A new order at every enumeration, one draw per item.</summary>
    public static IOrderedEnumerable<T> Shuffle<T>(this IEnumerable<T> source, Random random) =>
        source.OrderBy(_ => random.Next());

    /// <summary>
    /// Lays the items end to end, each as long as its weight, and gives a function from a position along them to the item
    /// there and the fraction of it that is covered. The list is read anew at every call and must not be empty.
    /// </summary>
    public static Func<float, (T item, float progress)> GetNormalizer<T>(this IReadOnlyList<T> array, Func<T, float> converter) =>
        value =>
        {
            var start = 0f;
            for (var i = 0; i < array.Count; i++)
            {
                var weight = converter(array[i]);
                if (start + weight >= value)
                    return (array[i], (value - start) / weight);
                start += weight;
            }
            return (array[^1], 1f);
        };

    private static T? Pick<T>(IEnumerable<T> array, Func<int, int> drawIndexBelow)
    {
        var items = array as IReadOnlyList<T> ?? array.ToList();
        return items.Count == 0 ? default : items[drawIndexBelow(items.Count)];
    }
}
