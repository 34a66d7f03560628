namespace Kestrin.Engine;

/// <summary>A triangle in space.</summary>
public readonly record struct Triangle3(Vector3 V0, Vector3 V1, Vector3 V2)
{
    /// <summary>Of length 1; zero when the triangle has no area.</summary>
    public Vector3 Normal => Vector3.Cross((V1 - V0).Normalized, (V2 - V0).Normalized).Normalized;

    /// <summary>Where a segment pierces the triangle, borders included; null when it misses or runs parallel.</summary>
    public Vector3? Intersect(Segment3 segment)
    {
        var normal = Normal;
        var startHeight = Vector3.Dot(segment.P0 - V0, normal);
        var endHeight = Vector3.Dot(segment.P1 - V0, normal);
        if (startHeight == endHeight || startHeight * endHeight > 0f)
        {
            return null;
        }

        var point = Vector3.Lerp(segment.P0, segment.P1, startHeight / (startHeight - endHeight));
        return IsInside(V0, V1) && IsInside(V1, V2) && IsInside(V2, V0) ? point : null;

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0f;
    }
}
