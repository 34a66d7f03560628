using System.Diagnostics;

namespace Kestrin.Desktop;

/// <summary>Holds frames to a rate, whatever the monitor's, and notices when they can't keep it.</summary>
internal sealed class FramePacer
{
    private const double LateFactor = 1.12;
    private const int LateFramesTolerated = 45;

    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private double m_FrameStart;
    private double m_Due;
    private int m_Lateness;

    /// <summary>Whether most recent frames were late, rather than the odd one.</summary>
    public bool IsStruggling => m_Lateness >= LateFramesTolerated;

    /// <summary>Seconds since the pacer began, on the real clock. Any thread may read it.</summary>
    public double Now => m_Clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <returns>The seconds since the last one began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        // Deadlines follow each other, so that oversleeping doesn't add up; but lost time is never raced after.
        var period = 1.0 / Math.Max(1, framesPerSecond);
        m_Due = Math.Max(m_Due + period, Now);
        if (m_Due - Now is > 0 and var early) SDL.SDL3.SDL_DelayPrecise((ulong)(early * 1e9));

        var length = Now - m_FrameStart;
        m_FrameStart += length;
        m_Lateness = Math.Clamp(m_Lateness + (length > period * LateFactor ? 1 : -1), 0, LateFramesTolerated);
        return (float)length;
    }

    public void ForgetLateFrames() => m_Lateness = 0;
}
