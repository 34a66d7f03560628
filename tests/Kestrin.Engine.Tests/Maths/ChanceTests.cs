/*
 * Checks the random numbers and the noise by their statistics, with fixed seeds so that the
 * results repeat from run to run.
 */
namespace Kestrin.Engine.Tests;

public class ChanceTests
{
    [Fact]
    public void A_seed_repeats_its_draws_and_its_neighbours_are_unrelated()
    {
        var firstDraws = Enumerable.Range(0, 1000).Select(FirstDraw).ToArray();

        Assert.Equal(firstDraws[7], FirstDraw(7));

        // Independent uniform draws lie a third apart on average.
        Assert.Equal(1 / 3d, firstDraws.Zip(firstDraws.Skip(1), (a, b) => MathF.Abs(a - b)).Average(), 0.03);

        static float FirstDraw(int seed)
        {
            // The generator is static, so seeding it anew restarts the draws for whoever uses it
            // next.
            Rng.Seed(seed);
            return Rng.Value;
        }
    }

    [Fact]
    public void Draws_fill_their_range_evenly()
    {
        Rng.Seed(1);
        var draws = Enumerable.Range(0, 2000).ToArray();

        // The upper bound is excluded: 2 never comes up.
        Assert.Equal([-2, -1, 0, 1], draws.Select(_ => Rng.Range(-2, 2)).Distinct().Order());
        // An empty range gives its bound instead of failing.
        Assert.Equal(5, Rng.Range(5, 5));
        // Half the radius encloses a quarter of a disc's area and, below, an eighth of a ball's
        // volume, so points crowded towards the centre would fail.
        Assert.Equal(0.25, draws.Average(_ => Rng.InsideUnitCircle.Length() < 0.5f ? 1 : 0), 0.03);
        Assert.Equal(0.125, draws.Average(_ => Rng.InsideUnitSphere.Length() < 0.5f ? 1 : 0), 0.03);
    }

    [Fact]
    public void Noise_varies_without_jumps()
    {
        var samples = Enumerable.Range(-2000, 4000).Select(step => Noise.Sample(step * 0.01f, step * 0.003f)).ToArray();

        Assert.InRange(samples.Max() - samples.Min(), 0.4f, 1f);
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.02f);
    }
}
