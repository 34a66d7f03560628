namespace Kestrin.Engine;

/// <summary>The straight path between two points in space.</summary>
public readonly record struct Segment3(Vector3 P0, Vector3 P1)
{
    public Vector3 ClosestPoint(Vector3 point)
    {
        var along = P1 - P0;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0f ? P0 : P0 + along * Scalar.Clamp01(Vector3.Dot(point - P0, along) / lengthSquared);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestPoint(point));

    /// <summary>The point of this segment that is nearest to another segment.</summary>
    public Vector3 ClosestPoint(Segment3 other)
    {
        // Start where the two endless lines are nearest (anywhere, if parallel), then settle onto each segment in turn.
        var along = P1 - P0;
        var otherAlong = other.P1 - other.P0;
        var across = Vector3.Cross(along, otherAlong);
        var skew = across.LengthSquared();
        var t = skew == 0f ? 0f : Vector3.Dot(Vector3.Cross(other.P0 - P0, otherAlong), across) / skew;
        return ClosestPoint(other.ClosestPoint(P0 + along * Scalar.Clamp01(t)));
    }
}
