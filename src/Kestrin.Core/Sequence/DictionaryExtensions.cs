using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kestrin;

/// <summary>Lookups with a default, insert-or-update, merging and conversion for dictionaries.</summary>
public static class DictionaryExtensions
{
    // Preferred, since most dictionaries have both interfaces.
    [OverloadResolutionPriority(1)]
    [return: NotNullIfNotNull(nameof(defaulValue))]
    public static S? GetOrDefault<T, S>(this IDictionary<T, S> self, T key, S? defaulValue = default) =>
        self.TryGetValue(key, out var value) ? value : defaulValue;

    [return: NotNullIfNotNull(nameof(defaulValue))]
    public static S? GetOrDefault<T, S>(this IReadOnlyDictionary<T, S> self, T key, S? defaulValue = default) =>
        self.TryGetValue(key, out var value) ? value : defaulValue;

    /// <summary>For keys that ought to be there: a missing one is logged as an error and gives the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static S? GetValueOrDefaultWithError<T, S>(this IReadOnlyDictionary<T, S> self, T key, S? defaultValue = default)
    {
        if (self.TryGetValue(key, out var value))
            return value;

        Log.Error($"[{typeof(T).Name}->{typeof(S).Name}] 指定されたキー:{key}に対応するデータが見つかりませんでした。");
        return defaultValue;
    }

    public static void AddOrSet<T, S>(this IDictionary<T, S> self, T key, S val) => self[key] = val;

    /// <summary>Stores the converted value; a new key starts from <paramref name="defaulValue"/>.</summary>
    public static void AddOrSetFunc<T, S>(this IDictionary<T, S> self, T key, Func<S, S> convertFunc, S defaulValue) =>
        self[key] = convertFunc(self.TryGetValue(key, out var value) ? value : defaulValue);

    /// <summary>Lets the action change the stored object, which the factory makes first for a new key.</summary>
    public static void AddOrSetFunc<T, S>(this IDictionary<T, S> self, T key, Action<S> convertFunc, Func<S>? defaulValue)
    {
        if (!self.TryGetValue(key, out var value))
        {
            value = defaulValue is null ? default! : defaulValue();
            self.Add(key, value);
        }
        convertFunc(value);
    }

    /// <summary>Copies every entry, overwriting keys that are present.</summary>
    public static void AddRange<T, S>(this IDictionary<T, S> self, IDictionary<T, S> dictionary) =>
        self.AddRange(dictionary, key => dictionary[key]);

    /// <summary>Copies every entry; <paramref name="duplicated"/> decides the value of a key that is present.</summary>
    public static void AddRange<T, S>(this IDictionary<T, S> self, IDictionary<T, S> dictionary, Func<T, S> duplicated)
    {
        foreach (var (key, value) in dictionary)
            self[key] = self.ContainsKey(key) ? duplicated(key) : value;
    }

    /// <summary>Adds the entry and returns the dictionary, so that calls chain.</summary>
    public static Dictionary<T, S> Append<T, S>(this Dictionary<T, S> self, T key, S val) where T : notnull
    {
        self.Add(key, val);
        return self;
    }

    public static void IncrementValue<T>(this IDictionary<T, int> self, T key, int val) =>
        self[key] = self.GetOrDefault(key) + val;

    /// <summary>Adds to the stored value; a new key starts from <paramref name="defaulValue"/>.</summary>
    public static void IncrementValue<T>(this IDictionary<T, float> self, T key, float val, float defaulValue = 0) =>
        self[key] = self.GetOrDefault(key, defaulValue) + val;

    /// <summary>Swaps keys and values. Null values are left out; equal values fail.</summary>
    public static Dictionary<S, T> KeyValueInvert<T, S>(this IDictionary<T, S> dictionary) where S : notnull =>
        dictionary.Where(static pair => pair.Value is not null).ToDictionary(static pair => pair.Value, static pair => pair.Key);

    /// <summary>The entries as a sorted list. The dictionary is not changed.</summary>
    public static List<KeyValuePair<T, S>> Sort<T, S>(this IDictionary<T, S> self, Comparison<KeyValuePair<T, S>> comparer)
    {
        var pairs = self.ToList();
        pairs.Sort(comparer);
        return pairs;
    }

    public static Dictionary<T, S> ToGeneric<T, S>(this IDictionary dict) where T : notnull =>
        dict.Keys.ToEnumerable<T>().Dictionarize(key => (S)dict[key]!);

    public static List<Tuple<T, S>> ToTupleList<T, S>(this IDictionary<T, S> self) =>
        self.Select(static pair => Tuple.Create(pair.Key, pair.Value)).ToList();
}
