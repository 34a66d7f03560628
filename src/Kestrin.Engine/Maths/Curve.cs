namespace Kestrin.Engine;

/// <summary>A point on a curve with the slopes on either side of it. An infinite slope holds the earlier value.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A value over time: cubic between its keys, level beyond its ends, and 0 without keys.</summary>
public sealed class Curve(params IEnumerable<Keyframe> keys) : Asset
{
    private readonly Keyframe[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The time of the last key.</summary>
    public float EndTime => m_Keys.Length == 0 ? 0f : m_Keys[^1].Time;

    public static Curve Constant(float value) => new(new Keyframe(0f, value), new Keyframe(1f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => Through(points, (before, after) => (before, after));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => Through(points, (_, _) => (0f, 0f));

    /// <summary>Holds each value until the next point.</summary>
    public static Curve Stepped(params (float Time, float Value)[] points) =>
        Through(points, (_, _) => (float.PositiveInfinity, float.PositiveInfinity));

    /// <summary>Flows through the points without overshooting any, at rest at its ends and where it turns back.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, (before, after) =>
    {
        var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return (slope, slope);
    });

    public float Evaluate(float time)
    {
        var keys = m_Keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        if (!(time > keys[0].Time))
        {
            return keys[0].Value;
        }

        var next = 1;
        while (keys[next].Time <= time)
        {
            next++;
        }

        return Between(keys[next - 1], keys[next], time);
    }

    private static float Between(in Keyframe from, in Keyframe to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = ((1f - t) * from.OutTangent - t * to.InTangent) * t * (1f - t) * span;
        return Scalar.SmoothStep(from.Value, to.Value, t) + bend;
    }

    /// <summary>Makes keys whose tangents are chosen from the slopes of the straight lines before and after each point.</summary>
    private static Curve Through((float Time, float Value)[] points, Func<float, float, (float In, float Out)> tangents)
    {
        var sorted = points.OrderBy(point => point.Time).ToArray();
        return new Curve(sorted.Select((point, index) =>
        {
            var (inTangent, outTangent) = tangents(SlopeAfter(index - 1), SlopeAfter(index));
            return new Keyframe(point.Time, point.Value, inTangent, outTangent);
        }));

        float SlopeAfter(int index) => index < 0 || index + 1 >= sorted.Length || sorted[index + 1].Time == sorted[index].Time
            ? 0f
            : (sorted[index + 1].Value - sorted[index].Value) / (sorted[index + 1].Time - sorted[index].Time);
    }
}
