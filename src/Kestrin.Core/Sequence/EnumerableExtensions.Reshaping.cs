namespace Kestrin;

// Fixed lengths, running totals and neighbour pairs.
public static partial class EnumerableExtensions
{
    /// <summary>Exactly <paramref name="length"/> items: cut short, or filled with an item made for each gap.</summary>
    public static IEnumerable<T> Regulate<T>(this IEnumerable<T> list, int length, Func<int, T> defaultValue)
    {
        if (length < 0)
            throw new Exception("Regulate : 長さをマイナスにしようとしました。");
        if (length == 0)
            yield break;

        var position = 0;
        foreach (var item in list.Take(length))
        {
            yield return item;
            position++;
        }
        for (; position < length; position++)
            yield return defaultValue(position);
    }

    /// <summary>Exactly <paramref name="length"/> items, filled with one value. A negative length changes nothing.</summary>
    public static IEnumerable<T> Regulate<T>(this IEnumerable<T> list, int length, T defaultValue) =>
        length < 0 ? list.Clone() : list.Regulate(length, _ => defaultValue);

    /// <summary>Pairs each item with the total that includes it.</summary>
    public static IEnumerable<(T current, S sum)> Accumulation<T, S>(
        this IEnumerable<T> list, Func<S, T, S> additionSelector, S firstValue)
    {
        var sum = firstValue;
        foreach (var item in list)
        {
            sum = additionSelector(sum, item);
            yield return (item, sum);
        }
    }

    /// <summary>Pairs each item with the next: n items give n - 1 pairs.</summary>
    public static IEnumerable<(T start, T end)> Shift<T>(this IEnumerable<T> list)
    {
        using var items = list.GetEnumerator();
        if (!items.MoveNext())
            yield break;

        var start = items.Current;
        while (items.MoveNext())
        {
            var end = items.Current;
            yield return (start, end);
            start = end;
        }
    }
}
