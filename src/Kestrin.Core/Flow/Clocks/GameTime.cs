namespace Kestrin;

/// <summary>The stage clock: scaled time that runs only while active. Resetting it starts it.</summary>
public sealed class GameTime : TimeBase<GameTime>
{
    private bool m_Active;

    public static bool Active => Instance.m_Active;

    protected override float DeltaTime => Time.DeltaTime;

    /// <summary>Holds the clock or lets it go on, keeping its time.</summary>
    public static void SetTimeActive(bool active) => Instance.m_Active = active;

    protected override void OnUpdate()
    {
        if (m_Active)
            CountFrame();
    }

    protected override void ResetInternal()
    {
        m_Active = true;
        base.ResetInternal();
    }
}
