namespace Kestrin.Engine;

/// <summary>An effect, shared by every <see cref="ParticleSystem"/> that plays it. Later layers lie on top.</summary>
public sealed class ParticleEffect(params ParticleLayer[] layers) : Asset
{
    private readonly float m_LastBurstGone = layers.Max(layer => layer.Delay + layer.Lifetime.Max);
    private readonly float m_LastStreamGone = layers.Max(layer => layer.Rate > 0 ? layer.Delay + layer.Lifetime.Max : float.MinValue);

    /// <summary>The seconds for which layers with a rate emit; in a loop, the time from one burst to the next.</summary>
    public float Duration
    {
        get;
        init => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "An effect must take some time.");
    } = 1;

    public bool Loops { get; init; }

    public ReadOnlySpan<ParticleLayer> Layers => layers;

    /// <summary>The seconds until the last particle is gone; infinite for a loop.</summary>
    public float Length => Loops ? float.PositiveInfinity : Math.Max(m_LastBurstGone, m_LastStreamGone + Duration);

    internal float LongestLife { get; } = layers.Max(layer => layer.Lifetime.Max);
    internal float Reach { get; } = layers.Max(layer => layer.Reach);
    internal bool LeavesParticlesBehind { get; } = layers.Any(layer => layer.LeftBehind);
}
