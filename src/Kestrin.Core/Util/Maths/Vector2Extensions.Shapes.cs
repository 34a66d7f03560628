namespace Kestrin;

// Points taken together: lines, segments, boxes and outlines.
public static partial class Vector2Extensions
{
    public static Line2 GetLine(this (Vector2 A, Vector2 B) line) => new(line.A, line.B - line.A);

    public static Segment2 GetSegment(this (Vector2 A, Vector2 B) line) => new(line.A, line.B);

    public static Line2 ToLine(this Segment2 seg) => new(seg.P0, seg.Direction);

    /// <summary>Joins each point to the next and, with loop, the last to the first.</summary>
    public static IEnumerable<Segment2> ToSegments(this IEnumerable<Vector2> self, bool loop) =>
        (loop ? self.Append(self.First()) : self).Shift().Select(pair => new Segment2(pair.Item1, pair.Item2));

    /// <summary>The four edges, anticlockwise from the lowest corner.</summary>
    public static IEnumerable<Segment2> ToSegmentArray(this Box2 self) => self.GetCorners().ToSegments(loop: true);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(points))]
    public static Polygon2? ToPolygon2(this IEnumerable<Vector2>? points) => points is null ? null : new Polygon2([.. points]);

    /// <summary>A lone point gets a unit square, so that the box has an area.</summary>
    public static Box2 GetBoundingBox(this IEnumerable<Vector2> points)
    {
        Vector2[] all = [.. points];
        return all is [var only] ? new Box2(only, only + Vector2.One) : Box2.Around(all);
    }

    public static Box2 GetBoundingBox(this Polygon2 polygon) => polygon.Vertices.GetBoundingBox();

    public static Rect GetBoundingBoxRect(this IEnumerable<Vector2> points) => points.GetBoundingBox().ToRect();

    public static Rect GetBoundingBoxRect(this Polygon2 polygon) => polygon.GetBoundingBox().ToRect();

    /// <summary>Grows the size, half on each side.</summary>
    public static Box2 Extend(this Box2 aab2, float sizeDelta) => aab2.Extend(new Vector2(sizeDelta));

    /// <inheritdoc cref="Extend(Box2, float)"/>
    public static Box2 Extend(this Box2 aab2, Vector2 sizeDelta) => Box2.FromRect(aab2.ToRect().Extend(sizeDelta.X, sizeDelta.Y));

    public static bool IsOverlaped(this Box2 self, Box2 other) => self.Overlaps(other);

    public static bool Contains(this Box2 self, Box2 other) => self.Contains(other.Min) && self.Contains(other.Max);

    public static Vector2 Center(this Box2 self) => (self.Min + self.Max) * 0.5f;

    public static Vector2 Size(this Box2 self) => self.Max - self.Min;

    public static float GetSqrDistanceToLine(this Vector2 point, Vector2 line_start, Vector2 line_direction) =>
        (point - line_start).Except(line_direction).LengthSquared();

    public static float GetSqrDistanceToSegment(this Vector2 point, Vector2 segment_start, Vector2 segment_end) =>
        Vector2.DistanceSquared(point, point.GetClosestPointOnSegment(segment_start, segment_end));

    public static Vector2 GetClosestPointOnSegment(this Vector2 point, Vector2 segment_start, Vector2 segment_end) =>
        new Segment2(segment_start, segment_end).ClosestPoint(point);

    /// <summary>Strictly inside, in either winding: the border is outside.</summary>
    public static bool IsInTriangle(this Vector2 target, Vector2 v0, Vector2 v1, Vector2 v2)
    {
        var winding = Scalar.Sign((v1 - v0).Cross(v2 - v0));
        return winding * (v1 - v0).Cross(target - v0) > 0f
            && winding * (v2 - v1).Cross(target - v1) > 0f
            && winding * (v0 - v2).Cross(target - v2) > 0f;
    }

    /// <summary>The corners of the hull, clockwise from the lowest point (the leftmost of them, when several tie).</summary>
    public static Polygon2 ToConvexHull(this IEnumerable<Vector2> points)
    {
        Vector2[] rising = [.. points.Distinct().OrderBy(point => point.Y).ThenBy(point => point.X)];
        return new Polygon2(rising.Length < 2 ? rising : [.. HullSide(rising), .. HullSide(Enumerable.Reverse(rising))]);
    }

    public static Polygon2 ToConvexHull(this Polygon2 polygon) => polygon.Vertices.ToConvexHull();

    /// <summary>The points in anticlockwise order about their average.</summary>
    public static IEnumerable<Vector2> GetCCW(this Vector2[] self) => self.OrderBy(AngleAbout(self.Average()));

    /// <summary>The points in clockwise order about their average.</summary>
    public static IEnumerable<Vector2> GetCW(this Vector2[] self) => self.OrderByDescending(AngleAbout(self.Average()));

    private static Func<Vector2, float> AngleAbout(Vector2 centre) => point => (point - centre).GetAbsoluteAngleMinus180To180();

    /// <summary>Walks sorted points keeping only right turns. The last point is left for the other side to start from.</summary>
    private static List<Vector2> HullSide(IEnumerable<Vector2> sorted)
    {
        var side = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (side.Count >= 2 && !(side[^1] - side[^2]).IsInRightSide(point - side[^2]))
            {
                side.RemoveAt(side.Count - 1);
            }

            side.Add(point);
        }

        return side[..^1];
    }
}
