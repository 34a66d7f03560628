using System.Diagnostics;

namespace Kestrin.Tools;

/// <summary>The times of many runs of one piece of work, and what it allocated.</summary>
internal sealed class Samples
{
    private readonly double[] m_SortedMilliseconds;

    private Samples(double[] milliseconds, long bytes)
    {
        Array.Sort(milliseconds);
        m_SortedMilliseconds = milliseconds;
        BytesPerRun = (double)bytes / milliseconds.Length;
    }

    public double BytesPerRun { get; }

    public double MedianMilliseconds => Percentile(50);

    /// <summary>Runs the work unmeasured for a while first, so that the optimising compiler has had its turn.</summary>
    public static Samples Take(int count, Action work, double warmUpSeconds = 1)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < warmUpSeconds;) work();

        var milliseconds = new double[count];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return new Samples(milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    public double Percentile(double percent) => m_SortedMilliseconds[(int)((m_SortedMilliseconds.Length - 1) * percent / 100)];
}
