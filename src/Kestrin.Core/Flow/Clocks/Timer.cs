namespace Kestrin;

/// <summary>A diagnostic stopwatch that reports the time between named checkpoints.</summary>
public sealed class Timer
{
    private readonly List<(string Name, DateTime At)> times = [];

    public void CheckPoint(string name) => times.Add((name, WallClock.Now));

    /// <summary>The total and the average, then one line per interval. It needs two checkpoints.</summary>
    public override string ToString()
    {
        if (times.Count < 2)
            throw new InvalidOperationException("A timer needs two checkpoints to report on.");

        var laps = times.Count - 1;
        var total = times[^1].At - times[0].At;
        var summary = FormattableString.Invariant(
            $"{laps}回試行, Total: {total.GetJapaneseExact()}, Average: {total.TotalSeconds / laps:F2}秒");
        return times.Shift()
            .Select(lap => $"{lap.start.Name} ～ {lap.end.Name}: {(lap.end.At - lap.start.At).GetJapaneseExact()}")
            .Cons(summary)
            .Join("\n");
    }
}
