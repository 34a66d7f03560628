/*
 * Compares frames with 5,000 waiting routines in three forms: polling the clock, one engine wait,
 * and that wait under 50 levels of nesting. MeasureFrames gives each form a fresh host, so no
 * routines carry over. The results are mostly ratios, which set the engine's wait against polling
 * and deep nesting against shallow.
 */
namespace Kestrin.Tools;

/// <summary>A frame of a battle's worth of waiting routines, against polling the engine's clock by hand.</summary>
internal sealed class RoutineBenchmark : IBenchmark
{
    private const int RoutineCount = 5_000;
    /// <summary>
    /// In seconds, far longer than the measured frames last, so no routine finishes and lightens
    /// the load.
    /// </summary>
    private const float Forever = 1e6f;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var byHand = MeasureFrames(WaitByHand);
        var young = MeasureFrames(() => WaitNested(depth: 1));
        var old = MeasureFrames(() => WaitNested(depth: 50));
        return
        [
            ("routines_frame_ms", young.MedianMilliseconds),
            ("routines_alloc_bytes_per_frame", young.BytesPerRun),
            ("routines_vs_by_hand", young.MedianMilliseconds / byHand.MedianMilliseconds),
            ("routines_deep_vs_shallow", old.MedianMilliseconds / young.MedianMilliseconds),
        ];
    }

    private static Samples MeasureFrames(Func<IEnumerable<ActionIterator?>> routine)
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < RoutineCount; i++)
            routine().StartRoutine();
        return Samples.Take(1_000, () => host.Step());
    }

    private static IEnumerable<ActionIterator?> WaitByHand()
    {
        while (Time.Elapsed < Forever)
            yield return null;
    }

    /// <summary>
    /// A depth of 3 gives two wrapped routines around a third that holds the one real wait, so only
    /// the nesting differs between depths.
    /// </summary>
    private static IEnumerable<ActionIterator?> WaitNested(int depth)
    {
        yield return depth > 1 ? WaitNested(depth - 1).AsAction() : ActionFactory.Await(Forever);
    }
}
