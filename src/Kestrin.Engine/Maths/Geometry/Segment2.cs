namespace Kestrin.Engine;

/// <summary>The straight path between two points of the plane.</summary>
public readonly record struct Segment2(Vector2 P0, Vector2 P1)
{
    public Vector2 Center => (P0 + P1) * 0.5f;

    /// <summary>The unit vector from P0 to P1; zero when they coincide.</summary>
    public Vector2 Direction => (P1 - P0).Normalized;

    public Vector2 ClosestPoint(Vector2 point) => new Segment3(new(P0, 0f), new(P1, 0f)).ClosestPoint(new Vector3(point, 0f)).XY;
}
