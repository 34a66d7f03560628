using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kestrin;

// Searches. Each stops at its first hit, and of equal keys the earliest wins.
public static partial class EnumerableExtensions
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Find<T>(this IEnumerable<T> list, Predicate<T> predicate, T? defaultValue = default) =>
        list.TryFind(predicate, out var found) ? found : defaultValue;

    public static bool TryFind<T>(this IEnumerable<T> list, Predicate<T> predicate, [MaybeNullWhen(false)] out T output)
    {
        foreach (var item in list)
        {
            if (predicate(item))
            {
                output = item;
                return true;
            }
        }
        output = default;
        return false;
    }

    /// <summary>The first mapped value that is not null.</summary>
    public static S? FindMap<T, S>(this IEnumerable<T> list, Func<T, S?> predicate) =>
        list.Select(predicate).WithoutNull().FirstOrDefault();

    public static bool Contains<T>(this IEnumerable<T> list, Predicate<T> func) => list.TryFind(func, out _);

    // Preferred, so that looking for null is not ambiguous.
    [OverloadResolutionPriority(1)]
    public static bool Contains<T>(this IEnumerable<T> list, T item) => Enumerable.Contains(list, item);

    /// <summary>The position of the first match, or -1.</summary>
    public static int FindIndexClassic<T>(this IEnumerable<T> list, Predicate<T> predicate) => list.FindIndex(predicate) ?? -1;

    /// <summary>The position of the first match, or null. On a <c>List</c> call it statically: the list's own gives -1.</summary>
    public static int? FindIndex<T>(this IEnumerable<T> list, Predicate<T> predicate)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (predicate(item))
                return position;
            position++;
        }
        return null;
    }

    /// <summary>Searches once around the list, starting at <paramref name="offset"/>, and gives the match's position.</summary>
    public static int? FindIndexOffset<T>(this IReadOnlyList<T> list, int offset, Predicate<T> predicate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        for (var i = 0; i < list.Count; i++)
        {
            var position = (offset + i) % list.Count;
            if (predicate(list[position]))
                return position;
        }
        return null;
    }

    /// <summary>Like <c>Any</c>, but null for an empty sequence.</summary>
    public static bool? AnySafe<T>(this IEnumerable<T> list, Func<T, bool> predcate)
    {
        bool? answer = null;
        foreach (var item in list)
        {
            if (predcate(item))
                return true;
            answer = false;
        }
        return answer;
    }

    /// <summary>Like <c>All</c>, but null for an empty sequence.</summary>
    public static bool? AllSafe<T>(this IEnumerable<T> list, Func<T, bool> predcate) => !list.AnySafe(item => !predcate(item));

    /// <summary>Whether a fresh enumeration has no first item. It takes that one step, even where the count is known.</summary>
    public static bool IsEmpty<T>(this IEnumerable<T> list)
    {
        using var items = list.GetEnumerator();
        return !items.MoveNext();
    }

    /// <summary>The item with the smallest key, or the default for an empty sequence. NaN counts as smallest.</summary>
    public static T? FindMin<T, S>(this IEnumerable<T> enumerable, Func<T, S> compare) => enumerable.FindMinTuple(compare).item;

    /// <summary>The item with the largest key, or the default for an empty sequence.</summary>
    public static T? FindMax<T, S>(this IEnumerable<T> enumerable, Func<T, S> compare) => enumerable.FindMaxTuple(compare).item;

    /// <summary>The position of the smallest key; 0 for an empty sequence.</summary>
    public static int FindMinIndex<T, S>(this IEnumerable<T> enumerable, Func<T, S> compare) =>
        enumerable.FindMinTuple(compare).index;

    /// <summary>The position of the largest key; 0 for an empty sequence.</summary>
    public static int FindMaxIndex<T, S>(this IEnumerable<T> enumerable, Func<T, S> compare) =>
        enumerable.FindMaxTuple(compare).index;

    public static (int index, T? item, S? key) FindMinTuple<T, S>(this IEnumerable<T> enumerable, Func<T, S> compare) =>
        FindBest(enumerable, compare, betterSign: -1);

    public static (int index, T? item, S? key) FindMaxTuple<T, S>(this IEnumerable<T> enumerable, Func<T, S> compare) =>
        FindBest(enumerable, compare, betterSign: 1);

    /// <summary>
    /// The smallest selected value, or <paramref name="defaultValue"/> for an empty sequence, which calls no selector. A lazy
    /// sequence that isn't empty is enumerated twice: one step to find that out, then whole.
    /// </summary>
    public static int Min<T>(this IEnumerable<T> list, Func<T, int> selector, int defaultValue) =>
        list.IsEmpty() ? defaultValue : Best(list.Select(selector), defaultValue, betterSign: -1);

    /// <summary>The largest selected value, or <paramref name="defaultValue"/> for an empty sequence, enumerated as <see cref="Min"/> is.</summary>
    public static int Max<T>(this IEnumerable<T> list, Func<T, int> selector, int defaultValue) =>
        list.IsEmpty() ? defaultValue : Best(list.Select(selector), defaultValue, betterSign: 1);

    /// <summary>The smallest item by its type's default order, or <paramref name="defValue"/>, enumerated as <see cref="Min"/> is.</summary>
    public static T MinOrDefault<T>(this IEnumerable<T> enumerable, T defValue) =>
        enumerable.IsEmpty() ? defValue : Best(enumerable, defValue, betterSign: -1);

    /// <summary>The largest item by its type's default order, or <paramref name="defValue"/>, enumerated as <see cref="Min"/> is.</summary>
    public static T MaxOrDefault<T>(this IEnumerable<T> enumerable, T defValue) =>
        enumerable.IsEmpty() ? defValue : Best(enumerable, defValue, betterSign: 1);

    /// <summary>The first of the items that no other beats, or <paramref name="none"/> if a second enumeration finds none.</summary>
    private static T Best<T>(IEnumerable<T> items, T none, int betterSign)
    {
        var (best, isFirst) = (none, true);
        foreach (var item in items)
        {
            if (isFirst || Math.Sign(Comparer<T>.Default.Compare(item, best)) == betterSign)
                best = item;
            isFirst = false;
        }
        return best;
    }

    private static (int index, T? item, S? key) FindBest<T, S>(IEnumerable<T> enumerable, Func<T, S> compare, int betterSign)
    {
        (int index, T? item, S? key) best = default;
        var position = 0;
        foreach (var item in enumerable)
        {
            var key = compare(item);
            if (position == 0 || Math.Sign(Comparer<S>.Default.Compare(key, best.key)) == betterSign)
                best = (position, item, key);
            position++;
        }
        return best;
    }
}
