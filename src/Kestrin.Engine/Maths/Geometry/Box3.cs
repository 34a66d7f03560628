namespace Kestrin.Engine;

/// <summary>An axis-aligned box given by two corners, where <see cref="Bounds"/> has a centre and a size.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>The smallest box that holds the points; there must be at least one.</summary>
    public static Box3 Around(params ReadOnlySpan<Vector3> points)
    {
        var box = new Box3(points[0], points[0]);
        foreach (var point in points)
        {
            box = new Box3(Vector3.Min(box.Min, point), Vector3.Max(box.Max, point));
        }

        return box;
    }

    public Vector3[] GetCorners() =>
        [Min, Min.WithX(Max.X), Min.WithY(Max.Y), Min.WithZ(Max.Z), Max.WithX(Min.X), Max.WithY(Min.Y), Max.WithZ(Min.Z), Max];

    /// <summary>How far along a ray it enters the box; null when it misses or starts inside.</summary>
    public float? Raycast(Ray ray)
    {
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high, step) = (Min[axis] - ray.Origin[axis], Max[axis] - ray.Origin[axis], ray.Direction[axis]);
            if (step != 0f)
            {
                enter = MathF.Max(enter, MathF.Min(low / step, high / step));
                leave = MathF.Min(leave, MathF.Max(low / step, high / step));
            }
            else if (low > 0f || high < 0f)
            {
                return null;
            }
        }

        return enter >= 0f && enter <= leave ? enter : null;
    }
}
