namespace Kestrin.Engine;

/// <summary>A half-line from an origin.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of length 1, or zero.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a plane lies; false when it is parallel or behind.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        var parallel = MathF.Abs(approach) < 1e-6f;
        distance = parallel ? 0f : -Plane.DotCoordinate(plane, Origin) / approach;
        return !parallel && distance >= 0f;
    }
}
