using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrin;

/// <summary>
/// The game's sequence operators, one file per family. Those that return a sequence are lazy and start over on every
/// enumeration; the rest work at the call.
/// </summary>
/// <remarks>
/// Living in the root namespace, these are found before LINQ's operators of the same name. Wherever both would accept a
/// call, ours must give LINQ's answer; only <c>Shuffle</c> differs, in drawing from the engine's generator.
/// </remarks>
public static partial class EnumerableExtensions
{
    /// <summary>Collects an untyped sequence, casting every item.</summary>
    public static List<T> ToList<T>(this IEnumerable array) => [.. array.ToEnumerable<T>()];

    public static List<T> ToList<T>(this IEnumerable<T> enumerable) => Enumerable.ToList(enumerable);

    public static Queue<T> ToQueue<T>(this IEnumerable<T> enumerable) => new(enumerable);

    public static HashSet<T> ToHashSet<T>(this IEnumerable<T> list) => new(list);

    public static ExtendedEnumerator<T> GetExtendedEnumerator<T>(this IEnumerable<T> enumerable) => new(enumerable);

    /// <summary>Casts every item as it is reached.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this IEnumerable array)
    {
        foreach (var item in array)
            yield return (T)item;
    }

    /// <summary>The rest of an enumerator. A second enumeration goes on where the first stopped.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this IEnumerator array)
    {
        while (array.MoveNext())
            yield return (T)array.Current;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? ReadNextOrDefault<T>(this IEnumerator<T> enumerator, T? defaultValue = default) =>
        enumerator.MoveNext() ? enumerator.Current : defaultValue;

    /// <summary>The same value <paramref name="count"/> times; nothing for a count below one.</summary>
    public static IEnumerable<T> CreateEnumerable<T>(this T origin, int count) => Enumerable.Repeat(origin, Math.Max(count, 0));

    public static IEnumerable<T?> ToNullable<T>(this IEnumerable<T> list) where T : struct
    {
        foreach (var item in list)
            yield return item;
    }

    public static T? ToNullable<T>(this T obj) where T : struct => obj;

    /// <summary>The values that are present.</summary>
    public static IEnumerable<T> Values<T>(this IEnumerable<T?> list) where T : struct
    {
        foreach (var item in list)
        {
            if (item is { } value)
                yield return value;
        }
    }

    // Not a list's own search, which would find a vector with a component that is not a number.
    /// <summary>The position of the first equal item, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> list, T element) => list.IndicesOf(element).FirstOrDefault(-1);

    public static IEnumerable<int> IndicesOf<T>(this IEnumerable<T> list, T element)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (AreEqualValues(item, element))
                yield return position;
            position++;
        }
    }

    /// <summary>Copies the items into an array whose element type is only known at run time.</summary>
    public static object ToTypedArray(this object?[] list, Type elementType)
    {
        var array = Array.CreateInstance(elementType, list.Length);
        try
        {
            Array.Copy(list, array, list.Length);
        }
        catch (InvalidCastException error)
        {
            throw new ArrayTypeMismatchException($"An array of {elementType.Name} cannot hold every item.", error);
        }
        return array;
    }

    /// <summary>At most <paramref name="count"/> items from position <paramref name="cursor"/> on.</summary>
    public static IEnumerable<T> Range<T>(this IEnumerable<T> self, int cursor, int count)
    {
        using var items = self.GetEnumerator();
        for (var skipped = 0; skipped < cursor; skipped++)
        {
            if (!items.MoveNext())
                yield break;
        }
        for (var taken = 0; taken < count && items.MoveNext(); taken++)
            yield return items.Current;
    }

    /// <summary>Calls back with each item just before the consumer sees it.</summary>
    public static IEnumerable<T> Do<T>(this IEnumerable<T> list, Action<T> callback) => list.Do((item, _) => callback(item));

    /// <summary>Calls back with each item and its position just before the consumer sees it.</summary>
    public static IEnumerable<T> Do<T>(this IEnumerable<T> list, Action<T, int> callback)
    {
        var position = 0;
        foreach (var item in list)
        {
            callback(item, position++);
            yield return item;
        }
    }

    public static void ForEach<T>(this IEnumerable<T> list, Action<T> callback)
    {
        foreach (var item in list)
            callback(item);
    }

    public static void ForEach<T>(this IEnumerable<T> list, Action<T, int> callback)
    {
        var position = 0;
        foreach (var item in list)
            callback(item, position++);
    }

    public static IEnumerable<T> OfTypeSafe<T>(this IEnumerable list) => list.OfType<T>();

    /// <summary>A view that hides the source's type. No copy is taken.</summary>
    public static IEnumerable<T> Clone<T>(this IEnumerable<T> list)
    {
        foreach (var item in list)
            yield return item;
    }

    public static IEnumerable<string?> ToStringList<T>(this IEnumerable<T> list, string? nullStr) =>
        list.Select(item => item is null ? nullStr : item.ToString());

    public static string Join(this IEnumerable<string?> list, string sepalator) => string.Join(sepalator, list);

    public static string Join(this IEnumerable<string?> list) => string.Concat(list);

    public static string Join(this IEnumerable<char> list) => string.Concat(list);

    /// <summary>Runs a lazy sequence to its end for the sake of its side effects.</summary>
    public static void Execute<T>(this IEnumerable<T> list) => list.ForEach(static _ => { });

    /// <summary>Passes the sequence through <paramref name="TrueFunc"/> if the condition holds when it is enumerated.</summary>
    public static IEnumerable<T> If<T>(
        this IEnumerable<T> self, Func<bool> condition, Func<IEnumerable<T>, IEnumerable<T>> TrueFunc) =>
        self.If(condition, TrueFunc, static items => items);

    /// <summary>Passes the sequence through one function or the other, chosen anew at every enumeration.</summary>
    public static IEnumerable<T> If<T>(
        this IEnumerable<T> self,
        Func<bool> condition,
        Func<IEnumerable<T>, IEnumerable<T>> TrueFunc,
        Func<IEnumerable<T>, IEnumerable<T>> ElseFunc)
    {
        foreach (var item in condition() ? TrueFunc(self) : ElseFunc(self))
            yield return item;
    }

    private static bool AreEqual<T>(T item, T other) => EqualityComparer<T>.Default.Equals(item, other);

    /// <summary>
    /// An item against a given value. 2D vectors compare their components as numbers, so that one with a component that is
    /// not a number equals nothing, itself included, and 0 equals -0; their own equality counts such a vector equal to itself.
    /// </summary>
    private static bool AreEqualValues<T>(T item, T value) =>
        item is Vector2 vector && value is Vector2 other ? vector == other : AreEqual(item, value);
}
