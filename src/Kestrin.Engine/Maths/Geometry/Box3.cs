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
}
