namespace Kestrin;

/// <summary>Makes sequences: counting, evenly spaced values, and walks over trees and graphs.</summary>
public static class EnumerableUtility
{
    public static IEnumerable<T> Create<T>(params T[] elements) => elements;

    /// <summary>Counts up, both ends included.</summary>
    public static IEnumerable<int> FromTo(int from, int to) => Enumerable.Range(from, to - from + 1);

    /// <summary>Evenly spaced values from 0 to 1, both included. A single value is 0.</summary>
    public static IEnumerable<float> Lerp(int length)
    {
        for (var k = 0; k < length; k++)
            yield return (float)k / Math.Max(length - 1, 1);
    }

    /// <summary>Evenly spaced values between two ends, both included.</summary>
    public static IEnumerable<float> Lerp(int length, float from, float to) => Lerp(length, t => from + t * (to - from));

    /// <summary>Samples a function evenly from 0 to 1.</summary>
    public static IEnumerable<T> Lerp<T>(int length, Func<float, T> selector)
    {
        foreach (var t in Lerp(length))
            yield return selector(t);
    }

    /// <summary>Samples a function at the scaled seconds since the first item, and last at exactly the duration.</summary>
    public static IEnumerable<T> Await<T>(float duration, Func<float, T> selector)
    {
        var start = DefaultTime.time;
        while (DefaultTime.time < start + duration)
            yield return selector(DefaultTime.time - start);
        yield return selector(duration);
    }

    /// <summary>Walks a tree depth first, each item before its children.</summary>
    public static IEnumerable<T> ExtractRecursive<T>(T Head, Func<T, IEnumerable<T>> recursive)
    {
        yield return Head;
        foreach (var item in recursive(Head).SelectMany(child => ExtractRecursive(child, recursive)))
            yield return item;
    }

    /// <summary>Follows a chain of successors until one is null.</summary>
    public static IEnumerable<T> ExtractRecursive<T>(T Head, Func<T, T?> recursive) where T : class
    {
        for (var link = Head; link is not null; link = recursive(link))
            yield return link;
    }

    /// <summary>Walks several trees together, level by level.</summary>
    public static IEnumerable<T> ExtractRecursiveHorizontalArray<T>(T[] surface, Func<T, IEnumerable<T>> recursive) =>
        surface.Recursion(level => level.SelectMany(recursive).ToArray()).Flatten();

    /// <summary>Walks a tree level by level.</summary>
    public static IEnumerable<T> ExtractRecursiveHorizontal<T>(T head, Func<T, IEnumerable<T>> recursive) =>
        ExtractRecursiveHorizontalArray([head], recursive);

    /// <summary>Collects all that can be reached, level by level and each key once, so cycles do no harm.</summary>
    public static List<TValue> ExtractRecursiveHorizontalNoBackward<TValue, Tkey>(
        List<TValue> surface, Func<TValue, IEnumerable<TValue>> recursive, Func<TValue, Tkey> getKey) where Tkey : notnull
    {
        var found = new OrderedDictionary<Tkey, TValue>();
        foreach (var item in surface)
            found[getKey(item)] = item;

        var level = surface;
        while (level.Count > 0)
            level = level.SelectMany(recursive).ToList().FindAll(child => found.TryAdd(getKey(child), child));
        return found.Values.ToList();
    }

    /// <summary>Collects all that can be reached, level by level and each item once.</summary>
    public static List<TValue> ExtractRecursiveHorizontalNoBackward<TValue>(
        List<TValue> surface, Func<TValue, IEnumerable<TValue>> recursive) =>
        // Wrapped, so that a null item makes a valid key.
        ExtractRecursiveHorizontalNoBackward(surface, recursive, ValueTuple.Create);

    /// <summary>Collects all that can be reached from one item, level by level and each item once.</summary>
    public static List<T> ExtractRecursiveHorizontalNoBackward<T>(T head, Func<T, IEnumerable<T>> recursive) =>
        ExtractRecursiveHorizontalNoBackward(surface: [head], recursive);
}
