namespace Kestrin.Battle;

/// <summary>A counter's icon, which pulses when the count grows.</summary>
public sealed class HUDIcon : Component
{
    /// <summary>The scale over the course of a pulse, from 0 to 1.</summary>
    public required Curve m_GainCurve;

    /// <summary>A pulse's length in seconds.</summary>
    public required float m_Duration;

    // Only the start of the pulse is kept, since hundreds of coins may arrive in one frame.
    private float? m_Current;

    public void Gain() => m_Current = DefaultTime.time;

    protected override void OnUpdate()
    {
        if (DefaultTime.time - m_Current is not { } elapsed)
            return;

        Transform.LocalScale = new Vector3(m_GainCurve.Lerp(elapsed, m_Duration));
        if (elapsed >= m_Duration)
            m_Current = null;
    }
}
