namespace Kestrin.Shell;

/// <summary>How a held plus or minus button speeds up, in seconds.</summary>
public sealed class AutoRepeatSettings
{
    public float m_InitialDuration;
    public RepeatIntervalSetting[] m_RepeatIntervalSettings = [];
    public float m_FinalInterval;

    /// <summary>The hold before the first repeat.</summary>
    public float InitialDuration => m_InitialDuration;

    public IReadOnlyList<RepeatIntervalSetting> RepeatIntervalSettings => m_RepeatIntervalSettings;

    /// <summary>The interval once all steps are over.</summary>
    public float FinalInterval => m_FinalInterval;
}

/// <summary>One step of speeding up: an interval, and how many repeats it lasts.</summary>
public sealed class RepeatIntervalSetting
{
    public float m_Interval;
    public int m_TransitionCount;

    public float Interval => m_Interval;

    public int TransitionCount => m_TransitionCount;
}
