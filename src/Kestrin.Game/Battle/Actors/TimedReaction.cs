namespace Kestrin.Battle;

/// <summary>
/// The clock of a short reaction to a hit. It steps like <see cref="ActionFactory.Await"/> but lives inside the character,
/// because a crowded fight lands thousands of hits a second.
/// </summary>
internal struct TimedReaction(float duration)
{
    private readonly float m_StartTime = DefaultTime.time;
    private int m_LastFrame = -1;

    public bool IsRunning { get; private set; } = duration != 0f;

    /// <summary>Gives the progress from 0 to 1, at most once a frame; the last step gives exactly 1.</summary>
    public bool TryStep(out float progress)
    {
        progress = 1f;
        if (!IsRunning || m_LastFrame == DefaultTime.frameCount)
            return false;

        m_LastFrame = DefaultTime.frameCount;
        IsRunning = DefaultTime.time < m_StartTime + duration;
        if (IsRunning)
            progress = Scalar.Clamp01((DefaultTime.time - m_StartTime) / duration);
        return true;
    }
}
