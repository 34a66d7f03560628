namespace Kestrin;

/// <summary>The corners, edges and areas of triangles on the plane.</summary>
public static class Triangle2Extensions
{
    public static Vector2[] Vertices(this Triangle2 triangle) => [triangle.V0, triangle.V1, triangle.V2];

    public static Segment2[] Segments(this Triangle2 triangle) => [.. triangle.Vertices().ToSegments(loop: true)];

    public static float CalcArea(this IEnumerable<Triangle2> triangles) => triangles.Sum(triangle => triangle.Area);

    /// <summary>The area of any polygon that doesn't cross itself.</summary>
    public static float CalcAreaAcculate(this Polygon2 polygon) => polygon.SignedArea.Abs();

    /// <summary>Moves each corner away from the middle of the opposite edge.</summary>
    public static Triangle2 Extend(this Triangle2 t, float delta)
    {
        return new Triangle2(Push(t.V0, t.V1, t.V2), Push(t.V1, t.V2, t.V0), Push(t.V2, t.V0, t.V1));

        Vector2 Push(Vector2 corner, Vector2 a, Vector2 b) => corner + (corner - (a + b) * 0.5f).Normalized * delta;
    }
}
