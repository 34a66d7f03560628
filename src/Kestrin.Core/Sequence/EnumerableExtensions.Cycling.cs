namespace Kestrin;

// Walks other than once from front to back.
public static partial class EnumerableExtensions
{
    /// <summary>Once around the array from <paramref name="startIndex"/>; a start past the end counts as 0.</summary>
    public static IEnumerable<T> Circulate<T>(this T[] array, int startIndex) => array.Circulate(startIndex, toIndex: -1);

    /// <summary>Around the array, ending with the item at <paramref name="toIndex"/> or after one full turn.</summary>
    public static IEnumerable<T> Circulate<T>(this T[] array, int startIndex, int toIndex)
    {
        // The array's length is read when the walk starts, not at the call.
        foreach (var item in WalkCircle(array, startIndex < array.Length ? startIndex : 0, toIndex, direction: 1))
            yield return item;
    }

    /// <summary>Once around the array, backwards from <paramref name="startIndex"/>.</summary>
    public static IEnumerable<T> CirculateInverse<T>(this T[] array, int startIndex) =>
        array.CirculateInverse(startIndex, toIndex: -1);

    /// <summary>Backwards around the array, ending with the item at <paramref name="toIndex"/> or after one full turn.</summary>
    public static IEnumerable<T> CirculateInverse<T>(this T[] array, int startIndex, int toIndex) =>
        WalkCircle(array, startIndex, toIndex, direction: -1);

    /// <summary>There and back: a, b, c gives a, b, c, b, and with <paramref name="containsLast"/> a closing a.</summary>
    public static IEnumerable<T> PingPong<T>(this IEnumerable<T> self, bool containsLast)
    {
        var seen = new List<T>();
        foreach (var item in self)
        {
            seen.Add(item);
            yield return item;
        }
        for (var i = seen.Count - 2; i > 0; i--)
            yield return seen[i];
        if (containsLast && seen.Count > 0)
            yield return seen[0];
    }

    /// <summary>The whole sequence <paramref name="count"/> times, read anew for each pass.</summary>
    public static IEnumerable<T> Repeat<T>(this IEnumerable<T> array, int count) => array.CreateEnumerable(count).Flatten();

    /// <summary>The whole sequence over and over; ends only if a pass is empty.</summary>
    public static IEnumerable<T> RepeatForever<T>(this IEnumerable<T> array)
    {
        bool passHadItems;
        do
        {
            passHadItems = false;
            foreach (var item in array)
            {
                passHadItems = true;
                yield return item;
            }
        } while (passHadItems);
    }

    /// <summary>
    /// Every choice of k items in source order or, with doubling allowed, every ordered k-tuple. Without doubling an item
    /// goes on with the items after the first item equal to it, so equal items give repeated choices: a, a gives [a, a] twice.
    /// </summary>
    public static IEnumerable<T[]> Combinations<T>(this IEnumerable<T> items, int k, bool allowDoubling)
    {
        if (k < 1)
            yield break;

        foreach (var item in items)
        {
            if (k == 1)
            {
                yield return [item];
                continue;
            }
            var continuation = allowDoubling ? items : items.SkipWhile(other => !AreEqual(other, item)).Skip(1).ToList();
            foreach (var rest in continuation.Combinations(k - 1, allowDoubling))
                yield return [item, .. rest];
        }
    }

    /// <summary>Every <paramref name="interval"/>-th item from position <paramref name="offset"/> on.</summary>
    public static IEnumerable<T> Throttle<T>(this IEnumerable<T> self, int interval, int offset)
    {
        var wanted = offset;
        foreach (var (position, item) in self.Index())
        {
            if (position != wanted)
                continue;
            wanted += interval;
            yield return item;
        }
    }

    /// <summary>The leading items that satisfy the predicate, then <paramref name="offset"/> items more.</summary>
    public static IEnumerable<T> TakeWhile<T>(this IEnumerable<T> self, Func<T, bool> predicate, uint offset)
    {
        using var items = self.GetExtendedEnumerator();
        while (items.MoveNext() && predicate(items.Current))
            yield return items.Current;
        if (items.Ended)
            yield break;

        for (var extra = 0u; extra < offset && (extra == 0 || items.MoveNext()); extra++)
            yield return items.Current;
    }

    private static IEnumerable<T> WalkCircle<T>(T[] array, int startIndex, int toIndex, int direction)
    {
        var position = startIndex;
        for (var step = 0; step < array.Length; step++)
        {
            yield return array[position];
            if (position == toIndex)
                yield break;
            position = (position + direction + array.Length) % array.Length;
        }
    }
}
