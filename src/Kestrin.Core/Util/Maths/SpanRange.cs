namespace Kestrin;

/// <summary>A designed value with a random spread around it.</summary>
public sealed class SpanRange(float center, float spanRatio = 0.2f)
{
    public float m_Center = center;

    /// <summary>The whole spread as a fraction of the centre: 0.2 is ±10 %.</summary>
    public float m_Span = spanRatio;

    public SpanRange() : this(0f) { }

    public Range ToRange() => new(At(0f), At(1f));

    public float Random() => At(Rng.Value);

    /// <summary>A whole number near the centre, drawn from the range widened to whole ends.</summary>
    public int RandomToInt()
    {
        var low = MathF.Min(At(0f), At(1f)).FloorToInt();
        var high = MathF.Max(At(0f), At(1f)).CeilToInt();
        return Range.RandomAround(low, high, m_Center).RoundToInt();
    }

    private float At(float t) => m_Center * (1f + m_Span * (t - 0.5f));
}
