/*
 * Checks plane and space geometry: triangulation, winding, outlines, distances to a triangle, and
 * cutting edges into pieces one unit long that can be joined again. Two shapes are shared by the
 * tests and are not changed: a cup with a hollow open at the top, and a flat right-angled
 * triangle. Outlines of several squares are found by cutting their sides into unit pieces,
 * dropping the pieces that two squares share, and then walking the rest from end to end. That walk
 * needs pieces that close into a loop.
 */
namespace Kestrin.Core.Tests;

public class PolygonTests
{
    /// <summary>Anticlockwise, though most of its edges run clockwise as seen from its middle.</summary>
    private static readonly Polygon2 s_Cup = new(
        new(0, 0), new(6, 0), new(6, 6), new(5, 6), new(5, 4), new(5, 2), new(5, 1), new(3, 1),
        new(1, 1), new(1, 2), new(1, 4), new(1, 6), new(0, 6));

    /// <summary>
    /// Lies in the plane y = 0, so a point's height is its distance to the face wherever it is
    /// above or below the triangle.
    /// </summary>
    private static readonly Triangle3 s_Face = new(new(0, 0, 0), new(4, 0, 0), new(0, 0, 4));

    [Fact]
    public void Triangles_cover_a_concave_polygon_exactly()
    {
        var triangles = s_Cup.Triangulate();

        // The outer square has 36 and the hollow, 4 wide and 5 deep, takes away 20.
        Assert.Equal(16, triangles.CalcArea(), 1e-4);
        Assert.True(triangles.Contains(new Vector2(0.5f, 5)));
        Assert.False(triangles.Contains(new Vector2(3, 3)));
        // This box lies wholly in the hollow. The next one reaches x = 5 and merely touches the
        // right wall, which already counts as an overlap.
        Assert.False(triangles.IsOverlaped(new Box2(new(2, 2), new(4, 7))));
        Assert.True(triangles.IsOverlaped(new Box2(new(2, 2), new(5, 7))));
        // The left wall gives 1 × 3 and the right one, cut at x = 5.5, gives 0.5 × 3.
        Assert.Equal(4.5, triangles.GetOverlapedArea(new Box2(new(-1, 3), new(5.5f, 9))), 1e-4);
    }

    [Fact]
    public void The_winding_of_a_concave_polygon_is_known()
    {
        // A polygon that already has the wanted winding is returned itself, not as a copy.
        Assert.Same(s_Cup, s_Cup.GetCCW());
        Assert.False(s_Cup.GetCW().IsCCW());
        Assert.Equal(s_Cup.Vertices, s_Cup.GetCW().GetCCW().Vertices);
        Assert.Equal([new(1, 1), new(0, 1), new(0, 0), new(1, 0)], Square(0).StartedFromZero().Vertices);
    }

    [Fact]
    public void An_outline_inflates_unless_neighbouring_edges_are_parallel()
    {
        // The normals are three units long, yet the outline moves out by 1: their length must not
        // affect the distance.
        Assert.Equal([new(2, -1), new(2, 2), new(-1, 2), new(-1, -1)], Outwards(Square(0)).Inflates(1).Vertices);
        // The cup has extra points along its straight walls, so some neighbouring edges are
        // parallel and have no single crossing to use as the new corner.
        Assert.Throws<InvalidOperationException>(() => Outwards(s_Cup).Inflates(1));

        static (Segment2, Vector2)[] Outwards(Polygon2 polygon) =>
            [.. polygon.Edges.Select(edge => (edge, edge.Direction.Normal() * 3))];
    }

    [Fact]
    public void Segments_match_reversed_and_boxes_turn_on_the_battle_plane()
    {
        // The second segment, read backwards, runs from (3, 4) to (5, 5), which is the first one
        // moved by (3, 4).
        Assert.True(new Segment2(new(0, 0), new(2, 1)).IsSameWith(new Segment2(new(5, 5), new(3, 4)), out var delta, 0.01f));
        Close.To(3, 4, delta);
        Assert.False(new Segment2(new(0, 0), new(2, 1)).IsSameWith(new Segment2(new(0, 1), new(2, 0)), out _, 0.01f));
        // The box's second axis stands for z. A quarter turn about y takes the corner (2, 1) to
        // (1, -2), so the lowest corner has to be worked out anew.
        Close.To(0, -2, new Box2(Vector2.Zero, new Vector2(2, 1)).RotateBy(Quaternion.Euler(0, 90, 0)).Min);
    }

    /// <summary>
    /// The first point is 3 below the inside of the face. The second is past the edge on z = 0,
    /// nearest to (2, 0, 0): √(4² + 3²) = 5.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 1, 3, true)]
    [InlineData(2, 4, -3, 5, false)]
    public void A_point_is_nearest_to_the_face_or_to_an_edge(float x, float y, float z, float distance, bool onFace)
    {
        Assert.Equal(distance, s_Face.GetDistanceToPoint(new Vector3(x, y, z), out var isOnFace), 1e-5);
        Assert.Equal(onFace, isOnFace);
    }

    [Fact]
    public void No_point_of_a_segment_is_nearer_to_a_triangle_than_the_one_found()
    {
        Rng.Seed(3);
        // Puts the three corners on one line, a triangle without area, which must be treated as
        // the segment between its outermost corners, 4 and -3.
        var flat = s_Face with { V2 = new Vector3(-3, 0, 0) };
        Assert.Equal(new Segment3(flat.V1, flat.V2), flat.IsSegment());

        for (var trial = 0; trial < 100; trial++)
        {
            var triangle = trial < 90 ? s_Face : flat;
            var segment = new Segment3(Rng.InsideUnitSphere * 6, Rng.InsideUnitSphere * 6);
            var sampled = EnumerableUtility.Lerp(300).Min(t => triangle.GetDistanceToPoint(Vector3.Lerp(segment.P0, segment.P1, t)));

            // A segment is at most 12 long, so 300 samples lie about 0.04 apart and the best is at
            // most some 0.02 farther than the true minimum. Hence the wider margin below; above it
            // there is room for rounding alone.
            Assert.InRange(triangle.GetDistanceToSegment(segment, out _), sampled - 0.03f, sampled + 1e-4f);
        }
    }

    [Fact]
    public void Segments_are_cut_into_pieces_whose_keys_ignore_direction()
    {
        // Whole units are cut from the start, and the remaining 0.4 is dropped.
        var pieces = new Segment2(Vector2.Zero, new Vector2(3.4f, 0)).ToUnitSegments().ToArray();

        Assert.Equal([1, 2, 3], pieces.Select(piece => piece.P1.X));
        Assert.Equal("5/0/168/10", pieces[0].GetUnitSegmentKey());
        Assert.Equal("5/0/168/10", new Segment2(Vector2.Right, Vector2.Zero).GetUnitSegmentKey());
        Assert.Equal([new Segment2(Vector2.Zero, new Vector2(3, 0))], pieces.GetEdgesFromUnitSegments());
        Assert.Empty(new Segment2(Vector2.Zero, new Vector2(0.5f, 0)).ToUnitSegments());
    }

    [Fact]
    public void Neighbouring_squares_share_one_outline_with_inward_normals()
    {
        using var host = new HeadlessHost();
        // The second square winds the other way, so the shared side at x = 1 must be recognised
        // whatever its direction.
        var sides = new[] { Square(0), Square(1).GetCW() }.SelectMany(square => square.ToUnitSegmentAndNormals()).ToArray();
        var fringe = sides.GetUnitFringe().ToArray();

        // The points (1, 0) and (1, 1) lie on straight sides and vanish from the joined outline.
        Assert.Equal([new(2, 0), new(0, 0), new(0, 1), new(2, 1)], sides.Select(side => side.Segment).GetFringe().Vertices);
        Assert.Equal([Vector2.Up, Vector2.Right, Vector2.Down, Vector2.Left],
            fringe.GetFringeAndNormals().Select(side => side.Normal));
        // Six of the eight pieces are left, and sorting puts them in walking order: bottom, left,
        // top, right.
        Assert.Equal([0.5f, 0, 0.5f, 1.5f, 2, 1.5f], fringe.Sort().Select(side => side.Segment.Center.X));
        // Two pieces cannot close a loop.
        Assert.Throws<InvalidOperationException>(() => fringe[..2].Sort().ToArray());
        // Pieces are grouped by straight wall, not by the polygon's points: the inner right wall
        // has three edges but forms one entry of 5.
        Assert.Equal([6, 6, 1, 5, 4, 5, 1, 6], s_Cup.ToEdgeSegmentAndNormals().Select(edge => edge.Pieces.Length));
    }

    [Fact]
    public void A_walk_gives_up_after_a_thousand_points()
    {
        // A line of 999 pieces has 1000 points, the most a walk may return; Count is what makes it
        // run to its end.
        Assert.Equal(1000, Walk(999));
        Assert.Throws<InvalidOperationException>(() => Walk(1000));

        static int Walk(int length) =>
            UnitSegmentExtensions.GetPolygon(Vector2.Zero, [.. new Segment2(Vector2.Zero, new(length, 0)).ToUnitSegments()]).Count();
    }

    private static Polygon2 Square(float x) => new Rect(x, 0, 1, 1).ToPolygon2();
}
