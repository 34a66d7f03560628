namespace Kestrin.Engine;

/// <summary>Turns the whole mix down the instant it would clip, and lets it back up gently.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const float ReleaseSeconds = 0.15f;

    private static readonly float s_Decay = MathF.Exp(-1 / (ReleaseSeconds * Audio.SampleRate));

    private float m_Peak = Ceiling;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            m_Peak = Math.Max(Math.Max(level, Ceiling), m_Peak * s_Decay);
            frame *= Ceiling / m_Peak;
        }
    }
}
