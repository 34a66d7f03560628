namespace Kestrin.Engine;

/// <summary>A closed outline on the plane.</summary>
public sealed class Polygon2(params Vector2[] vertices)
{
    public Vector2[] Vertices { get; } = vertices;

    public int VertexCount => Vertices.Length;

    /// <summary>From each vertex to the next, and from the last back to the first.</summary>
    public IEnumerable<Segment2> Edges => Vertices.Select((vertex, i) => new Segment2(vertex, Vertices[(i + 1) % VertexCount]));

    /// <summary>Positive when the vertices run anticlockwise.</summary>
    public float SignedArea => Edges.Sum(edge => new Triangle2(Vertices[0], edge.P0, edge.P1).SignedArea);

    /// <summary>Cuts a convex polygon along a directed line.</summary>
    internal Polygon2 KeepLeftOf(Vector2 from, Vector2 to)
    {
        var kept = new List<Vector2>();
        foreach (var (start, end) in Edges)
        {
            var startSide = Vector2.Cross(to - from, start - from);
            var endSide = Vector2.Cross(to - from, end - from);
            if (startSide >= 0f)
            {
                kept.Add(start);
            }

            if (startSide * endSide < 0f)
            {
                kept.Add(Vector2.Lerp(start, end, startSide / (startSide - endSide)));
            }
        }

        return new Polygon2([.. kept]);
    }
}
