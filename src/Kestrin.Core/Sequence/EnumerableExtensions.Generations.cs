namespace Kestrin;

// Unfolding a sequence generation by generation.
public static partial class EnumerableExtensions
{
    /// <summary>The list, the function of it, the function of that, and so on up to the first empty generation.</summary>
    public static IEnumerable<IEnumerable<T>> Recursion<T>(
        this IEnumerable<T> list, Func<IEnumerable<T>, IEnumerable<T>> function) =>
        list.Recursion(function, Enumerable.Any);

    /// <summary>The generations up to the first for which <paramref name="whileFunc"/> fails.</summary>
    public static IEnumerable<IEnumerable<T>> Recursion<T>(
        this IEnumerable<T> list, Func<IEnumerable<T>, IEnumerable<T>> function, Func<IEnumerable<T>, bool> whileFunc)
    {
        var generation = list;
        yield return generation;
        while (whileFunc(generation))
        {
            generation = function(generation);
            yield return generation;
        }
    }

    /// <summary>Generations up to the first empty one. From the second on, no item comes twice.</summary>
    public static IEnumerable<IEnumerable<T>> RecursionUnique<T>(
        this IEnumerable<T> list, Func<IEnumerable<T>, IEnumerable<T>> function) =>
        list.RecursionUnique(function, Enumerable.Any);

    /// <summary>Generations up to the first that fails the test. From the second on, no item comes twice.</summary>
    public static IEnumerable<IEnumerable<T>> RecursionUnique<T>(
        this IEnumerable<T> list, Func<IEnumerable<T>, IEnumerable<T>> function, Func<IEnumerable<T>, bool> whileFunc)
    {
        var seen = new HashSet<T>();
        foreach (var generation in list.ToArray().Recursion(last => function(last).Where(seen.Add).ToArray(), whileFunc))
            yield return generation;
    }
}
