namespace Kestrin.Core.Tests;

public sealed class GroupingTests
{
    [Theory]
    [InlineData("ab,c", 2, "ab|c")]
    [InlineData(",a,,b,", 5, "|a||b|")]
    [InlineData(",", 2, "|")]
    [InlineData("", 0, "")]
    public void Stray_separators_give_empty_groups(string text, int count, string expected)
    {
        var groups = text.AsEnumerable().Split(',');

        Assert.Equal(expected, groups.AsWords());
        Assert.Equal(count, groups.Select(group => group.Join()).ToList().Count);
    }

    [Theory]
    [InlineData(2, "ab|cd|e")]
    [InlineData(5, "abcde")]
    [InlineData(0, "abcde")]
    public void Splitting_by_count_leaves_the_remainder_last(int number, string expected) =>
        Assert.Equal(expected, "abcde".AsEnumerable().Split(number).AsWords());

    [Theory]
    [InlineData("abCdE", "ab", 'C', "dE")]
    [InlineData("ab", "ab", '\0', "")]
    public void Splitting_at_the_head_parts_the_sequence_at_the_first_match(string text, string head, char match, string tail)
    {
        var parts = text.SplitHead(char.IsUpper);

        Assert.Equal((head, match, tail), (parts.Item1.Join(), parts.Item2, parts.Item3.Join()));
    }

    [Fact]
    public void A_run_always_holds_its_first_item_even_if_its_key_equals_nothing()
    {
        var runs = "aAbbba".SequentialGroupBy(char.ToUpperInvariant);

        Assert.Equal("aA|bbb|a", runs.AsWords());
        Assert.Equal("ABA", runs.Select(run => run.Key).Join());
        Assert.Equal("a|b", "ab".SequentialGroupBy(_ => new NeverEqual()).Take(5).AsWords());
    }

    [Fact]
    public void Similar_items_chain_together()
    {
        float[] values = [0, 5, 1, 1.6f, float.NaN];

        Assert.Equal([[float.NaN], [0, 1, 1.6f], [5]], values.SimilarGroupBy(radius: 1));
        Assert.Equal("abcd|k", "adbkca".SimilarGroupBy(radius: 1, (a, b) => Math.Abs(a - b)).AsWords());
    }

    [Fact]
    public void A_plateau_turns_at_its_end_and_never_at_an_edge()
    {
        float[] curve = [3, 3, 0, 2, 2, 1, 4];

        Assert.Equal([(4, 2f, 3f)], curve.FindPeaks());
        Assert.Equal([(2, 0f, -5f), (5, 1f, -4f)], curve.FindValleys());
    }

    [Fact]
    public void Generations_end_with_the_first_empty_one()
    {
        Assert.Equal("abc|bc|c|", "abc".Recursion(letters => letters.Tail()).AsWords());
        Assert.Equal("a|ab|", "a".RecursionUnique(_ => "abb").AsWords());
    }

    [Fact]
    public void Trees_are_walked_in_depth_or_by_level_and_graphs_visit_each_item_once()
    {
        static IEnumerable<char> Children(char node) => node switch { 'a' => "bc", 'b' => "d", _ => "" };

        Assert.Equal("abdc", EnumerableUtility.ExtractRecursive('a', Children).Join());
        Assert.Equal("abcd", EnumerableUtility.ExtractRecursiveHorizontal('a', Children).Join());
        Assert.Equal("abcd", EnumerableUtility.ExtractRecursiveHorizontalNoBackward('a', node => Children(node).Cons('a')).Join());
        Assert.Equal([typeof(string), typeof(object)], EnumerableUtility.ExtractRecursive(typeof(string), type => type.BaseType));
    }

    [Fact]
    public void Even_spacing_includes_both_ends_and_never_gives_nan()
    {
        Assert.Equal([20, 15, 10], EnumerableUtility.Lerp(3, 20, 10));
        Assert.Equal([0], EnumerableUtility.Lerp(1));
        Assert.Equal([0, 0.5f, 0.75f], new IEnumerable<float>[] { [0, 1], [0.5f] }.FlattenProgress());
        Assert.Throws<ArgumentOutOfRangeException>(() => EnumerableUtility.FromTo(5, 3));
    }

    private readonly record struct NeverEqual
    {
        public bool Equals(NeverEqual other) => false;

        public override int GetHashCode() => 0;
    }
}
