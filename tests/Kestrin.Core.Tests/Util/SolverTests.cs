/*
 * Checks the solvers for crossings, distances and quadratic equations, and the values that move
 * with time or along a path. Solvers answer null where there is no single result, and the tests
 * tell that apart from an error reported to the host. The host also supplies the clock: values
 * made by the lerp factories advance as it steps, so the order of creating, stepping and reading
 * matters.
 */
namespace Kestrin.Core.Tests;

public sealed class SolverTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_circle_crosses_touches_or_misses_a_line()
    {
        var center = new Vector2(0, 3);

        // The centre is 3 from the line, so the crossings are √(25 - 9) = 4 to either side. A
        // circle that just touches gives the same point twice.
        Assert.Equal(new(new(-4, 0), new(4, 0)), KMath.SolveCircleLineCrossPoint(center, 5, Vector2.Zero, Vector2.Right));
        Assert.Equal(new(Vector2.Zero, Vector2.Zero), KMath.SolveCircleLineCrossPoint(center, 3, Vector2.Zero, Vector2.Right));
        Assert.Null(KMath.SolveCircleLineCrossPoint(center, 2, Vector2.Zero, Vector2.Right));
        // The last two arguments are points on the line; when they coincide they define none.
        Assert.Null(KMath.SolveCircleLineCrossPoint(center, 5, Vector2.One, Vector2.One));

        var onSegment = KMath.SolveCircleSegmentCrossPoint(center, 5, Vector2.Zero, new Vector2(8, 0));
        // The crossing at -4 is off the segment. Its place in the pair stays null, and the other
        // one does not move up.
        Assert.Null(onSegment.Item1);
        Close.To(4, 0, onSegment.Item2);
    }

    /// <summary>
    /// With a negative a the pair comes in falling order, as in (-3 - 1) / -2 = 2 before 1. When a
    /// is 0 the equation is linear and its one solution fills both places. Having no real solution
    /// is an ordinary null, whereas 0 = 5, with no unknown left, also reports an error.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 2, 1f, 2f, 0)]
    [InlineData(-1, 3, -2, 2f, 1f, 0)]
    [InlineData(0, 2, -4, 2f, 2f, 0)]
    [InlineData(1, 0, 1, null, null, 0)]
    [InlineData(0, 0, 5, null, null, 1)]
    public void A_quadratic_has_two_solutions_or_none(float a, float b, float c, float? first, float? second, int errors)
    {
        var solution = KMath.SolveQuadraticEquation(a, b, c);

        Assert.Equal((first, second), (solution?.minSolution, solution?.maxSolution));
        Assert.Equal(errors, m_Host.Errors.Count());
    }

    [Fact]
    public void Segments_cross_at_their_ends_but_not_along_each_other()
    {
        var (start, end) = (Vector2.Zero, new Vector2(4, 0));

        Close.To(1, 0, KMath.SolveSegmentSegmentCrossPoint(start, end, new(1, 3), new(1, 0)));
        // Overlapping segments on one line have no single crossing, so the result is null although
        // their distance is 0.
        Assert.Null(KMath.SolveSegmentSegmentCrossPoint(start, end, new(2, 0), new(6, 0)));
        Assert.Equal(0, KMath.SolveSegmentSegmentSqrDistance(start, end, new(2, 0), new(6, 0)));
        Assert.Equal(4, KMath.SolveSegmentSegmentSqrDistance(start, end, new(1, 3), new(1, 2)));
    }

    [Fact]
    public void Progress_follows_the_clock_and_never_goes_back()
    {
        // Moves the clock off zero first, so that progress has to be measured from the moment of
        // creation.
        m_Host.RunFor(1);
        var eased = KMath.CreateSimpleLerp(10, 20, duration: 2, EasingMode.EaseIn);
        var noisy = KMath.CreateNoisedLerp(0, 1, speed: 8);
        var values = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            m_Host.Step();
            values.Add(noisy.Value);
        }

        // Sixty frames make one second, half the duration: 10 + 10 × 0.5² = 12.5. The value is
        // read here for the first time, so it cannot depend on being read in each frame.
        Assert.Equal(12.5, eased.Value, 0.01);
        Assert.Equal(values.Order(), values);
        Assert.InRange(values[^1], 0.85f, 0.95f);
    }

    [Fact]
    public void A_chain_of_curves_is_followed_at_a_constant_speed()
    {
        var corner = new Vector3(10, 0, 0);
        // Straight and 10 long, but with a plain curve parameter its points would crowd near the
        // start.
        var bunchedAtTheStart = new DistancedBezier3D(Vector3.Zero, corner, Vector3.Zero, Vector3.Zero, 100);
        var rising = new SceneObject("Path").Add(new BezierObject { m_End = new Vector3(0, 30, 0) });
        // The end is relative to the object, so moving the object joins this curve to the end of
        // the first.
        rising.Transform.Position = corner;

        var along = new[] { bunchedAtTheStart, rising.DistanceBezier }.GetDistanceEvaluater();

        Close.To(0, 0, 0, along(0));
        // The curves are 10 and 30 long, so 0.125 of the whole is 5 units, halfway along the
        // first.
        Close.To(5, 0, 0, along(0.125f));
        Close.To(10, 30, 0, along(1));
    }
}
