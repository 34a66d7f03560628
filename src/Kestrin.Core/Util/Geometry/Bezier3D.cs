namespace Kestrin;

/// <summary>A cubic curve in space. The two tangents are its inner control points, not directions.</summary>
public class Bezier3D(Vector3 start, Vector3 end, Vector3 startTangent, Vector3 endTangent)
{
    public Vector3 Start = start;
    public Vector3 End = end;
    public Vector3 StartTangent = startTangent;
    public Vector3 EndTangent = endTangent;

    /// <summary>The start at 0 and the end at 1; not clamped.</summary>
    public Vector3 Evaluate(float t)
    {
        var weights = BezierUtility.WeightsAt(t);
        return weights.X * Start + weights.Y * StartTangent + weights.Z * EndTangent + weights.W * End;
    }
}

/// <summary>A curve in space that can be followed at a constant speed.</summary>
public sealed class DistancedBezier3D : Bezier3D
{
    /// <param name="resolution">How many points its length is measured along.</param>
    public DistancedBezier3D(Vector3 start, Vector3 end, Vector3 startTangent, Vector3 endTangent, int resolution)
        : base(start, end, startTangent, endTangent) =>
        (RatioToDistance, DistanceToRatio) = BezierUtility.Measure(Evaluate, resolution);

    public Curve RatioToDistance { get; }
    public Curve DistanceToRatio { get; }

    /// <summary>The length.</summary>
    public float Magnitude => DistanceToRatio.EndTime;

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 EvaluateWithDistance(float t) => Evaluate(DistanceToRatio.Evaluate(Magnitude * t));
}
