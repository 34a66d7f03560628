/*
 * Checks weighted picks, plain picks and shuffles without leaving anything to chance. Weighted
 * picks take their draw from FixedDraw, while the plain pick and the shuffle seed the shared Rng
 * first, so outcomes repeat.
 */
namespace Kestrin.Core.Tests;

public sealed class RandomPickTests
{
    /// <summary>
    /// The items cover 0 to 1 and 1 to 4, so 2.5 gives (2.5 - 1) / 3 = 0.5. Progress stops at 1
    /// past the end but goes negative before the start.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, -1)]
    [InlineData(1, 1, 1)]
    [InlineData(2.5, 3, 0.5)]
    [InlineData(10, 3, 1)]
    [InlineData(float.NaN, 3, 1)]
    public void The_normaliser_finds_the_item_at_a_position(float position, float item, float progress) =>
        Assert.Equal((item, progress), new[] { 1f, 3f }.GetNormalizer(weight => weight)(position));

    /// <summary>
    /// The weights total 4: 0.25 lands on 1, still 'b', and 0.26 on 1.04, inside 'd'. As a float,
    /// 0.999999999 rounds to 1, yet the weightless 'e' must not be reached.
    /// </summary>
    [Theory]
    [InlineData(0, 'b')]
    [InlineData(0.25, 'b')]
    [InlineData(0.26, 'd')]
    [InlineData(0.999999999, 'd')]
    public void A_weighted_pick_never_lands_on_weight_zero(double draw, char expected)
    {
        (char, float)[] pairs = [('a', 0), ('b', 1), ('c', 0), ('d', 3), ('e', 0)];

        Assert.Equal(expected, pairs.RandomWithWeight(new FixedDraw(draw)));
    }

    [Fact]
    public void Without_any_weight_the_first_is_picked_and_without_items_the_pick_fails()
    {
        (char, float)[] pairs = [('a', 0), ('b', 0)];

        Assert.Equal('a', pairs.RandomWithWeight(new FixedDraw(0.9)));
        Assert.Throws<ArgumentOutOfRangeException>(() => pairs.Take(0).RandomWithWeight(new FixedDraw(0)));
    }

    [Fact]
    public void A_plain_pick_reaches_every_item_and_gives_null_for_none()
    {
        Rng.Seed(1);

        Assert.True("abc".EqualSet(Enumerable.Range(0, 50).Select(_ => "abc".Random())));
        Assert.True("abc".EqualSet(Enumerable.Range(0, 50).Select(seed => "abc".Random(HandyHash.Create(seed)))));
        Assert.Null(Array.Empty<string>().Random());
    }

    [Fact]
    public void A_shuffle_keeps_the_items_changes_each_time_and_repeats_with_the_seed()
    {
        var shuffled = "abcdefghij".Shuffle();
        // Seeding after the Shuffle call still fixes the order, because each reading shuffles
        // anew.
        Rng.Seed(1);
        var first = shuffled.Join();

        Assert.Equal("abcdefghij", first.Order().Join());
        Assert.NotEqual(first, shuffled.Join());
        Rng.Seed(1);
        Assert.Equal(first, shuffled.Join());
    }

    private sealed class FixedDraw(double draw) : Random
    {
        public override double NextDouble() => draw;
    }
}
