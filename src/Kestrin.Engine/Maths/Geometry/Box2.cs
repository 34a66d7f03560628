namespace Kestrin.Engine;

/// <summary>An axis-aligned box on the plane. Its border belongs to it.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public static Box2 FromRect(Rect rect) => new(rect.Min, rect.Max);

    /// <summary>The smallest box that holds the points; there must be at least one.</summary>
    public static Box2 Around(params ReadOnlySpan<Vector2> points)
    {
        var box = new Box2(points[0], points[0]);
        foreach (var point in points)
        {
            box = new Box2(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
        }

        return box;
    }

    public Rect ToRect() => Rect.FromMinMax(Min, Max);

    /// <summary>Anticlockwise from <see cref="Min"/>.</summary>
    public Vector2[] GetCorners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Box2 other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);
}
