/*
 * Checks the plane geometry: conversion between plane and world vectors, angles, distances,
 * triangles, hulls, areas, random points and the search for ground. Expected values are worked by
 * hand from small coordinates, and Close.To is used where rounding may creep in. Only the ground
 * search needs a HeadlessHost, since it casts against an object placed in a scene.
 */
namespace Kestrin.Core.Tests;

public class BattlePlaneTests
{
    private static readonly Rect s_Area = new(0, 0, 10, 10);

    [Fact]
    public void The_plane_is_the_worlds_floor()
    {
        // The plane's second axis becomes world Z, and the argument becomes the height, 0 if
        // omitted.
        Assert.Equal(new Vector3(3, 1, 4), new Vector2(3, 4).ToVector3(1));
        Assert.Equal(new Vector3(3, 0, 4), new Vector2(3, 4).ToVector3());
        Assert.Equal(new Vector2(3, 4), new Vector3(3, 1, 4).ToVector2());
    }

    /// <summary>
    /// Each vector is measured from up and from right, so (1, 1) is -45 and 45. That diagonal lies
    /// between two sides and counts as Front.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 90, Directions.Front)]
    [InlineData(1, 1, -45, 45, Directions.Front)]
    [InlineData(1, 0, -90, 0, Directions.Right)]
    [InlineData(0, -1, 180, -90, Directions.Back)]
    [InlineData(-1, 0, 90, 180, Directions.Left)]
    public void Angles_run_anticlockwise_except_from_one_vector_to_another(
        float x, float y, float fromUp, float fromRight, Directions side)
    {
        var vector = new Vector2(x, y);

        Assert.Equal(fromUp, vector.ToDegree());
        Assert.Equal(fromRight, vector.GetAbsoluteAngleMinus180To180());
        Assert.Equal(-fromUp, Vector2.Up.GetAngleMinus180To180(vector));
        Assert.Equal(side, vector.GetDirection());
        Close.To(x, y, fromUp.ToUnitVector() * vector.Length());
    }

    [Fact]
    public void Vectors_clamp_bounce_and_change_frame()
    {
        // A length of 5 is cut to 2, scaling (3, 4) by 0.4. The zero vector has no direction to
        // stretch along, so it stays zero despite the minimum of 1.
        Close.To(1.2f, 1.6f, new Vector2(3, 4).Clamp(1, 2));
        Close.To(0, 0, Vector2.Zero.Clamp(1, 2));
        // The normal has length 2, yet the result keeps length 5, so the normal's length must not
        // matter.
        Close.To(3, 4, new Vector2(3, -4).Reflection(new Vector2(0, 2)));
        // The turn that brings left onto up is a clockwise quarter turn, which takes (3, 4) to (4,
        // -3).
        Close.To(4, -3, new Vector2(3, 4).ConvertOrigin(Vector2.Up, Vector2.Left));
        Close.To(1, 0, 3, new Vector3(1, 2, 3).GetPlaneShadow(new Vector3(0, 5, 0)));
        Close.To(10, 75, 30, Quaternion.Euler(10, 20, 30).Y(75).EulerAngles);
    }

    /// <summary>
    /// Results are squared. (-3, 4) lies before the start and is measured to that end: 9 + 16 = 25.
    /// With length 0 both ends coincide, and the distance to that point must come out without a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(-3, 4, 10, 25)]
    [InlineData(5, 2, 10, 4)]
    [InlineData(11, 1, 10, 2)]
    [InlineData(3, 4, 0, 25)]
    public void The_distance_to_a_segment_stops_at_its_ends(float x, float y, float length, float expected) =>
        Assert.Equal(expected, new Vector2(x, y).GetSqrDistanceToSegment(Vector2.Zero, new Vector2(length, 0)));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(3, 3, false)]
    public void A_triangles_border_is_outside_in_either_winding(float x, float y, bool inside)
    {
        Assert.Equal(inside, new Vector2(x, y).IsInTriangle(new(0, 0), new(4, 0), new(0, 4)));
        // Swapping the last two corners reverses the winding, which flips the sign of each edge
        // test but must not change the answer.
        Assert.Equal(inside, new Vector2(x, y).IsInTriangle(new(0, 0), new(0, 4), new(4, 0)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_hull_runs_clockwise_from_the_lowest_corner_even_far_from_the_origin(float y)
    {
        // Holds an inner point, one in the middle of the bottom edge and a repeated corner, all of
        // which must vanish. At 5000, products of raw coordinates are large beside corners only 2
        // apart, which strains float precision.
        Vector2[] points = [new(1, y), new(1, y + 1), new(2, y + 2), new(2, y), new(0, y + 2), new(0, y), new(0, y)];

        Assert.Equal([new(0, y), new(0, y + 2), new(2, y + 2), new(2, y)], points.ToConvexHull().Vertices);
        Assert.Single(points[^2..].ToConvexHull().Vertices);
    }

    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(15, 2, 10, 2)]
    [InlineData(-3, -4, 0, 0)]
    [InlineData(10, 3, 10, 3)]
    public void A_point_is_kept_in_an_area_by_the_least_move(float x, float y, float keptX, float keptY) =>
        Close.To(keptX, keptY, s_Area.Projection(new Vector2(x, y)));

    [Fact]
    public void Areas_grow_about_their_centre()
    {
        // The amount is added to the whole size, half on each side: 10 becomes 12 and the corner
        // moves by 1.
        Assert.Equal(new Rect(-1, -1, 12, 12), s_Area.Extend(2));
        Assert.Equal(new Rect(0, -1, 4, 4), new Rect(0, 0, 4, 2).Squarize());
        Assert.Equal(new Box2(new(1, 2), new(4, 5)), new[] { new Vector2(2, 3) }.GetBoundingBox().Extend(2));
        // 1 - 5 would be negative, so the size stops at a small positive floor.
        Assert.Equal(0.001f, new Box3(Vector3.Zero, Vector3.One).Extend(-5).GetCenterSize().Size.X, 1e-5);
        // The circle's centre is 2 from the edge, and merely touching does not count as overlap.
        Assert.False(s_Area.OverlapCircle(new Vector2(12, 5), 2));
        Assert.True(s_Area.OverlapCircle(new Vector2(12, 5), 2.1f));
    }

    [Fact]
    public void Random_points_keep_to_their_shape()
    {
        Rng.Seed(1);
        var strip = new Rect(1, 2, 9, 3);
        // The perimeter is 2 * (9 + 3) = 24, so 2400 draws give about 100 per unit of length: some
        // 300 on the left side and 900 on the top. Picking a side first and ignoring its length
        // would give about 600 each.
        var onEdge = Enumerable.Range(0, 2400).Select(_ => strip.RandomOnEdge()).ToArray();

        Assert.All(onEdge, point => Assert.Contains(strip.ToPolygon2().Edges, edge => (edge.ClosestPoint(point) - point).IsZero()));
        Assert.InRange(onEdge.Count(point => point.X == 1), 240, 360);
        Assert.InRange(onEdge.Count(point => point.Y == 5), 800, 1000);

        var patch = s_Area.RandomPerlin(new Random(1), parlinPower: 2, parlinScale: 0.3f, accuracy: 6);
        // Six positions 2 apart span a side of 10, so a point on that grid and inside the area
        // comes back unchanged.
        Close.To(patch.X, patch.Y, s_Area.Projection(patch.Quantize(2)));
    }

    [Fact]
    public void The_ground_is_found_on_its_own_layers_only()
    {
        using var host = new HeadlessHost();
        new SceneObject("Floor") { Layer = 3 }.Add(new RayTarget { Size = new Vector3(10, 2, 10) });
        var above = new Vector3(1, 20, 2);

        // The box is 2 high and centred on the origin, so its top is at height 1.
        Close.To(1, 1, 2, above.GetGroundPositon(1 << 3, testHeight: 1, out var name));
        Assert.Equal("Floor", name);
        // With a mask that leaves out layer 3 nothing is hit, and the starting point comes back.
        Assert.Equal(above, above._GetGroundPositionRay(1 << 4));
        // A first argument of 0 still finds the floor on layer 3. From height 20 the top is 19
        // below, beyond a depth of 18 even before the extra start height is counted.
        Assert.NotNull(above.GetGroundInfo(0, testHeight: 1, testDepth: 20));
        Assert.Null(above.GetGroundInfo(0, testHeight: 1, testDepth: 18));
    }
}
