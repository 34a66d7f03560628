namespace Kestrin;

/// <summary>Measures what a piece of work allocates. Every test project compiles this file.</summary>
internal static class Allocations
{
    /// <summary>The least of several runs, since warming up and the runtime's own housekeeping allocate now and then.</summary>
    public static long BytesPerRun(Action work) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
