namespace Kestrin.Engine;

/// <summary>Gathers triangles into a solid, sharing equal vertices and dropping triangles without area.</summary>
internal sealed class SurfaceBuilder
{
    /// <summary>Corners sharper than about 55 degrees stay crisp; gentler ones are shaded as a curve.</summary>
    private const float CreaseCosine = 0.57f;

    private readonly Dictionary<(Vector3, Vector3), int> m_Known = [];
    private readonly List<SolidPoint> m_Points = [];
    private readonly List<int> m_Indices = [];

    /// <summary>The points of an anticlockwise path with their outward normals; a crisp corner comes twice.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> path, bool closed)
    {
        var count = path.Count;
        for (var i = 0; i < count; i++)
        {
            var before = closed || i > 0 ? EdgeNormal(i - 1) : EdgeNormal(i);
            var after = closed || i < count - 1 ? EdgeNormal(i) : before;
            var isSmooth = Vector2.Dot(before, after) > CreaseCosine;
            yield return (path[i], isSmooth ? (before + after).Normalized : before);
            if (!isSmooth)
                yield return (path[i], after);
        }

        Vector2 EdgeNormal(int from)
        {
            var along = (path[(from + 1) % count] - path[(from + count) % count]).Normalized;
            return new Vector2(along.Y, -along.X);
        }
    }

    public SurfaceBuilder Triangle(SolidPoint a, SolidPoint b, SolidPoint c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() > 1e-7f)
            m_Indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        return this;
    }

    /// <summary>Covers a convex ring of points.</summary>
    public SurfaceBuilder Fan(IReadOnlyList<SolidPoint> ring)
    {
        for (var i = 2; i < ring.Count; i++)
            Triangle(ring[0], ring[i - 1], ring[i]);
        return this;
    }

    /// <summary>Stretches a skin from each closed ring to the next. All have the same number of points.</summary>
    public SurfaceBuilder Skin(IReadOnlyList<SolidPoint[]> rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Triangle(lower[i], upper[i], upper[next]).Triangle(lower[i], upper[next], lower[next]);
            }
        }
        return this;
    }

    public Solid Build() => new([.. m_Points], [.. m_Indices]);

    private int IndexOf(SolidPoint point)
    {
        var key = (Vector3.Round(point.Position * 1e4f) + Vector3.Zero, Vector3.Round(point.Normal * 1e2f) + Vector3.Zero);
        if (m_Known.TryAdd(key, m_Points.Count))
            m_Points.Add(point);
        return m_Known[key];
    }
}
