namespace Kestrin;

/// <summary>A cubic curve on the plane. The two tangents are its inner control points, not directions.</summary>
public class Bezier(Vector2 start, Vector2 end, Vector2 startTangent, Vector2 endTangent)
{
    public Vector2 Start = start;
    public Vector2 End = end;
    public Vector2 StartTangent = startTangent;
    public Vector2 EndTangent = endTangent;

    /// <summary>The start at 0 and the end at 1; not clamped.</summary>
    public Vector2 Evaluate(float t)
    {
        var weights = BezierUtility.WeightsAt(t);
        return weights.X * Start + weights.Y * StartTangent + weights.Z * EndTangent + weights.W * End;
    }
}

/// <summary>A curve on the plane that can be followed at a constant speed.</summary>
public sealed class DistancedBezier : Bezier
{
    /// <param name="resolution">How many points its length is measured along.</param>
    public DistancedBezier(Vector2 start, Vector2 end, Vector2 startTangent, Vector2 endTangent, int resolution)
        : base(start, end, startTangent, endTangent) =>
        (RatioToDistance, DistanceToRatio) = BezierUtility.Measure(t => Evaluate(t).To2DVector3(), resolution);

    public Curve RatioToDistance { get; }
    public Curve DistanceToRatio { get; }

    /// <summary>The length.</summary>
    public float Magnitude => DistanceToRatio.EndTime;

    /// <summary>The point at a fraction of the length.</summary>
    public Vector2 EvaluateWithDistance(float t) => Evaluate(DistanceToRatio.Evaluate(Magnitude * t));
}
