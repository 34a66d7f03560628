namespace Kestrin.Engine;

/// <summary>A triangle on the plane, in either winding. Its border belongs to it.</summary>
public readonly record struct Triangle2(Vector2 V0, Vector2 V1, Vector2 V2)
{
    /// <summary>Positive when the corners run anticlockwise.</summary>
    public float SignedArea => Vector2.Cross(V1 - V0, V2 - V0) * 0.5f;

    public float Area => MathF.Abs(SignedArea);

    public bool Contains(Vector2 point) => Overlaps(new Triangle2(point, point, point));

    /// <summary>Touching counts.</summary>
    public bool Overlaps(Triangle2 other) =>
        Box2.Around(V0, V1, V2).Overlaps(Box2.Around(other.V0, other.V1, other.V2)) && !Excludes(other) && !other.Excludes(this);

    /// <summary>The convex area that both triangles cover; without vertices when there is none.</summary>
    public Polygon2 Intersect(Triangle2 other)
    {
        if (SignedArea == 0f)
        {
            return new Polygon2();
        }

        var (a, b, c) = Anticlockwise();
        return new Polygon2(other.V0, other.V1, other.V2).KeepLeftOf(a, b).KeepLeftOf(b, c).KeepLeftOf(c, a);
    }

    private Triangle2 Anticlockwise() => SignedArea < 0f ? new Triangle2(V0, V2, V1) : this;

    /// <summary>Whether the other triangle lies wholly beyond one of this one's edges.</summary>
    private bool Excludes(Triangle2 other)
    {
        var (a, b, c) = Anticlockwise();
        return other.IsRightOf(a, b) || other.IsRightOf(b, c) || other.IsRightOf(c, a);
    }

    private bool IsRightOf(Vector2 from, Vector2 to) =>
        Vector2.Cross(to - from, V0 - from) < 0f
        && Vector2.Cross(to - from, V1 - from) < 0f
        && Vector2.Cross(to - from, V2 - from) < 0f;
}
