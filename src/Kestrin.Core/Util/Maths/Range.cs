using MathNet.Numerics.Distributions;

namespace Kestrin;

/// <summary>An interval set by a designer. Its ends may come in either order, and both belong to it.</summary>
public sealed class Range(float start, float end)
{
    public float start = start;
    public float end = end;

    public Range() : this(0f, 0f) { }

    public float Min => MathF.Min(start, end);
    public float Max => MathF.Max(start, end);
    public float Magnitude => (start - end).Abs();
    public float Center => (start + end) * 0.5f;

    public static Range operator *(Range r, float v) => new(r.start * v, r.end * v);

    public static Range operator +(Range r1, Range r2) => new(r1.start + r2.start, r1.end + r2.end);

    public float Random() => Rng.Range(start, end);

    public float Random(Random random) => Lerp(random.NextDouble().ToFloat());

    /// <summary>A draw whose average is the given centre. A centre outside the range is logged and gives 0.</summary>
    public float Random(float center) => RandomAround(start, end, center);

    public bool IsIn(float val) => val.IsIn(Min, Max);

    public bool Overlap(Range range) => Min <= range.Max && range.Min <= Max;

    /// <summary>0 at the start and 1 at the end, clamped.</summary>
    public float Normalize(float val) => Scalar.Clamp01(NormalizeUnclamped(val));

    public float NormalizeUnclamped(float val) => val.Normalize(start, end);

    /// <summary>Like <see cref="Normalize"/>, but logs a value that lies outside.</summary>
    public float NormalizeWithError(float val)
    {
        if (!NormalizeUnclamped(val).IsIn(0f, 1f))
        {
            Log.Info("[NormalizeWithError] 値({0})が範囲[{1}-{2}]を超えていました。".FormatBy(val, start, end));
        }

        return Normalize(val);
    }

    public float Lerp(float t) => Scalar.Lerp(start, end, t);

    /// <summary>Mirrors a value inside the range.</summary>
    public float Inverse(float value) => Clamp(end - value + start);

    /// <summary>Carries a value from another range to the same place in this one, clamped.</summary>
    public float Map(Range from_range, float value) => Lerp(from_range.Normalize(value));

    public float Clamp(float value) => value.Clamp(Min, Max);

    public override string ToString() => "[{0}~{1}]".FormatBy(start, end);

    /// <summary>Draws from a Beta distribution whose two shapes add up to 2, which is uniform for a centre in the middle.</summary>
    internal static float RandomAround(float start, float end, float center)
    {
        if (start == end)
        {
            return start;
        }

        var mean = center.Normalize(start, end);
        if (!mean.IsIn(0f, 1f))
        {
            Log.Error("この範囲は不正です。[{0},{1}] center: {2}".FormatBy(start, end, center));
            return 0f;
        }

        return mean is 0f or 1f
            ? center
            : Scalar.Lerp(start, end, Beta.Sample(RngSource.Instance, 2d * mean, 2d - 2d * mean).ToFloat());
    }

    /// <summary>Feeds the sampler from the engine's generator, so that a seeded run repeats.</summary>
    private sealed class RngSource() : Random(0)
    {
        public static RngSource Instance { get; } = new();

        public override double NextDouble() => Rng.Value;
    }
}
