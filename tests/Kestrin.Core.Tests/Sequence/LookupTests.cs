/*
 * Exercises dictionary helpers, value equality of tuples and the Enum helpers, each fact on data
 * it builds itself. The first fact opens a HeadlessHost because it reads logged errors back from
 * host.Errors. Grade feeds both that fact and the enumeration one.
 */
namespace Kestrin.Core.Tests;

public sealed class LookupTests
{
    /// <summary>
    /// Declared out of numeric order, with a negative value and a gap at 4, so that All must sort
    /// (0, 2, 5, then -1) and CastOrDefault has an undefined number to refuse.
    /// </summary>
    private enum Grade
    {
        None = -1,
        Iron = 0,
        Gold = 5,
        Tin = 2,
    }

    [Fact]
    public void A_missing_key_is_logged_but_a_stored_null_is_not()
    {
        using var host = new HeadlessHost();
        var names = new Dictionary<Grade, string?> { [Grade.Iron] = null };

        // Iron is present with null, so neither lookup falls back to "?" and the log below holds
        // the Gold entry alone.
        Assert.Null(names.GetValueOrDefaultWithError(Grade.Iron, "?"));
        Assert.Null(names.GetOrDefault(Grade.Iron, "?"));
        Assert.Equal("?", names.GetValueOrDefaultWithError(Grade.Gold, "?"));
        Assert.Equal(["[Grade->String] 指定されたキー:Goldに対応するデータが見つかりませんでした。"], host.Errors);
    }

    [Fact]
    public void Updating_tells_new_keys_from_present_ones()
    {
        var counts = new Dictionary<char, int>().Append('a', 1).Append('b', 2);
        counts.IncrementValue('a', 10);
        // 'c' is absent, so the start value 6 goes through the function and 7 is stored.
        counts.AddOrSetFunc('c', count => count + 1, 6);
        counts.AddRange(new Dictionary<char, int> { ['b'] = 50, ['d'] = 4 }, duplicated: _ => -1);

        Assert.Equal([('a', 11), ('b', -1), ('c', 7), ('d', 4)], counts.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal('c', counts.KeyValueInvert()[7]);
        // 'c' already holds 7, so a second 7 would become a repeated key.
        Assert.Throws<ArgumentException>(() => counts.Append('e', 7).KeyValueInvert());
    }

    [Fact]
    public void Only_triples_are_equal_by_value()
    {
        var triple = Tuple.Create("a", 1, (string?)null);

        Assert.Single(new HashSet<object> { triple, triple.Clone() });
        Assert.True(triple == triple.Clone());
        Assert.True(triple != Tuple.Create("a", 1, (string?)"c"));
        Assert.Equal(2, new HashSet<object> { Tuple.Create(1, 2), Tuple.Create(1, 2) }.Count);
    }

    [Fact]
    public void Enumerations_list_negatives_last_and_convert_only_what_they_know()
    {
        Assert.Equal([Grade.Iron, Grade.Tin, Grade.Gold, Grade.None], Enum<Grade>.All);
        Assert.Equal([Grade.Iron, null, null], new[] { " Iron ", "iron", "" }.Select(Enum<Grade>.ParseOrDefault));
        Assert.Equal([Grade.Gold, null], new[] { 5, 4 }.Select(Enum<Grade>.CastOrDefault));
    }
}
