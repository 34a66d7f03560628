namespace Kestrin;

/// <summary>Distances from triangles in space.</summary>
public static class Triangle3Extensions
{
    /// <summary>The corners without their z.</summary>
    public static Vector2[] Vertices(this Triangle3 triangle) => [triangle.V0.XY, triangle.V1.XY, triangle.V2.XY];

    /// <summary>The segment that a flat triangle collapses to; null for a proper triangle.</summary>
    public static Segment3? IsSegment(this Triangle3 triangle)
    {
        var (v0, v1, v2) = triangle;
        return (v1 - v0).IsParrarel(v2 - v0, error: 0.001f) switch
        {
            true => new Segment3(v0, Vector3.DistanceSquared(v0, v2) < Vector3.DistanceSquared(v0, v1) ? v1 : v2),
            false => new Segment3(v1, v2),
            null => null,
        };
    }

    /// <summary>Whether the point is straight above or below the face. The border is outside.</summary>
    public static bool Contains(this Triangle3 triangle, Vector3 point) =>
        Edges(triangle).All(edge => Vector3.Dot(Vector3.Cross(edge.P1 - edge.P0, point - edge.P0), triangle.Normal) > 0f);

    public static float GetDistanceToPoint(this Triangle3 triangle, Vector3 point) => triangle.GetDistanceToPoint(point, out _);

    /// <param name="isOnPlanePoint">Whether the nearest point is inside the face rather than on an edge.</param>
    public static float GetDistanceToPoint(this Triangle3 triangle, Vector3 point, out bool isOnPlanePoint)
    {
        isOnPlanePoint = triangle.Contains(point);
        return isOnPlanePoint
            ? Vector3.Dot(triangle.Normal, point - triangle.V0).Abs()
            : Edges(triangle).Min(edge => edge.DistanceTo(point));
    }

    public static Vector3? GetIntersectWithSegment(this Triangle3 triangle, Segment3 segment) => triangle.Intersect(segment);

    public static float GetDistanceToSegment(this Triangle3 triangle, Segment3 segment, out Vector3 nearestPointOnSegment)
    {
        if (triangle.Intersect(segment) is { } meeting)
        {
            nearestPointOnSegment = meeting;
            return 0f;
        }

        // A segment that misses the face is nearest at one of its own ends or where it passes an edge.
        Vector3[] candidates = [segment.P0, segment.P1, .. Edges(triangle).Select(edge => segment.ClosestPoint(edge))];
        nearestPointOnSegment = candidates.MinBy(point => triangle.GetDistanceToPoint(point));
        return triangle.GetDistanceToPoint(nearestPointOnSegment);
    }

    private static Segment3[] Edges(Triangle3 t) => [new(t.V0, t.V1), new(t.V1, t.V2), new(t.V2, t.V0)];
}
