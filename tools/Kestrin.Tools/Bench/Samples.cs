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
        (count, warmUpSeconds) = (RunSize.Of(count), RunSize.WarmUp(warmUpSeconds));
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

    /// <summary>
    /// Runs two pieces of work in short turns, so that a machine that slows down or speeds up while it measures
    /// weighs on both alike and their ratio stays fair.
    /// </summary>
    public static (Samples First, Samples Second) TakeInTurns(int count, Action first, Action second, double warmUpSeconds = 1)
    {
        const int RunsPerTurn = 10;
        (count, warmUpSeconds) = (RunSize.Of(count), RunSize.WarmUp(warmUpSeconds));
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < warmUpSeconds;)
        {
            first();
            second();
        }

        double[] firstTimes = new double[count], secondTimes = new double[count];
        long firstBytes = 0, secondBytes = 0;
        for (var turn = 0; turn < count; turn += RunsPerTurn)
        {
            var end = Math.Min(count, turn + RunsPerTurn);
            firstBytes += Time(first, firstTimes.AsSpan(turn..end));
            secondBytes += Time(second, secondTimes.AsSpan(turn..end));
        }
        return (new Samples(firstTimes, firstBytes), new Samples(secondTimes, secondBytes));

        static long Time(Action work, Span<double> milliseconds)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < milliseconds.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                work();
                milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            return GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }
    }

    public double Percentile(double percent) => m_SortedMilliseconds[(int)((m_SortedMilliseconds.Length - 1) * percent / 100)];
}
