namespace Kestrin;

/// <summary>What the cubic curves have in common.</summary>
public static class BezierUtility
{
    /// <summary>Follows a chain of curves at a constant speed, from the first one's start at 0 to the last one's end at 1.</summary>
    public static Func<float, Vector3> GetDistanceEvaluater(this IReadOnlyList<DistancedBezier3D> beziers)
    {
        var length = beziers.Sum(bezier => bezier.Magnitude);
        var normalizer = beziers.GetNormalizer(bezier => bezier.Magnitude);
        return t =>
        {
            var (bezier, fraction) = normalizer(length * t);
            return bezier.EvaluateWithDistance(fraction);
        };
    }

    /// <summary>The pull of each of the four control points, in order along the curve.</summary>
    internal static Vector4 WeightsAt(float t)
    {
        var rest = 1f - t;
        return new Vector4(rest * rest * rest, 3f * rest * rest * t, 3f * rest * t * t, t * t * t);
    }

    /// <summary>Tabulates the distance along a curve against its parameter, both ways round.</summary>
    internal static (Curve RatioToDistance, Curve DistanceToRatio) Measure(Func<float, Vector3> evaluate, int resolution)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        List<(float Ratio, float Distance)> samples = [(0f, 0f)];
        foreach (var (from, to) in EnumerableUtility.Lerp(resolution).Shift())
        {
            samples.Add((to, samples[^1].Distance + Vector3.Distance(evaluate(from), evaluate(to))));
        }

        return (Curve.Linear([.. samples]), Curve.Linear([.. samples.Select(sample => (sample.Distance, sample.Ratio))]));
    }
}
