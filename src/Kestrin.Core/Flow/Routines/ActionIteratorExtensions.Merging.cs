namespace Kestrin;

// Routines side by side. A side that is cut short is abandoned: neither its callbacks nor its finally blocks run.
public static partial class ActionIteratorExtensions
{
    /// <summary>Steps both together until either ends.</summary>
    public static IEnumerable<ActionIterator?> Merge(
        this IEnumerable<ActionIterator?> list, IEnumerable<ActionIterator?> target) =>
        StepTogether(list, target, static (listRuns, targetRuns) => listRuns && targetRuns);

    /// <summary>Steps both together until both have ended.</summary>
    public static IEnumerable<ActionIterator?> MergeLong(
        this IEnumerable<ActionIterator?> list, IEnumerable<ActionIterator?> target) =>
        StepTogether(list, target, static (listRuns, targetRuns) => listRuns || targetRuns);

    /// <summary>Steps both together until the first ends.</summary>
    public static IEnumerable<ActionIterator?> MergeAdjust(
        this IEnumerable<ActionIterator?> list, IEnumerable<ActionIterator?> target) =>
        StepTogether(list, target, static (listRuns, _) => listRuns);

    /// <summary>Steps all in order until one ends; those after it miss that step. With no routines it never ends.</summary>
    public static IEnumerable<ActionIterator?> Merge(this IEnumerable<IEnumerable<ActionIterator?>> list)
    {
        var sides = list.Select(Flatten).ToArray();
        while (Array.TrueForAll(sides, static side => side.MoveNext()))
            yield return null;
    }

    /// <summary>Steps all in order until all have ended.</summary>
    public static IEnumerable<ActionIterator?> MergeLong(this IEnumerable<IEnumerable<ActionIterator?>> list)
    {
        var sides = list.Select(Flatten).ToList();
        while (true)
        {
            sides.RemoveAll(static side => !side.MoveNext());
            if (sides.Count == 0)
                yield break;
            yield return null;
        }
    }

    /// <summary>Calls back after every step of the routine, the ending one included.</summary>
    public static IEnumerable<ActionIterator?> Parallel(this IEnumerable<ActionIterator?> self, Action whileLoop) =>
        self.Merge(ActionFactory.Infinite(whileLoop));

    private static IEnumerable<ActionIterator?> StepTogether(
        IEnumerable<ActionIterator?> list, IEnumerable<ActionIterator?> target, Func<bool, bool, bool> goesOn)
    {
        var first = list.Flatten();
        var second = target.Flatten();
        while (goesOn(first.MoveNext(), second.MoveNext()))
            yield return null;
    }
}
