namespace Kestrin;

/// <summary>A clock: a component that counts time and frames from its first use and outlives every scene.</summary>
[UpdateOrder(UpdateOrderAttribute.Clocks)]
public abstract class TimeBase : Component
{
    // Summed in single precision, frame times would be rounded noticeably after an hour or two.
    private double m_Seconds;

    /// <summary>The seconds counted so far.</summary>
    public float m_Time
    {
        get => (float)m_Seconds;
        protected set => m_Seconds = value;
    }

    public int m_FrameCount { get; protected set; }

    /// <summary>The seconds that the clock adds for a frame it counts.</summary>
    protected abstract float DeltaTime { get; }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected void CountFrame()
    {
        m_FrameCount++;
        m_Seconds += DeltaTime;
    }

    protected virtual void ResetInternal()
    {
        m_Time = 0;
        m_FrameCount = 0;
    }

    /// <summary>Jumps ahead, multiplying the frame count by the whole factor by which the time grows.</summary>
    protected virtual void AddTime(float seconds)
    {
        if (m_Time != 0)
            m_FrameCount *= (int)MathF.Floor((m_Time + seconds) / m_Time);
        m_Seconds += seconds;
    }
}

/// <summary>Gives a clock its one instance, and static access to it.</summary>
public abstract class TimeBase<SelfType> : TimeBase where SelfType : TimeBase<SelfType>, new()
{
    // The search finds the surviving clock after the caches were cleared, so clearing them doesn't reset the time.
    private static readonly Cache<SelfType> _instanceCache =
        new(() => Scenes.Find<SelfType>() ?? SharedComponents.Create<SelfType>());

    public static SelfType Instance => _instanceCache.Value;

    public static float time => Instance.m_Time;

    public static int frameCount => Instance.m_FrameCount;

    public static float deltaTime => Instance.DeltaTime;

    public static void ResetTime() => Instance.ResetInternal();

    public static void AddSeconds(float seconds) => Instance.AddTime(seconds);

    public static Task WaitForSeconds(float duration, CancellationToken cancellationToken = default) =>
        WaitUntil(time + duration, cancellationToken);

    /// <summary>Completes when the clock has reached the time: inside the call, if it already has.</summary>
    public static async Task WaitUntil(float time, CancellationToken cancellationToken = default)
    {
        while (time > Instance.m_Time)
            await Wait.NextFrame(cancellationToken);
    }
}
