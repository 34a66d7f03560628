using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Kestrin;

/// <summary>Cuts polygons into triangles, overlaps them, and changes their winding and size.</summary>
public static class Polygon2Extensions
{
    /// <summary>A constrained Delaunay triangulation. The polygon must not cross itself.</summary>
    public static Triangle2[] Triangulate(this Polygon2 self)
    {
        Coordinate[] ring = [.. self.Vertices.Append(self.Vertices[0]).Select(vertex => new Coordinate(vertex.X, vertex.Y))];
        var pieces = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(new Polygon(new LinearRing(ring)));
        return [.. pieces.Geometries.Select(piece => new Triangle2(Corner(piece, 0), Corner(piece, 1), Corner(piece, 2)))];

        static Vector2 Corner(Geometry piece, int i) => new((float)piece.Coordinates[i].X, (float)piece.Coordinates[i].Y);
    }

    public static Triangle2[] Triangulate(this Box2 box)
    {
        var corners = box.GetCorners();
        return [new(corners[0], corners[1], corners[2]), new(corners[2], corners[3], corners[0])];
    }

    public static bool Contains(this Triangle2[] triangles, Vector2 point) => triangles.Any(triangle => triangle.Contains(point));

    public static bool IsOverlaped(this Triangle2[] triangles, Triangle2[] targetTris) =>
        targetTris.Any(target => triangles.Any(target.Overlaps));

    public static bool IsOverlaped(this Triangle2[] triangles, Box2 box) => triangles.IsOverlaped(box.Triangulate());

    public static float GetOverlapedArea(this Triangle2[] triangles, Triangle2[] targetTris) =>
        targetTris.Sum(target => triangles.Sum(triangle => target.Intersect(triangle).CalcAreaAcculate()));

    public static float GetOverlapedArea(this Triangle2[] triangles, Box2 box) => triangles.GetOverlapedArea(box.Triangulate());

    /// <summary>Whether the vertices run anticlockwise. A polygon without area counts as doing so.</summary>
    public static bool IsCCW(this Polygon2 self) => self.SignedArea >= 0f;

    public static Polygon2 GetCCW(this Polygon2 self) => self.IsCCW() ? self : Reversed(self);

    public static Polygon2 GetCW(this Polygon2 self) => self.IsCCW() ? Reversed(self) : self;

    /// <summary>The same outline, starting at the first vertex anticlockwise from +x as seen from the middle.</summary>
    public static Polygon2 StartedFromZero(this Polygon2 self)
    {
        var centre = self.Vertices.Average();
        var first = self.Vertices.FindMinIndex(vertex => (vertex - centre).GetAbsoluteAngleMinus180To180().Mod(360f));
        return new Polygon2([.. self.Vertices[first..], .. self.Vertices[..first]]);
    }

    /// <summary>Moves each edge of an outline along its normal. Vertex k is the corner between edges k and k + 1.</summary>
    public static Polygon2 Inflates(this (Segment2 Segment, Vector2 Normal)[] edges, float offset)
    {
        Line2[] lines = [.. edges.Select(edge => edge.Segment.Shift(edge.Normal.Normalized * offset).ToLine())];
        return lines.Append(lines[0]).Shift()
            .Select(pair => pair.start.Intersect(pair.end)
                ?? throw new InvalidOperationException("[Inflates] segment doesnt intersect"))
            .ToPolygon2();
    }

    private static Polygon2 Reversed(Polygon2 polygon) => Enumerable.Reverse(polygon.Vertices).ToPolygon2();
}
