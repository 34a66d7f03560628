namespace Kestrin;

/// <summary>Compares segments on the plane and tells their sides apart.</summary>
public static class Segment2Extensions
{
    /// <summary>Moves the segment's centre to the origin.</summary>
    public static Segment2 Localize(this Segment2 self) => self.Shift(-self.Center);

    /// <summary>Whether the target is this segment moved by delta, whichever way round it runs.</summary>
    public static bool IsSameWith(this Segment2 self, Segment2 target, out Vector2 delta, float epsilon)
    {
        delta = target.Center - self.Center;
        var (ours, theirs) = (self.Localize(), target.Localize());
        return Vector2.Distance(ours.P0, theirs.P0) <= epsilon || Vector2.Distance(ours.P0, theirs.P1) <= epsilon;
    }

    /// <summary>The unit normal on the point's side; null for a point on the line.</summary>
    public static Vector2? Normal(this Segment2 segment, Vector2 point)
    {
        var normal = segment.Direction.Normal();
        var side = (point - segment.P0).Dot(normal);
        return side == 0f ? null : normal * Scalar.Sign(side);
    }
}
