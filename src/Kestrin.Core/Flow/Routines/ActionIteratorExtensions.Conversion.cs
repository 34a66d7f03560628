using System.Collections;
using Kestrin.Actions;

namespace Kestrin;

/// <summary>Converts, combines and starts routines. Nothing runs until the resulting routine is stepped.</summary>
public static partial class ActionIteratorExtensions
{
    /// <summary>A run of the routine to advance once per frame. Entering and leaving a nested action takes no frame.</summary>
    public static IEnumerator<ActionIterator?> Flatten(this IEnumerable<ActionIterator?> routine) => new RoutineStepper(routine);

    /// <summary>The routine with one null item per frame and no nested actions.</summary>
    public static IEnumerable<ActionIterator?> FlattenToEnumerable(this IEnumerable<ActionIterator?> routine) =>
        routine.AsAction();

    /// <summary>Wraps a routine, so that another can yield it.</summary>
    public static ActionIterator AsAction(this IEnumerable<ActionIterator?> routine) => new EnumerableAction(routine);

    /// <summary>Takes one frame per advance of the enumerator. A second run goes on where the first stopped.</summary>
    public static ActionIterator AsAction(this IEnumerator enumerator) => enumerator.ToEnumerable().AsAction();

    /// <summary>One frame per advance of the enumerator, whose items are ignored.</summary>
    public static IEnumerable<ActionIterator?> ToEnumerable(this IEnumerator enumerator)
    {
        while (enumerator.MoveNext())
            yield return null;
    }

    public static IEnumerable<ActionIterator?> AsIterator(this ActionIterator action) => action;

    /// <summary>One frame per element.</summary>
    public static IEnumerable<ActionIterator?> OfAction<T>(this IEnumerable<T> self) => self.OfAction(static _ => { });

    /// <summary>Handles one element per frame.</summary>
    public static IEnumerable<ActionIterator?> OfAction<T>(this IEnumerable<T> self, Action<T> action)
    {
        foreach (var element in self)
        {
            action(element);
            yield return null;
        }
    }
}
