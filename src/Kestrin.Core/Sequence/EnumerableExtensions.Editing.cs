using System.Runtime.CompilerServices;

namespace Kestrin;

// Adding, dropping and replacing items.
public static partial class EnumerableExtensions
{
    /// <summary>Every item but the last.</summary>
    public static IEnumerable<T> Init<T>(this IEnumerable<T> list) => list.Shift().Select(static pair => pair.start);

    /// <summary>Every item but the first.</summary>
    public static IEnumerable<T> Tail<T>(this IEnumerable<T> list) => list.Skip(1);

    /// <summary>The element, then the sequence.</summary>
    public static IEnumerable<T> Cons<T>(this IEnumerable<T> list, T element)
    {
        yield return element;
        foreach (var item in list)
            yield return item;
    }

    // Preferred, so that an array or a function that is itself a T stays one item, as it does with LINQ.
    [OverloadResolutionPriority(1)]
    public static IEnumerable<T> Append<T>(this IEnumerable<T> list, T element) => Enumerable.Append(list, element);

    /// <summary>Ends with an item that is only made if the consumer gets that far.</summary>
    public static IEnumerable<T> Append<T>(this IEnumerable<T> list, Func<T> element)
    {
        foreach (var item in list)
            yield return item;
        yield return element();
    }

    /// <summary>Ends with the array's items, each read from it when it is reached.</summary>
    public static IEnumerable<T> Append<T>(this IEnumerable<T> list, T[] elements)
    {
        foreach (var item in list)
            yield return item;
        foreach (var element in elements)
            yield return element;
    }

    public static IEnumerable<T> Flatten<T>(this IEnumerable<IEnumerable<T>> nestedList) =>
        nestedList.SelectMany(static inner => inner);

    /// <summary>Puts the item before position <paramref name="index"/>, or at the nearer end when there is none.</summary>
    public static IEnumerable<T> Insert<T>(this IEnumerable<T> list, T item, int index)
    {
        using var items = list.GetEnumerator();
        var hasMore = true;
        for (var position = 0; position < index && (hasMore = items.MoveNext()); position++)
            yield return items.Current;
        yield return item;
        while (hasMore && items.MoveNext())
            yield return items.Current;
    }

    /// <summary>Puts the element between every two neighbours.</summary>
    public static IEnumerable<T> InsertEach<T>(this IEnumerable<T> list, T element)
    {
        var isFirst = true;
        foreach (var item in list)
        {
            if (!isFirst)
                yield return element;
            isFirst = false;
            yield return item;
        }
    }

    /// <summary>Drops every item equal to the given one.</summary>
    public static IEnumerable<T> Without<T>(this IEnumerable<T> list, T? item) =>
        list.Where(other => !AreEqualValues(other, item));

    public static IEnumerable<T> WithoutIndex<T>(this IEnumerable<T> list, int index)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (position++ != index)
                yield return item;
        }
    }

    /// <summary>Drops nulls. Destroyed objects stay.</summary>
    public static IEnumerable<T> WithoutNull<T>(this IEnumerable<T?> list) => list.Where(static item => item is not null)!;

    public static IEnumerable<T> WithoutNullOrDestroyed<T>(this IEnumerable<T?> list) where T : Component =>
        list.Where(static component => component is { IsAlive: true, SceneObject.IsAlive: true })!;

    public static IEnumerable<T> Replace<T>(this IEnumerable<T> list, T oldItem, T newItem) =>
        list.Replace(item => AreEqualValues(item, oldItem), _ => newItem);

    public static IEnumerable<T> Replace<T>(this IEnumerable<T> list, Predicate<T> where, Func<T, T> select)
    {
        foreach (var item in list)
            yield return where(item) ? select(item) : item;
    }
}
