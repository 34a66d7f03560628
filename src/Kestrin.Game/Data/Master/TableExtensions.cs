namespace Kestrin.Data;

internal static class TableExtensions
{
    /// <summary>
    /// The row of an id that must exist. The content check and the save's validation see to that, so callers don't test the
    /// result; should it be missing all the same, that is logged and the result is null.
    /// </summary>
    public static TRow Lookup<TId, TRow>(this IReadOnlyDictionary<TId, TRow> table, TId id) where TId : notnull where TRow : class =>
        table.GetValueOrDefaultWithError(id, null!)!;

    /// <summary>Keeps the order of the source, which the screens show and a plain dictionary doesn't promise.</summary>
    public static OrderedDictionary<TKey, TValue> ToOrderedDictionary<T, TKey, TValue>(
        this IEnumerable<T> source, Func<T, TKey> key, Func<T, TValue> value)
        where TKey : notnull =>
        new(source.Select(element => KeyValuePair.Create(key(element), value(element))));
}
