namespace Kestrin.Engine;

/// <summary>The frame clock, in seconds. Its values stay the same throughout a frame.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch can't carry anything through a wall.</summary>
    public const float MaxDeltaTime = 0.1f;

    private static double s_Elapsed;
    private static double s_SinceStartup;

    /// <summary>The length of this frame under the time scale.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>The sum of all scaled frame times.</summary>
    public static float Elapsed => (float)s_Elapsed;

    /// <summary>Real time since the launch: neither scaled nor capped.</summary>
    public static float SinceStartup => (float)s_SinceStartup;

    public static int FrameCount { get; private set; }

    /// <summary>How fast scaled time runs from the next frame on; 0 holds it.</summary>
    public static float Scale
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Time can't run backwards.");
    } = 1;

    /// <summary>The frames per second to which the host paces itself.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary><see cref="SinceStartup"/> at the precision that a difference needs after hours of play.</summary>
    internal static double PreciseSinceStartup => s_SinceStartup;

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Min(realSeconds, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * Scale;
        s_Elapsed += DeltaTime;
        s_SinceStartup += realSeconds;
    }

    internal static void Reset()
    {
        s_Elapsed = s_SinceStartup = DeltaTime = UnscaledDeltaTime = FrameCount = 0;
        Scale = 1;
        TargetFrameRate = 60;
    }
}
