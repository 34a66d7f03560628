/*
 * Checks searches, extremes, set-like operators and means, with emphasis on ties, empty input and
 * NaN. Empty input has no common answer: some operators return a fallback, others -1, 0, null or
 * NaN, and the facts pin each one down. The theory on extremes also counts readings and selector
 * calls, so a change in how often a source is read fails it even if the result is right.
 */
namespace Kestrin.Core.Tests;

public sealed class SearchTests
{
    private static readonly int[] s_None = [];

    [Fact]
    public void The_earliest_of_equal_keys_wins_and_nan_is_the_smallest()
    {
        int[] keys = [5, 3, 7, 3, 7];
        // NaN ranks below every number: the minimum is found at place 1, and the maximum is 2 at
        // place 0.
        float[] withNaN = [2, float.NaN, 1];

        Assert.Equal((1, 3, 30), keys.FindMinTuple(key => key * 10));
        Assert.Equal((2, 7, 70), keys.FindMaxTuple(key => key * 10));
        Assert.Equal((1, 0), (withNaN.FindMinIndex(key => key), withNaN.FindMaxIndex(key => key)));
    }

    [Fact]
    public void Searching_nothing_gives_each_operators_own_answer()
    {
        Assert.Equal(9, s_None.Find(_ => true, 9));
        Assert.Equal(-1, s_None.Tail().IndexOf(0));
        Assert.Equal(-1, s_None.FindIndexClassic(_ => true));
        // This gives 0 rather than -1, so the result alone does not tell an empty source from a
        // minimum in first place.
        Assert.Equal(0, s_None.FindMinIndex(key => key));
        Assert.Equal(9, s_None.Max(key => key, 9));
        Assert.Null(s_None.FindIndexOffset(3, _ => true));
        Assert.Null(s_None.AnySafe(_ => true));
        Assert.Null(s_None.AllSafe(_ => true));
    }

    [Fact]
    public void Searching_something_ignores_the_fallback()
    {
        Assert.Equal([0, 2], "aba".IndicesOf('a'));
        Assert.Equal("B", "aBC".FindMap(letter => char.IsUpper(letter) ? $"{letter}" : null));
        // Each fallback lies beyond the real extreme, so it would win if it were wrongly compared
        // with the items.
        Assert.Equal(('b', 'c'), ("cb".MinOrDefault('a'), "cb".MaxOrDefault('z')));
        Assert.Equal((false, true), ("ab".AnySafe(char.IsUpper), "aB".AnySafe(char.IsUpper)));
        Assert.Equal((true, false), ("ab".AllSafe(char.IsLower), "aB".AllSafe(char.IsLower)));
    }

    /// <summary>
    /// A source with items is started twice, once to find a first item and once to read it all; an
    /// empty one is started once. Selections equal the item count, so the first look does not call
    /// the selector. The fallback comes back as given: 9, not 90.
    /// </summary>
    [Theory]
    [InlineData("Min", new int[0], 9, 9, 1, 0)]
    [InlineData("Min", new[] { 4, 2, 6 }, 1, 20, 2, 3)]
    [InlineData("Max", new int[0], 9, 9, 1, 0)]
    [InlineData("Max", new[] { 4, 2, 6 }, 99, 60, 2, 3)]
    [InlineData("MinOrDefault", new int[0], 9, 9, 1, 0)]
    [InlineData("MinOrDefault", new[] { 4, 2, 6 }, 1, 2, 2, 0)]
    [InlineData("MaxOrDefault", new int[0], 9, 9, 1, 0)]
    [InlineData("MaxOrDefault", new[] { 4, 2, 6 }, 99, 6, 2, 0)]
    public void The_smallest_and_largest_look_for_a_first_item_then_read_the_whole_sequence(
        string name, int[] items, int fallback, int expected, int firstSteps, int selections)
    {
        var (stepped, selected) = (0, 0);
        Func<int, int> tens = item =>
        {
            selected++;
            return item * 10;
        };
        var found = name switch
        {
            "Min" => Counted().Min(tens, fallback),
            "Max" => Counted().Max(tens, fallback),
            "MinOrDefault" => Counted().MinOrDefault(fallback),
            _ => Counted().MaxOrDefault(fallback),
        };

        Assert.Equal((expected, firstSteps, selections), (found, stepped, selected));

        IEnumerable<int> Counted()
        {
            // An iterator body runs only from its first MoveNext, so this counts readings begun,
            // not calls to Counted.
            stepped++;
            foreach (var item in items)
                yield return item;
        }
    }

    /// <summary>
    /// Capitals stand at 1 and 3. From 4 the search passes 'e' and 'a' and finds 1; offset 7 wraps
    /// to 2 and finds 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 1)]
    [InlineData(7, 3)]
    public void A_circular_search_wraps_around(int offset, int expected) =>
        Assert.Equal(expected, "aBcDe".ToArray().FindIndexOffset(offset, char.IsUpper));

    [Fact]
    public void Set_operators_compare_by_key_and_ignore_repeats()
    {
        string[] items = ["a1", "a2", "b1", "c1"];

        Assert.Equal(["a1", "b1", "c1"], items.Distinct(item => item[0]));
        // The keys are boxed, so comparing references would keep all four items; they must be
        // compared by value.
        Assert.Equal(["a1", "a2"], items.Distinct(item => (object)item[1]));
        // a2 is missing because its key repeats that of a1, not because "b2" excludes it.
        Assert.Equal(["a1", "c1"], items.Except(["b2"], item => item[0]));
        Assert.Equal((true, false), ("aab".EqualSet("ba"), "a".EqualSet("ab")));
        Assert.Equal((true, false), ("ab".ContainsAll("aa"), "a".ContainsAll("ab")));
        // 'c' occurs once and is left out; the groups follow first appearance.
        Assert.Equal("bbb|aa", "bacabb".Doublings().AsWords());
        Assert.Equal('a', items.Dictionarize(item => (item.ToUpperInvariant(), item[0]))["A2"]);
        Assert.Throws<ArgumentException>(() => items.Dictionarize(item => (item[0], item)));
    }

    /// <summary>
    /// Each opposite item removes one equal item, and those that find none are put in front: 'b'
    /// cancels, 'd' leads.
    /// </summary>
    [Theory]
    [InlineData("abc", "bd", "dac")]
    [InlineData("aab", "a", "ab")]
    [InlineData("a", "aa", "a")]
    public void Toggling_cancels_items_one_for_one(string self, string opposite, string expected) =>
        Assert.Equal(expected, self.Toggle(opposite).Join());

    [Fact]
    public void Means_divide_by_the_count_or_by_the_weights()
    {
        Vector2[] points = [new(0, 0), new(2, 4)];

        Assert.Equal(new Vector2(1, 2), points.Average());
        Assert.Equal(new Vector3(2, 4, 2), points.Sum(point => new Vector3(point, 1)));
        // Weighted by themselves, the values give (1 * 1 + 3 * 3) / (1 + 3) = 2.5.
        Assert.Equal(2.5f, new[] { 1f, 3f }.Average(value => value, value => value));
        Assert.True(float.IsNaN(points.Take(0).Average().X));
    }
}
