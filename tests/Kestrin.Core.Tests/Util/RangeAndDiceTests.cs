/*
 * Checks ranges, random amounts and weighted dice. Draws collects 3000 results for the tests that
 * judge a distribution, while Loaded fixes the roll where one exact outcome matters. A new host is
 * made for each test and disposed after it; errors reported through it are read from there.
 */
namespace Kestrin.Core.Tests;

public sealed class RangeAndDiceTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_range_may_run_backwards()
    {
        var range = new Range(5, 1);

        Assert.True(range.IsIn(3));
        // Ranges that share just an end, here 5, overlap.
        Assert.True(range.Overlap(new Range(9, 5)));
        Assert.False(range.Overlap(new Range(9, 5.5f)));
        // Inverse mirrors within the range: 5 + 1 - 2 = 4. Map is given 2, beyond the end of 0 to
        // 1, and so stops at this range's end, 1.
        Assert.Equal([5, 4, 1, 4, 1],
            [range.Clamp(7), range.Lerp(0.25f), range.Normalize(1), range.Inverse(2), range.Map(new(0, 1), 2)]);
        Assert.Equal([1, 2, 3], Draws(() => new IntRange(3, 1).Random()).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 10, 2)]
    [InlineData(10, 0, 9.9f)]
    [InlineData(0, 10, 0)]
    [InlineData(0, 10, 10)]
    public void Centred_draws_average_their_centre(float start, float end, float center)
    {
        var range = new Range(start, end);
        var draws = Draws(() => range.Random(center));

        // A centre on an end leaves no room beyond it, so to average 0 the draws must stay close
        // to 0.
        Assert.All(draws, draw => Assert.True(range.IsIn(draw)));
        Assert.Equal(center, draws.Average(), 0.15);
    }

    [Fact]
    public void A_centre_outside_the_range_is_reported()
    {
        // A range of no width gives its one value without an error, whatever the centre. For a
        // wider range a centre outside gives 0, even though 0 is not in the range.
        Assert.Equal(3, new Range(3, 3).Random(100));
        Assert.Equal(0, new Range(1, 10).Random(12));
        Assert.Equal(["この範囲は不正です。[1,10] center: 12"], m_Host.Errors);
    }

    [Fact]
    public void Whole_amounts_spread_about_the_designed_one_and_repeat_with_the_seed()
    {
        var amount = new SpanRange(10);
        Rng.Seed(5);
        var first = Draws(amount.RandomToInt);
        Rng.Seed(5);

        Assert.Equal(first, Draws(amount.RandomToInt));
        Assert.Equal([9, 10, 11], first.Distinct().Order());
    }

    [Theory]
    [InlineData(0, "A", 0)]
    [InlineData(0.25, "A", 1)]
    [InlineData(0.625, "B", 0.5f)]
    [InlineData(1.01, "B", 1)]
    public void A_roll_lands_in_an_items_share_and_never_on_a_weightless_one(double roll, string item, float progress)
    {
        // The weights add up to 4: "A" takes the rolls up to 0.25 and "B" the rest. For 0.625 the
        // progress is (0.625 - 0.25) / 0.75 = 0.5.
        var dice = new Dice<string>([("never", 0), ("A", 1), ("B", 3), ("never", 0)]);

        Assert.Equal(item, dice.Random(new Loaded(roll), out var actual));
        Assert.Equal(progress, actual);
    }

    private static T[] Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 3000).Select(_ => draw())];

    /// <summary>
    /// Returns its roll unchanged, even 1.01, which a real Random cannot give, to reach the case
    /// past the last share.
    /// </summary>
    private sealed class Loaded(double roll) : Random
    {
        public override double NextDouble() => roll;
    }
}
